/*
 * Checks what a runway end shows to the player: running lights, arrows, signs, the closing flag,
 * red lights and the highlight. ViewOf finds the node around a named end, and the tests look below
 * it, or below its parent for the signs of the whole runway. Statuses are set through the fixture,
 * the lane or the strip, after which time is advanced until the animation has reached the state to
 * check. Shown reduces a view to the names of its visible pictures.
 */
using Enums;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Tests;

public sealed class RunwaySignalTests
{
    [Theory]
    [InlineData("06", 60, new[] { 4, 3, 2, 1, 0 })]
    [InlineData("18", 0, new[] { 0, 1, 2, 3, 4 })]
    public void Lights_and_arrows_run_with_the_traffic(string end, float compassHeading, int[] sweep)
    {
        using var game = TestGame.InLevel(Fixtures.TwoRunways);
        var view = ViewOf(game, end);
        var lights = view.FindBelow<StripLight>().ToList();

        var lit = new List<int>();
        game.AdvanceUntil(() =>
        {
            // Except drops the indexes already noted, so lit keeps the order in which the lights
            // first came on and ends with one entry for each.
            lit.AddRange(lights.Where(light => light.Image.Alpha > 0).Select(light => light.Index).Except([.. lit]));
            return lit.Count == lights.Count;
        });

        Assert.Equal(sweep, lit);
        // Alpha changes while a light runs, so it is set to 1 here to compare the colour alone.
        Assert.All(lights, light => Assert.Equal(Color.White, light.Image.Color.WithAlpha(1)));
        // Compass headings grow clockwise while the node's angle grows the other way, hence the
        // minus sign.
        Assert.Equal(-compassHeading, view.FindBelow<RunwayIndicator>().Single().Node.Angle, 0.1f);
    }

    [Fact]
    public void Arrows_shown_and_hidden_again_allocate_nothing()
    {
        using var game = TestGame.InLevel(Fixtures.TwoRunways);
        var arrows = ViewOf(game, "06").FindBelow<RunwayIndicator>().Single();
        // An unmeasured round first keeps one-time costs of the first use out of the count.
        arrows.FlashToArrive();
        arrows.ResetIndicators();
        game.Step();

        Assert.Equal(0, Allocations.Of(() =>
        {
            arrows.FlashToDepart();
            arrows.ResetIndicators();
        }));
        Assert.Equal(0, arrows.Node.LocalAngle);
        // No frame has passed since the reset, so the arrows are still on their way to being
        // hidden.
        Assert.All(arrows.Node.FindBelow<Sprite>(), arrow => Assert.True(arrow.Node.IsTweening));
    }

    [Theory]
    [InlineData(StripStatus.Arriving, "runway-arrow runway-open sign-landing")]
    [InlineData(StripStatus.Departing, "runway-arrow runway-open sign-take-off")]
    [InlineData(StripStatus.WeatherClosed, "runway-shut sign-closed")]
    public void A_runway_shows_the_signs_of_its_status_and_no_others(StripStatus status, string signs)
    {
        using var game = TestGame.InLevel(Fixtures.Quiet.Opening(Fixtures.Pattern(arriving: "24")));
        // The opening pattern gets two seconds to settle before the lane is changed, and the new
        // signs get three more before they are read.
        game.Advance(seconds: 2).Find<LaneManager>().GetLaneByID(LaneID.Lane2).SetStripStatus(StripStatus.Closed, status);
        game.Advance(seconds: 3);

        // Except also removes duplicates, so a picture used by several sprites is named once;
        // sorting makes the result independent of the order of the nodes.
        Assert.Equal(signs, string.Join(' ', Shown(ViewOf(game, "06").Parent!).Except(["approach-light"]).Order()));
    }

    [Fact]
    public void A_runway_that_closes_is_flagged_for_a_moment_and_burns_two_red_lights()
    {
        using var game = TestGame.InLevel(Fixtures.OneRunway);
        var view = ViewOf(game, "06");

        game.Runway06.SetStatus(StripStatus.Closed);

        // The flag is still up after 2.4 seconds and gone after 2.6.
        game.Advance(seconds: 2.4f);
        Assert.Contains("closed-flag", Shown(view.Parent!));
        game.Advance(seconds: 0.2f);
        Assert.DoesNotContain("closed-flag", Shown(view.Parent!));
        Assert.Equal(
            [(2, Color.Red), (3, Color.Red)],
            view.FindBelow<StripLight>().Where(light => light.Image.Alpha > 0).Select(light => (light.Index, light.Image.Color)));
    }

    [Fact]
    public void A_highlight_fades_by_itself_and_ends_at_once_when_the_end_closes()
    {
        using var game = TestGame.InLevel(Fixtures.OneRunway);
        var highlighter = ViewOf(game, "06").Get<StripHighlighter>();
        var image = highlighter.HighlighterImage;

        game.Runway06.ToggleHighlight(correctAngle: false);
        Assert.Equal(highlighter.ColorWrong, image.Color);
        game.Advance(seconds: 3);
        // The second call comes while the first highlight is three seconds old. The image is still
        // active 3.4 seconds later and inactive at 3.7, so the fade is timed from the latest call.
        game.Runway06.ToggleHighlight(correctAngle: true);
        Assert.Equal(highlighter.ColorCorrectArrival, image.Color);
        game.Advance(seconds: 3.4f);
        Assert.True(image.Node.IsActive);
        game.Advance(seconds: 0.3f);
        Assert.False(image.Node.IsActive);

        game.Runway06.ToggleHighlight(correctAngle: true);
        game.Runway06.SetStatus(StripStatus.Closed);
        // No frame is stepped after the closing, so the image has to go out within SetStatus
        // itself.
        Assert.False(image.Node.IsActive);
    }

    /// <summary>
    /// Single throws unless exactly one strip bears the name, so a misspelt end fails here rather
    /// than giving an empty view.
    /// </summary>
    private static Node ViewOf(TestGame game, string end) =>
        game.Runtime.Scenes.FindAll<Strip>().Single(strip => strip.StripName == end).Node.Parent!;

    /// <summary>
    /// A sprite counts as shown if its node is active and its alpha is above zero. The folder
    /// prefix is cut off by length, so the pictures below the view are expected to start with it.
    /// </summary>
    private static IEnumerable<string> Shown(Node view) => view.FindBelow<Sprite>()
        .Where(sprite => sprite is { Node.IsActive: true, Alpha: > 0 })
        .Select(sprite => sprite.Picture!.Name["airport/".Length..]);
}
