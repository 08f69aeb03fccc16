using HarfBuzzSharp;
using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>One weight of the typeface: shapes text into kerned glyphs, and makes the fonts that draw them.</summary>
internal sealed class Typeface
{
    /// <summary>As a share of the font size.</summary>
    public const float CapitalHeight = 0.714f;

    private const uint NoGlyph = 0;
    private const char Replacement = '\uFFFD';

    private static readonly Lazy<Typeface>[] Weights =
        [.. Enum.GetValues<FontWeight>().Select(weight => new Lazy<Typeface>(() => new Typeface($"OpenSans-{weight}")))];

    // A caret must be able to stand between any two letters.
    private static readonly Feature[] NoLigatures = [Feature.Parse("-liga")];

    // Kept between texts, so that shaping one allocates no buffer; each thread that shapes has its own.
    [ThreadStatic]
    private static HarfBuzzSharp.Buffer? _buffer;

    private readonly SKData _file;
    private readonly SKTypeface _outlines;
    private readonly Font _shaper;
    private readonly float _unitsPerEm;
    private readonly uint _replacement;

    private Typeface(string resource)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(resource)!;
        _file = SKData.Create(stream);
        _outlines = SKTypeface.FromData(_file);
        using var blob = new Blob(_file.Data, (int)_file.Size, MemoryMode.ReadOnly);
        using var face = new Face(blob, index: 0);
        _shaper = new Font(face);
        _unitsPerEm = face.UnitsPerEm;
        _shaper.TryGetGlyph(Replacement, out _replacement);
    }

    public static Typeface Of(FontWeight weight) => Weights[(int)weight].Value;

    /// <summary>Sets the font to this face at that size, as text is drawn.</summary>
    public void Dress(SKFont font, float size)
    {
        (font.Typeface, font.Size) = (_outlines, size);
        (font.Subpixel, font.Hinting, font.BaselineSnap) = (true, SKFontHinting.None, false);
    }

    /// <summary>Appends the glyphs of a stretch of the text.</summary>
    public void Shape(string text, TextRun run, List<Glyph> glyphs)
    {
        var buffer = _buffer ??= new HarfBuzzSharp.Buffer();
        buffer.ClearContents();
        buffer.AddUtf16(text, run.Start, run.Length);
        buffer.GuessSegmentProperties();
        _shaper.Shape(buffer, NoLigatures);
        var positions = buffer.GetGlyphPositionSpan();
        var infos = buffer.GetGlyphInfoSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var index = (int)infos[i].Cluster;
            var (id, width) = (infos[i].Codepoint, positions[i].XAdvance);

            // The typeface's own missing glyph is blank, which would make a name in another script invisible.
            if (id == NoGlyph && (char.IsLetter(text[index]) || char.IsSurrogate(text[index])))
                (id, width) = (_replacement, _shaper.GetHorizontalGlyphAdvance(_replacement));
            var advance = text[index] == '\n' ? 0 : width / _unitsPerEm;
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / _unitsPerEm;
            glyphs.Add(new Glyph((ushort)id, text[index], index, advance, offset, run.Style));
        }
    }
}
