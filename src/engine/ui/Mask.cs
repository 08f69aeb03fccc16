using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>Hides whatever its node's children draw beyond its box, from the eye and from the pointer.</summary>
public sealed class Mask : Component
{
    // The rounded shape of a clip, set anew for each, so that clipping allocates nothing.
    [ThreadStatic]
    private static SKRoundRect? _shape;

    // The outer sides of the strips that fade, in the order of the erasers.
    private static readonly Vector2[] Sides = [Anchor.Left, Anchor.Right, Anchor.Bottom, Anchor.Top];

    // What fades each strip, made again only when the area or the softness changes.
    private SKPaint[]? _erasers;
    private (Rect Area, Vector2 Softness)? _erasersMadeFor;

    /// <inheritdoc cref="Image.CornerRadius"/>
    public float CornerRadius { get; set => PictureChanges.Set(ref field, value); }

    /// <summary>Moves each edge inwards, or outwards when negative. Nothing shows beyond the box itself either way.</summary>
    public Edges Padding { get; set => PictureChanges.Set(ref field, value); }

    /// <summary>Over how many pixels the content fades towards the sides, and towards the top and bottom.</summary>
    public Vector2 Softness { get; set => PictureChanges.Set(ref field, value); }

    private Rect Area => Node.Box.Rect.Inset(Padding);

    internal static float RadiusWithin(Rect area, float radius) => MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);

    internal static void Clip(SKCanvas canvas, Rect area, float radius, SKClipOperation operation)
    {
        if (radius <= 0)
        {
            canvas.ClipRect(area.ToSkia(), operation);
            return;
        }
        var (shape, within) = (_shape ??= new SKRoundRect(), RadiusWithin(area, radius));
        shape.SetRect(area.ToSkia(), within, within);
        canvas.ClipRoundRect(shape, operation, antialias: true);
    }

    internal bool Contains(Vector2 local) => Node.Box.Rect.Contains(local) && Area.Contains(local);

    internal void Begin(Painter painter)
    {
        painter.Enter(Node);
        painter.Reach(Node.Box.Rect);
        if (CornerRadius > 0)
            painter.NoteShapes();
        painter.Space.Save();
        painter.Space.ClipRect(Node.Box.Rect.ToSkia());
        Clip(painter.Space, Area, CornerRadius, SKClipOperation.Intersect);
        if (Softness != Vector2.Zero)
            painter.BeginLayer();
    }

    internal void End(Painter painter)
    {
        if (Softness != Vector2.Zero)
        {
            painter.Enter(Node);
            var area = Area;
            var erasers = _erasersMadeFor == (area, Softness) && _erasers is { } made ? made : MakeErasers(area);
            for (var i = 0; i < Sides.Length; i++)
            {
                var strip = Strip(area, Sides[i]);
                if (strip.Width > 0 && strip.Height > 0)
                    painter.Local.DrawRect(strip.ToSkia(), erasers[i]);
            }
            painter.EndLayer();
        }
        painter.Restore();
    }

    /// <summary>Keeps what is drawn next out of this shape, until the canvas is restored.</summary>
    internal void CutOut(Painter painter)
    {
        if (!IsRunning)
            return;
        painter.Enter(Node);
        painter.Space.Save();
        Clip(painter.Space, Area, CornerRadius, SKClipOperation.Difference);
    }

    protected override void OnDestroy()
    {
        foreach (var eraser in _erasers ?? [])
        {
            eraser.Shader?.Dispose();
            eraser.Dispose();
        }
    }

    private SKPaint[] MakeErasers(Rect area)
    {
        _erasersMadeFor = (area, Softness);
        var erasers = _erasers ??= [.. Sides.Select(_ => new SKPaint { BlendMode = SKBlendMode.DstOut })];
        for (var i = 0; i < Sides.Length; i++)
        {
            var (strip, outerSide) = (Strip(area, Sides[i]), Sides[i]);
            var old = erasers[i].Shader;
            erasers[i].Shader = SKShader.CreateLinearGradient(
                strip.PointAt(outerSide).ToSkia(), strip.PointAt(Vector2.One - outerSide).ToSkia(),
                [SKColors.Black, SKColors.Empty], SKShaderTileMode.Clamp);
            old?.Dispose();
        }
        return erasers;
    }

    // The strip along that side, as deep as the softness across it.
    private Rect Strip(Rect area, Vector2 outerSide)
    {
        var (across, up) = (area.Size with { X = Softness.X }, area.Size with { Y = Softness.Y });
        return outerSide == Anchor.Left ? new Rect(area.Min, across)
            : outerSide == Anchor.Right ? new Rect(area.Max - across, across)
            : outerSide == Anchor.Bottom ? new Rect(area.Min, up)
            : new Rect(area.Max - up, up);
    }
}
