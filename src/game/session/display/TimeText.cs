using System.Collections.Concurrent;

namespace nl.Orvek.Vantrel.Session;

/// <summary>How the game writes a duration.</summary>
public static class TimeText
{
    // Past an hour the minutes start again.
    private const int Hour = 3600;

    // Each text is written once, as the countdown of a level shows a new one every second.
    private static readonly ConcurrentDictionary<int, string> Written = new();

    /// <summary>
    /// Whole minutes and seconds, as in "01:15". The sign is dropped, so a time left that is below zero counts up.
    /// </summary>
    public static string Of(float seconds) =>
        Written.GetOrAdd((int)seconds, static whole => TimeSpan.FromSeconds(whole).ToString(@"mm\:ss"));

    /// <summary>
    /// Writes the texts of every whole second up to that many, or an hour, ahead of time, so that a countdown allocates nothing.
    /// </summary>
    public static void WriteUpTo(float seconds)
    {
        for (var whole = 0; whole <= Math.Min(seconds, Hour); whole++)
            Of(whole);
    }
}
