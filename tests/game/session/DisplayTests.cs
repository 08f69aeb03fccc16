/*
 * Checks what the level draws over the playing field: counters, countdown, floating points,
 * arrival icons, fuel bubbles and runway lights. Tests place planes at chosen world positions,
 * advance the frames and compare boxes, opacity and canvas order. The Pause button serves as the
 * reference for the display, since DisplayOf and DisplayBandBottom both start from it. LabelOf
 * finds a text that is on screen.
 */
using Enums;
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Tests;

public sealed class DisplayTests
{
    [Fact]
    public void A_counter_turns_pale_only_while_a_plane_is_under_it()
    {
        using var game = TestGame.InLevel(Levels.Needing(landings: 5, takeOffs: 3));
        // Looked up by their starting texts, then kept as nodes, so later checks need no text.
        var (landings, takeOffs) = (LabelOf("0/5"), LabelOf("0/3"));

        // The plane starts under the landings counter and has flown clear of it by the second
        // look, three seconds later.
        game.Arrival(new Vector2(-6.4f, 3.6f), heading: -90);
        game.Advance(seconds: 0.5f);
        Assert.InRange(CanvasGroup.OpacityOf(landings), 0.1f, 0.5f);
        Assert.Equal(1, CanvasGroup.OpacityOf(takeOffs));

        game.Advance(seconds: 3);
        Assert.Equal(1, CanvasGroup.OpacityOf(landings));
    }

    [Fact]
    public void The_countdown_shows_minutes_and_seconds_written_before_the_level_started()
    {
        using var game = TestGame.InLevel(Levels.Needing(landings: 5, takeOffs: 3));
        var limit = game.Find<Simulation.ScenarioReader>().CurrentScenario.WinningConditions.TimeLimit;

        // Zero allocations means that asking for a time hands out a text that exists already.
        var allocated = Allocations.Of(() => (TimeText.Of(limit - 0.5f), TimeText.Of(75.9f)), out var texts);

        Assert.Equal(0, allocated);
        Assert.Equal(TimeSpan.FromSeconds((int)(limit - 0.5f)).ToString(@"mm\:ss"), texts.Item1);
        // Fractions are cut off and not rounded, so 75.9 gives 01:15. A negative time loses its
        // sign, so -3.5 gives 00:03.
        Assert.Equal(("01:15", "00:03"), (texts.Item2, TimeText.Of(-3.5f)));
    }

    /// <summary>Points for a plane at the top corner, beyond the top edge and beyond the bottom corner, each drifting its own way.</summary>
    [Theory]
    [InlineData(7.4f, 4.2f, Direction.North)]
    [InlineData(0, 5, Direction.South)]
    [InlineData(-9, -6, Direction.East)]
    public void Floating_points_start_whole_in_the_play_area_under_the_display(float x, float y, Direction drift)
    {
        using var game = TestGame.InLevel(Fixtures.OneRunway);
        var (view, bandBottom) = (Scenes.Camera.View, DisplayBandBottom(game));
        // Reaches from the bottom of the view up to the display band, over the full width.
        var playArea = new Rect(view.Min.X, view.Min.Y, view.Width, bandBottom - view.Min.Y);
        var pool = game.Find<TextPool>();

        game.Find<TextPopupHandler>().ShowScore(30, new Node("Plane").At(x, y), drift);

        var text = pool.Node.Children.Single(node => node.IsActive).Box.WorldRect;
        // The centre is kept half a text away from each edge, so that the whole text fits. For (0,
        // 5) x stays 0 and only y is pulled down.
        var expected = Vector2.Clamp(new Vector2(x, y), playArea.Min + text.Size / 2, playArea.Max - text.Size / 2);
        Assert.Equal(0, Vector2.Distance(expected, text.Center), tolerance: 0.01);
        // The lower order draws the points beneath the display.
        Assert.True(pool.Node.Get<Canvas>() is { IsInWorld: true } canvas && canvas.Order < DisplayOf(game).Order);
    }

