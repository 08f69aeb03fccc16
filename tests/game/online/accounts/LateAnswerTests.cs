/*
 * Checks that the register screens cope with answers that come too late or never, and with
 * requests to move while the area is leaving. HoldingBack makes a server that keeps one path
 * waiting until _released is completed, and Ask brings a guest to the form that calls that path,
 * sends it and returns once the request has arrived. xUnit makes a new instance for each case, so
 * each one starts with an unreleased answer.
 */
using Enums;
using Microsoft.AspNetCore.Http;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.Online;
using static nl.Orvek.Vantrel.Online.RegisterScreenSystem;

namespace nl.Orvek.Vantrel.Tests;

public sealed class LateAnswerTests : OnlineTest
{
    private const string Address = "zoe@example.com";

    private readonly TaskCompletionSource _released = new();

    /// <summary>
    /// The cases mix success and refusal. A 200 on /auth also carries a token, so that login could
    /// succeed if its screen were still there.
    /// </summary>
    [Theory]
    [InlineData("/auth/verify-email", 204), InlineData("/auth/verify-email", 409), InlineData("/auth/forgot-password", 204)]
    [InlineData("/auth", 401), InlineData("/auth", 200)]
    public void An_answer_to_a_screen_that_was_left_moves_nothing(string path, int status)
    {
        using var server = HoldingBack(path, status);
        Ask(server, path);

        // Another call's failure is the only way out from under the loading wheel.
        Api.OpenErrorPopup(LoginErrorType.NoInternet);
        Game.AwaitScreen<LoginErrorState>().Open<StartScreenMainState>("Menu");
        // The answer is released only now that the start screen is open. Waiting is switched on
        // again so that Settle lets the game take in the answer before the screen is checked.
        _released.SetResult();
        Game.WaitsForAnswers = true;
        Game.Settle().Advance(seconds: 2);

        Assert.IsType<StartScreenMainState>(Game.MenuScreen);
        Assert.NotNull(Game.Control("Play"));
    }

    /// <summary>
    /// Nothing completes _released here, so the 204 is not sent and the request can end only when
    /// the game gives up on it.
    /// </summary>
    [Theory, InlineData("/auth/verify-email"), InlineData("/auth/forgot-password"), InlineData("/auth")]
    public void A_request_is_sent_once_and_ends_in_an_error_when_it_is_never_answered(string path)
    {
        using var server = HoldingBack(path, 204);
        // The second Enter comes while the first request is pending and must not send another; the
        // server's list is counted at the end.
        Ask(server, path).Hit(Key.Enter).Advance(seconds: 1).Hit(Key.Enter);
        Assert.Empty(Game.Controls);

        Game.AwaitScreen<LoginErrorState>().Click("Try again").AdvanceUntil(() => Game.Control("E-mail address") is not null);
        Assert.Equal(Address, Game.Typed("E-mail address"));
        Assert.Single(server.Requests, request => request.Line == $"POST {path}");
    }

    [Fact]
    public void The_area_ignores_every_request_to_move_from_the_moment_that_it_begins_to_leave()
    {
        var system = Launch().AtLoginOptions().Click("Back").Find<RegisterScreenSystem>();
        // The handler repeats these calls at the end of each frame, so a single frame in which the
        // leaving area still listens would leave a popup open.
        Game.FrameEnded += () =>
        {
            system.GoTo(RegisterScreenStates.PrivacyToS);
            system.GoBack();
            system.HandleFailedLogin(LoginErrorType.LoginFailed);
            system.HandleSuccesfulLogin();
        };

        Game.AtStartScreen().Advance(seconds: 2);
        Assert.Null(Game.Find<MenuPopupManager>().ActivePopup);
    }

    /// <summary>
    /// Other paths get a 200 with a token at once, which lets the game start up. RequestAborted
    /// ends the wait when the game drops the call or the connection closes.
    /// </summary>
    private ScriptedServer HoldingBack(string path, int status) => new(async context =>
    {
        if (context.Request.Path == path)
            await _released.Task.WaitAsync(context.RequestAborted);
        context.Response.StatusCode = context.Request.Path == path ? status : StatusCodes.Status200OK;
        if (context.Response.StatusCode == StatusCodes.Status200OK)
            await context.Response.WriteAsync("""{ "access_token": "token", "userId": 1, "name": "Zoe" }""");
    });

    /// <summary>As a guest, sends the form that makes that call, and runs until the server has it.</summary>
    private TestGame Ask(ScriptedServer server, string path)
    {
        // The guest is made by the real backend in the first run; the second run, on the same
        // machine, talks to the scripted server.
        Launch();
        Launch(server.Url);
        _ = path switch
        {
            "/auth/verify-email" => Game.AtRegistration().FillRegistration(Address),
            "/auth" => Game.AtEmailLogin().FillLogin(Address, "Guess1234"),
            _ => Game.AtEmailLogin().Open<ResetPasswordState>("Forgot your password?").Fill("E-mail address", Address),
        };
        // Waiting goes off before Enter is hit, as the answer is being held back. SpinUntil then
        // blocks this thread without running frames, and the assertion fails if no request arrives
        // within a minute.
        Game.WaitsForAnswers = false;
        Game.Hit(Key.Enter);
        Assert.True(SpinWait.SpinUntil(
            () => server.Requests.Any(request => request.Line == $"POST {path}"), TimeSpan.FromMinutes(1)));
        return Game;
    }
}
