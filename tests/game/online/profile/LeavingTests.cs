/*
 * Follows the player out of an account through the profile screens: logging out, deleting the
 * account, and what signs in afterwards. The tests click through the menus as a player would and
 * then check the session, the analytics events and the backend. Accounts named Before and After
 * are added around a step; as ids are handed out in order, the gap between them tells how many
 * accounts the game made in that time.
 */
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.Consts;
using nl.Orvek.Vantrel.Online;
using nl.Orvek.Vantrel.User;

namespace nl.Orvek.Vantrel.Tests;

public sealed class LeavingTests : ProfileTest
{
    private int Recorded(string eventName) => Game.AnalyticsEvents.Count(recorded => recorded.Name == eventName);

    [Fact]
    public void Logging_out_asks_first_and_then_leads_to_the_start_screen()
    {
        OpenProfile();
        Game.ClickThrough("Account", "Log out", "Cancel").AwaitScreen<AboutMeState>();
        Assert.True(CurrentUser.Exists);

        // The button is looked up once and clicked twice, so the second click lands when the
        // log-out has already begun. It must not log out, or record the event, a second time.
        var confirm = Game.ClickThrough("Account", "Log out").AwaitScreen<ConfirmLogoutState>().Step().Control("Log out")!.Node;
        Game.Click(confirm).Click(confirm);
        Game.AtStartScreen();
        Assert.False(CurrentUser.Exists || Api.HasAccount);
        Assert.Equal(1, Recorded("USER_LOGGED_OUT"));
        Game.ClickThrough("Profile").AwaitScreen<LoginConfirmationState>();
    }

    [Fact]
    public void After_a_log_out_neither_a_level_nor_the_backend_coming_back_nor_a_restart_signs_anybody_in()
    {
        OpenProfile();
        LogOut();
        var lastBefore = Service.AddPlayer("Before").Id;

        // Playing a level, returning to the menu, reconnecting and restarting are each a moment at
        // which a guest could be made; none may do so after a log-out.
        Game.Unlock(levels: 3).AtLevelSelection().Play(level: 3).Advance(seconds: 2);
        Game.Click("Pause").Click("Menu");
        Game.AwaitScene(SceneIndex.MenuScene).Rested().Settle();
        SetReachable(false);
        SetReachable(true);
        Assert.False(Api.HasAccount);
        Launch();
        SetReachable(false);
        SetReachable(true);
        Launch().Advance(seconds: 3);

        Assert.False(Api.HasAccount);
        // Consecutive ids show that no account was made in between.
        Assert.Equal(lastBefore + 1, Service.AddPlayer("After").Id);
    }

    [Fact]
    public void Once_the_account_screens_have_made_a_guest_a_lost_token_signs_that_guest_in_again_at_the_next_start()
    {
        OpenProfile();
        LogOut();
        // Opening the account screens after the log-out is what makes a guest.
        Launch().AtStartScreen().Open<LoginConfirmationState>("Profile").Settle();
        var (guest, lastBefore) = (GuestAccount.Id, Service.AddPlayer("Before").Id);
        Assert.True(Api.IsGhost);
        // The token is stored under a key that depends on the sign-in scope, so the plain key
        // would miss it. The guest's password stays, which lets the next start sign the same guest
        // in.
        Platform.Secrets.Set(SignInScope.Key(APIManager.ACCESS_TOKEN_KEY), "");

        Launch().Advance(seconds: 3);

        Assert.Equal((true, true, guest), (Api.HasAccount, Api.IsGhost, GuestAccount.Id));
        Assert.Equal(lastBefore + 1, Service.AddPlayer("After").Id);
    }