    [Fact]
    public void An_arrival_icon_keeps_to_its_one_area_under_the_display_and_goes_once_the_nose_is_in_it()
    {
        using var game = TestGame.InLevel(Fixtures.OneRunway);
        var area = game.Find<IndicatorHandler>().IndicatorTransform.Box.WorldRect;
        Assert.InRange(area.Max.Y, area.Min.Y, DisplayBandBottom(game));
        var plane = game.Arrival(new Vector2(6.8f, 4.6f), heading: 200);
        // The icon is looked up after one frame, which gives the game the chance to put it up.
        game.Step();
        var icon = Assert.Single(Scenes.FindAll<PlaneArrivalIndicator>()).Node;

        var framesShown = 0;
        // This cannot run on with the nose inside the area, because the second assertion fails as
        // soon as the icon outlives that moment.
        for (; icon.IsActive; framesShown++, game.Step())
        {
            Assert.True(area.Contains(icon.Position.XY()));
            Assert.False(area.Contains(plane.NosePoint.Position.XY()));
        }

        Assert.True(area.Contains(plane.NosePoint.Position.XY()));
        // At least ten frames, so the loop has really checked something, and at most ten seconds'
        // worth of them.
        Assert.InRange(framesShown, 10, 10 / Rig.FrameSeconds);
        Assert.True(icon.FindAbove<Canvas>()! is { IsInWorld: true } canvas && canvas.Order < DisplayOf(game).Order);
    }

    /// <summary>
    /// Works only while the Pause button is on screen, so not after the level has ended.
    /// </summary>
    private static Canvas DisplayOf(TestGame game) => game.Control("Pause")!.Node.FindAbove<Canvas>()!;

    /// <summary>The bottom of the band at the top of the screen that the display stands in, in the world.</summary>
    private static float DisplayBandBottom(TestGame game) => game.Control("Pause")!.Node.Box.WorldRect.Min.Y;

    [Fact]
    public void Points_shown_again_by_a_text_that_showed_some_before_allocate_nothing()
    {
        using var game = TestGame.InLevel(Fixtures.OneRunway);
        var (popups, plane) = (game.Find<TextPopupHandler>(), new Node("Plane").At(1, 1));
        // The first call may allocate. The four seconds after it let that text finish, so the
        // measured call can use it again.
        popups.ShowScore(-15, plane);
        game.Advance(seconds: 4);

        Assert.Equal(0, Allocations.Of(() => popups.ShowScore(-15, plane)));
    }

    [Theory, InlineData(0, 0), InlineData(1, 4), InlineData(-7.3f, 3.9f), InlineData(7.2f, -4)]
    public void A_countdown_is_whole_on_the_screen_and_leaves_its_plane_in_sight(float x, float y)
    {
        using var game = TestGame.InLevel(Fixtures.TwoRunways);
        var plane = game.Arrival(new Vector2(x, y), isPriority: true);

        game.Step(frames: 3);

        // The label's parent is the bubble, and its box is what must fit the screen and stay off
        // the plane.
        var bubble = LabelOf("Low\nfuel").Parent!.Box.WorldRect;
        Assert.True(Scenes.Camera.View.Contains(bubble.Min) && Scenes.Camera.View.Contains(bubble.Max));
        Assert.False(bubble.Overlaps(Rect.Around(plane.Position, new Vector2(0.8f))));
    }

    [Fact]
    public void A_replay_at_night_neither_blinks_the_lights_nor_flags_the_runways()
    {
        using var game = TestGame.InLevel(Fixtures.TwoRunways with { InitialHour = 22 });
        var lights = Scenes.FindAll<Sprite>().Single(sprite => sprite.Picture?.Name == "airport/lights");
        var disturbedFrames = 0;
        // Looks at every frame, because a blink between two checks would go unnoticed. A frame
        // with both disturbances counts once.
        game.FrameEnded += () => disturbedFrames += !lights.Enabled || IsFlagShown() ? 1 : 0;

        game.Click("Pause").Click("Restart").Advance(seconds: 3);
        Assert.Equal(0, disturbedFrames);

        // Proves that the flag can be found at all, without which the zero above could come from a
        // wrong picture name.
        game.Runway06.SetStatus(StripStatus.Closed);
        Assert.True(IsFlagShown());

        static bool IsFlagShown() => Scenes.FindAll<Sprite>()
            .Exists(sprite => sprite is { Node.IsActive: true, Picture.Name: "airport/closed-flag" });
    }

    /// <summary>
    /// Throws unless exactly one active label has this text, so a duplicate on screen fails the
    /// test too.
    /// </summary>
    private static Node LabelOf(string text) =>
        Scenes.FindAll<Label>().Single(label => label.Node.IsActive && label.Text == text).Node;
}
