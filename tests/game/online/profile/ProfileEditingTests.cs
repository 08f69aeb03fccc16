/*
 * Plays whole edits of a profile, from filling in the form to what the backend holds afterwards,
 * including clearing, cancelling, a lost connection and a profile that arrives in mid-edit. It
 * also covers the statistics tab and quick switching between tabs. Tests chain clicks on the game
 * and compare StoredBy or the texts on screen with what they expect. Failures are brought about by
 * SetReachable or by stopping the service, and lead to ProfileErrorState, which is left through
 * Try again or Back. A picker is confirmed or cancelled before the next field is clicked.
 */
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.Online;
using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.User;

namespace nl.Orvek.Vantrel.Tests;

public sealed class ProfileEditingTests : ProfileTest
{
    [Fact]
    public void Every_detail_is_saved_and_comes_back_after_a_restart()
    {
        var player = OpenProfile();
        Game.ClickThrough("Edit").Fill("Name", "Zoë")
            .ClickThrough("Age").TurnTo("Day", "7").TurnTo("Month", "3").TurnTo("Year", "1990")
            .ClickThrough("Confirm", "Gender").TurnTo("Gender", "Male")
            .ClickThrough("Confirm", CountryField).TurnTo("Country", "Netherlands")
            .ClickThrough("Confirm", "Education").TurnTo("Education", "Doctorate")
            .ClickThrough("Confirm", "Save");
        // Choices are stored as codes where they have them: Male as 0 and the Netherlands as 528.
        // The date is day-month-year without leading zeros.
        Assert.Equal(new UserUpdateData("Zoë", "7-3-1990", 0, "528", "Doctorate"), StoredBy(player));
        var flag = CountryFlagsSO.Load().GetSprite("528");
        // The alpha filter leaves out images that carry the flag but are invisible. The same count
        // must return after the restart.
        Assert.Equal(2, Scenes.FindAll<Image>().Count(image => image.Picture == flag && image.Alpha > 0));

        // Nobody signs in or types again after this launch, so what the screen shows can't come
        // from the earlier form.
        Launch().AtProfile();
        Assert.All(["Zoë", "Male", "Netherlands", "Doctorate"], text => Assert.Contains(text, Game.Texts));
        Assert.Equal(2, Scenes.FindAll<Image>().Count(image => image.Picture == flag && image.Alpha > 0));
        Game.ClickThrough("Edit", "Age");
        // Labels and wheels are checked separately, since a wheel could open on its default while
        // the label beside it is right.
        Assert.Equal(["7", "3", "1990"], ((string[])["Day", "Month", "Year"]).Select(Game.MiddleOf));
        Assert.Equal("Male", Game.ClickThrough("Cancel", "Gender").MiddleOf("Gender"));
        Assert.Equal("Netherlands", Game.ClickThrough("Cancel", CountryField).MiddleOf("Country"));
        Assert.Equal("Doctorate", Game.ClickThrough("Cancel", "Education").MiddleOf("Education"));
    }

    [Fact]
    public void Details_can_be_taken_back()
    {
        var player = OpenProfile(new(age: "7-3-1990", country: "528", education: "Doctorate"));
        Game.ClickThrough("Edit", "Age", "Clear", CountryField).TurnTo("Country", "None")
            .ClickThrough("Confirm", "Education").TurnTo("Education", "None").ClickThrough("Confirm", "Save");
        // The date is taken back with Clear, the others by turning to None. The gender picker was
        // never opened, so the gender is saved as -1 and not as the 2 that confirming it untouched
        // would give.
        Assert.Equal(new UserUpdateData("Ada", "None", -1, "None", "None"), StoredBy(player));
        // None is what the backend stores for an empty choice; the player must not get to read it.
        Assert.DoesNotContain("None", Game.Texts);
    }

    [Fact]
    public void A_cancelled_edit_goes_back_to_the_last_save_and_not_to_the_one_before()
    {
        var player = OpenProfile();
        Game.ClickThrough("Edit").Fill("Name", "Grace").ClickThrough("Save");
        Assert.Equal("Grace", CurrentUser.UserData?.UserName);
        Game.ClickThrough("Edit").Fill("Name", "Oops").ClickThrough("Cancel");
        Assert.Null(Game.Control("Name"));
        // Saving an untouched edit reveals what the cancel restored: Ada would mean the state
        // before the last save, Oops the text that was thrown away.
        Game.ClickThrough("Edit", "Save");
        Assert.Equal("Grace", StoredBy(player).name);
    }

