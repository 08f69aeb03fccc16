/*
 * Turns amounts and time limits into sentences for the player. Both objectives share one builder
 * and differ only in the verb, while plain times go straight to TimeText.
 */
namespace nl.Orvek.Vantrel.Session;

/// <summary>Puts a level's objectives into words. A sentence begins with the first picture of the label that shows it.</summary>
public sealed class GameWinningConditionsHandler : Component
{
    public string GetLandingObjective(float amount, float timeInSeconds) => GetObjectiveString(amount, timeInSeconds, "Land");

    public string GetDepartureObjective(float amount, float timeInSeconds) => GetObjectiveString(amount, timeInSeconds, "Depart");

    public string GetTimeString(float amount) => TimeText.Of(amount);

    private static string GetObjectiveString(float amount, float timeInSeconds, string objective)
    {
        // The cast drops fractions of a second: 90.5 becomes 90, which gives 1 minute and 30
        // seconds.
        var time = TimeSpan.FromSeconds((int)timeInSeconds);
        // The arms with a zero come first, so that a limit of 120 reads "2 minutes." without "and
        // 0 seconds". The last arm is reached only when both parts count.
        var duration = (time.Minutes, time.Seconds) switch
        {
            (0, 0) => "",
            (var minutes, 0) => $"{Counted(minutes, "minute")}.",
            (0, var seconds) => $"{Counted(seconds, "second")}.",
            var (minutes, seconds) => $"{Counted(minutes, "minute")} and {Counted(seconds, "second")}.",
        };
        return $"<sprite=0> {objective} {Counted(amount, "plane")} in {duration}";
    }

    private static string Counted(float amount, string noun) => amount > 1 ? $"{amount} {noun}s" : $"{amount} {noun}";
}
