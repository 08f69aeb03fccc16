using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>A picture in its node's box or, without one, the box itself in a plain colour.</summary>
public class Image(Picture? picture = null) : Graphic
{
    private PictureMotion _motion;
    private PlainLook? _lastLook;
    private long _lookedIn = -1;
    private bool _hasStood;

    public Picture? Picture { get; set => PictureChanges.Set(ref field, value); } = picture;

    /// <summary>Whether the picture keeps its shape, as large as fits; otherwise it is stretched over the box.</summary>
    public bool KeepsAspect { get; set => PictureChanges.Set(ref field, value); } = true;

    /// <summary>
    /// For a picture that moves slowly and for ever, such as a cloud: drawn smoothly also between its moves, it never jumps to
    /// whole pixels, so it need move only now and then.
    /// </summary>
    public bool Drifts
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            _motion = value ? PictureMotion.Drifting : default;
            PictureChanges.NoteHere();
        }
    }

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
        var shadow = Shadow is { } cast ? cast with { Color = cast.Color.WithAlpha(cast.Color.A * Alpha) } : (Shadow?)null;
        var look = PlainLook.Of(painter, area, Mask.RadiusWithin(area, CornerRadius), BorderWidth, Color, shadow);

        // A blurred shadow takes long to draw, and Skia smooths curves a little differently where a clip cuts through them: once
        // such a look has stood still for a frame, it is kept as pixels while it stays. A still picture is drawn once, as Skia draws
        // it, and leaves the frames of the window alone.
        painter.Reach(look.Reach);
        if (BorderWidth == 0 && painter.Faded(Color).Alpha == byte.MaxValue)
            painter.Cover(area.Inset(look.Radius));
        if (!painter.IsStill && Time.Frame != _lookedIn)
            (_hasStood, _lastLook, _lookedIn) = (look == _lastLook, look, Time.Frame);
        var isShaped = shadow is not null || look.Radius > 0 || BorderWidth > 0;
        if (isShaped && _hasStood && !painter.IsStill && painter.ClippedBlitter is { } blitter)
            blitter.Draw(painter.Kept.Get(look, painter), Matrix3x2.CreateTranslation(look.Corner.X, look.Corner.Y), SKColors.White);
        // A plain box on whole pixels is a colour laid over them, which waits in the queue with the pictures around it.
        else if (!isShaped && !painter.IsStill && painter.ClippedBlitter is { } blits && painter.WholePixels(area) is { } pixels)
            blits.Fill(painter.Faded(Color), pixels);
        else
        {
            if (isShaped)
                painter.NoteShapes();
            // Once it has stood for a frame, it is drawn from pixels.
            if (isShaped && !painter.IsStill)
                painter.NoteSettling();
            look.Paint(painter.LocalWithin(look.Reach, margin: 0), painter);
        }
    }

    private void DrawPicture(Painter painter, Picture picture, Rect area)
    {
        painter.Reach(area);
        if (painter.Space.QuickReject(area.ToSkia()) || (AppearsWhenReady && !painter.Pictures.IsReady(picture)))
            return;
        area = Fitted(picture, area);
        if (CornerRadius > 0)
        {
            painter.NoteShapes();
            painter.Space.Save();
            Mask.Clip(painter.Space, area, CornerRadius, SKClipOperation.Intersect);
        }

        painter.Pictures.Draw(picture, area, Color, ref _motion);
    }
}
