namespace nl.Orvek.Vantrel.Composition;

/// <summary>A wide, quiet button that says in a second line what it does.</summary>
internal sealed class OptionButton(string caption, string detail, Picture icon, float width)
    : ButtonView(caption, Theme.Quiet, Content(caption, detail, icon), new Vector2(width, Height), Radius)
{
    private const float Height = 128;
    private const float Radius = 28;
    private const float IconSize = 56;

    private static Row Content(string caption, string detail, Picture icon) => new Row
    {
        new Icon(icon, IconSize),
        new Column(gap: 0, align: Anchor.Left)
        {
            new TextView(caption, Theme.ButtonCaption),
            new TextView(detail, Theme.Caption with { Weight = FontWeight.Regular }),
        },
    }.Anchored(Anchor.Left, Theme.Margin);
}
