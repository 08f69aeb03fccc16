using Microsoft.AspNetCore.Http;
using nl.Orvek.Engine.Vault;
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.User;
using static nl.Orvek.Vantrel.PlayerPrefKeys.AccountPrefs;

namespace nl.Orvek.Vantrel.Tests;

/// <summary>Ordinary mishaps at start and stop, and damaged files: none of them may cost the player the account.</summary>
public sealed class MishapTests : OnlineTest
{
    public enum Mishap
    {
        BackendDownAtTheFirstLaunch,
        BackendBackDuringTheFirstLaunch,
        KilledBeforeTheGuestIsMade,
        KilledBeforeTheGuestSignsIn,
        BackendFailsTheStoredGuest,
        SecretsOverwritten,
        SecretsDeleted,
        KeyLost,
        GuestVisitsAnotherServer,
        PlayerVisitsAnotherServer,
        BackendForgetsThePlayer,
    }

    /// <summary>The ways in which a backend that can be reached may still fail a sign-in.</summary>
    public enum SignInFailure
    {
        ServerError,
        NoAnswer,
        Dropped,
    }

    /// <summary>Who is signed in at the next launch after the mishap.</summary>
    public enum Outcome
    {
        TheSameGuest,
        TheSamePlayer,
        ANewGuest,
    }

    /// <param name="madeHere">How many accounts the game makes on its backend, where that is certain.</param>
    [Theory]
    [InlineData(Mishap.BackendDownAtTheFirstLaunch, Outcome.ANewGuest, 1)]
    [InlineData(Mishap.BackendBackDuringTheFirstLaunch, Outcome.TheSameGuest, 1)]
    [InlineData(Mishap.KilledBeforeTheGuestIsMade, Outcome.ANewGuest, null)]
    [InlineData(Mishap.KilledBeforeTheGuestSignsIn, Outcome.ANewGuest, 1)]
    [InlineData(Mishap.BackendFailsTheStoredGuest, Outcome.TheSameGuest, 1)]
    [InlineData(Mishap.SecretsOverwritten, Outcome.ANewGuest, 2)]
    [InlineData(Mishap.SecretsDeleted, Outcome.ANewGuest, 2)]
    [InlineData(Mishap.KeyLost, Outcome.ANewGuest, 2)]
    [InlineData(Mishap.GuestVisitsAnotherServer, Outcome.TheSameGuest, 1)]
    [InlineData(Mishap.PlayerVisitsAnotherServer, Outcome.TheSamePlayer, 0)]
    [InlineData(Mishap.BackendForgetsThePlayer, Outcome.ANewGuest, null)]
    public void The_next_launch_is_signed_in_with_the_progress_kept(Mishap mishap, Outcome outcome, int? madeHere)
    {
        Machine.Host = Machine.Host with { Secrets = new EncryptedStorage(Machine.Files, Machine) };
        var player = mishap is Mishap.PlayerVisitsAnotherServer or Mishap.BackendForgetsThePlayer
            ? Service.AddPlayer("Ada").Scores(level: 3, 100)
            : null;
        player?.SignedInOn(Machine);
        var lastBefore = Service.AddPlayer("Before").Id;
        var tokenBefore = Befall(mishap);

        Relaunch().Advance(seconds: 3);

        Assert.True(Api.HasAccount, "signed in");
        Assert.Equal((outcome != Outcome.TheSamePlayer, tokenBefore is null ? 1 : 4), (Api.IsGhost, Prefs.GetInt(Unlocked)));
        if (outcome == Outcome.ANewGuest)
        {
            Assert.NotEqual(tokenBefore, Api.AccessToken);
            Assert.True(Machine.HasLogged(GuestAccount.NewGuestLine));
        }
        else if (tokenBefore is not null)
            Assert.Equal(tokenBefore, Api.AccessToken);
        if (outcome == Outcome.TheSamePlayer)
            Assert.Equal(player!.Id, CurrentUser.ID);
        if (madeHere is { } made)
            Assert.Equal(made, Service.AddPlayer("After").Id - lastBefore - 1);
    }

