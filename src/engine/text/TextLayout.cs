namespace nl.Orvek.Engine;

/// <summary>A text, shaped and broken into lines. Lengths are in ems, so the same layout serves every font size.</summary>
internal sealed class TextLayout
{
    public const float PictureWidth = 1.15f;

    private const string Ellipsis = "…";
    private const float Slack = 0.001f;

    private readonly List<Glyph> _shaped = [];

    public List<Glyph> Glyphs { get; } = [];
    public List<TextLine> Lines { get; } = [];
    public float Width { get; private set; }

    public void Shape(string text, FontWeight weight, bool isRich)
    {
        _shaped.Clear();
        if (!isRich)
        {
            ShapeRun(text, new TextRun(0, text.Length, new TextStyle(weight)));
            return;
        }
        foreach (var run in RichText.Parse(text, weight))
            ShapeRun(text, run);
    }

    private void ShapeRun(string text, TextRun run)
    {
        if (run.Style.Picture is not null)
            _shaped.Add(new Glyph(0, text[run.Start], run.Start, PictureWidth, Vector2.Zero, run.Style));
        else if (run.Length > 0)
            Typeface.Of(run.Style.Weight).Shape(text, run, _shaped);
    }

    /// <summary>Breaks at line feeds, and where a line grows too wide: after its last space, or else inside the word.</summary>
    public void Break(float widest)
    {
        Glyphs.Clear();
        Glyphs.AddRange(_shaped);
        Lines.Clear();
        Width = 0;
        var (start, afterSpace, x) = (0, 0, 0f);
        for (var i = 0; i < Glyphs.Count; i++)
        {
            var glyph = Glyphs[i];
            if (glyph.Character == '\n')
            {
                AddLine(start, i);
                (start, x) = (i + 1, 0);
                continue;
            }
            if (!glyph.IsBlank && i > start && x + glyph.Advance > widest + Slack)
            {
                var next = afterSpace > start ? afterSpace : i;
                AddLine(start, Glyphs[next - 1].IsBlank ? next - 1 : next);
                (start, x) = (next, Measure(next, i));
            }
            x += glyph.Advance;
            if (glyph.IsBlank)
                afterSpace = i + 1;
        }
        AddLine(start, Glyphs.Count);
    }

    public bool Fits(float widest, int mostLines) => Width <= widest + Slack && Lines.Count <= mostLines;

    /// <summary>Drops the lines that are too many, and ends the last one in an ellipsis.</summary>
    public void Truncate(float widest, int mostLines)
    {
        var kept = Math.Min(Lines.Count, mostLines) - 1;
        var (start, end, _) = Lines[kept];
        Lines.RemoveRange(kept, Lines.Count - kept);
        Width = Lines.Count == 0 ? 0 : Lines.Max(line => line.Width);

        var style = Glyphs[Math.Max(end - 1, 0)].Style with { Picture = null };
        Typeface.Of(style.Weight).Shape(Ellipsis, new TextRun(0, Ellipsis.Length, style), Glyphs);
        var ellipsis = Glyphs[^1];
        while (end > start && (Glyphs[end - 1].IsBlank || Measure(start, end) + ellipsis.Advance > widest))
            end--;
        Glyphs[end] = ellipsis;
        AddLine(start, end + 1);
    }

    /// <summary>How far into a single line the character at that index of the text begins.</summary>
    public float OffsetOf(int index) => _shaped.Where(glyph => glyph.Index < index).Sum(glyph => glyph.Advance);

    private void AddLine(int start, int end)
    {
        Lines.Add(new TextLine(start, end, Measure(start, end)));
        Width = MathF.Max(Width, Lines[^1].Width);
    }

    private float Measure(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Glyphs[i].Advance;
        return width;
    }
}
