namespace nl.Orvek.Vantrel.Desktop;

/// <summary>What a loop tells the time by, and waits with.</summary>
internal interface ILoopClock
{
    /// <summary>The time since a moment that stays the same for the whole run.</summary>
    TimeSpan Now { get; }

    void Sleep(TimeSpan span);

    /// <summary>Waits until the window has an event to read, such as the player's input, or until the time is up.</summary>
    /// <returns>Whether an event came.</returns>
    bool WaitForEvent(TimeSpan atMost);
}
