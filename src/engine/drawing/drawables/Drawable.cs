namespace nl.Orvek.Engine;

/// <summary>
/// What a node shows; a node has at most one. Inside a canvas it is drawn in the order of the tree, elsewhere by its order.
/// </summary>
public abstract class Drawable : Component, IFadeable
{
    /// <summary>Multiplies a picture's own colours.</summary>
    public Color Color { get; set => PictureChanges.Set(ref field, value); } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>In the world, a higher order is drawn on top.</summary>
    public int Order { get; set => PictureChanges.SetArrangement(ref field, value); }

    internal abstract void Draw(Painter painter);
}
