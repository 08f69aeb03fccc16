namespace nl.Orvek.Vantrel.Desktop.Tests;

/// <summary>Real time, but a timer that goes off only when the test rings it.</summary>
internal sealed class HandWoundClock : TimeProvider
{
    private TimerCallback? _callback;
    private object? _state;

    public TimeSpan TimerDue { get; private set; } = Timeout.InfiniteTimeSpan;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        (_callback, _state, TimerDue) = (callback, state, dueTime);
        return new Timer(this);
    }

    public void Ring()
    {
        if (TimerDue == Timeout.InfiniteTimeSpan)
            return;
        TimerDue = Timeout.InfiniteTimeSpan;
        _callback?.Invoke(_state);
    }

    private sealed class Timer(HandWoundClock clock) : ITimer
    {
        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            clock.TimerDue = dueTime;
            return true;
        }

        public void Dispose() => clock.TimerDue = Timeout.InfiniteTimeSpan;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
