using Enums;
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Tests;

/// <summary>A machine on which the game can be started again and again, and the real backend for it to talk to.</summary>
public abstract class OnlineTest(params Backend.Accounts.IIdentityVerifier[] verifiers) : IDisposable
{
    protected const string Unlocked = PlayerPrefKeys.ScenarioPrefs.SCENARIO_UNLOCKED;

    protected static readonly TrackingData WonGame = new(
        landed: 2, departed: 1, levelIndex: 3, playTime: 59.99f, taps: 2, noiseComplaints: 4, delayedPlanes: 5,
        totalTimeToLand: 25, totalTimeToDepart: 3, won: true);

    private TestGame? _game;

    protected TestBackend Service { get; } = new(verifiers);
    protected TestMachine Machine { get; } = new();
    protected TestGame Game => _game ?? throw new InvalidOperationException("The game has not been launched.");
    protected APIManager Api => Game.Api;

    /// <summary>The errors that this run has asked the screens to show.</summary>
    protected List<LoginErrorType> Errors { get; } = [];

    public void Dispose()
    {
        _game?.Dispose();
        Machine.Dispose();
        Service.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Quit() => _game?.Dispose();

    /// <summary>Ends the last run, and starts one that talks to the service or to another address.</summary>
    protected TestGame Launch(string? backendUrl = null, bool waitsForAnswers = true) =>
        Launch(Service.Settings with { BackendUrl = backendUrl ?? Service.Settings.BackendUrl }, waitsForAnswers);

    protected TestGame Launch(GameSettings settings, bool waitsForAnswers = true)
    {
        Quit();
        Errors.Clear();
        _game = new TestGame(Machine, settings);
        _game.WaitsForAnswers = waitsForAnswers;
        _game.Step();
        Api.OnCallFailed.AddListener(Errors.Add);
        return waitsForAnswers ? _game.Settle() : _game;
    }

    protected TestPlayer LaunchSignedIn(string name = "Ada")
    {
        var player = Service.AddPlayer(name);
        player.SignedInOn(Machine);
        Launch();
        return player;
    }

    /// <summary>Stops or starts the service, and runs until the game has noticed.</summary>
    protected void SetReachable(bool reachable)
    {
        if (reachable)
            Service.Start();
        else
            Service.Stop();
        Game.AdvanceUntil(() => Util.OfflineChecker.Instance.IsOnline == reachable);
        Game.Settle().Settle();
    }
}