    /// <param name="registered">Whether the guest became the account, or the player logged in to another one.</param>
    [Theory, InlineData(true), InlineData(false)]
    public void After_a_log_out_the_account_screens_bring_the_guest_back_or_else_make_a_new_one(bool registered)
    {
        Launch();
        if (registered)
        {
            var account = new RegisterGhostToAccountParameter { email = "zoe@example.com", password = "Cleared2Land" };
            Api.RegisterGhostToAccount(new RegisterGhostToAccountApiData(account, null), false, true);
            Game.Settle();
        }
        else
            Game.SignIn(Service.AddPlayer("Ada"));
        var lastBefore = Service.AddPlayer("Before").Id;
        Game.AtProfile();
        LogOut();
        // Leaves only the lines that the account screens write, as both log checks below are about
        // those.
        Machine.LogLines.Clear();

        Game.Open<LoginConfirmationState>("Profile").Settle();

        Assert.Equal((true, true), (Api.HasAccount, Api.IsGhost));
        // Registered: guest 1 has become the account and Before is 2, so a new guest gets 3 and
        // After 4. Otherwise guest 1 still exists and returns; Ada is 2, Before 3 and After 4.
        Assert.Equal(registered ? lastBefore + 1 : 1, GuestAccount.Id);
        Assert.Equal(registered ? lastBefore + 2 : lastBefore + 1, Service.AddPlayer("After").Id);
        Assert.Equal(registered, Machine.HasLogged("CREATING NEW GHOST FOR NEW LOGIN"));
        Assert.False(Machine.HasLogged("does not know the stored guest"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_account_menu_dims_the_back_button_with_the_profile_and_takes_the_dim_away_again()
    {
        OpenProfile();
        var shade = Scenes.FindAll<Image>(includeInactive: true).Single(image => image.Node.Name == "Shade").Node;
        Assert.Equal("Back", shade.Parent!.Name);
        // An inactive shade counts as 0, whatever opacity it still holds.
        float Shade() => shade.IsActive ? CanvasGroup.OpacityOf(shade) : 0;
        Assert.Equal(0, Shade());

        Game.ClickThrough("Account");
        Assert.Equal(1, Shade());

        Game.ClickThrough("Close");
        Assert.Equal(0, Shade());
    }

    [Fact]
    public void An_account_counts_as_deleted_only_once_it_is_gone()
    {
        var player = OpenProfile();
        SetReachable(false);
        Game.ClickThrough("Account", "Delete account", "Delete").AwaitScreen<ProfileErrorState>();
        Assert.True(CurrentUser.Exists);
        // A deletion that failed must not be recorded; the count goes to 1 only after the second
        // try succeeds.
        Assert.Equal(0, Recorded("USER_ACCOUNT_DELETED"));

        SetReachable(true);
        Game.ClickThrough("Try again", "Delete").AtStartScreen();
        Assert.False(CurrentUser.Exists);
        Assert.Equal(1, Recorded("USER_ACCOUNT_DELETED"));
        // The one error is that of the first try.
        Assert.Single(Errors);
        Assert.Throws<System.Net.Http.HttpRequestException>(() => player.Get("user-data"));
        Game.AtLevelSelection();
    }

    [Fact]
    public void A_profile_that_cannot_be_fetched_says_so_and_lets_the_player_out()
    {
        LaunchSignedIn();
        Service.Stop();
        Game.AtStartScreen().ClickThrough("Profile").AwaitScreen<ProfileErrorState>();
        Assert.True(Game.Shows("check your connection"));
        Game.ClickThrough("Menu").AtStartScreen();

        // The popup is asked for after the player has left the profile, and must not keep them
        // from reaching the level selection.
        Game.Find<ProfileScreenSystem>().OpenErrorPopup(Enums.LoginErrorType.NoInternet);
        Game.AtLevelSelection();
    }

    /// <summary>
    /// Needs the profile to be open, and ends on the start screen with no account signed in, not
    /// even a guest.
    /// </summary>
    private void LogOut()
    {
        var confirm = Game.ClickThrough("Account", "Log out").AwaitScreen<ConfirmLogoutState>().Step().Control("Log out")!.Node;
        Game.Click(confirm);
        Game.AtStartScreen();
        Assert.False(Api.HasAccount);
    }
}
