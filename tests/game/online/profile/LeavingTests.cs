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

        var confirm = Game.ClickThrough("Account", "Log out").AwaitScreen<ConfirmLogoutState>().Step().Control("Log out")!.Node;
        Game.Click(confirm).Click(confirm);
        Game.AtStartScreen();
        Assert.False(CurrentUser.Exists || Api.HasAccount);
        Assert.Equal(1, Recorded("USER_LOGGED_OUT"));
        Game.ClickThrough("Profile").AwaitScreen<LoginConfirmationState>();
    }

    [Fact]
    public void The_account_menu_dims_the_back_button_with_the_profile_and_takes_the_dim_away_again()
    {
        OpenProfile();
        var shade = Scenes.FindAll<Image>(includeInactive: true).Single(image => image.Node.Name == "Shade").Node;
        Assert.Equal("Back", shade.Parent!.Name);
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
        Assert.Equal(0, Recorded("USER_ACCOUNT_DELETED"));

        SetReachable(true);
        Game.ClickThrough("Try again", "Delete").AtStartScreen();
        Assert.False(CurrentUser.Exists);
        Assert.Equal(1, Recorded("USER_ACCOUNT_DELETED"));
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

        Game.Find<ProfileScreenSystem>().OpenErrorPopup(Enums.LoginErrorType.NoInternet);
        Game.AtLevelSelection();
    }
}
