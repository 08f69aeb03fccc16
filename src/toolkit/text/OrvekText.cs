/*
 * Offers independent helpers that parse a vector, split text, decode character references and
 * strip accents. The SplitText overloads all end in the one that takes an array of separators.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace nl.Orvek.Utils.Functions;

/// <summary>Reads, splits and cleans up text. Numbers are in the current culture's format.</summary>
public static partial class OrvekText
{
    /// <summary>
    /// Matches are replaced in a single pass, so text that only becomes a reference by decoding
    /// stays: "&amp;#38;#39;" turns into "&amp;#39;".
    /// </summary>
    [GeneratedRegex("&#([0-9]+);")]
    private static partial Regex CharacterReference { get; }

    [GeneratedRegex(@"\p{Mn}")]
    private static partial Regex NonSpacingMark { get; }

    /// <summary>Reads "1, 2, 3" or "(1, 2, 3)". Further numbers are ignored.</summary>
    public static bool TryParseVector(string toParse, out Vector3 result)
    {
        result = Vector3.Zero;
        // The brackets are removed only as a pair. The split comes before the numbers are read, so
        // a comma always separates: "1,5, 2, 3" gives (1, 5, 2).
        if ((toParse is ['(', .. var inner, ')'] ? inner : toParse).Split(',') is not [var first, var second, var third, ..]
            || !float.TryParse(first, out var x) || !float.TryParse(second, out var y) || !float.TryParse(third, out var z))
        {
            return false;
        }
        result = new Vector3(x, y, z);
        return true;
    }

    public static string[] SplitText(string txt, char splitChar, bool skipEmpty = true) =>
        SplitText(txt, $"{splitChar}", skipEmpty);

    public static string[] SplitText(string txt, string splitString, bool skipEmpty = true) =>
        SplitText(txt, [splitString], skipEmpty);

    /// <summary>
    /// Any of the strings separates, and the parts are not trimmed. "a,,b" split at the comma gives
    /// two parts, or three when empty ones are kept.
    /// </summary>
    public static string[] SplitText(string txt, string[] splitStrings, bool skipEmpty = true) =>
        txt.Split(splitStrings, skipEmpty ? StringSplitOptions.RemoveEmptyEntries : StringSplitOptions.None);

    /// <summary>Decodes decimal character references, and leaves everything else as it stands.</summary>
    public static string EscapeHtmlChars(string source) => CharacterReference.Replace(source, static reference =>
        !int.TryParse(reference.Groups[1].ValueSpan, CultureInfo.InvariantCulture, out var code) ? reference.Value
        : code <= char.MaxValue ? $"{(char)code}"
        : Rune.IsValid(code) ? char.ConvertFromUtf32(code)
        : reference.Value);

    /// <summary>
    /// Decomposing turns é into e plus a combining mark, which can then be removed. Letters without
    /// a decomposition, such as ø, stay.
    /// </summary>
    public static string RemoveDiacritics(string data) =>
        NonSpacingMark.Replace(data.Normalize(NormalizationForm.FormD), "").Normalize(NormalizationForm.FormC);
}
