/*
 * Shows the terms through the base class and marks the registration as unfinished meanwhile: a
 * pause of the app stores the terms as not accepted, and resuming or leaving stores them as
 * accepted again.
 */
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Online;

/// <summary>The terms of service, read while registering.</summary>
public sealed class RegisterTOSState(SettingsMenuContent tosContent, SettingsMenuContent mainContent)
    : DocumentState(tosContent, mainContent)
{
    private readonly UnfinishedRegistration _unfinished = new();

    protected override void Enter(Action onComplete)
    {
        _unfinished.Begin();
        base.Enter(onComplete);
    }

    protected override void Exit(Action onComplete) => base.Exit(_unfinished.EndingBefore(onComplete));

    protected override void OnAppPause(bool paused) => _unfinished.HandleAppPause(paused);
}
