using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>Hides whatever its node's children draw beyond its box, from the eye and from the pointer.</summary>
public sealed class Mask : Component
{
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
        using var shape = new SKRoundRect(area.ToSkia(), RadiusWithin(area, radius));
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
            var (across, up) = (area.Size with { X = Softness.X }, area.Size with { Y = Softness.Y });
            Fade(painter, new Rect(area.Min, across), Anchor.Left);
            Fade(painter, new Rect(area.Max - across, across), Anchor.Right);
            Fade(painter, new Rect(area.Min, up), Anchor.Bottom);
            Fade(painter, new Rect(area.Max - up, up), Anchor.Top);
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

    private static void Fade(Painter painter, Rect strip, Vector2 outerSide)
    {
        if (strip.Width <= 0 || strip.Height <= 0)
            return;
        using var gradient = SKShader.CreateLinearGradient(
            strip.PointAt(outerSide).ToSkia(), strip.PointAt(Vector2.One - outerSide).ToSkia(),
            [SKColors.Black, SKColors.Empty], SKShaderTileMode.Clamp);
        using var eraser = new SKPaint { Shader = gradient, BlendMode = SKBlendMode.DstOut };
        painter.Local.DrawRect(strip.ToSkia(), eraser);
    }
}
