namespace nl.Orvek.Vantrel.Composition;

/// <summary>How a <see cref="Panel"/> looks, and how it spaces what is in it.</summary>
public sealed record PanelStyle(Color Color, float Radius, Edges Padding, float Gap, Shadow? Shadow = null)
{
    /// <summary>The panel's face alone, for a node that places its children itself.</summary>
    public Image CreateFace() => new() { Color = Color, CornerRadius = Radius, Shadow = Shadow, BlocksPointer = true };
}
