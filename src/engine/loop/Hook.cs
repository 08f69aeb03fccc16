namespace nl.Orvek.Engine;

/// <summary>
/// The moments at which the engine calls a component. Each names a method of <see cref="Component"/>, less its "On".
/// </summary>
internal enum Hook
{
    FixedStep,
    Update,
    LateUpdate,
    Create,
    Enable,
    FirstUpdate,
    Disable,
    Destroy,
    AppPause,
    AppResume,
    AppFocusLost,
    AppQuit,
}
