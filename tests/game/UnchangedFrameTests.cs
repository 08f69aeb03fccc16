/*
 * Runs the game against a small MemoryTarget and checks both the picture and how much of it was
 * drawn again. AssertEveryFrameLooksWhole steps the game, takes the areas drawn since the last
 * step and compares the target with a second one that is drawn in full. A count of zero pixels
 * means that the frame was left undrawn. The tests then judge those counts, or FramesDrawn, for
 * screens that stand still, react to the pointer or move only in places.
 */
using Enums;

namespace nl.Orvek.Vantrel.Tests;

/// <summary>
/// A frame that would look just like the last one is not drawn, and one that would look different always is, where it differs.
/// </summary>
public sealed class UnchangedFrameTests
{
    private const int Width = 480;
    private const int Height = 270;

    [Fact]
    public void A_still_pause_screen_draws_nothing_new_until_the_pointer_lights_a_button()
    {
        // Five landings are needed, so the one below does not end the level before it is paused.
        using var game = TestGame.InLevel(Levels.Needing(landings: 5).With(Fixtures.Weather(at: 0, WeatherType.Rain)));
        using var target = new MemoryTarget(Width, Height);
        game.Target = target;
        game.LandOne().Departure();
        game.Arrival(new Vector2(-6, 2));
        game.Advance(seconds: 0.5f).Click("Pause").Advance(seconds: 1);

        var drawn = game.FramesDrawn;
        var still = AssertEveryFrameLooksWhole(game, target, seconds: 3).Count(pixels => pixels == 0);
        // FramesDrawn stays the same although the helper draws its own target in each frame, so it
        // counts only what the game draws.
        Assert.Equal(drawn, game.FramesDrawn);
        Assert.Equal(3 * 60, still);

        var before = target.ToBitmap().Pixels;
        game.MoveTo(Eyes.CenterOf(game.Control("Resume")!.Node));
        AssertEveryFrameLooksWhole(game, target, seconds: 1);
        // The button's change of look takes some frames, but at most 30 of the 60, after which the
        // screen has to be still again.
        Assert.InRange(game.FramesDrawn - drawn, 1, 30);
        Assert.NotEqual(before, target.ToBitmap().Pixels);

        drawn = game.FramesDrawn;
        // Nothing in the scene has changed, yet a target of a new size holds no valid picture, so
        // exactly one more frame is due.
        target.Resize(Width * 2, Height * 2);
        game.Step();
        Assert.Equal(drawn + 1, game.FramesDrawn);
    }

    [Theory]
    [InlineData("start screen")]
    [InlineData("settings")]
    [InlineData("level selection")]
    [InlineData("level in rain")]
    [InlineData("results")]
    [InlineData("pause")]
    public void Every_frame_left_undrawn_or_drawn_in_parts_looks_as_it_would_have_been_drawn_whole(string screen)
    {
        using var game = new TestGame();
        using var target = new MemoryTarget(Width, Height);
        game.Target = target;
        game.AtStartScreen();
        // The last arm serves "level in rain", "results" and "pause" alike. One landing is enough
        // to finish this level, which is how "results" is reached below.
        _ = screen switch
        {
            "start screen" => game,
            "settings" => game.AtSettings(),
            "level selection" => game.AtLevelSelection(),
            _ => game.Open(Levels.Needing(landings: 1).With(Fixtures.Weather(at: 0, WeatherType.Rain))).StartPlaying(),
        };
        if (screen == "results")
            game.LandOne();
        if (screen == "pause")
            game.Click("Pause");

        // Six seconds give 360 counts. The pause and results screens must leave at least 240 of
        // them at zero, which allows two seconds for animations. For the menus the first 60 are
        // skipped and entry 150 of the sorted 300 is the median, which must be below half of the
        // 129,600 pixels.
        var drawn = AssertEveryFrameLooksWhole(game, target, seconds: 6);
        if (screen is "pause" or "results")
            Assert.InRange(drawn.Count(pixels => pixels == 0), 4 * 60, 6 * 60);
        // Behind the menus only the clouds and a plane move, so each frame is drawn again only around them.
        if (screen is "start screen" or "settings")
            Assert.InRange(drawn.Skip(60).Order().ElementAt(5 * 60 / 2), 1, Width * Height / 2 - 1);
    }

    /// <summary>Checks each frame against the same one drawn whole on another target.</summary>
    /// <returns>For each frame, how many pixels were drawn again.</returns>
    private static List<float> AssertEveryFrameLooksWhole(TestGame game, MemoryTarget target, float seconds)
    {
        using var whole = new MemoryTarget(target.Width, target.Height);
        var drawn = new List<float>();
        // Discards the areas drawn before the check, which would otherwise be counted with the
        // first frame.
        _ = target.TakeUnshown();
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            game.Step();
            drawn.Add(target.TakeUnshown().Sum(area => area.Width * area.Height));
            // Drawn after the step from the same camera, so both targets show the same moment.
            whole.Draw(game.Runtime.Scenes.Camera);
            Assert.True(
                target.ToBitmap().Pixels.AsSpan().SequenceEqual(whole.ToBitmap().Pixels), $"Frame {frame} would have looked different.");
        }
        return drawn;
    }
}
