/*
 * Each handler works on the account of the Caller, and takes no account id from the request. Reads
 * answer 200 with JSON, and refuse the token when the store finds nothing for that account.
 * Changes answer 204 without a body.
 */
using nl.Orvek.Vantrel.Backend.Accounts;
using nl.Orvek.Vantrel.Backend.Http;
using nl.Orvek.Vantrel.Backend.Statistics;

namespace nl.Orvek.Vantrel.Backend.Profiles;

/// <summary>The calls with which players read and change their own profile and settings.</summary>
internal static class ProfileEndpoints
{
    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/user-data", GetProfile);
        routes.MapPost("/update-user-data", UpdateProfile);
        routes.MapGet("/settings", GetSettings);
        routes.MapPost("/settings", UpdateSettings);
    }

    private static IResult GetProfile(Caller caller, ProfileStore profiles, StatisticsStore statistics)
    {
        var profile = profiles.Find(caller.Id) ?? throw Refusal.UnknownToken();
        // Profile is immutable, so the statistics from the other store go into a copy.
        return Results.Ok(profile with { UserStats = statistics.Of(caller.Id, level: null) });
    }

    private static IResult UpdateProfile(Caller caller, Form form, ProfileStore profiles)
    {
        // The fields are all read before Update runs, so one malformed value leaves the whole
        // profile unchanged. An empty value reads as null, so it cannot clear a detail.
        profiles.Update(caller.Id, new ProfileChange(
            Name: form.OptionalText("name"),
            DateOfBirth: form.OptionalText("dob"),
            Gender: form.OptionalInteger("gender"),
            Country: form.OptionalText("countryOfOrigin"),
            EducationLevel: form.OptionalText("educationLevel")));
        return Results.NoContent();
    }

    /// <summary>
    /// Only null means that nothing was found; false is a valid setting and is returned.
    /// </summary>
    private static IResult GetSettings(Caller caller, ProfileStore profiles) =>
        Results.Ok(new { SoundEffects = profiles.FindSoundEffects(caller.Id) ?? throw Refusal.UnknownToken() });

    private static IResult UpdateSettings(Caller caller, Form form, ProfileStore profiles)
    {
        // Flag requires the value and takes "true" or "false" in any case; "1" is refused as
        // invalid_soundEffects.
        profiles.SetSoundEffects(caller.Id, form.Flag("soundEffects"));
        return Results.NoContent();
    }
}
