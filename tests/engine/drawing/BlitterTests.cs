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

    [Theory]
    [InlineData(0.4f, 0.1f), InlineData(0.06f, 0.01f)]
    public void A_contrail_comes_out_as_skia_draws_it(float startWidth, float endWidth)
    {
        var trail = new Trail { Color = Color.Hex(0xffeecc), StartWidth = startWidth, EndWidth = endWidth, StartOpacity = 0.8f };
        var plane = new Node("Contrail") { trail };

        // Round most of an oval, so that the trail runs in every direction, its marks aging and narrowing behind it.
        AssertSameBothWays(plane, () =>
        {
            for (var degrees = 0f; degrees < 270; degrees += 2)
            {
                plane.Position = (new Vector2(7, 3) * Maths.FromHeading(degrees)).XYZ();
                Rig.Step();
            }
        });
    }

    // Sizes over the 400,000 pixels below which one thread blits it all, so that each frame is blitted in bands, and with odd
    // heights, which no even count of bands shares out evenly.
    [Theory, InlineData(1f), InlineData(0.6f), InlineData(0.02f)]
    public void A_plain_box_on_whole_pixels_comes_out_as_skia_draws_it(float alpha)
    {
        // A quarter of the screen's size: the box's edges fall between pixels at 205, 125, 281 and 149.
        var canvas = Scenes.Add(Canvas.OnScreen("Boxes", order: 0)).With(new Image { Color = Color.Hex(0x336699) });
        canvas.Add(new Node("Box") { new Image { Color = new Color(1, 0.5f, 0.2f, alpha) } }.Sized(304, 96).At(12, -8));
        using var target = new MemoryTarget(Width, Height);

        target.Draw(Scenes.Camera);

        var (blitted, drawn) = (target.ToBitmap().Pixels, Rig.Picture(Width, Height).Pixels);
        Assert.All(blitted.Zip(drawn), pair => Assert.InRange(pair.First - pair.Second, -1, 1));
    }

    [Theory, InlineData(1370, 767, 1), InlineData(1930, 1079, 4), InlineData(2010, 1125, 13)]
    public void A_frame_blitted_in_bands_on_many_threads_is_the_frame_blitted_whole(int width, int height, int bandWorkers)
    {
        var canvas = Scenes.Add(Canvas.InWorld("Canvas", order: 0)).With(new Image { Color = Color.Hex(0x336699) });
        for (var i = 0; i < 24; i++)
        {
            var tint = new Color(1, 0.3f + i % 3 * 0.3f, 0.5f, 0.4f + i % 4 * 0.2f);
            canvas.Add(new Node($"Plane {i}") { new Image(Assets.Picture("planes/large")) { Color = tint } }
                .Sized(264, 280).At(-900 + 79 * i, 400 - 37 * i).Turned(23 * i).Scaled(0.3f + i % 5 * 0.35f));
        }
        var line = new Line { Width = 0.3f, EdgeWidth = 0.1f, EdgeColor = Color.Red, Alpha = 0.6f };
        line.SetPoints([new(-9, -4), new(-3, 3), new(2, -3), new(8, 4)]);
        canvas.Add(new Node("Line") { line });
        var panel = new Image { Color = Color.White, CornerRadius = 20, Shadow = new Shadow(Color.Black, Blur: 12, Drop: 6) };
        var text = canvas.Add(new Node("Panel") { panel }.Sized(500, 120).At(0, -300))
            .Add(new Node("Text") { new Label("Bands") { Color = Color.Black, Size = 60 } }.Stretched());

        var banded = Drawn(bandWorkers);
        Assert.Equal(Drawn(workers: 0).Pixels, banded.Pixels);
        var letterbox = Letterbox.Fit(width, height);
        var middle = letterbox.ToWindow(Eyes.CenterOf(text));
        var (across, up) = ((int)(200f * letterbox.Width / Screen.Width), (int)(56f * letterbox.Height / Screen.Height));
        var textPixels = from x in Enumerable.Range((int)middle.X - across, 2 * across)
                         from y in Enumerable.Range((int)middle.Y - up, 2 * up)
                         select banded[x, y];
        Assert.Contains(textPixels, pixel => pixel.R < 0.2f);

        // Over a few frames, so that the pictures settle and the panel's shadow is kept as pixels, which the text that Skia
        // draws must still lie over.
        Bitmap Drawn(int workers)
        {
            using var target = new MemoryTarget(width, height, workers);
            Rig.Target = target;
            Rig.Step(4);
            Rig.Target = null;
            return target.ToBitmap();
        }
    }

    // A rounded mask is a clip that only Skia can draw in.
    private void AssertSameBothWays(Node subject, Action? play = null)
    {
        var mask = new Mask();
        var canvas = Scenes.Add(Canvas.InWorld("Canvas", order: 0)).With(new Image { Color = Color.Hex(0x336699) });
        canvas.Add(new Node("Mask") { mask, subject }.Stretched());
        play?.Invoke();
        var blitted = Rig.Picture(Width, Height).Pixels;
        mask.CornerRadius = 4;
        var drawn = Rig.Picture(Width, Height).Pixels;

        var differences = blitted.Zip(drawn, (a, b) => Math.Abs(a - b)).ToList();

        Assert.InRange(differences.Count(difference => difference > 32), 0, 40);
        Assert.InRange(differences.Average(), 0, 0.5);
    }
}
