/*
 * Walks the tags from left to right with a stack of styles, and yields the text between them as
 * runs that index into the given string: "a<b>c" gives runs at 0 and 4, the second bold.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace nl.Orvek.Engine;

/// <summary>
/// Splits text at its <c>b</c>, <c>color</c> and <c>sprite</c> tags. Anything else between angle brackets is just text.
/// </summary>
internal static partial class RichText
{
    public static IEnumerable<TextRun> Parse(string text, FontWeight weight)
    {
        // The first style is never popped, so a stray closing tag does no harm. An unknown colour
        // pushes the current style again, to keep its closing tag paired.
        var styles = new Stack<TextStyle>([new TextStyle(weight)]);
        var start = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            var style = styles.Peek();
            yield return new TextRun(start, tag.Index - start, style);
            start = tag.Index + tag.Length;

            if (tag.Groups["sprite"] is { Success: true } sprite)
                yield return new TextRun(
                    tag.Index, 1, style with { Picture = int.Parse(sprite.Value, CultureInfo.InvariantCulture) });
            else if (tag.Groups["color"] is { Success: true } name)
                styles.Push(Color.TryParse(name.Value, out var color) ? style with { Color = color } : style);
            else if (tag.Value == "<b>")
                styles.Push(style with { Weight = FontWeight.Bold });
            else if (styles.Count > 1)
                styles.Pop();
        }
        yield return new TextRun(start, text.Length - start, styles.Peek());
    }

    /// <summary>
    /// At most three digits, so the parsed number cannot overflow.
    /// </summary>
    [GeneratedRegex(@"<(?:/?b|/color|color=(?<color>#?\w+)|sprite=(?<sprite>[0-9]{1,3}))>")]
    private static partial Regex Tag();
}
