using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.User;

namespace nl.Orvek.Vantrel.Testing;

public sealed partial class TestGame
{
    /// <summary>The backend client, from the first frame on.</summary>
    public APIManager Api => APIManager.Instance ?? throw new InvalidOperationException("The start-up scene has not loaded yet.");

    /// <summary>A game that talks to the backend, and whose first frame has run. On a new machine it becomes a guest.</summary>
    public static TestGame Online(TestBackend backend, TestMachine? machine = null)
    {
        var game = new TestGame(machine, backend.Settings);
        game.Step();
        return game;
    }

    /// <summary>Signs in without the account screens, and runs until profile, settings and progress are here.</summary>
    public TestGame SignIn(TestPlayer player)
    {
        Settle().Api.Login(new LoginApiData(player.Credentials, null), true, false, loggedInAsGhost: false);
        AdvanceUntil(() => CurrentUser.UserData?.UserID == player.Id);
        return Settle();
    }

    /// <summary>Runs until no call is under way, nor any that an answer led to.</summary>
    public TestGame Settle()
    {
        Step().AdvanceUntil(() => Runtime.Http.IsIdle);
        return this;
    }
}
