/*
 * Converts between pixels and dp, a length that equals one pixel at 160 pixels per inch. At 320
 * pixels per inch one dp takes two pixels.
 */
namespace nl.Orvek.Utils.Functions;

/// <summary>Lengths that are the same size on every display.</summary>
public static class OrvekGraphics
{
    public const int AndroidBaselineDPI = 160;

    public static float ScreenWidthDp => PxToDp(Screen.Width);
    public static float ScreenHeightDp => PxToDp(Screen.Height);

    private static float PixelsPerDp => Platform.Handling.PixelsPerInch / AndroidBaselineDPI;

    public static float DpToPx(float dp) => PixelsPerDp * dp;

    public static float PxToDp(float px) => px / PixelsPerDp;
}