    [Fact]
    public void A_name_is_required_and_any_name_is_plain_text()
    {
        var player = OpenProfile();
        Game.ClickThrough("Edit").Fill("Name", " ").ClickThrough("Save");
        Assert.True(Game.Shows("A name is required!"));
        // A save writes a gender even if none was chosen, as -1, so null means that no save
        // reached the backend.
        Assert.Null(StoredBy(player).gender);

        // Ten characters of markup followed by 190 wide letters test both that tags aren't
        // interpreted and that a long name leaves the buttons usable.
        var name = "<b>Ann</b>".PadRight(200, 'W');
        Game.Fill("Name", name).Hit(Key.Enter).Advance(seconds: 2);
        Assert.Equal(name, StoredBy(player).name);
        Assert.False(Scenes.FindAll<Label>().Single(label => label.Text == name).IsRich);
        Assert.All(["Edit", "My stats", "Back"], control => Assert.NotNull(Game.Control(control)));
    }

    [Fact]
    public void A_save_that_fails_says_so_keeps_what_was_typed_and_arrives_later()
    {
        var player = OpenProfile();
        Game.ClickThrough("Edit").Fill("Name", "Grace");
        SetReachable(false);
        Game.ClickThrough("Save").AwaitScreen<ProfileErrorState>().Advance(seconds: 1);
        Assert.True(Game.Shows("check your connection"));

        // The error screen is already showing, so waiting for it straight after the click could
        // end too early. The second entry in Errors marks that the retry has failed as well.
        Game.Click("Try again").AdvanceUntil(() => Errors.Count == 2);
        Game.AwaitScreen<ProfileErrorState>();
        Assert.Equal("Grace", Form.NameInputField.Content);

        SetReachable(true);
        Game.ClickThrough("Back").AwaitScreen<AboutMeState>().Advance(seconds: 1);
        // Save isn't clicked again: the change reaches the backend by itself once the connection
        // is back.
        Assert.Equal(("Grace", "Grace"), (Form.NameInputField.Content, StoredBy(player).name));
        Game.ClickThrough("Edit", "Cancel", "Back").AtStartScreen();
    }

    [Fact]
    public void An_edit_outlasts_a_profile_that_comes_late_or_not_at_all()
    {
        var player = OpenProfile();
        var system = Game.ClickThrough("Edit").Fill("Name", "Grace").Find<ProfileScreenSystem>();
        // This fetches the profile again during the edit. The answer still holds the old name,
        // which must not replace the typed one.
        system.UpdateData();
        Assert.Equal("Grace", Game.Settle().Typed("Name"));

        // Confirming the untouched gender wheel chooses Other, stored as 2. The age picker is left
        // open on purpose, so that the failure has a card to close.
        Game.ClickThrough("Gender", "Confirm", "Age");
        Service.Stop();
        system.UpdateData();
        Assert.False(Game.AwaitScreen<ProfileErrorState>().Rested().Shows("Date of birth"));

        Service.Start();
        Game.ClickThrough("Try again", "Save");
        Assert.Equal(("Grace", 2), (StoredBy(player).name, StoredBy(player).gender));
        Assert.NotNull(Game.ClickThrough("Back").AtProfile().Control("Edit"));
    }

    [Fact]
    public void The_statistics_tab_shows_the_totals_once_there_are_any_and_leads_to_the_levels()
    {
        var player = OpenProfile();
        Assert.True(Game.ClickThrough("My stats").Shows("No games yet"));
        Assert.Contains(Game.Texts, text => text.EndsWith("Games played before you registered are not counted.", StringComparison.Ordinal));
        player.Plays(new TrackingData(
            landed: 12, departed: 4, levelIndex: 3, playTime: 3725, taps: 24, noiseComplaints: 9, delayedPlanes: 5,
            totalTimeToLand: 25, totalTimeToDepart: 3, won: true));

        // The tab was first read before the game was played, so the profile is left and entered
        // again to see the new totals.
        Game.ClickThrough("Back").AtProfile();
        Assert.True(Game.Shows("Ada"));
        Game.ClickThrough("My stats");
        // 24 taps over 12 landed and 4 departed planes make 1.5 per plane. 3725 seconds read as
        // 62:05, with the minutes running on past 60.
        Assert.All(["12", "4", "1.5", "62:05", "1", "5", "Based on 1 games."], text => Assert.Contains(text, Game.Texts));

        Game.ClickThrough("Play a level").AwaitScreen<LevelSelectionChoosingState>().ClickThrough("Back").AtProfile();
    }

    [Fact]
    public void Tabs_that_are_switched_in_a_hurry_leave_one_page_showing()
    {
        OpenProfile();
        // The clicks follow each other without settling in between, and the closing second lets
        // transitions finish, so a page that is still visible then would stay visible.
        Game.Click("My stats").Click("About me").Click("My stats").Advance(seconds: 0.3f).Click("About me").Advance(seconds: 1);
        Assert.True(Game.Shows("Ada"));
        Assert.False(Game.Shows("No games yet") || Game.Shows("Play a level"));
        Assert.NotNull(Game.Control("Edit"));
    }
}
