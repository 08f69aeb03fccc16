namespace nl.Orvek.Vantrel.Simulation;

/// <summary>The game's input actions. Each input component has a set of its own, which it switches on and off.</summary>
public sealed class ControlSchemes : IDisposable
{
    public static ControlScheme KeyboardMouseScheme { get; } = new("Keyboard&Mouse", ["Keyboard", "Mouse"]);
    public static ControlScheme TouchScheme { get; } = new("Touch", ["Touchscreen"]);

    public MapActions Map { get; } = new();
    public UIActions UI { get; } = new();

    private InputAction[] Actions => [Map.Click, Map.Drag, Map.Hold, UI.NewAction];

    public InputAction FindAction(string name) =>
        Array.Find(Actions, action => action.Name == name)
        ?? throw new ArgumentException($"There is no input action \"{name}\".", nameof(name));

    public void Enable() => Array.ForEach(Actions, action => action.Enable());

    public void Disable() => Array.ForEach(Actions, action => action.Disable());

    public void Dispose() => Disable();
}
