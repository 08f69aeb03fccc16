/*
 * Gives the profile tests their common start, a signed-in player with chosen details, and a way to
 * read what the backend holds for that player.
 */
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.Online;
using nl.Orvek.Vantrel.User;

namespace nl.Orvek.Vantrel.Tests;

/// <summary>A signed-in player in front of their profile.</summary>
public abstract class ProfileTest : OnlineTest
{
    protected const string CountryField = "Country of residence";

    protected ProfileForm Form => Game.Find<ProfilePopup>().Form;

    protected static UserUpdateData StoredBy(TestPlayer player)
    {
        // A missing key becomes null through the nullable casts, which keeps a value that was
        // never saved apart from a stored "None".
        var json = player.Get("user-data");
        return new(
            (string?)json["name"], (string?)json["dob"], (int?)json["gender"], (string?)json["countryCode"],
            (string?)json["educationLevel"]);
    }

    protected TestPlayer OpenProfile(UserUpdateData? stored = null)
    {
        var player = LaunchSignedIn();
        // The details are sent as an update by the current user, so signing in comes first, and
        // Settle lets the request finish before the profile opens.
        if (stored is not null)
            CurrentUser.ChangeUserProfileData(stored, null);
        Game.Settle().AtProfile();
        return player;
    }
}
