namespace nl.Orvek.Vantrel.Composition;

/// <summary>A button with a caption and perhaps an icon before it. It is named after its first caption.</summary>
public sealed class TextButton : ButtonView
{
    public const float StandardWidth = 360;

    private const float Radius = 28;

    public TextButton(
        string caption, ButtonStyle style, Picture? icon = null, float width = StandardWidth, float height = Theme.ButtonHeight)
        : this(new TextView(caption, Theme.ButtonCaption), style, icon is null ? null : new Icon(icon), new(width, height)) { }

    private TextButton(TextView caption, ButtonStyle style, Icon? icon, Vector2 size)
        : base(
            caption.Label.Text, style, new Row(gap: 16) { icon is null ? [caption] : (Node[])[icon, caption] }, size, Radius) =>
        (Caption, Icon) = (caption.Label, icon?.Image);

    public Label Caption { get; }
    public Image? Icon { get; }
}
