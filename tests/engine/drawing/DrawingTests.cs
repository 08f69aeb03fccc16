/*
 * Builds small scenes, draws them into memory and reads pixels back to check order, masks, tint,
 * smoothing and place. Rig.Picture gives a picture in one go, while a MemoryTarget lives across
 * several draws, so tests on reuse, allocation or change hold on to one. Such a target is drawn
 * into directly with Draw, or by Rig.Step once it has been set as Rig.Target. The middle of the
 * 1920 by 1080 screen is pixel (960, 540).
 */
namespace nl.Orvek.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    [Fact]
    public void World_canvases_sort_among_the_world_and_screen_canvases_stand_in_front()
    {
        // The red square has the lowest order of all and must still win over the line at x = 760,
        // because its canvas belongs to the screen. The green ones are in the world, where order
        // decides: 4 covers the line of order 3, and 2 is hidden by it at x = 960.
        SpawnCanvas(order: -5).Add(Square(Color.Red, 100).At(-200, 0));
        Spawn(Line(Color.White, order: 3));
        Scenes.Add(Canvas.InWorld("Over", order: 4)).Add(Square(Color.Green, 100).At(200, 0));
        Scenes.Add(Canvas.InWorld("Under", order: 2)).Add(Square(Color.Green, 100));

        var picture = Rig.Picture();

        Assert.Equal([Color.Red, Color.White, Color.Green], new[] { picture[760, 540], picture[960, 540], picture[1160, 540] });
    }

    [Fact]
    public void A_drawable_given_a_higher_order_is_drawn_on_top_from_the_next_frame()
    {
        var (lower, upper) = (Line(Color.Red, order: 1), Line(Color.Green, order: 2));
        // Stands the green line upright, so that the two cross at the centre, where the test
        // looks.
        upper.SetPoints([new(0, -3), new(0, 3)]);
        Spawn(lower);
        Spawn(upper);
        using var target = new MemoryTarget(192, 108);
        Rig.Target = target;
        Rig.Step();
        Assert.Equal(Color.Green, target.ToBitmap()[96, 54]);

        lower.Order = 3;
        Rig.Step();

        Assert.Equal(Color.Red, target.ToBitmap()[96, 54]);
    }

    [Fact]
    public void Groups_multiply_masks_nest_and_a_cut_out_leaves_a_hole()
    {
        var canvas = SpawnCanvas();
        var (hole, white) = (new Mask { CornerRadius = 100 }, Square(Color.White, 1000));
        white.Get<Image>().OutsideOf = hole;
        canvas.Add(new Node("Hole") { hole }.Sized(40, 40));
        canvas.Add(new Node("Wide") { new Mask(), new CanvasGroup { Alpha = 0.5f } }.Sized(600, 100))
            .Add(new Node("Tall") { new Mask(), new CanvasGroup { Alpha = 0.5f }, white }.Sized(100, 600));

        var picture = Rig.Picture();

        // The masks overlap in a 100 by 100 square and the groups give 0.5 × 0.5 = 0.25. This
        // pixel lies 18 off the centre on both axes, about 25 away: inside the hole's 40 by 40 box
        // but beyond a radius of 20, so it also shows that the hole is round.
        Assert.Equal(0.25f, picture[978, 558].R, 0.01);
        // In the hole, then in the wide mask but not the tall one, then the other way round.
        Assert.All([picture[960, 540], picture[1060, 540], picture[960, 640]], pixel => Assert.Equal(Color.Black, pixel));
    }

    [Fact]
    public void A_soft_rounded_mask_fades_its_sides_and_is_drawn_again_without_allocating()
    {
        var content = Square(Color.White, 1000);
        SpawnCanvas().Add(new Node("Soft") { new Mask { Softness = new Vector2(50, 0), CornerRadius = 20 }, content }.Sized(400, 200));
        using var target = new MemoryTarget(Screen.Width, Screen.Height);
        target.Draw(Scenes.Camera);
        // Two draws with different colours come first, so that what is set up once is already
        // there when the third is measured.
        content.Get<Image>().Color = Color.Black;
        target.Draw(Scenes.Camera);

        content.Get<Image>().Color = Color.White;
        var allocated = Allocations.Of(() => target.Draw(Scenes.Camera));

        var picture = target.ToBitmap();
        Assert.Equal(0, allocated);
        Assert.Equal(1, picture[960, 540].R, 0.01);
        // The mask spans x 760 to 1160 and fades over 50 pixels, so 5 pixels in from a side about
        // 5 / 50 = 0.1 of the white is left.
        Assert.InRange(picture[765, 540].R, 0.05f, 0.2f);
        Assert.InRange(picture[1155, 540].R, 0.05f, 0.2f);
        Assert.Equal(0, picture[760, 442].R, 0.01);
    }

    [Fact]
    public void A_line_longer_than_any_drawn_before_is_drawn_without_allocating()
    {
        var line = Line(Color.White, order: 0);
        Spawn(line);
        using var target = new MemoryTarget(Screen.Width, Screen.Height);
        target.Draw(Scenes.Camera);
        line.SetPoints([new(-5, 0), new(0, 0.05f), new(5, 0)]);
        target.Draw(Scenes.Camera);
        // 200 points from x = -5 to 4.95, after lines of only two and three, so room sized for the
        // earlier ones would not be enough.
        line.SetPoints([.. Enumerable.Range(0, 200).Select(i => new Vector2(i / 20f - 5, i % 2 * 0.05f))]);

        var allocated = Allocations.Of(() => target.Draw(Scenes.Camera));

        Assert.Equal(0, allocated);
        Assert.Equal(Color.White, target.ToBitmap()[960, 538]);
    }

    [Fact]
    public void A_sprite_shows_an_upcoming_picture_for_the_first_time_without_allocating()
    {
        var (first, next) = (Assets.Picture("weather/cloud-1"), Assets.Picture("weather/cloud-2"));
        var sprite = new Sprite(first) { Upcoming = [first, next] };
        Spawn(sprite);
        using var target = new MemoryTarget(480, 270);
        target.Draw(Scenes.Camera);
        sprite.Color = Color.Red;
        target.Draw(Scenes.Camera);
        // In a game the picture changes frames later; here it changes as soon as it has been made.
        Assert.True(target.WaitForUpcoming(TimeSpan.FromMinutes(1)));

        sprite.Picture = next;
        var allocated = Allocations.Of(() => target.Draw(Scenes.Camera));

        var middle = target.ToBitmap()[240, 135];
        Assert.Equal((0, true), (allocated, middle.R > 0.5f && middle.G < 0.05f));
    }

    [Theory, InlineData(800, 600), InlineData(2560, 1080)]
    public void What_is_drawn_in_a_window_of_another_shape_is_where_the_pointer_finds_it(int width, int height)
    {
        var square = SpawnCanvas().Add(Square(Color.Red, 40).Anchored(Anchor.TopRight));
        var letterbox = Letterbox.Fit(width, height);
        // 800 by 600 is narrower in shape than the screen and 2560 by 1080 wider, so the two cases
        // leave bars on different axes. One window pixel serves both checks, which ties the
        // drawing to the pointer.
        var pixel = letterbox.ToWindow(Eyes.CenterOf(square));

        Assert.Equal(Color.Red, Rig.Picture(width, height)[(int)pixel.X, (int)pixel.Y]);
        Assert.Same(square, Ui.NodeAt(letterbox.ToScreen(pixel)));
    }

    [Fact]
    public void A_large_picture_keeps_its_place_while_rasters_of_other_sizes_stand_in_for_it()
    {
        var icon = SpawnCanvas().Add(new Node("Dot") { new Image(Assets.Picture("icons/dot")) }.Sized(640, 640));
        using var target = new MemoryTarget(480, 270);
        Rig.Target = target;

        foreach (var scale in new[] { 1, 1.5f, 2, 4, 9, 2.5f })
        {
            // Moving by -60 × scale holds one point of the icon still: at scale 2 it stands at
            // -120, and the point 60 to the right of its middle lands on -120 + 2 × 60 = 0.
            icon.Scaled(scale).At(-60 * scale, 0);
            Rig.Step();
            Assert.InRange(Lit(target.ToBitmap()) - Lit(Rig.Picture(480, 270)), -6, 6);
        }

        static int Lit(Bitmap picture) => Enumerable.Range(0, picture.Width).Sum(x => picture[x, 135].R > 0.5f ? 1 : 0);
    }

    [Fact]
    public void A_smoothed_node_is_drawn_at_an_even_pace_though_it_moves_in_steps()
    {
        const float PixelsPerStep = 24;
        var square = SpawnCanvas().Add(Square(Color.White, 100).At(-800, 0));
        square.With(
            new Smoothed(), new Probe([]) { On = { ["fixed"] = () => square.LocalPosition += Vector3.UnitX * PixelsPerStep } });
        using var target = new MemoryTarget(Screen.Width, Screen.Height);
        Rig.Target = target;
        Rig.Step(2);

        // Each call of LeftEdge runs a frame, so the list must be made once here; a lazy sequence
        // would run more frames each time it was read below.
        var edges = Enumerable.Range(0, 8).Select(_ => LeftEdge()).ToList();

        // Unsmoothed, the edge would stand still or jump by whole steps of 24 pixels. Spread
        // evenly, the same movement comes to about 20 a frame, five steps in six frames.
        Assert.All(edges.Zip(edges.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 19, 21));
        // Smoothing may only alter what is drawn: the node's own position stays on whole steps
        // from its start at -800.
        Assert.Equal(0, (square.LocalPosition.X + 800) % PixelsPerStep);

        int LeftEdge()
        {
            Rig.Step();
            var frame = target.ToBitmap();
            return Enumerable.Range(0, Screen.Width).First(x => frame[x, 540].R > 0.5f);
        }
    }

    [Fact]
    public void A_backdrop_is_blended_again_from_top_to_bottom_when_a_layer_is_tinted()
    {
        using var target = new MemoryTarget(192, 108);
        Rig.Target = target;
        var backdrop = new Backdrop(WhitePicture(Screen.Width, Screen.Height));
        Spawn(backdrop);
        Rig.Step();

        backdrop.SetTint(layer: 0, Color.Green);
        Rig.Advance(seconds: 0.2f);

        var frame = target.ToBitmap();
        // Reads the whole middle column, so a band left in the old colour is found at any height.
        Assert.All(Enumerable.Range(0, frame.Height), y => Assert.Equal(Color.Green, frame[96, y]));
    }

    [Theory, InlineData(0), InlineData(30)]
    public void A_tinted_picture_looks_the_same_once_it_has_come_to_rest_and_follows_the_next_change(float degrees)
    {
        using var target = new MemoryTarget(640, 360);
        Rig.Target = target;
        var sprite = new Sprite(WhitePicture(300, 90)) { Color = Color.Green.WithAlpha(0.5f) };
        Spawn(sprite).At(1.003f, 0.5f).Turned(degrees);
        Rig.Step();
        var first = target.ToBitmap();

        Rig.Advance(seconds: 1);
        var changed = first.Pixels.Zip(target.ToBitmap().Pixels).Count(pair => Math.Abs(pair.First - pair.Second) > 64);
        Assert.InRange(changed, 0, 40);

        sprite.Color = Color.Red;
        Rig.Step();
        Assert.Equal(Color.Red, target.ToBitmap()[364, 158]);
    }

    [Fact]
    public void A_shadowed_panel_kept_as_pixels_while_it_stands_still_looks_as_skia_draws_it_and_follows_a_change()
    {
        using var target = new MemoryTarget(480, 270);
        Rig.Target = target;
        var panel = new Image { Color = Color.White, CornerRadius = 40, Shadow = new Shadow(Color.Black.WithAlpha(0.6f), 24, 10) };
        SpawnCanvas().With(new Image { Color = Color.Hex(0x336699) }).Add(new Node("Panel") { panel }.Sized(900, 400).At(3.3f, 0));
        Rig.Step();
        var drawn = target.ToBitmap().Pixels;

        Rig.Step(2);
        Assert.All(drawn.Zip(target.ToBitmap().Pixels), pair => Assert.InRange(Math.Abs(pair.First - pair.Second), 0, 2));

        panel.Color = Color.Red;
        Rig.Step();
        Assert.Equal(Color.Red, target.ToBitmap()[240, 135]);
        // A second frame, since pixels kept from before the change could come back only after the
        // first.
        Rig.Step();
        Assert.Equal(Color.Red, target.ToBitmap()[240, 135]);
    }

    /// <summary>
    /// Writes a white rectangle that fills its whole view box, then loads it through a new
    /// ContentFolder. Every call writes to the same file name, so a later picture replaces an
    /// earlier one on disk.
    /// </summary>
    private static Picture WhitePicture(int width, int height)
    {
        Files.Write("pictures/white.svg", System.Text.Encoding.UTF8.GetBytes($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">
              <path d="M0 0H{width}V{height}H0z" fill="#fff"/>
            </svg>
            """));
        return new ContentFolder(Files.Root).Picture("white");
    }

    private static Node Square(Color color, float side) =>
        new Node("Square") { new Image { Color = color, BlocksPointer = true } }.Sized(side, side);

    private static Line Line(Color color, int order)
    {
        var line = new Line { Color = color, Order = order, Width = 0.2f };
        line.SetPoints([new(-5, 0), new(5, 0)]);
        return line;
    }
}
