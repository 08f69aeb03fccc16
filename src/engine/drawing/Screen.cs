namespace nl.Orvek.Engine;

/// <summary>The one logical screen that the game sees, whatever the window: pixels from the bottom left, y up.</summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;

    /// <summary>The world units that a camera shows from bottom to top.</summary>
    public const float WorldHeight = 8.27f;

    /// <summary>Logical pixels to a world unit, and so the pixels of a picture that a sprite spreads over one.</summary>
    public const float PixelsPerUnit = Height / WorldHeight;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;
    public static Rect SafeArea => new(Vector2.Zero, Size);
}
