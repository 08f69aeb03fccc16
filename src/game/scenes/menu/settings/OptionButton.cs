/*
 * Assembles the button's whole content before the base constructor runs. The public constructor
 * turns the picture into an Icon, and the private one lays that Icon out beside the two lines of
 * text and keeps its image for callers.
 */
namespace nl.Orvek.Vantrel.Composition;

/// <summary>A wide, quiet button that says in a second line what it does.</summary>
internal sealed class OptionButton : ButtonView
{
    private const float Height = 128;
    private const float Radius = 28;
    private const float IconSize = 56;

    public OptionButton(string caption, string detail, Picture icon, float width)
        : this(caption, detail, new Icon(icon, IconSize), width) { }

    /// <summary>
    /// Takes a finished Icon, so that the image kept here is the very one in the row. With an Icon
    /// made for each use, a caller would change a picture that is not on show.
    /// </summary>
    private OptionButton(string caption, string detail, Icon icon, float width)
        : base(caption, Theme.Quiet, Content(caption, detail, icon), new Vector2(width, Height), Radius) => Icon = icon.Image;

    public Image Icon { get; }

    private static Row Content(string caption, string detail, Icon icon) => new Row
    {
        icon,
        new Column(gap: 0, align: Anchor.Left)
        {
            new TextView(caption, Theme.ButtonCaption),
            new TextView(detail, Theme.Caption with { Weight = FontWeight.Regular }),
        },
    }.Anchored(Anchor.Left, Theme.Margin);
}
