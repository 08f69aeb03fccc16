using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Session;

/// <summary>
/// Pauses the level as its pause button on this node would, when the player turns to another window, hides this one or closes
/// it, or when a standing notice covers the level with its button, also one that came while the level was loading, so that
/// no level is lost unwatched. The player pressed nothing: the pause goes out with this component as its sender, so that it
/// is not taken for their press. Coming back, or dismissing the notice, resumes nothing: that is for the player to do.
/// </summary>
public sealed class PauseWhenAway(Func<GameManager> gameManager) : Component
{
    /// <summary>Whether a pause came from the player rather than from this component.</summary>
    public static bool IsPlayers(object? sender) => sender is not PauseWhenAway;

    protected override void OnEnable()
    {
        if (StandingNotice.Exists)
            Listen(StandingNotice.Instance.Shown, Pause);
        Listen(gameManager().OnGameStateChanged, PauseIfCovered);
    }

    protected override void OnAppFocusLost() => Pause();

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            Pause();
    }

    private void PauseIfCovered(IGameState state)
    {
        if (state is Play or TutorialState && StandingNotice.IsUp)
            Pause();
    }

    // Only where the button could be pressed, as at the end of a level it cannot.
    private void Pause()
    {
        if (Node.Get<Button>().IsInteractable)
            UIEventManager.Invoke(UIEvent.PauseButtonPressed, this);
    }
}
