namespace nl.Orvek.Engine;

/// <summary>Which keys or buttons are down. One that goes down and up within a frame shows both changes.</summary>
public sealed class ButtonStates<T> where T : struct, Enum
{
    private readonly HashSet<T> _down = [];
    private readonly HashSet<T> _wentDown = [];
    private readonly HashSet<T> _wentUp = [];

    public bool IsDown(T button) => _down.Contains(button);

    public bool WentDown(T button) => _wentDown.Contains(button);

    public bool WentUp(T button) => _wentUp.Contains(button);

    internal void BeginFrame()
    {
        _wentDown.Clear();
        _wentUp.Clear();
    }

    /// <returns>Whether that was a change.</returns>
    internal bool Set(T button, bool isDown)
    {
        var changed = isDown ? _down.Add(button) : _down.Remove(button);
        if (changed)
            (isDown ? _wentDown : _wentUp).Add(button);
        return changed;
    }
}
