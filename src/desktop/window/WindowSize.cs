namespace nl.Orvek.Vantrel.Desktop;

/// <summary>
/// The inside of a window, in pixels and in the points that the mouse reports; they differ on a high-density display.
/// </summary>
internal readonly record struct WindowSize(int PixelWidth, int PixelHeight, Vector2 Points)
{
    public Letterbox Letterbox => Letterbox.Fit(PixelWidth, PixelHeight);

    public static unsafe WindowSize Of(SDL_Window* window)
    {
        int width, height, pixelWidth, pixelHeight;
        SDL_GetWindowSize(window, &width, &height);
        SDL_GetWindowSizeInPixels(window, &pixelWidth, &pixelHeight);
        return new WindowSize(
            Math.Max(pixelWidth, 1), Math.Max(pixelHeight, 1), Vector2.Max(new Vector2(width, height), Vector2.One));
    }

    public Vector2 PointToScreen(float x, float y) => FractionToScreen(x / Points.X, y / Points.Y);

    /// <summary>From fractions of the window's width and height, counted from its top left.</summary>
    public Vector2 FractionToScreen(float x, float y) => Letterbox.ToScreen(new Vector2(x * PixelWidth, y * PixelHeight));
}
