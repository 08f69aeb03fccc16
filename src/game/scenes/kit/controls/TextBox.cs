namespace nl.Orvek.Vantrel.Composition;

/// <summary>An outlined field to type one line into. Placeholders and icons are added as children.</summary>
public class TextBox : Node
{
    public const float SidePadding = 24;

    private const float Radius = 20;
    private const float CaretHeight = 38;

    /// <param name="padding">Around the text, to leave room for what is added.</param>
    public TextBox(string name, float width, Edges? padding = null) : base(name)
    {
        this.Sized(width, Theme.FieldHeight).With(new Image { Color = Theme.Mist, CornerRadius = Radius, BlocksPointer = true });
        Outline = new Image { Color = Theme.Hairline, CornerRadius = Radius, BorderWidth = 3 };
        Label = new Label { Size = Theme.Body.Size, Color = Theme.Body.Color, Alignment = Anchor.Left };
        var selection = new Block(Theme.Sky.WithAlpha(0.35f)).Anchored(Anchor.Left).Sized(0, CaretHeight);
        var caret = new Block(Theme.Navy).Anchored(Anchor.Left).Sized(2, CaretHeight);

        Add(new Node("Outline") { Outline }.Stretched());
        Add(new Node("Line") { new Mask(), selection, new Node("Text") { Label }.Stretched(), caret }
            .Stretched(padding ?? new Edges(SidePadding, 0)));
        Field = Attach(new TextField(Label, caret, selection));
    }

    public TextField Field { get; }
    public Label Label { get; }
    public Image Outline { get; }
}
