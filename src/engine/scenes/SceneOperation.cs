namespace nl.Orvek.Engine;

/// <summary>
/// A load or an unload. It is carried out at the start of a later frame, never inside the call that asked for it.
/// </summary>
public sealed class SceneOperation
{
    internal SceneOperation(Action run) => Run = run;

    /// <summary>While false, the operation waits at <see cref="IsReady"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsReady { get; internal set; }
    public bool IsDone { get; internal set; }

    internal Action Run { get; }
}
