/*
 * Records the pointer events of an expert bot on one level and holds them against human limits on
 * gesture rate and pointer speed. It then replays the same events in a new game with an idle
 * player, to show that the bot has no influence on the game besides its pointer. Both tests start
 * from Record, which returns the finished run, the pointer's starting position and the events with
 * their frames.
 */
namespace nl.Orvek.Vantrel.Tests;

/// <summary>The bot's wins prove something only as long as a person could do what it does.</summary>
public sealed class FairPlayTests
{
    private const int BusiestLevel = 10;
    /// <summary>
    /// Speed is limited per frame, so 1500 pixels a second comes to 25 pixels a frame at 60 frames
    /// a second.
    /// </summary>
    private const float MostPixelsPerFrame = 1500 * Rig.FrameSeconds;
    private const int FewestFramesPerGesture = 60;

    [Fact]
    public void The_bot_makes_at_most_a_gesture_a_second_and_moves_at_most_1500_pixels_a_second()
    {
        var (_, start, events) = Record();

        var presses = events.FindAll(entry => entry.Input is InputEvent.PointerChanged { IsDown: true });
        var framesApart = presses.Zip(presses.Skip(1), (first, second) => second.Frame - first.Frame);
        Assert.InRange(framesApart.Min(), FewestFramesPerGesture, long.MaxValue);

        // Prepending the start shifts the positions by one, which pairs each event with the place
        // the pointer came from; the first is measured from where the pointer lay before the run.
        var travel = events.Zip(
            events.Select(entry => entry.At).Prepend(start),
            (entry, from) => (entry.Frame, Pixels: Vector2.Distance(from, entry.At)));
        // Several events can share a frame, so their distances are added up before the limit
        // applies. The lower bound of 1 fails a recording in which the pointer hardly moved.
        Assert.InRange(travel.GroupBy(move => move.Frame).Max(frame => frame.Sum(move => move.Pixels)), 1, MostPixelsPerFrame);
    }

    [Fact]
    public void The_pointer_events_of_the_bot_are_all_it_takes_to_play_the_same_game_again()
    {
        var (original, _, events) = Record();
        using var game = new TestGame();
        var again = new Playthrough(game, BusiestLevel);
        var byFrame = events.ToLookup(entry => entry.Frame, entry => entry.Input);
        // An event recorded in frame 100 is posted as frame 99 ends, so that the game handles it
        // in frame 100 again. A frame without events yields an empty group from the lookup.
        game.FrameEnded += () => byFrame[Time.Frame + 1].ToList().ForEach(game.Runtime.Post);

        again.PlayedBy(new Idler(game));

        Assert.Equal((original.Outcome, original.Seconds, original.Score), (again.Outcome, again.Seconds, again.Score));
    }

    private static (Playthrough Run, Vector2 Start, List<Entry> Events) Record()
    {
        using var game = new TestGame();
        var run = new Playthrough(game, BusiestLevel);
        var start = Pointer.Position;
        List<Entry> events = [];
        Pointer.Pressed.AddListener(at => events.Add(new(Time.Frame, at, new InputEvent.PointerChanged(at, IsDown: true))));
        Pointer.Moved.AddListener(at => events.Add(new(Time.Frame, at, new InputEvent.PointerMoved(at))));
        Pointer.Released.AddListener(at => events.Add(new(Time.Frame, at, new InputEvent.PointerChanged(at, IsDown: false))));
        return (run.PlayedBy(new Bot(game, Skill.Expert)), start, events);
    }

    private sealed record Entry(long Frame, Vector2 At, InputEvent Input);
}
