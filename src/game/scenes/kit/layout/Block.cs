namespace nl.Orvek.Vantrel.Composition;

/// <summary>A box in a plain colour: a divider, a dot, a backing or, stretched over the screen, a dim.</summary>
public sealed class Block : Node
{
    public Block(Color color, float radius = 0, bool blocksPointer = false) : base(nameof(Block)) =>
        Image = Attach(new Image { Color = color, CornerRadius = radius, BlocksPointer = blocksPointer });

    public Image Image { get; }
}
