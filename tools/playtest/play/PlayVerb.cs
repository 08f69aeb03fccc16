/*
 * Plays a single level with the chosen kind of player and reports how it went. Prepare settles the
 * options, and Play then builds the game, the run and perhaps a window. Success means that no
 * exception occurred, so a lost level still succeeds.
 */
namespace nl.Orvek.Vantrel.Playtest;

/// <summary>Plays one level to its end: by the bot, by nobody, or by whoever sits at the window.</summary>
internal sealed class PlayVerb : IVerb
{
    public string Name => "play";

    public string Usage => "--level N [--seed S] [--player bot|idle|human] [--window]";

    public Func<Report> Prepare(Arguments arguments)
    {
        var level = LevelNumbers.Checked(arguments.Number<int>("--level") ?? throw new UsageException("--level is missing."));
        var seed = arguments.Number<int>("--seed");
        var player = arguments.Choice<PlayerKind>("--player") ?? PlayerKind.Bot;
        var isShown = arguments.Flag("--window") || player == PlayerKind.Human;
        return () => Play(level, seed, player, isShown);
    }

    private static Report Play(int level, int? seed, PlayerKind player, bool isShown)
    {
        using var game = new TestGame { FailsOnException = false };
        var run = new Playthrough(game, level, seed);
        // Declared after the game and so disposed before it, while there is still a rig to detach
        // from.
        using var window = isShown ? new RigWindow(game) { TakesInput = player == PlayerKind.Human } : null;
        // A human gets the Idler too, so that their own input is all that steers. Closing the
        // window ends the run for them; a bot plays on unseen.
        run.PlayedBy(
            player == PlayerKind.Bot ? new Bot(game, Skill.Expert) : new Idler(game),
            hasLeft: () => window is { TakesInput: true, IsOpen: false });

        game.Exceptions.ForEach(Console.Error.WriteLine);
        var (seconds, exceptions) = (Math.Round(run.Seconds, 1), game.Exceptions.Count);
        return new Report(new { run.Outcome, seconds, run.Landed, run.Departed, run.Score, exceptions }, exceptions == 0);
    }

    private enum PlayerKind
    {
        Bot,
        Idle,
        Human,
    }
}
