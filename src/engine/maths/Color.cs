/*
 * An immutable colour whose channels are plain floats: nothing here clamps them, so arithmetic can
 * leave the range from 0 to 1. Text and packed numbers are turned into channels by dividing bytes
 * by 255.
 */
namespace nl.Orvek.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = White,
        ["black"] = Black,
        ["red"] = Red,
        ["green"] = Green,
    };

    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    /// <summary>
    /// The default value skips the constructor's A = 1, so opacity is 0 as well.
    /// </summary>
    public static Color Clear => default;

    /// <summary>From a number such as 0xeb891a.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);

    /// <summary>Reads "#rrggbb", "#rrggbbaa" or the name of one of the colours above.</summary>
    public static bool TryParse(string text, out Color color)
    {
        // Any other digit count, such as "#fff", falls through to the names, fails there and
        // leaves the colour at its default.
        if (text is not ['#', .. { Length: 6 or 8 } digits] || !digits.All(char.IsAsciiHexDigit))
            return Named.TryGetValue(text, out color);
        // Six digits are padded to full opacity: "#eb891a" becomes "eb891aff", bytes 235, 137, 26
        // and 255.
        var bytes = Convert.FromHexString(digits.PadRight(8, 'f'));
        color = new Color(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f, bytes[3] / 255f);
        return true;
    }

    /// <summary>
    /// A t outside 0 to 1 extrapolates.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
