namespace nl.Orvek.Vantrel.Composition;

/// <summary>A box to tick, with what it stands for beside it. A click on either counts.</summary>
public sealed class CheckBox : Row
{
    public CheckBox(string name, Node description, float? width = null) : base(gap: 16, width, align: Anchor.Left)
    {
        Name = name;
        var box = Add(new TickBox());
        Add(description);
        Add(new Image { Color = Color.Clear, BlocksPointer = true });
        Toggle = Attach(new Toggle(box.Mark));
    }

    public Toggle Toggle { get; }
}
