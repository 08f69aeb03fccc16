/*
 * Follows one signed-in player through the profile: first without any data, then edited, then with
 * games played, and last with a long name and a stopped backend. Run goes from section to section
 * in one game, and Edit handles the form with its pickers. The order carries the meaning, since an
 * empty statistics page can only be shown before the games are added.
 */
using nl.Orvek.Vantrel.Online;
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Playtest;

/// <summary>The profile: empty and filled in, its pickers and statistics, and the ways out of an account.</summary>
internal sealed class ProfileTour : ITour
{
    public void Run(Album album)
    {
        using var backend = new TestBackend();
        var player = backend.AddPlayer("Amelia");
        using var game = TestGame.Online(backend).SignIn(player).AtProfile();
        album.Save(game.Advance(seconds: 1), "profile-new");
        album.Save(game.ClickThrough("My stats"), "profile-no-statistics");
        // Edit expects the form to be open already, and leaves the profile saved.
        Edit(album, game.ClickThrough("About me", "Edit"));

        album.Save(game.ClickThrough("Account"), "profile-account");
        album.Save(game.ClickThrough("Log out").AwaitScreen<ConfirmLogoutState>(), "profile-log-out");
        // The logout question is still open, so it is cancelled before Account is opened again for
        // the other question.
        game.ClickThrough("Cancel", "Account", "Delete account");
        album.Save(game.AwaitScreen<ConfirmAccountDeletionState>(), "profile-delete");

        // The games go straight to the test player, while the deletion question is still open; the
        // Cancel below closes it. Landings run from 10 to 16 and departures from 1 to 7, so the
        // totals are 91 and 28. The odd levels each add one delayed plane, which makes 4.
        for (var level = 1; level <= 7; level++)
        {
            player.Plays(new TrackingData(
                landed: 9 + level, departed: level, level, playTime: 187, taps: 31, noiseComplaints: 1, delayedPlanes: level % 2,
                totalTimeToLand: 240, totalTimeToDepart: 30, won: true));
        }
        album.Save(game.ClickThrough("Cancel", "My stats"), "profile-statistics");

        // The tagged name and its space take 11 characters, and 189 wide letters bring it to
        // exactly 200. It tries both length and markup in one picture.
        game.ClickThrough("About me", "Edit").Fill("Name", $"<b>Ann</b> {new string('W', 189)}").ClickThrough("Save");
        album.Save(game.Advance(seconds: 1), "profile-long-name");
        // Stopped only now, so that the earlier saves succeed and this one ends in the error
        // screen.
        backend.Stop();
        album.Save(game.ClickThrough("Edit", "Save").AwaitScreen<ProfileErrorState>().Advance(seconds: 1), "profile-error");
    }

    private static void Edit(Album album, TestGame game)
    {
        // Saving with an empty name is refused, so the form stays open and the name is filled in
        // again below.
        album.Save(game.Fill("Name", "").ClickThrough("Save"), "profile-name-required");
        game.Fill("Name", "Amelia").ClickThrough("Age").TurnTo("Day", "7").TurnTo("Month", "3").TurnTo("Year", "1990");
        album.Save(game, "profile-birth-picker");
        // Each Confirm closes one picker before the next is opened, and the picture is taken with
        // the new value turned but not yet confirmed.
        album.Save(game.ClickThrough("Confirm", "Gender").TurnTo("Gender", "Female"), "profile-gender-picker");
        album.Save(game.ClickThrough("Confirm", "Education").TurnTo("Education", "Master's degree"), "profile-education-picker");
        album.Save(game.ClickThrough("Confirm", "Country of residence").TurnTo("Country", "Spain"), "profile-country-picker");
        album.Save(game.ClickThrough("Confirm"), "profile-editing");
        album.Save(game.ClickThrough("Save").Advance(seconds: 1), "profile-filled");
    }
}
