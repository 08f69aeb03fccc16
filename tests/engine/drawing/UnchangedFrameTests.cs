/*
 * Keeps one scene with several kinds of drawable and checks how much of it is drawn again when
 * something changes. The constructor makes _target the rig's target, so Rig.Step draws into it
 * when needed, and the same moment is then drawn straight into _whole for comparison.
 * Rig.FramesDrawn counts the frames drawn, and TakeUnshown hands over the areas redrawn. Tests
 * first let the scene settle, since those counts mean something only from rest, then change it
 * through Apply, Move or directly.
 */
namespace nl.Orvek.Engine.Tests;

/// <summary>
/// A frame is drawn again exactly when something that it shows has changed, whatever that is, and where only places and
/// opacities changed, drawing it again there alone gives the picture that drawing it whole would.
/// </summary>
public sealed class UnchangedFrameTests : EngineTest
{
    private readonly MemoryTarget _target = new(320, 180);
    private readonly MemoryTarget _whole = new(320, 180);
    private readonly Node _box;
    private readonly Node _window;
    private readonly Node _cutOut;
    private readonly CanvasGroup _group = new();
    private readonly Label _label = new("Still") { Size = 60 };
    private readonly Sprite _sprite;
    private readonly Line _line = new() { Width = 0.3f, Color = Color.Green };
    private readonly Particles _particles;
    private readonly Backdrop _backdrop;

    /// <summary>
    /// xUnit builds a new instance for each test case, so every case starts from this scene.
    /// </summary>
    public UnchangedFrameTests()
    {
        var dot = Assets.Picture("icons/dot");
        _backdrop = new Backdrop(dot, dot);
        _sprite = new Sprite(dot) { Order = 2 };
        _particles = new Particles(dot) { Area = new Vector2(4, 4), Lifetime = 0.5f, Rate = 20, Order = 3 };
        _line.SetPoints([new(-4, -2), new(4, -2)]);
        Spawn(_backdrop);
        Spawn(_sprite).At(-3, 1);
        Spawn(_line);
        Spawn(_particles).At(4, 2);
        _box = SpawnCanvas().Add(new Node("Box") { _group, new Image { Color = Color.Green } }.Sized(300, 200).At(400, 0));
        _box.Add(new Node("Text") { _label }.Sized(300, 100));
        // This one mask both clips the window's content and is what the red cut out is kept
        // outside of, so moving the window changes two canvases. The cut out is 100 wider and 80
        // higher than the mask and shows as a frame around it, 50 wide at the sides and 40 above
        // and below.
        var hole = new Mask { CornerRadius = 20 };
        _window = SpawnCanvas(order: 1).Add(new Node("Window") { hole }.Sized(160, 120).At(-350, -100));
        _window.Add(new Node("View") { new Image(dot) }.Sized(220, 220).At(40, 30));
        _cutOut = SpawnCanvas(order: 2).Add(new Node("Cut out") { new Image { Color = Color.Red.WithAlpha(0.6f), OutsideOf = hole } }
            .Sized(260, 200).At(-350, -100));
        Rig.Target = _target;
    }

    /// <summary>
    /// Move handles "leaves" in its default arm, so a name added here needs an arm of its own
    /// there.
    /// </summary>
    public static TheoryData<string> Moves =>
        ["glides", "turns", "grows", "fades", "box glides", "mask glides", "its content glides", "cut out glides", "leaves"];

