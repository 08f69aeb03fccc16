namespace nl.Orvek.Vantrel.Simulation;

/// <summary>The three actions of playing with one finger. The left mouse button stands for that finger.</summary>
public sealed class MapActions
{
    /// <summary>Performed on release.</summary>
    public InputAction Click { get; } = new(nameof(Click), Pointer.Released);

    /// <summary>Performed on every movement, pressed or not.</summary>
    public InputAction Drag { get; } = new(nameof(Drag), Pointer.Moved);

    /// <summary>Performed on press.</summary>
    public InputAction Hold { get; } = new(nameof(Hold), Pointer.Pressed);
}
