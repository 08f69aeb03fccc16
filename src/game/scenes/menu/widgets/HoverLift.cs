namespace nl.Orvek.Vantrel.Composition;

/// <summary>Raises the face of a card while the pointer is over it, and lets it down again while it is pressed.</summary>
public sealed class HoverLift(Control control) : Component
{
    private const float Lift = 8;
    private const float PixelsPerSecond = 100;

    protected override void OnLateUpdate()
    {
        var height = control is { IsHovered: true, IsPressed: false, IsInteractable: true } ? Lift : 0;
        Node.At(0, Maths.MoveTowards(Node.Box.AnchoredPosition.Y, height, PixelsPerSecond * Time.UnscaledDelta));
    }
}
