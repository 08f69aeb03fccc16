/*
 * Keeps the event count and the two earliest dates that UserFeedbackManager checks before it asks
 * for a review. Counters add to the count as they are incremented, even when their own value has
 * to wait. A successful request sets the count to 0 and moves the dates on, and
 * UserFeedbackManagerPreferences carries them over to the next run.
 */
namespace nl.Orvek.Utils.Quillory.Count;

/// <summary>The limits that keep requests for a review apart, in events and in time, whichever counter makes them.</summary>
public sealed class GlobalCounter
{
    public enum Interval
    {
        NONE = 0,
        ONE_DAY = 1,
        ONE_WEEK = 2,
        TWO_WEEKS = 3,
        ONE_MONTH = 4,
        TWO_MONTHS = 5,
        FOUR_MONTHS = 6,
        SIX_MONTHS = 7,
        ONE_YEAR = 8,
    }

    public Interval MinimumTimeInterval { get; init; } = Interval.ONE_DAY;
    /// <summary>
    /// Applies to the store's dialog on top of MinimumTimeInterval, which holds for custom popups
    /// too.
    /// </summary>
    public Interval MinimumNativeTimeInterval { get; init; } = Interval.ONE_DAY;

    /// <summary>The events that must be counted between two requests.</summary>
    public int MinimumCounterInterval { get; init; } = 1;

    /// <summary>The events counted since the last request.</summary>
    public int CurrentCounter { get; private set; }

    /// <summary>How often the game has been started.</summary>
    public int StartupCounter { get; set; }

    public DateTime EarliestSpawnDate { get; private set; }
    public DateTime EarliestNativeSpawnDate { get; private set; }

    internal static DateTime Now => Platform.Clock.GetLocalNow().DateTime;

    public bool IncrementCounter() => SetCounter(CurrentCounter + 1);

    public bool DecrementCounter() => SetCounter(CurrentCounter - 1);

    /// <summary>
    /// A negative value is refused and the count stays as it is, so a decrement at 0 returns false.
    /// </summary>
    public bool SetCounter(int value)
    {
        if (value < 0)
            return false;
        CurrentCounter = value;
        return true;
    }

    /// <summary>
    /// Puts back a stored date, while the overload with an interval starts a new wait from the
    /// present.
    /// </summary>
    public void SetEarliestSpawnDate(DateTime date) => EarliestSpawnDate = date;

    public void SetEarliestSpawnDate(Interval fromNow) => EarliestSpawnDate = After(fromNow);

    public void SetEarliestNativeSpawnDate(DateTime date) => EarliestNativeSpawnDate = date;

    public void SetEarliestNativeSpawnDate(Interval fromNow) => EarliestNativeSpawnDate = After(fromNow);

    /// <summary>
    /// Months follow the calendar, so ONE_MONTH from 31 January ends on the last day of February.
    /// NONE gives the present moment, which means no wait.
    /// </summary>
    private static DateTime After(Interval interval) => interval switch
    {
        Interval.ONE_DAY => Now.AddDays(1),
        Interval.ONE_WEEK => Now.AddDays(7),
        Interval.TWO_WEEKS => Now.AddDays(14),
        Interval.ONE_MONTH => Now.AddMonths(1),
        Interval.TWO_MONTHS => Now.AddMonths(2),
        Interval.FOUR_MONTHS => Now.AddMonths(4),
        Interval.SIX_MONTHS => Now.AddMonths(6),
        Interval.ONE_YEAR => Now.AddYears(1),
        _ => Now,
    };
}
