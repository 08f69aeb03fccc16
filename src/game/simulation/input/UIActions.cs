namespace nl.Orvek.Vantrel.Simulation;

/// <summary>
/// The actions of the interface. Its controls hear the pointer themselves, so the only one is bound to nothing.
/// </summary>
public sealed class UIActions
{
    public InputAction NewAction { get; } = new("New action", new Signal<Vector2>());
}
