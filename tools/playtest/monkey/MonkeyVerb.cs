/*
 * Runs the monkey for a given time and checks that the game stays usable and throws nothing. Run
 * alternates between a spell of Monkey.Act and a search by WayHome, and ends early when that
 * search fails. One Random, made from the seed, serves the preferences, the monkey and the
 * searches. Exceptions gather in the game during the run and are printed at the end, and any of
 * them fails it.
 */
namespace nl.Orvek.Vantrel.Playtest;

/// <summary>
/// Lets a monkey loose on the whole game and a real backend, and asks it every few minutes to find the start screen again.
/// </summary>
internal sealed class MonkeyVerb : IVerb
{
    private const double SecondsBetweenTripsHome = 300;
    private const int Levels = 10;

    /// <summary>Drawing can fail too, but drawing every frame would take all day.</summary>
    private const int FramesBetweenPictures = 97;

    public string Name => "monkey";

    public string Usage => "--seed S --minutes M [--picture FILE]";

    public Func<Report> Prepare(Arguments arguments)
    {
        var seed = arguments.Number<int>("--seed") ?? throw new UsageException("--seed is missing.");
        var minutes = arguments.Number<double>("--minutes") ?? throw new UsageException("--minutes is missing.");
        var picture = arguments.Text("--picture");
        return () => Run(new Random(seed), minutes * 60, picture);
    }

    private static Report Run(Random random, double seconds, string? picture)
    {
        using var backend = new TestBackend();
        var player = backend.AddRivals(level: 1)[0];
        using var machine = new TestMachine();
        // Half of the seeds start without these preferences, the others as a returning player with
        // a value from 3 to 11 for the unlocked scenario. They must be written before the game
        // starts on this machine.
        if (random.Next(2) == 0)
        {
            machine.WithPreferences(
                (PlayerPrefKeys.AppPrefs.APP_OPENED_ONCE, 1),
                (PlayerPrefKeys.ScenarioPrefs.SCENARIO_UNLOCKED, random.Next(3, Levels + 2)));
        }

        using var game = TestGame.Online(backend, machine);
        using var target = new MemoryTarget(Screen.Width / 4, Screen.Height / 4);
        game.FailsOnException = false;
        // Decided at the end of a frame, for the next one. Without a target nothing is drawn,
        // which keeps the run fast.
        game.FrameEnded += () => game.Target = Time.Frame % FramesBetweenPictures == 0 ? target : null;
        var screens = new ScreenLog(game);
        var monkey = new Monkey(game, backend, player, random);

        var stuck = false;
        while (!stuck && Time.RealNow < seconds)
        {
            // The last spell is cut short: a run of 420 s has a first spell of 300 s, and the
            // second ends at 420. The trip home follows that one too.
            for (var until = Math.Min(Time.RealNow + SecondsBetweenTripsHome, seconds); Time.RealNow < until;)
                monkey.Act();
            stuck = !new WayHome(game, random).Find();
        }

        if (picture is not null)
            game.SavePicture(picture);
        Console.WriteLine($"Saw {string.Join(", ", screens.Seen)}.");
        if (stuck)
            Console.Error.WriteLine(
                $"Stuck at {screens.Current} after {Time.RealNow:F0} s, reading: {string.Join(" | ", game.Texts)}");
        // A repeated exception is printed once, though the report counts each occurrence.
        foreach (var exception in game.Exceptions.Select(exception => exception.ToString()).Distinct())
            Console.Error.WriteLine(exception);
        return new Report(
            new { screens = screens.Seen.Count, stuck, exceptions = game.Exceptions.Count },
            Succeeded: !stuck && game.Exceptions.Count == 0);
    }
}
