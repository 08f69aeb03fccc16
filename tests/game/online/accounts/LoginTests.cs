/*
 * Plays through logging in, declining to log in and resetting a password, mostly by typing and
 * clicking as a player would, against the real backend or a scripted one. A test launches the
 * game, walks to a screen and checks what is shown there and what ends up in CurrentUser, Prefs or
 * the API client. Open goes through a control to an expected screen, while AwaitScreen waits for a
 * screen that the game moves to by itself. AssertToldToWait is shared by the tests in which the
 * backend refuses a call for being made too often.
 */
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.Backend;
using nl.Orvek.Vantrel.FlowManagement.Main;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.Online;
using nl.Orvek.Vantrel.User;
using static nl.Orvek.Vantrel.Online.RegisterScreenSystem;

namespace nl.Orvek.Vantrel.Tests;

public sealed class LoginTests : OnlineTest
{
    private const string WrongPassword = "Incorrect email and password combination, please try again.";

    [Theory, InlineData("Profile", "Log in for your profile"), InlineData("Rankings", "Log in for the rankings")]
    public void A_guest_is_invited_to_log_in_and_may_decline(string button, string title)
    {
        Assert.True(Launch().AtStartScreen().Open<LoginConfirmationState>(button).Shows(title));

        Game.Open<StartScreenMainState>("Not now").AtLevelSelection();
        Assert.Equal(1, GuestAccount.Id);
    }

    [Fact]
    public void A_wrong_password_can_be_typed_over_and_the_right_one_brings_the_progress_back()
    {
        // A score on level 5 opens level 6, so 6 is the value that the login has to bring back to
        // a machine that was playing as a guest.
        var player = Service.AddPlayer("Ada").Scores(level: 5, 700);
        Launch().AtEmailLogin().Type(player.Email).Hit(Key.Tab).Type("Guess1234").Hit(Key.Enter).Advance(seconds: 1);
        Assert.True(Game.Shows(WrongPassword));
        Assert.Equal(player.Email, Game.Typed("E-mail address"));

        // Nothing is clicked or cleared first, so the failed login must leave the password field
        // in focus, ready for its text to be replaced.
        Game.Type(player.Password).Hit(Key.Enter);
        Game.AwaitScreen<AboutMeState>().Settle();
        Assert.Equal((player.Id, 6), (CurrentUser.ID, Prefs.GetInt(Unlocked)));
        // Inactive fields are searched as well, since the login form is hidden by now but could
        // still hold the password.
        Assert.DoesNotContain(Scenes.FindAll<TextField>(includeInactive: true), field => field.Text == player.Password);
    }

    [Fact]
    public void Too_many_guesses_are_told_to_try_again_later_and_not_blamed_on_the_password()
    {
        var player = Service.AddPlayer("Ada");
        Launch().AtEmailLogin().Type(player.Email).Hit(Key.Tab).Type("Guess1234");
        // The count comes from the backend's own limits, so the test follows a change to them.
        // Each allowed guess is answered as a wrong password, and only the one after the loop is
        // refused for their number.
        for (var guess = 0; guess < new RateLimits().PerAccount; guess++)
            Assert.True(Game.Hit(Key.Enter).Advance(seconds: 1).Shows(WrongPassword));

        Game.Hit(Key.Enter).Advance(seconds: 1);

        AssertToldToWait("There have been too many tries to log in.");
        Assert.False(Game.Shows("Profile update failed, please try again later."));
    }

    // Each call is made as often as the backend takes it for one account, before the game makes it once more.
    [Theory]
    [InlineData("auth/verify-email", "There have been too many tries to register.")]
    [InlineData("auth/register/{guest}", "There have been too many tries to register.")]
    [InlineData("auth/forgot-password", "There have been too many tries to reset a password.")]
    public void Too_many_account_calls_are_told_to_try_again_later_and_not_blamed_on_the_login_or_the_connection(
        string call, string told)
    {
        const string Address = "zoe@example.com";
        Launch();
        // The guest's ID is known only after the launch, so it is filled in here and not in the
        // test data. Only the call under test is used up, which lets the steps before it in the
        // game succeed.
        Service.UseUpTries(call.Replace("{guest}", $"{GuestAccount.Id}"), ("email", Address));

        switch (call)
        {
            case "auth/forgot-password":
                Game.AtEmailLogin().Open<ResetPasswordState>("Forgot your password?").Type(Address).Click("Request a reset");
                break;
            case "auth/verify-email":
                Game.AtRegistration().FillRegistration(Address).Click("Next");
                break;
            default:
                // This call is made when the name is saved, so the address check and the terms
                // have to be passed first.
                Game.AtRegistration().FillRegistration(Address).Open<PrivacyToSState>("Next").AcceptTerms()
                    .Fill("Name", "Zoë").Click("Save");
                break;
        }

        AssertToldToWait(told);
        Assert.False(Game.Shows("Login failed.") || Game.Shows("please check your connection"));
    }

