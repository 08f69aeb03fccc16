namespace nl.Orvek.Engine.Tests;

/// <summary>A frame is drawn again exactly when something that it shows has changed, whatever that is.</summary>
public sealed class UnchangedFrameTests : EngineTest
{
    private readonly MemoryTarget _target = new(320, 180);
    private readonly Node _box;
    private readonly CanvasGroup _group = new();
    private readonly Label _label = new("Still") { Size = 60 };
    private readonly Sprite _sprite;
    private readonly Line _line = new() { Width = 0.3f, Color = Color.Green };
    private readonly Particles _particles;
    private readonly Backdrop _backdrop;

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
        Rig.Target = _target;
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

        Assert.InRange(Rig.FramesDrawn - drawn, 55, 60);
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
        _line.SetPoints([new(-4, -2), new(4, -2)]);
        _box.SetActive(true);
        Rig.Step(10);

        Assert.Equal(drawn, Rig.FramesDrawn);
    }

    protected override void Dispose(bool disposing)
    {
        _target.Dispose();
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

    /// <summary>Runs frames, and checks that each that is not drawn would have looked just like the picture kept.</summary>
    private void SettleAndCheck(float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            var drawn = Rig.FramesDrawn;
            Rig.Step();
            if (Rig.FramesDrawn > drawn)
                continue;
            var kept = _target.ToBitmap().Pixels;
            _target.Draw(Scenes.Camera);
            Assert.True(kept.AsSpan().SequenceEqual(_target.ToBitmap().Pixels), $"Frame {frame} would have looked different.");
        }
        var settled = Rig.FramesDrawn;
        Rig.Step(5);
        Assert.Equal(settled, Rig.FramesDrawn);
    }
}