    [Theory, MemberData(nameof(Moves))]
    public void What_moves_is_drawn_again_where_it_was_and_is_and_nothing_else_changes(string move)
    {
        SettleAndCheck(seconds: 1);
        // Drops the areas gathered while settling, so that the sums below hold only the move.
        _ = _target.TakeUnshown();
        var (framesDrawn, lastDrawn, pixels) = (0, 0, 0L);
        for (var frame = 1; frame <= 40; frame++)
        {
            Move(move, frame);
            Rig.Step();
            var parts = _target.TakeUnshown();
            foreach (var area in parts)
                pixels += (long)(area.Width * area.Height);
            if (parts.Count > 0)
                (framesDrawn, lastDrawn) = (framesDrawn + 1, frame);
            AssertLooksWhole(frame);
        }

        // What has left the screen is not drawn again.
        Assert.InRange(framesDrawn, move == "leaves" ? 5 : 40, 40);
        // Moves that stay in view must be drawn in all 40 frames. The one that leaves goes 12 / 40
        // = 0.3 units a frame, so by frame 30 it has gone 9 units, from x = -3 to -12, and after
        // that must cost nothing.
        Assert.InRange(lastDrawn, move == "leaves" ? 5 : 40, move == "leaves" ? 30 : 40);
        // On average at most half of the 320 by 180 pixels, 28,800, may be drawn again. The checks
        // above have made sure that framesDrawn is not zero.
        Assert.InRange(pixels / framesDrawn, 1, _target.Width * _target.Height / 2);
        SettleAndCheck(seconds: 1);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0.99f, false)]
    public void What_moves_beneath_an_opaque_panel_is_drawn_again_only_beside_it(float opacity, bool isHiding)
    {
        // A rounded panel over the left half of the screen, and the sprite gliding out from under it across its edge.
        var panel = new Image { Color = Color.White, CornerRadius = 30 };
        // 1000 wide and centred at -460, it runs from -960 to 40, which is pixel 0 to 1000 of the
        // screen. At 1300 high it reaches 110 past the top and bottom, so its rounded corners lie
        // out of sight.
        SpawnCanvas(order: 3).Add(new Node("Panel") { new CanvasGroup { Alpha = opacity }, panel }.Sized(1000, 1300).At(-460, 0));
        _sprite.Node.At(-1, 0);
        SettleAndCheck(seconds: 1);
        _ = _target.TakeUnshown();

        // Starts so high that the range check at the end fails if nothing at all was drawn.
        var leftmost = int.MaxValue;
        for (var frame = 1; frame <= 40; frame++)
        {
            _sprite.Node.At(-1 + 2 * frame / 40f, 0);
            Rig.Step();
            foreach (var area in _target.TakeUnshown())
                leftmost = Math.Min(leftmost, (int)area.Min.X);
            AssertLooksWhole(frame);
        }

        // The panel's edge lies at 1000 of the 1920 pixels of the screen, less its corners.
        var edge = _target.Width * (1000 - 30) / Screen.Width;
        // The edge comes to 320 × 970 / 1920 = 161 in whole numbers. Under an opaque panel no area
        // may begin left of 158; at 0.99 the sprite shines through, so one has to.
        Assert.Equal(isHiding, leftmost >= edge - 3);
        Assert.InRange(leftmost, 0, edge + 3);
        SettleAndCheck(seconds: 1);
    }

    public static TheoryData<string> Changes =>
    [
        "node moved", "node turned", "node grown", "node switched off", "drawable disabled", "colour", "order", "picture",
        "text", "text size", "group faded", "box resized", "line points", "line width", "backdrop layer", "camera background",
        "camera moved", "target resized",
    ];

    [Theory, MemberData(nameof(Changes))]
    public void A_change_is_drawn_in_its_frame_and_then_nothing_until_the_next(string change)
    {
        SettleAndCheck(seconds: 1);
        var drawn = Rig.FramesDrawn;
        Apply(change);

        Rig.Step();

        // Exactly one frame for the change itself; SettleAndCheck then allows a second for
        // anything that follows before it demands rest.
        Assert.Equal(drawn + 1, Rig.FramesDrawn);
        SettleAndCheck(seconds: 1);
    }

    [Fact]
    public void Particles_are_drawn_while_there_are_any()
    {
        SettleAndCheck(seconds: 1);
        var drawn = Rig.FramesDrawn;

        _particles.IsEmitting = true;
        Rig.Advance(seconds: 1);
        _particles.IsEmitting = false;

        // One second is 60 frames. At 20 particles a second the first may take 3 frames to appear,
        // hence a little slack.
        Assert.InRange(Rig.FramesDrawn - drawn, 55, 60);
        // Particles live for 0.5 seconds, so the last is gone well within this second.
        SettleAndCheck(seconds: 1);
    }

    [Fact]
    public void What_moves_while_switched_off_draws_nothing_until_it_is_switched_on_where_it_went()
    {
        _box.SetActive(false);
        SettleAndCheck(seconds: 1);
        var drawn = Rig.FramesDrawn;

        for (var frame = 1; frame <= 20; frame++)
        {
            _box.At(400 - 5 * frame, 0);
            Rig.Step();
        }
        Assert.Equal(drawn, Rig.FramesDrawn);
        _box.SetActive(true);
        Rig.Step();

        Assert.Equal(drawn + 1, Rig.FramesDrawn);
        SettleAndCheck(seconds: 1);
    }

    [Fact]
    public void Setting_what_is_already_there_changes_nothing()
    {
        SettleAndCheck(seconds: 1);
        var drawn = Rig.FramesDrawn;

        _sprite.Node.At(-3, 1);
        _sprite.Color = _sprite.Color;
        _label.Text = "Still";
        // Equal points in a newly built list, so sameness has to be judged by value.
        _line.SetPoints([new(-4, -2), new(4, -2)]);
        _box.SetActive(true);
        Rig.Step(10);

        Assert.Equal(drawn, Rig.FramesDrawn);
    }

    protected override void Dispose(bool disposing)
    {
        _target.Dispose();
        _whole.Dispose();
        base.Dispose(disposing);
    }

    private void Apply(string change)
    {
        var camera = Scenes.Camera;
        Action apply = change switch
        {
            "node moved" => () => _sprite.Node.At(-2.5f, 1),
            "node turned" => () => _sprite.Node.Turned(30),
            "node grown" => () => _sprite.Node.Scaled(1.5f),
            "node switched off" => () => _box.SetActive(false),
            "drawable disabled" => () => _sprite.Enabled = false,
            "colour" => () => _sprite.Color = Color.Red,
            "order" => () => _sprite.Order = 4,
            "picture" => () => _sprite.Picture = Assets.Picture("icons/close"),
            "text" => () => _label.Text = "Moved",
            "text size" => () => _label.Size = 40,
            "group faded" => () => _group.Alpha = 0.5f,
            "box resized" => () => _box.Sized(200, 200),
            "line points" => () => _line.SetPoints([new(-4, -2), new(4, 2)]),
            "line width" => () => _line.Width = 0.5f,
            "backdrop layer" => () => _backdrop.SetOpacity(1, 0.5f),
            "camera background" => () => camera.Background = Color.White,
            "camera moved" => () => camera.Node.At(1, 0),
            _ => () => _target.Resize(640, 360),
        };
        apply();
    }

    private void Move(string move, int frame)
    {
        // Runs from 1/40 to 1. A move can be under a pixel a frame: the box goes 60.3 / 40 = 1.5
        // screen pixels, a quarter of a pixel on a target one sixth as wide, yet has to be drawn
        // each time.
        var step = frame / 40f;
        Action apply = move switch
        {
            "glides" => () => _sprite.Node.At(-3 + 0.37f * step, 1 - 0.11f * step),
            "turns" => () => _sprite.Node.Turned(90 * step),
            "grows" => () => _sprite.Node.Scaled(1 + step),
            "fades" => () => _group.Alpha = 1 - 0.7f * step,
            "box glides" => () => _box.At(400 - 60.3f * step, 0),
            "mask glides" => () => _window.At(-350 + 80.6f * step, -100),
            "its content glides" => () => _window.Children.Single().At(40 - 70.2f * step, 30),
            "cut out glides" => () => _cutOut.At(-350 + 50.4f * step, -100 + 20.1f * step),
            _ => () => _sprite.Node.At(-3 - 12 * step, 1),
        };
        apply();
    }

    /// <summary>Runs frames, and checks that each would have looked just like the same frame drawn whole.</summary>
    private void SettleAndCheck(float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            Rig.Step();
            AssertLooksWhole(frame);
        }
        // Counted only after the frames above, which may draw; the five that follow must not.
        var settled = Rig.FramesDrawn;
        Rig.Step(5);
        Assert.Equal(settled, Rig.FramesDrawn);
    }

    private void AssertLooksWhole(int frame)
    {
        // Follows _target, which one change makes 640 by 360; the pixels of unequal sizes could
        // never match.
        _whole.Resize(_target.Width, _target.Height);
        _whole.Draw(Scenes.Camera);
        Assert.True(
            _target.ToBitmap().Pixels.AsSpan().SequenceEqual(_whole.ToBitmap().Pixels), $"Frame {frame} differs from the whole.");
    }
}
