using Enums;

namespace nl.Orvek.Vantrel.Tests;

public sealed class DisplayTests
{
    [Fact]
    public void A_counter_turns_pale_only_while_a_plane_is_under_it()
    {
        using var game = TestGame.InLevel(Levels.Needing(landings: 5, takeOffs: 3));
        var (landings, takeOffs) = (LabelOf("0/5"), LabelOf("0/3"));

        game.Arrival(new Vector2(-6.4f, 3.6f), heading: -90);
        game.Advance(seconds: 0.5f);
        Assert.InRange(CanvasGroup.OpacityOf(landings), 0.1f, 0.5f);
        Assert.Equal(1, CanvasGroup.OpacityOf(takeOffs));

        game.Advance(seconds: 3);
        Assert.Equal(1, CanvasGroup.OpacityOf(landings));
    }

    [Theory, InlineData(0, 0), InlineData(1, 4), InlineData(-7.3f, 3.9f), InlineData(7.2f, -4)]
    public void A_countdown_is_whole_on_the_screen_and_leaves_its_plane_in_sight(float x, float y)
    {
        using var game = TestGame.InLevel(Fixtures.TwoRunways);
        var plane = game.Arrival(new Vector2(x, y), isPriority: true);

        game.Step(frames: 3);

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
        game.FrameEnded += () => disturbedFrames += !lights.Enabled || IsFlagShown() ? 1 : 0;

        game.Click("Pause").Click("Restart").Advance(seconds: 3);
        Assert.Equal(0, disturbedFrames);

        game.Runway06.SetStatus(StripStatus.Closed);
        Assert.True(IsFlagShown());

        static bool IsFlagShown() => Scenes.FindAll<Sprite>()
            .Exists(sprite => sprite is { Node.IsActive: true, Picture.Name: "airport/closed-flag" });
    }

    private static Node LabelOf(string text) =>
        Scenes.FindAll<Label>().Single(label => label.Node.IsActive && label.Text == text).Node;
}
