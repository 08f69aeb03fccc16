/*
 * Lists the level numbers found in the game's scenarios, and checks a requested number against
 * them.
 */
using nl.Orvek.Vantrel.Scriptables;

namespace nl.Orvek.Vantrel.Playtest;

/// <summary>The levels that a command line can name.</summary>
internal static class LevelNumbers
{
    public const int Endless = 0;

    public static List<int> All()
    {
        // The numbers are copied into a list before this game is disposed.
        using var game = new TestGame();
        return [.. ScenariosSO.Current.Scenarios.Select(level => level.LevelIndex)];
    }

    /// <summary>
    /// The var pattern matches anything; it names the list for use in the message.
    /// </summary>
    public static int Checked(int level) => All() is var all && all.Contains(level)
        ? level
        : throw new UsageException($"There is no level {level}. There are: {string.Join(", ", all)} (the endless mode).");
}
