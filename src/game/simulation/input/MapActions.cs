namespace nl.Orvek.Vantrel.Simulation;

/// <summary>The three actions of playing with one finger. The left mouse button stands for that finger.</summary>
public sealed class MapActions
{
    private readonly Subscriptions _callbacks = new();

    /// <summary>Performed on release.</summary>
    public InputAction Click { get; } = new(nameof(Click), Pointer.Released);

    /// <summary>Performed on every movement, pressed or not.</summary>
    public InputAction Drag { get; } = new(nameof(Drag), Pointer.Moved);

    /// <summary>Performed on press.</summary>
    public InputAction Hold { get; } = new(nameof(Hold), Pointer.Pressed);

    /// <summary>Sends all three actions to one receiver, in place of the one before.</summary>
    public void SetCallbacks(IMapActions? receiver)
    {
        _callbacks.Clear();
        if (receiver is null)
            return;
        _callbacks.Add(Click.Performed, receiver.OnClick);
        _callbacks.Add(Drag.Performed, receiver.OnDrag);
        _callbacks.Add(Hold.Performed, receiver.OnHold);
    }
}
