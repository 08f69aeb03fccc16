using System.Collections.Concurrent;
using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>A picture in its node's box or, without one, the box itself in a plain colour.</summary>
public class Image(Picture? picture = null) : Graphic
{
    private static readonly ConcurrentDictionary<float, SKMaskFilter> Blurs = new();

    private PictureMotion _motion;

    public Picture? Picture { get; set => PictureChanges.Set(ref field, value); } = picture;

    /// <summary>Whether the picture keeps its shape, as large as fits; otherwise it is stretched over the box.</summary>
    public bool KeepsAspect { get; set => PictureChanges.Set(ref field, value); } = true;

    /// <summary>For a picture that may be slow to parse: no frame waits for it, and it appears when it is ready.</summary>
    public bool AppearsWhenReady { get; init; }

    /// <summary>At most half the shorter side counts, so a large radius makes a pill or a circle.</summary>
    public float CornerRadius { get; set => PictureChanges.Set(ref field, value); }

    /// <summary>Above 0, a plain image is only a border of this width along the inside of its box.</summary>
    public float BorderWidth { get; set => PictureChanges.Set(ref field, value); }

    public Shadow? Shadow { get; set => PictureChanges.Set(ref field, value); }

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

    internal void Prepare(Painter painter)
    {
        if (Picture is null)
            return;
        painter.Enter(Node);
        painter.Pictures.Prepare(Picture, Fitted(Picture, Node.Box.Rect));
    }

    private Rect Fitted(Picture picture, Rect area) => KeepsAspect
        ? Rect.Around(area.Center, picture.Size * MathF.Min(area.Width / picture.Size.X, area.Height / picture.Size.Y))
        : area;

    private void DrawPlain(Painter painter, Rect area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        var radius = Mask.RadiusWithin(area, CornerRadius);
        if (Shadow is { } shadow)
        {
            var paint = painter.Fill(shadow.Color.WithAlpha(shadow.Color.A * Alpha));
            paint.MaskFilter = Blurs.GetOrAdd(shadow.Blur, static blur => SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2));
            painter.Local.DrawRoundRect(
                (area with { Min = area.Min - new Vector2(0, shadow.Drop) }).ToSkia(), radius, radius, paint);
            paint.MaskFilter = null;
        }
        var inset = BorderWidth / 2;
        radius = MathF.Max(radius - inset, 0);
        var face = BorderWidth > 0 ? painter.Stroke(Color, BorderWidth) : painter.Fill(Color);
        painter.Local.DrawRoundRect(area.Inset(inset).ToSkia(), radius, radius, face);
    }

    private void DrawPicture(Painter painter, Picture picture, Rect area)
    {
        if (painter.Local.QuickReject(area.ToSkia()) || (AppearsWhenReady && !painter.Pictures.IsReady(picture)))
            return;
        area = Fitted(picture, area);
        if (CornerRadius > 0)
        {
            painter.Local.Save();
            Mask.Clip(painter.Local, area, CornerRadius, SKClipOperation.Intersect);
        }

        painter.Pictures.Draw(picture, area, Color, ref _motion);
    }
}
