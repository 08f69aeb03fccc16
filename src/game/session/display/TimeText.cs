namespace nl.Orvek.Vantrel.Session;

/// <summary>How the game writes a duration.</summary>
public static class TimeText
{
    /// <summary>
    /// Whole minutes and seconds, as in "01:15". The sign is dropped, so a time left that is below zero counts up.
    /// </summary>
    public static string Of(float seconds) => TimeSpan.FromSeconds((int)seconds).ToString(@"mm\:ss");
}
