namespace nl.Orvek.Vantrel.Composition;

/// <summary>
/// One line of text. It is as wide as its text or, given a width, shrinks and then ends in an ellipsis to stay within it.
/// Tags are not obeyed unless <see cref="Label.IsRich"/> is set, so it is safe for what a player wrote.
/// </summary>
public class TextView : Node
{
    public TextView(string text, TypeStyle style, float? width = null, Vector2? align = null) : base("Text")
    {
        this.Sized(width ?? 0, 0);
        Label = Attach(new Label(text)
        {
            Size = style.Size,
            Weight = style.Weight,
            Color = style.Color,
            Alignment = align ?? Anchor.Center,
            Fit = width is null ? Fit.Both : Fit.Height,
            Overflow = TextOverflow.Shrink,
        });
    }

    public Label Label { get; }
}
