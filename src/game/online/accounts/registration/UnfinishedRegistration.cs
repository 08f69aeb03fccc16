using static nl.Orvek.Vantrel.PlayerPrefKeys.AccountPrefs;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Notes when the app is away in the middle of a step, so that a run which ends then signs a new account out.</summary>
internal sealed class UnfinishedRegistration
{
    private bool _isInStep;

    public void Begin() => _isInStep = true;

    /// <summary>A step may end while the window is minimised; the mark must not outlive it.</summary>
    public Action EndingBefore(Action onComplete) => () =>
    {
        HandleAppPause(paused: false);
        _isInStep = false;
        onComplete();
    };

    public void HandleAppPause(bool paused)
    {
        if (_isInStep)
            Prefs.SetInt(HAS_ACCEPTED_THE_TOS, paused ? 0 : 1);
    }
}
