using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using nl.Orvek.Input.Enums;

namespace nl.Orvek.Input;

// Listeners for single keys.
public sealed partial class InputManager
{
    private readonly EventTable<Key> eventDrivenInput = new(Actions.Length);
    private readonly List<KeyBoardAction> _due = [];

    public void AddListener(Key key, KeyAction action, Action handler) =>
        AddKeyToEventDrivenInput(key)[(int)action].Add(handler);

    public void AddListener(string keyName, KeyAction action, Action handler) => AddListener(NamedKey(keyName), action, handler);

    public void RemoveListener(Key key, KeyAction action, Action handler) =>
        eventDrivenInput.Find(key)?[(int)action].Remove(handler);

    public void RemoveListener(string keyName, KeyAction action, Action handler) =>
        RemoveListener(NamedKey(keyName), action, handler);

    public void RemoveAllListeners(Key key, KeyAction action) => eventDrivenInput.Find(key)?[(int)action].Clear();

    public void RemoveAllListeners(string keyName, KeyAction action) => RemoveAllListeners(NamedKey(keyName), action);

    public bool RemoveEventKey(Key key) => eventDrivenInput.Remove(key);

    public bool RemoveEventKey(string keyName) => RemoveEventKey(NamedKey(keyName));

    /// <summary>The listeners take the place of those that the new key had.</summary>
    public void MoveListenersToDifferentKeyForAction(Key oldKey, Key newKey, KeyAction action)
    {
        if (oldKey == newKey || eventDrivenInput.Find(oldKey) is not { } events)
            return;
        AddKeyToEventDrivenInput(newKey)[(int)action] = events[(int)action];
        events[(int)action] = new HandlerList();
    }

    public void MoveListenersToDifferentKeyForAction(string oldKeyName, string newKeyName, KeyAction action) =>
        MoveListenersToDifferentKeyForAction(NamedKey(oldKeyName), NamedKey(newKeyName), action);

    public void MoveListenersToDifferentKey(Key oldKey, Key newKey)
    {
        foreach (var action in Actions)
            MoveListenersToDifferentKeyForAction(oldKey, newKey, action);
    }

    public void MoveListenersToDifferentKey(string oldKeyName, string newKeyName) =>
        MoveListenersToDifferentKey(NamedKey(oldKeyName), NamedKey(newKeyName));

    public void ClearEventListenersForKeys() => eventDrivenInput.Clear();

    private HandlerList[] AddKeyToEventDrivenInput(Key key) => eventDrivenInput.Register(key);

    private Key NamedKey(string name, [CallerArgumentExpression(nameof(name))] string parameter = "") =>
        keyNames.Resolve(name, "KeyName has not been registered", parameter);

    private void RaiseKeyEvents()
    {
        // A handler may empty the queues.
        _due.Clear();
        _due.AddRange(pressedKeysQueue);
        _due.AddRange(CollectionsMarshal.AsSpan(releasedKeysQueue)[^_justReleased..]);
        foreach (var record in _due)
            eventDrivenInput.Find(record.Key)?[(int)record.Action].Raise();
    }
}
