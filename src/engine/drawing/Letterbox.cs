using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>
/// Where the logical screen lies in a window of some size: as large as fits, centred, on whole pixels from the top left.
/// </summary>
public readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    /// <summary>The window's pixels that the screen covers.</summary>
    internal SKRectI Pixels => SKRectI.Create(Left, Top, Width, Height);

    internal Matrix3x2 ScreenToWindow =>
        new((float)Width / Screen.Width, 0, 0, -(float)Height / Screen.Height, Left, Top + Height);

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToScreen(Vector2 inWindow) =>
        new Vector2((inWindow.X - Left) / Width, 1 - (inWindow.Y - Top) / Height) * Screen.Size;

    public Vector2 ToWindow(Vector2 onScreen) => Vector2.Transform(onScreen, ScreenToWindow);
}
