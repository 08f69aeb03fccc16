namespace nl.Orvek.Engine;

/// <summary>
/// The mouse or the first finger. Its signals carry screen positions and are raised whatever interface lies under it.
/// </summary>
public sealed class PointerDevice
{
    public Signal<Vector2> Pressed { get; } = new();
    public Signal<Vector2> Moved { get; } = new();
    public Signal<Vector2> Released { get; } = new();

    public ButtonStates<PointerButton> Buttons { get; } = new();
    public Vector2 Position { get; internal set; }
    public bool IsPressed => Buttons.IsDown(PointerButton.Left);

    internal bool IsPresent { get; set; }
}
