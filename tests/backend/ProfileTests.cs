/*
 * Checks that profile details and settings are stored as sent, change only where a request names
 * them, and belong to the account of the token alone. Each test works through the HTTP interface
 * with fresh guests and compares what is read back. The abstract class holds the tests, and the
 * sealed ones run them on SQLite and PostgreSQL.
 */
namespace nl.Orvek.Vantrel.Backend.Tests;

public abstract class ProfileTests(DatabaseEngine engine) : ServiceTest(engine)
{
    [SkippableFact]
    public async Task A_profile_starts_blank_and_a_change_touches_only_the_details_it_names()
    {
        // Quotes, SQL, markup and characters beyond ASCII must come back exactly as they went in.
        const string name = "Zoë'); DROP TABLE accounts;-- <b>✈";
        var player = await Nobody.NewGuest();
        Assert.Equal(("", null, null, null, null), await Details(player));

        await player.Save("update-user-data", "name=Ada&dob=7-3-1990&gender=-1&countryOfOrigin=528&educationLevel=None");
        // An empty dob counts as not named: the date set one step earlier stays.
        await player.Save("update-user-data", $"name={name}&dob=");
        Assert.Equal((name, "7-3-1990", -1, "528", "None"), await Details(player));

        await player.Save("update-user-data", "gender=0");
        // A body without fields is accepted and changes nothing.
        await player.Save("update-user-data", "");
        Assert.Equal((name, "7-3-1990", 0, "528", "None"), await Details(player));
    }

    [SkippableFact]
    public async Task Sound_effects_are_on_until_the_player_turns_them_off()
    {
        var player = await Nobody.NewGuest();
        (await player.Get("settings")).ExpectJson("""{"soundEffects":true}""");

        await player.Save("settings", "soundEffects=False");

        (await player.Get("settings")).ExpectJson("""{"soundEffects":false}""");
    }

    [SkippableFact]
    public async Task Naming_another_player_neither_reads_nor_changes_their_account()
    {
        var victim = await (await Nobody.NewGuest()).Register("ada@example.com");
        var thief = await Nobody.NewGuest();
        var before = await victim.Everything();
        // The victim's id goes along in both the query and the body, under two names, so that a
        // handler that took the account from either place would show up in the comparison with the
        // earlier snapshot.
        var aim = $"userId={victim.Id}&id={victim.Id}";

        Assert.DoesNotContain(victim.Email, (await thief.Get($"user-data?{aim}")).Expect(200).Body);
        (await thief.Get($"user-data/{victim.Id}")).Expect(404);
        await thief.Save($"update-user-data?{aim}", $"name=Owned&{aim}");
        await thief.Save($"settings?{aim}", $"soundEffects=False&{aim}");
        await thief.Save($"add-user-stats?{aim}", $"{Client.WonGame}&{aim}");
        await thief.Save($"score?{aim}", $"level=5&score=1&{aim}");
        Assert.Equal(before, await victim.Everything());

        (await thief.Send(HttpMethod.Delete, $"auth/delete?{aim}")).Expect(204);
        Assert.Equal(before, await victim.Everything());
    }

    private static async Task<(string?, string?, int?, string?, string?)> Details(Client player)
    {
        // A tuple lets one assertion compare the whole profile. The country is sent as
        // countryOfOrigin but read as countryCode.
        var profile = (await player.Get("user-data")).Json;
        return ((string?)profile["name"], (string?)profile["dob"], (int?)profile["gender"],
            (string?)profile["countryCode"], (string?)profile["educationLevel"]);
    }
}

public sealed class ProfileTestsOnSqlite() : ProfileTests(DatabaseEngine.Sqlite);

public sealed class ProfileTestsOnPostgres() : ProfileTests(DatabaseEngine.Postgres);
