namespace nl.Orvek.Vantrel.Composition;

/// <summary>A round button with an icon. Having no caption, it is given a name to be known by.</summary>
public sealed class IconButton : ButtonView
{
    private const float IconShare = 0.5f;

    public IconButton(string name, Picture icon, ButtonStyle style, float size = Theme.ButtonHeight)
        : this(name, new Icon(icon, size * IconShare), style, size) { }

    private IconButton(string name, Icon icon, ButtonStyle style, float size)
        : base(name, style, icon, new Vector2(size), Theme.Round) => Icon = icon.Image;

    public Image Icon { get; }
}
