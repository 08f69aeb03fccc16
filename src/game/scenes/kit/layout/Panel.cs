namespace nl.Orvek.Vantrel.Composition;

/// <summary>A rounded card that stacks its children and grows to hold them, on the sides that are given no length.</summary>
public class Panel : Lineup
{
    public Panel(PanelStyle style, float? width = null, float? height = null, Axis axis = Axis.Vertical, Vector2? align = null)
        : base(nameof(Panel), axis, style.Gap, width, height, align, style.Padding) => Face = Attach(style.CreateFace());

    public Image Face { get; }
}
