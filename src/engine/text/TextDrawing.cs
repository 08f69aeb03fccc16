using System.Runtime.InteropServices;
using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>
/// A layout at one size, turned into what Skia draws. Its origin is the top of the first line, where the lines align. It is
/// made again in place when the text changes, so that only Skia's blobs are new, and those outside the managed heap.
/// </summary>
internal sealed class TextDrawing : IDisposable
{
    private readonly List<(nint Blob, Color? Color)> _blobs = [];
    private readonly List<(int Index, Rect Area, Color? Color)> _pictures = [];
    private Rect _area;
    private Runtime? _run;

    // What a layout is turned into on the way, kept so that doing it again allocates only what is kept in the end.
    [ThreadStatic]
    private static Scratch? _scratch;

    public bool IsMade { get; private set; }

    public void Make(TextLayout layout, float size, float lineHeight, float alignment)
    {
        Forget();
        IsMade = true;
        _run = Runtime.CurrentOrNone;
        var (placed, styles, ids, pens, font, builder) = _scratch ??= new Scratch();
        placed.Clear();
        styles.Clear();
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var row = 0; row < layout.Lines.Count; row++)
        {
            var line = layout.Lines[row];
            var middle = -(row + 0.5f) * lineHeight;
            var pen = new Vector2(-alignment * line.Width * size, middle - Typeface.CapitalHeight * size / 2);
            var halfHeight = MathF.Max(lineHeight, size);
            (min, max) = (Vector2.Min(min, new Vector2(pen.X, middle - halfHeight)),
                Vector2.Max(max, new Vector2(pen.X + line.Width * size, middle + halfHeight)));
            for (var i = line.Start; i < line.End; i++)
            {
                var glyph = layout.Glyphs[i];
                var side = glyph.Advance * size;
                if (glyph.Style.Picture is { } index)
                    _pictures.Add((index, new Rect(pen.X, middle - side / 2, side, side), glyph.Style.Color));
                else if (!glyph.IsBlank)
                    placed.Add((glyph, pen + glyph.Offset * size));
                pen.X += side;
            }
        }

        // Glyphs may reach out of their advance, by less than their size.
        _area = min.X <= max.X ? Rect.Between(min, max).Inset(-size) : default;

        // One blob for each style, in the order in which the styles first appear.
        foreach (var (glyph, _) in placed)
        {
            if (!styles.Contains(glyph.Style))
                styles.Add(glyph.Style);
        }
        foreach (var style in styles)
        {
            ids.Clear();
            pens.Clear();
            foreach (var (glyph, pen) in placed)
            {
                if (!glyph.Style.Equals(style))
                    continue;
                ids.Add(glyph.Id);
                pens.Add(pen.ToSkia());
            }
            Typeface.Of(style.Weight).Dress(font, size);
            builder.AddPositionedRun(CollectionsMarshal.AsSpan(ids), font, CollectionsMarshal.AsSpan(pens));
            _blobs.Add((TextBlobs.Build(builder), style.Color));
        }
        _run?.TextBlobs += _blobs.Count;
    }

    public void Draw(Painter painter, Label label)
    {
        var canvas = painter.LocalWithin(_area, label.OutlineWidth);
        if (label.OutlineWidth > 0)
        {
            var outline =
                painter.Stroke(label.OutlineColor.WithAlpha(label.OutlineColor.A * label.Alpha), 2 * label.OutlineWidth);
            foreach (var (blob, _) in _blobs)
                TextBlobs.Draw(canvas, blob, outline);
        }
        foreach (var (blob, color) in _blobs)
            TextBlobs.Draw(canvas, blob, painter.Fill(ColorOf(color, label)));
        foreach (var (index, area, color) in _pictures)
        {
            var motion = PictureMotion.Restless;
            if (index < label.Pictures.Count)
                painter.Pictures.Draw(label.Pictures[index], area, ColorOf(color, label), ref motion);
        }
    }

    public void Dispose() => Forget();

    /// <summary>Lets go of what Skia draws, until it is made again.</summary>
    public void Forget()
    {
        foreach (var (blob, _) in _blobs)
            TextBlobs.Release(blob);
        _run?.TextBlobs -= _blobs.Count;
        _blobs.Clear();
        _pictures.Clear();
        IsMade = false;
    }

    private sealed record Scratch(
        List<(Glyph Glyph, Vector2 Pen)> Placed, List<TextStyle> Styles, List<ushort> Ids, List<SKPoint> Pens, SKFont Font,
        SKTextBlobBuilder Builder)
    {
        public Scratch()
            : this([], [], [], [], new SKFont(), new SKTextBlobBuilder())
        {
        }
    }

    private static Color ColorOf(Color? own, Label label) => own?.WithAlpha(own.Value.A * label.Alpha) ?? label.Color;
}
