namespace nl.Orvek.Vantrel.Simulation;

/// <summary>Something that the player does with the mouse or the first finger, heard only while it is enabled.</summary>
public sealed class InputAction(string name, Signal<Vector2> source)
{
    public string Name => name;

    /// <summary>Carries the pointer's position on the screen.</summary>
    public Signal<Vector2> Performed { get; } = new();

    public void Enable()
    {
        Disable();
        source.AddListener(Perform);
    }

    public void Disable() => source.RemoveListener(Perform);

    private void Perform(Vector2 position) => Performed.Invoke(position);
}