    /// <summary>
    /// Waits are rounded up, as a player who returns too early is refused again: 0.2 seconds
    /// becomes 1 second, and 60.5 seconds, just past the last wait told in seconds, becomes 2
    /// minutes. Without a known wait the text gives no number.
    /// </summary>
    [Theory]
    [InlineData(null, "Please wait a moment, then try again.")]
    [InlineData(0.2, "You can try again in 1 second.")]
    [InlineData(60.0, "You can try again in 60 seconds.")]
    [InlineData(60.5, "You can try again in 2 minutes.")]
    public void The_wait_after_too_many_tries_is_never_said_to_be_shorter_than_it_is(double? seconds, string told) =>
        Assert.Equal(told, LoginErrorPopup.WhenToTryAgain(seconds is { } wait ? TimeSpan.FromSeconds(wait) : null));

    [Fact]
    public void A_backend_that_has_just_gone_down_is_not_blamed_on_the_password()
    {
        var player = Service.AddPlayer("Ada");
        Launch().AtEmailLogin().FillLogin(player.Email, player.Password);
        // The service is stopped directly and not with SetReachable, which would run the game
        // until it had noticed. The login is thus sent while the game may still believe that it is
        // online.
        Service.Stop();
        Assert.True(Game.Open<LoginErrorState>("Log in").Shows("please check your connection"));

        Service.Start();
        // The form is not filled in again, so going back from the error must have kept both the
        // address and the password.
        Game.Open<EmailLoginState>("Back").Open<AboutMeState>("Log in");
    }

    [Fact]
    public void Without_a_backend_client_the_form_keeps_taking_input()
    {
        var player = Service.AddPlayer("Ada");
        Launch().AtEmailLogin().FillLogin(player.Email, player.Password);
        // Destroying the node takes the API client away while the form is filled in. The login
        // then has nothing to send it, and being able to go back shows that the form has not
        // locked itself.
        Api.Node.Destroy();

        Game.Click("Log in").Advance(seconds: 1);

        Game.Open<LoginState>("Back");
    }

    [Fact]
    public void Going_back_to_the_options_forgets_what_was_typed_and_complained_of()
    {
        Launch().AtEmailLogin().FillLogin("ada", "Guess1234").Click("Log in").Advance(seconds: 1);
        Assert.True(Game.Shows("Invalid e-mail address."));

        Game.Open<LoginState>("Back").Open<EmailLoginState>("Log in with e-mail");
        Assert.Equal(("", ""), (Game.Typed("E-mail address"), Game.Typed("Password")));
        Assert.False(Game.Shows("Invalid e-mail address."));
        // With both fields empty again the form offers no button to log in.
        Assert.Null(Game.Control("Log in"));
    }

    [Theory, InlineData("Facebook"), InlineData("Google"), InlineData("Apple")]
    public void An_outside_service_says_that_it_is_not_here(string service)
    {
        Launch().AtLoginOptions().Click(service).Advance(seconds: 1);

        Assert.True(Game.Shows($"{service} is not available here"));
        // The last analytics event must name the chosen service in capitals, such as FACEBOOK for
        // Facebook.
        Assert.Contains(service.ToUpperInvariant(), Game.AnalyticsEvents.Last().Parameters);
        Game.Open<StartScreenMainState>("Back");
    }

    [Fact]
    public void A_guest_that_cannot_be_made_shows_its_error_once_the_invitation_has_arrived()
    {
        // The service is down before the launch, so no guest can be made at the start. Trying
        // again leads only to the invitation; the guest is made when the profile is opened once
        // more with the service running.
        Service.Stop();
        Assert.True(Launch().AtStartScreen().Open<LoginErrorState>("Profile").Shows("Login failed."));

        Game.Open<LoginConfirmationState>("Try again").Open<StartScreenMainState>("Not now");
        Service.Start();
        Game.Open<LoginConfirmationState>("Profile").Settle();
        Assert.True(Api is { HasAccount: true, IsGhost: true });
    }

