/*
 * Converts between sixtieths written as text and decimal numbers. ParseToRADecMag cuts a line into
 * three parts and hands the first two to the single-coordinate parsers, which share ReadSixtieths
 * and differ in their pattern. A coordinate that does not fit its pattern is logged and becomes
 * -1, whereas a line without the expected separators, or a part that is no number, throws. The
 * writers use capital unit letters, which the parsers do not accept.
 */
using System.Text.RegularExpressions;
using nl.Orvek.Utils.Enums;
using nl.Orvek.Utils.Extensions.Enums;

namespace nl.Orvek.Utils.Functions;

// Places in the sky, and times and angles in sixtieths.
public static partial class OrvekText
{
    private const double Unreadable = -1;

    [GeneratedRegex(@"^\s*(?<whole>\d[^h]*)h(?<minutes>\d[^m]*)m(?<seconds>\d[^s]*)s")]
    private static partial Regex RightAscension { get; }

    [GeneratedRegex(@"^\s*(?<sign>[+-]?)(?<whole>\d[^°]*)°(?<minutes>\d[^']*)'(?<seconds>\d[^″]*)″")]
    private static partial Regex Declination { get; }

    /// <summary>Splits a coordinate line (right ascension, declination, then magnitude) into its three numbers.</summary>
    public static void ParseToRADecMag(string coordinate, out double rightAscension, out double declination, out double magnitude)
    {
        const string beforeMagnitude = "dec ";
        coordinate = coordinate.Replace(@"\u00b0", "°");
        // The space before the declination's sign is where the right ascension ends.
        var sign = coordinate.Contains(" +") ? Find(" +") : Find(" -");
        var hours = coordinate[..sign];
        // The closing mark may be missing in a line, but the pattern needs it: "12h30m36" becomes
        // "12h30m36s".
        rightAscension = ParseRAtoDecimalHours(hours.EndsWith('s') ? hours : $"{hours}s");
        // Spaces go because the pattern wants a digit directly after the sign and after each mark.
        declination = ParseDeclinationtoDecimalDegrees(coordinate[sign..Find(" dec")].Replace(" ", ""));
        var rest = coordinate[(Find(beforeMagnitude) + beforeMagnitude.Length)..];
        magnitude = double.Parse(rest.Replace(" ", "").Replace("mag", ""));

        int Find(string part) => coordinate.IndexOf(part, StringComparison.Ordinal);
    }

    /// <returns>-1 for a text that is not of the form <c>12h30m36s</c>.</returns>
    public static double ParseRAtoDecimalHours(string rightAscension) =>
        ReadSixtieths(RightAscension, rightAscension, "parseRAtoHours");

    /// <returns>-1 for a text that is not of the form <c>-45°30'36″</c>.</returns>
    public static double ParseDeclinationtoDecimalDegrees(string declination) =>
        ReadSixtieths(Declination, declination.Replace("&#039;", "'"), "parseDEtoDeg");

    public static string HoursDecimalToHMS(float hours) => WriteSixtieths(hours, 'H');

    public static string DegreesDecimalToDMS(float degrees) => WriteSixtieths(degrees, 'D');

    private static double ReadSixtieths(Regex form, string text, string reader)
    {
        if (form.Match(text) is not { Success: true, Groups: var parts })
        {
            LoggingLevel.Error.LogAlways($"ERROR [OrvekText | {reader}] : could not match {text}");
            return Unreadable;
        }
        // 12h30m36s gives 12 + 30/60 + 36/3600 = 12.51.
        var size = Number("whole") + Number("minutes") / TimeSpan.MinutesPerHour + Number("seconds") / TimeSpan.SecondsPerHour;
        // The sign is applied to the sum, because a whole part of -0 would lose it: -0°30'0″ gives
        // -0.5. The right ascension pattern has no sign group, which reads as empty text and so as
        // positive.
        return parts["sign"].Value == "-" ? -size : size;

        double Number(string part) => double.Parse(parts[part].Value);
    }

    private static string WriteSixtieths(float value, char unit)
    {
        OrvekMath.DecimalHoursToHMS(value, out var whole, out var minutes, out var seconds);
        return $"{whole}{unit}{minutes}M{seconds}S";
    }
}
