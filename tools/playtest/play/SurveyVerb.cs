/*
 * Plays each chosen level once per seed with the bot and sums up the runs in one row per level.
 * Levels go one after another, while the seeds of a level run in parallel, each in a game of its
 * own. A row is printed as soon as its level is done, and all rows return in the report.
 */
namespace nl.Orvek.Vantrel.Playtest;

/// <summary>Has the bot play the levels with many seeds, to show how hard each is. For whoever tunes them.</summary>
internal sealed class SurveyVerb : IVerb
{
    private const int UsualSeeds = 10;

    public string Name => "survey";

    public string Usage => "[--level N] [--seeds COUNT] [--novice]";

    public Func<Report> Prepare(Arguments arguments)
    {
        // The endless mode is left out unless it is asked for by number.
        var levels = arguments.Number<int>("--level") is { } level
            ? [LevelNumbers.Checked(level)]
            : LevelNumbers.All().FindAll(number => number != LevelNumbers.Endless);
        var seeds = arguments.Number<int>("--seeds") ?? UsualSeeds;
        var skill = arguments.Flag("--novice") ? Skill.Novice : Skill.Expert;
        return seeds > 0
            ? () => new Report(new { levels = levels.ConvertAll(number => Survey(number, seeds, skill)) })
            : throw new UsageException("--seeds must be above 0.");
    }

    private static object Survey(int level, int seeds, Skill skill)
    {
        // Seeds count up from 1, so two surveys of the same size use the same ones and can be
        // compared. AsOrdered keeps the results in seed order, whichever run ends first.
        var runs = ParallelEnumerable.Range(1, seeds).AsOrdered().Select(seed => Play(level, seed, skill)).ToList();
        var won = runs.FindAll(run => run.IsWon);
        // The seconds are those of the won runs, or of all runs if none was won. The longest lull
        // is the worst of any run, not a mean.
        var row = new
        {
            level,
            wins = won.Count,
            seconds = Mean(won.Count > 0 ? won : runs, run => run.Seconds),
            secondsToSpare = Mean(won, run => run.SecondsToSpare),
            peakPlanes = Mean(runs, run => run.PeakPlanes),
            longestLull = Math.Round(runs.Max(run => run.LongestLull), 1),
        };
        var losses = runs.Where(run => !run.IsWon).Select(run => $"{run.Outcome} at {run.Seconds:0} s");
        Console.WriteLine($"{row} {string.Join(", ", losses)}");
        return row;
    }

    private static Playthrough Play(int level, int seed, Skill skill)
    {
        using var game = new TestGame();
        // The result is read after its game is disposed, so the run has to be finished here.
        return new Playthrough(game, level, seed).PlayedBy(new Bot(game, skill));
    }

    /// <summary>
    /// An empty list gives 0 where Average would throw, so a level without wins shows 0 seconds to
    /// spare.
    /// </summary>
    private static double Mean(List<Playthrough> runs, Func<Playthrough, float> figure) =>
        Math.Round(runs.Select(figure).DefaultIfEmpty().Average(), 1);
}
