using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace nl.Orvek.Engine;

/// <summary>A vector picture. Its size is known at once; the drawing is parsed when it is first shown.</summary>
public sealed class Picture
{
    private readonly Lazy<SKPicture> _drawing;
    private Task? _parsing;

    internal Picture(string name, string path)
    {
        Name = name;
        Size = ReadSize(path);
        _drawing = new Lazy<SKPicture>(() => Parse(path));
    }

    public string Name { get; }

    /// <summary>In logical pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>In world units, as a sprite shows it.</summary>
    public Vector2 WorldSize => Size / Screen.PixelsPerUnit;

    internal SKPicture Drawing => _drawing.Value;

    public Bitmap ToBitmap(int width, int height)
    {
        using var raster = new Raster(this, width, height);
        return Bitmap.From(raster.Image);
    }

    public override string ToString() => Name;

    /// <summary>
    /// Parses the drawing on another thread, and tells whether that is over. A mistake shows on drawing. A picture that is
    /// parsed before it first shows costs that frame nothing.
    /// </summary>
    public bool ParseInBackground() => _drawing.IsValueCreated || (_parsing ??= Task.Run(() => Drawing)).IsCompleted;

    private Vector2 ReadSize(string path)
    {
        using var reader = XmlReader.Create(path, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        reader.MoveToContent();
        return reader["viewBox"]?.Split(' ') is [_, _, var width, var height]
            ? new Vector2(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture))
            : throw Mistake("it has no viewBox");
    }

    // Recording it again lets the document, which is many times larger, be freed.
    private SKPicture Parse(string path)
    {
        using var svg = new SKSvg();
        var parsed = svg.Load(path) ?? throw Mistake("it cannot be drawn");
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Size.X, Size.Y));
        canvas.ClipRect(SKRect.Create(Size.X, Size.Y));
        canvas.Scale(Size.X / parsed.CullRect.Width, Size.Y / parsed.CullRect.Height);
        canvas.DrawPicture(parsed);
        return recorder.EndRecording();
    }

    private ContentException Mistake(string problem) => new($"pictures/{Name}.svg", problem);
}
