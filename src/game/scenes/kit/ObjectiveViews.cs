/*
 * Builds a view with an empty text and attaches a WinConditionObject that holds its label. Both
 * methods return that component rather than the view, so the caller fills in the text through it.
 */
using nl.Orvek.Vantrel.Session;
using static nl.Orvek.Vantrel.Session.WinConditionObject;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The two ways in which a card shows an objective of a level.</summary>
internal static class ObjectiveViews
{
    public static WinConditionObject Figure(ConditionType type, float width)
    {
        // Made before the panel, because the row shows it and the component needs its label.
        var figure = new Heading("");
        return new Panel(Theme.Tile, width)
        {
            new Row(gap: 16) { new Icon(IconOf(type), color: Theme.DeepSky), figure },
            new Caption(CaptionOf(type)),
        }.Attach(new WinConditionObject(figure.Label));
    }

    public static WinConditionObject Sentence(Picture icon, float width, Vector2? align = null)
    {
        var sentence = new Paragraph("", width, align) { Label = { Pictures = [icon] } };
        return sentence.Attach(new WinConditionObject(sentence.Label));
    }

    /// <summary>
    /// Any type but Arrival and Depart gets the stopwatch, including one that is added later.
    /// </summary>
    private static Picture IconOf(ConditionType type) => type switch
    {
        ConditionType.Arrival => Icons.Landing,
        ConditionType.Depart => Icons.TakeOff,
        _ => Icons.Stopwatch,
    };
}
