namespace nl.Orvek.Vantrel.Composition;

/// <summary>A box to tick, with what it stands for beside it. A click on either counts.</summary>
public sealed class CheckBox : Row
{
    private const float Side = 48;
    private const float Radius = 12;

    public CheckBox(string name, Node description, float? width = null) : base(gap: 16, width, align: Anchor.Left)
    {
        Name = name;
        var mark = new Block(Theme.DeepSky, Radius) { new Icon(Icons.Check, 32, Color.White) }.Stretched();
        Add(new Node("Box") { new Image { Color = Theme.Slate, CornerRadius = Radius, BorderWidth = 3 }, mark }.Sized(Side, Side));
        Add(description);
        Add(new Image { Color = Color.Clear, BlocksPointer = true });
        Toggle = Attach(new Toggle(mark));
    }

    public Toggle Toggle { get; }
}
