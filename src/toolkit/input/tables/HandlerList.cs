namespace nl.Orvek.Input;

/// <summary>
/// The handlers of one event, which several entries may share. Unlike a signal, it lets their exceptions through.
/// </summary>
internal sealed class HandlerList
{
    private Action? _handlers;

    public void Add(Action handler) => _handlers += handler;

    public void Remove(Action handler) => _handlers -= handler;

    public void Clear() => _handlers = null;

    public void Raise() => _handlers?.Invoke();
}
