namespace nl.Orvek.Engine;

/// <summary>The handle of a method that runs over several frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private long _waitingSinceFrame;

    internal Routine(IEnumerator<Wait> steps) => _steps = steps;

    public bool IsRunning { get; private set; } = true;

    internal bool AwaitsEndOfFrame => IsRunning && _steps.Current.IsEndOfFrame;

    internal bool AwaitsLaterFrame => IsRunning && !_steps.Current.IsEndOfFrame && Time.Frame > _waitingSinceFrame;

    public void Stop() => IsRunning = false;

    /// <summary>Runs to the next wait if the current one is over.</summary>
    internal void Step(bool isFirst = false)
    {
        try
        {
            if (!isFirst && !_steps.Current.IsOver)
                return;
            _waitingSinceFrame = Time.Frame;
            if (!_steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Caught(exception);
        }
    }
}
