namespace nl.Orvek.Engine.Tests;

public sealed class BlitterTests : EngineTest
{
    private const int Width = 480;
    private const int Height = 270;

    [Theory]
    [InlineData(0, 1, 0, 0), InlineData(33, 2, 100, -50), InlineData(90, 1.5f, 0, 0), InlineData(180, 3, 930, 520)]
    [InlineData(-70, 3, -950, -530), InlineData(0, 40, 5000, 0), InlineData(10, 0.02f, 0, 0)]
    public void A_picture_comes_out_as_skia_draws_it(float degrees, float scale, float x, float y)
    {
        var image = new Image(Assets.Picture("planes/large")) { Color = new Color(1, 0.5f, 0.2f, 0.8f) };

        AssertSameBothWays(new Node("Plane") { image }.Sized(264, 280).At(x, y).Turned(degrees).Scaled(scale));
    }

    [Fact]
    public void A_translucent_line_comes_out_as_skia_draws_it()
    {
        var line = new Line { Width = 0.1f, EdgeWidth = 0.05f, EdgeColor = Color.Red, Alpha = 0.7f };
        line.SetPoints([new(-9, -2), new(-3, -2), new(-3, -2), new(-2, 0), new(0, 1), new(2, 0), new(3, -3)]);

        AssertSameBothWays(new Node("Line") { line });
    }

    // A rounded mask is a clip that only Skia can draw in.
    private void AssertSameBothWays(Node subject)
    {
        var mask = new Mask();
        var canvas = Scenes.Add(Canvas.InWorld("Canvas", order: 0)).With(new Image { Color = Color.Hex(0x336699) });
        canvas.Add(new Node("Mask") { mask, subject }.Stretched());
        var blitted = Rig.Picture(Width, Height).Pixels;
        mask.CornerRadius = 4;
        var drawn = Rig.Picture(Width, Height).Pixels;

        var differences = blitted.Zip(drawn, (a, b) => Math.Abs(a - b)).ToList();

        Assert.InRange(differences.Count(difference => difference > 32), 0, 40);
        Assert.InRange(differences.Average(), 0, 0.5);
    }
}