    /// <returns>The token before the mishap, if there was one; then level 4 was reached.</returns>
    private string? Befall(Mishap mishap)
    {
        switch (mishap)
        {
            case Mishap.BackendDownAtTheFirstLaunch:
                Service.Stop();
                Relaunch().Advance(seconds: 3);
                Assert.False(Api.HasAccount);
                Quit();
                Service.Start();
                return null;
            case Mishap.BackendBackDuringTheFirstLaunch:
                Service.Stop();
                Relaunch().Advance(seconds: 3);
                SetReachable(true);
                return ReachLevel4AndQuit();
            case Mishap.KilledBeforeTheGuestIsMade:
                Relaunch(waitsForAnswers: false);
                Quit();
                return null;
            case Mishap.KilledBeforeTheGuestSignsIn:
                KillBeforeTheGuestSignsIn();
                return null;
            case Mishap.BackendFailsTheStoredGuest:
                KillBeforeTheGuestSignsIn();
                foreach (var failure in Enum.GetValues<SignInFailure>())
                    LaunchAgainst(failure);
                return null;
            case Mishap.SecretsOverwritten:
                return SignedInThen(() => Machine.Files.Write(EncryptedStorage.FileName, "garbage garbage"u8));
            case Mishap.SecretsDeleted:
                return SignedInThen(() => Machine.Files.Delete(EncryptedStorage.FileName));
            case Mishap.KeyLost:
                return SignedInThen(() => Machine.Files.DeleteFolder(EncryptedStorage.KeyFolderName, withContent: true));
            case Mishap.GuestVisitsAnotherServer or Mishap.PlayerVisitsAnotherServer:
                return SignedInThen(() =>
                {
                    using var elsewhere = new TestBackend();
                    Relaunch(elsewhere.Settings with { SignInScope = null }).Advance(seconds: 3);
                    Assert.Equal((true, 1), (Api.IsGhost, GuestAccount.Id));
                    Quit();
                });
            case Mishap.BackendForgetsThePlayer:
                return SignedInThen(() =>
                {
                    Service.Stop();
                    System.IO.File.WriteAllText(System.IO.Path.Join(Service.DataDirectory, "backend.db"), new string('x', 5000));
                    Service.Start();
                    Relaunch().Advance(seconds: 3);
                    Assert.True(Game.Shows(APIManager.SessionEndedNotice));
                });
            default:
                throw new ArgumentOutOfRangeException(nameof(mishap));
        }
    }

    private void KillBeforeTheGuestSignsIn()
    {
        // Frames that do not wait outrun a busy server: its calls time out, and each try makes another guest there.
        // Waiting at the start of each frame handles the guest's answer, and ends the run before its sign-in is heard.
        Relaunch(waitsForAnswers: false).WaitsForAnswers = true;
        Game.AdvanceUntil(() => Platform.Secrets.Get(GHOST_ACOUNT_PASSWORD) is not null);
        Assert.False(Api.HasAccount);
        Quit();
    }

    /// <summary>
    /// A launch with a backend that is found, and then fails the stored guest's sign-in. It would make any new guest that
    /// is asked of it, and the game would then lose the stored one.
    /// </summary>
    private void LaunchAgainst(SignInFailure failure)
    {
        using var server = new ScriptedServer(context => (context.Request.Path.Value, failure) switch
        {
            ("/auth/create-ghost-account", _) => Answer(context, 201, """{"id":99,"email":"new@guest","password":"new"}"""),
            ("/auth", SignInFailure.ServerError) => Answer(context, 500, ""),
            ("/auth", SignInFailure.NoAnswer) => Task.Delay(Timeout.Infinite, context.RequestAborted),
            ("/auth", SignInFailure.Dropped) => Dropped(context),
            _ => Answer(context, 200, ""),
        });
        var asked = server.Requests;
        Relaunch(Service.Settings with { BackendUrl = server.Url }, waitsForAnswers: false)
            .AdvanceUntil(() => asked.Any(request => request.Line == "POST /auth"));

        // Past the time limit of a call, and until whatever the failure led to has been answered.
        Game.Advance(seconds: 20).AdvanceUntil(() => Game.Runtime.Http.IsIdle);
        Assert.False(Api.HasAccount);
        Quit();

        static Task Answer(HttpContext context, int status, string body)
        {
            context.Response.StatusCode = status;
            return body == "" ? Task.CompletedTask : context.Response.WriteAsync(body);
        }

        static Task Dropped(HttpContext context)
        {
            context.Abort();
            return Task.CompletedTask;
        }
    }

    private string? SignedInThen(Action mishap)
    {
        Relaunch().Advance(seconds: 1);
        var token = ReachLevel4AndQuit();
        Machine.LogLines.Clear();
        mishap();
        return token;
    }

    private string ReachLevel4AndQuit()
    {
        Prefs.SetInt(Unlocked, 4);
        Game.Step();
        var token = Api.AccessToken;
        Assert.NotNull(token);
        Quit();
        return token;
    }

    /// <summary>Like a start of the program: the protected storage is read from its files again.</summary>
    private TestGame Relaunch(GameSettings? settings = null, bool waitsForAnswers = true)
    {
        Machine.Host = Machine.Host with { Secrets = new EncryptedStorage(Machine.Files, Machine) };
        return Launch(settings ?? Service.Settings, waitsForAnswers);
    }
}
