namespace nl.Orvek.Vantrel.Composition;

/// <summary>A node that stacks its children and fits itself to them, on the sides that are given no length.</summary>
public abstract class Lineup : Node
{
    protected Lineup(string name, Axis axis, float gap, float? width, float? height, Vector2? align, Edges padding = default)
        : base(name)
    {
        var fit = (width is null ? Fit.Width : Fit.None) | (height is null ? Fit.Height : Fit.None);
        this.Sized(width ?? 0, height ?? 0);
        Add(new Stack(axis) { Gap = gap, Padding = padding, Alignment = align ?? Anchor.Center, Fit = fit });
    }
}