    [Fact]
    public void A_guest_refused_for_too_many_new_players_on_the_network_is_told_when_to_try_again()
    {
        // The server refuses each request, including the one that would make a guest. The wait of
        // 42 seconds is given only in the Retry-After header, so seeing it on screen proves that
        // the header was read.
        using var server = new ScriptedServer(context =>
        {
            context.Response.StatusCode = StatusCodes.Status429TooManyRequests;
            context.Response.Headers.RetryAfter = "42";
            return Task.CompletedTask;
        });

        Launch(server.Url).AtStartScreen().Click("Profile");

        AssertToldToWait("There have been too many new players from this network.");
        // The shared check accepts any wait from 1 to 60 seconds, so the exact number is checked
        // separately.
        Assert.True(Game.Shows("42 seconds"));
    }

    [Fact]
    public void A_reset_is_confirmed_only_when_the_backend_took_it_and_promises_no_mail()
    {
        // No player in this test has the address, yet the request is confirmed once the backend
        // can be reached. It is typed once and must survive the failed request.
        Launch().AtEmailLogin().Open<ResetPasswordState>("Forgot your password?").Type("ada@example.com");
        SetReachable(false);
        Game.Open<LoginErrorState>("Request a reset");
        SetReachable(true);

        Game.Open<ResetPasswordState>("Try again").Open<ResetLinkConfirmationState>("Request a reset");
        Assert.True(Game.Shows("No e-mail will be sent."));
        Game.Open<LoginState>("OK");
    }

    [Fact]
    public void Leaving_for_the_start_screen_drops_the_popup_downwards()
    {
        // The popup's node is taken before leaving, because the manager no longer has an active
        // popup afterwards. One screen height below the centre is where it must come to rest.
        var popup = Launch().AtLoginOptions().Find<Menus.MenuPopupManager>().ActivePopup!.Node;
        Game.GoBackTo<StartScreenMainState>();
        Assert.Equal(new Vector2(0, -Screen.Height), popup.Box.AnchoredPosition);
    }

    [Fact]
    public void No_key_reaches_a_form_under_the_rating_prompt()
    {
        Launch().AtEmailLogin().FillLogin("ada@example.com", "Guess");
        // The prompt is raised over a form that is ready to send. If keys got through, the
        // password would grow or Enter would send it and bring up the message about a wrong
        // password.
        Utils.Quillory.UserFeedbackManager.Instance.ActivatePopup(UI.FlowManagement.RatingPopupManager.CounterID);

        Game.Rested().Type("1234").Hit(Key.Tab).Type("5678").Hit(Key.Enter);
        Assert.Equal("Guess", Game.ClickThrough("Not now").Typed("Password"));
        Assert.False(Game.Shows(WrongPassword));
    }

    [Fact]
    public void A_new_password_must_be_typed_the_same_twice()
    {
        Launch().AtStartScreen();
        // The flow manager opens this screen directly. Should there be no manager, the call is
        // skipped and the wait for the screen fails the test.
        MainFlowManager.Instance?.GoTo(RegisterScreenStates.NewPasswordChoice);
        Game.AwaitScreen<NewPasswordChoiceState>().Fill("New password", "one").Fill("Repeat password", "two").Click("OK");
        Game.Advance(seconds: 1);
        Assert.True(Game.Shows("Passwords do not match"));

        Game.Fill("Repeat password", "one").Open<StartScreenMainState>("OK");
    }

    private void AssertToldToWait(string tooMany)
    {
        Game.AwaitScreen<LoginErrorState>();
        var told = Game.Find<LoginErrorPopup>().Node.FindBelow<Label>().Select(label => label.Text);
        // The pattern covers the whole label, so extra text fails it. It takes 1 to 60 seconds; a
        // longer wait would be told in minutes and would not match.
        Assert.Contains(told, text => Regex.IsMatch(
            text, $@"^{Regex.Escape(tooMany)} You can try again in ([1-9]|[1-5][0-9]|60) seconds?\.$"));
    }
}
