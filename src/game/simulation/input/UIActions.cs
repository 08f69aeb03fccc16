namespace nl.Orvek.Vantrel.Simulation;

/// <summary>
/// The actions of the interface. Its controls hear the pointer themselves, so the only one is bound to nothing.
/// </summary>
public sealed class UIActions
{
    private readonly Subscriptions _callbacks = new();

    public InputAction NewAction { get; } = new("New action", new Signal<Vector2>());

    /// <summary>Sends the action to one receiver, in place of the one before.</summary>
    public void SetCallbacks(Action<Vector2>? onNewAction)
    {
        _callbacks.Clear();
        if (onNewAction is not null)
            _callbacks.Add(NewAction.Performed, onNewAction);
    }
}
