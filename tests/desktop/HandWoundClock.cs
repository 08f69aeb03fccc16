/*
 * Replaces the timers of TimeProvider, so that a test decides when a callback runs, while the time
 * itself stays real. Code under test creates or changes a timer, which becomes the one that is
 * set; the test may block in WaitForTimer until then and calls Ring to run the callback on its own
 * thread.
 */
using System.Diagnostics;

namespace nl.Orvek.Vantrel.Desktop.Tests;

/// <summary>Real time, but timers that go off only when the test rings them: the one set last, whichever thread set it.</summary>
internal sealed class HandWoundClock : TimeProvider
{
    /// <summary>
    /// Guards _set and is pulsed at each change, which is what WaitForTimer sleeps on.
    /// </summary>
    private readonly object _gate = new();
    private Timer? _set;

    public TimeSpan TimerDue
    {
        get
        {
            lock (_gate)
                return _set?.Due ?? Timeout.InfiniteTimeSpan;
        }
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new Timer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>Blocks until a timer is set, for code that sets one on another thread.</summary>
    /// <returns>False when the time ran out first.</returns>
    public bool WaitForTimer(TimeSpan limit)
    {
        var start = Stopwatch.GetTimestamp();
        lock (_gate)
        {
            while (_set is null)
            {
                // Worked out anew on each round, since a pulse also comes when a timer is switched
                // off.
                var left = limit - Stopwatch.GetElapsedTime(start);
                if (left <= TimeSpan.Zero || !Monitor.Wait(_gate, left))
                    return _set is not null;
            }
        }
        return true;
    }

    public void Ring()
    {
        Timer? ringing;
        // The timer is cleared before its callback runs, so one that the callback sets is kept,
        // and the callback runs outside the lock, so other threads can set timers meanwhile.
        lock (_gate)
            (ringing, _set) = (_set, null);
        ringing?.Callback(ringing.State);
    }

    private sealed class Timer(HandWoundClock clock, TimerCallback callback, object? state) : ITimer
    {
        public TimerCallback Callback => callback;
        public object? State => state;
        public TimeSpan Due { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock._gate)
            {
                Due = dueTime;
                // The period is ignored: a timer rings once per Change. Switching off a timer that
                // is no longer the one set leaves the newer one in place.
                if (dueTime != Timeout.InfiniteTimeSpan)
                    clock._set = this;
                else if (clock._set == this)
                    clock._set = null;
                Monitor.PulseAll(clock._gate);
            }
            return true;
        }

        public void Dispose() => Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
