using System.Drawing;
using System.Text.Json;

namespace nl.Orvek.Vantrel.Desktop;

/// <summary>
/// Where the window stood and how large it was, outside fullscreen, and whether it filled the screen: kept in the data folder, so
/// that the next start opens it the same way.
/// </summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height, bool IsFullscreen)
{
    public const string FileName = "window.json";

    /// <returns>Null when there is none, or none that can be read.</returns>
    public static WindowPlacement? Read(DataFolder files)
    {
        try
        {
            return files.Exists(FileName) ? JsonSerializer.Deserialize<WindowPlacement>(files.Read(FileName)) : null;
        }
        catch (Exception failure) when (failure is JsonException || DataFolder.IsFailure(failure))
        {
            return null;
        }
    }

    /// <exception cref="IOException">It cannot be written.</exception>
    public void Write(DataFolder files) => files.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(this));

    /// <summary>
    /// Moved onto the display that holds most of it, or else the first, and made no larger than that display's room.
    /// </summary>
    /// <param name="displays">The room that each display leaves for windows; the primary one first.</param>
    public WindowPlacement FitTo(IReadOnlyList<Rectangle> displays)
    {
        if (displays.Count == 0)
            return this;
        var here = new Rectangle(X, Y, Width, Height);
        var display = displays.MaxBy(room => Area(Rectangle.Intersect(room, here)));
        var (width, height) = (Math.Min(Width, display.Width), Math.Min(Height, display.Height));
        return this with
        {
            X = Math.Clamp(X, display.Left, display.Right - width),
            Y = Math.Clamp(Y, display.Top, display.Bottom - height),
            Width = width,
            Height = height,
        };
    }

    private static long Area(Rectangle rectangle) => (long)rectangle.Width * rectangle.Height;
}
