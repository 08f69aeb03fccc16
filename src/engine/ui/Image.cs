using System.Collections.Concurrent;
using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>A picture in its node's box or, without one, the box itself in a plain colour.</summary>
public class Image(Picture? picture = null) : Graphic
{
    private const float ShineWidth = 0.12f;
    private static readonly ConcurrentDictionary<float, SKMaskFilter> Blurs = new();

    private PictureMotion _motion;

    public Picture? Picture { get; set; } = picture;

    /// <summary>Whether the picture keeps its shape, as large as fits; otherwise it is stretched over the box.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>At most half the shorter side counts, so a large radius makes a pill or a circle.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Above 0, a plain image is only a border of this width along the inside of its box.</summary>
    public float BorderWidth { get; set; }

    public Shadow? Shadow { get; set; }

    /// <summary>How far a gleam has crossed the picture; there is none at 0 and at 1.</summary>
    public float Shine { get; set; }

    internal override void Draw(Painter painter)
    {
        if (!painter.Shows(Color))
            return;
        painter.Enter(Node);
        if (Picture is null)
            DrawPlain(painter, Node.Box.Rect);
        else
            DrawPicture(painter, Picture, Node.Box.Rect);
    }

    private void DrawPlain(Painter painter, Rect area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        var radius = Mask.RadiusWithin(area, CornerRadius);
        if (Shadow is { } shadow)
        {
            var paint = painter.Fill(shadow.Color.WithAlpha(shadow.Color.A * Alpha));
            paint.MaskFilter = Blurs.GetOrAdd(shadow.Blur, static blur => SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2));
            painter.Local.DrawRoundRect((area with { Min = area.Min - new Vector2(0, shadow.Drop) }).ToSkia(), radius, radius, paint);
            paint.MaskFilter = null;
        }
        var inset = BorderWidth / 2;
        radius = MathF.Max(radius - inset, 0);
        painter.Local.DrawRoundRect(
            area.Inset(inset).ToSkia(), radius, radius, BorderWidth > 0 ? painter.Stroke(Color, BorderWidth) : painter.Fill(Color));
    }

    private void DrawPicture(Painter painter, Picture picture, Rect area)
    {
        if (KeepsAspect)
            area = Rect.Around(area.Center, picture.Size * MathF.Min(area.Width / picture.Size.X, area.Height / picture.Size.Y));
        if (CornerRadius > 0)
        {
            painter.Local.Save();
            Mask.Clip(painter.Local, area, CornerRadius, SKClipOperation.Intersect);
        }

        var shines = Shine is > 0 and < 1;
        if (shines)
            painter.Local.SaveLayer(area.ToSkia(), null);
        painter.Pictures.Draw(picture, area, Color, ref _motion);
        if (shines)
            DrawShine(painter, area);
    }

    private void DrawShine(Painter painter, Rect area)
    {
        var diagonal = area.PointAt(Anchor.BottomRight) - area.PointAt(Anchor.TopLeft);
        var middle = area.PointAt(Anchor.TopLeft) + diagonal * float.Lerp(-ShineWidth, 1 + ShineWidth, Shine);
        var across = new Vector2(1, -1).Normalized() * diagonal.Length() * ShineWidth / 2;
        var clear = SKColors.White.WithAlpha(0);
        using var gleam = SKShader.CreateLinearGradient(
            (middle - across).ToSkia(), (middle + across).ToSkia(), [clear, clear.WithAlpha(110), clear], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = gleam, BlendMode = SKBlendMode.SrcATop };
        painter.Local.DrawRect(area.ToSkia(), paint);
    }
}
