namespace nl.Orvek.Vantrel.Session;

/// <summary>
/// Presses the pause button of its node when the player turns to another window or hides this one, so that no level is lost
/// unwatched. Coming back resumes nothing: that is for the player to do.
/// </summary>
public sealed class PauseWhenAway : Component
{
    protected override void OnAppFocusLost() => Press();

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            Press();
    }

    private void Press() => Node.Get<Button>().Click();
}
