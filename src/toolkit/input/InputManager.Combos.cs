using System.Runtime.CompilerServices;
using nl.Orvek.Input.Enums;

namespace nl.Orvek.Input;

// Listeners for combinations of keys. Moving them leaves both combinations with the same events.
public sealed partial class InputManager
{
    private const string UnknownCombo = "KeyCombo has not been registered";

    private readonly EventTable<Key[]> eventDrivenComboInput =
        new(Actions.Length * ComboTypes.Length, ComboComparer<Key>.Instance);

    public void AddComboListener(Key[] combo, KeyAction action, KeyComboType comboType, Action handler) =>
        AddEventKeyCombo(combo)[Slot(action, comboType)].Add(handler);

    public void AddComboListener(string comboName, KeyAction action, KeyComboType comboType, Action handler) =>
        AddComboListener(NamedCombo(comboName), action, comboType, handler);

    public void RemoveComboListener(Key[] combo, KeyAction action, KeyComboType comboType, Action handler) =>
        eventDrivenComboInput.Find(combo)?[Slot(action, comboType)].Remove(handler);

    public void RemoveComboListener(string comboName, KeyAction action, KeyComboType comboType, Action handler) =>
        RemoveComboListener(NamedCombo(comboName), action, comboType, handler);

    public void RemoveAllComboListeners(Key[] combo, KeyAction action)
    {
        if (eventDrivenComboInput.ContainsKey(combo))
            GetKeyComboEvents(combo, action).ForEach(handlers => handlers.Clear());
    }

    public void RemoveAllComboListeners(string comboName, KeyAction action) =>
        RemoveAllComboListeners(NamedCombo(comboName), action);

    public void RemoveAllComboListeners(Key[] combo, KeyComboType comboType)
    {
        if (eventDrivenComboInput.ContainsKey(combo))
            GetKeyComboEvents(combo, comboType).ForEach(handlers => handlers.Clear());
    }

    public void RemoveAllComboListeners(string comboName, KeyComboType comboType) =>
        RemoveAllComboListeners(NamedCombo(comboName), comboType);

    public void RemoveEventComboKey(Key[] combo) => eventDrivenComboInput.Remove(combo);

    public void RemoveEventComboKey(string comboName) => RemoveEventComboKey(NamedCombo(comboName));

    public void MoveListenersToDifferentKeyCombo(Key[] oldCombo, Key[] newCombo) =>
        ShareSlots(oldCombo, newCombo, ComboTypes.SelectMany(Slots));

    public void MoveListenersToDifferentKeyCombo(string oldComboName, string newComboName) =>
        MoveListenersToDifferentKeyCombo(ComboToMove(oldComboName), ComboToMove(newComboName));

    public void MoveListenersToDifferentKeyComboForActionAndType(
        Key[] oldCombo, Key[] newCombo, KeyAction action, KeyComboType comboType) =>
        ShareSlots(oldCombo, newCombo, [Slot(action, comboType)]);

    public void MoveListenersToDifferentKeyComboForActionAndType(
        string oldComboName, string newComboName, KeyAction action, KeyComboType comboType) =>
        MoveListenersToDifferentKeyComboForActionAndType(ComboToMove(oldComboName), ComboToMove(newComboName), action, comboType);

    public void MoveListenersToDifferentKeyComboForAction(Key[] oldCombo, Key[] newCombo, KeyAction action) =>
        ShareSlots(oldCombo, newCombo, Slots(action));

    public void MoveListenersToDifferentKeyComboForAction(string oldComboName, string newComboName, KeyAction action) =>
        MoveListenersToDifferentKeyComboForAction(ComboToMove(oldComboName), ComboToMove(newComboName), action);

    public void MoveListenersToDifferentKeyComboForType(Key[] oldCombo, Key[] newCombo, KeyComboType comboType) =>
        ShareSlots(oldCombo, newCombo, Slots(comboType));

    public void MoveListenersToDifferentKeyComboForType(string oldComboName, string newComboName, KeyComboType comboType) =>
        MoveListenersToDifferentKeyComboForType(ComboToMove(oldComboName), ComboToMove(newComboName), comboType);

    public void ClearEventListenersForKeyCombos() => eventDrivenComboInput.Clear();

    private static int Slot(KeyAction action, KeyComboType comboType) =>
        action is >= KeyAction.Pressed and <= KeyAction.Released
            ? (int)comboType * Actions.Length + (int)action
            : throw new ArgumentOutOfRangeException(nameof(action), action, null);

    private static IEnumerable<int> Slots(KeyAction action) => ComboTypes.Select(comboType => Slot(action, comboType));

    private static IEnumerable<int> Slots(KeyComboType comboType) => Actions.Select(action => Slot(action, comboType));

    private Key[] NamedCombo(string comboName) => keyComboNames.Resolve(comboName, "KeyComboName has not been registered");

    private Key[] ComboToMove(string name, [CallerArgumentExpression(nameof(name))] string parameter = "") =>
        keyComboNames.Resolve(name, UnknownCombo, parameter);

    // The table keeps a copy, as the caller may go on to change its array.
    private HandlerList[] AddEventKeyCombo(Key[] combo) => eventDrivenComboInput.Register([.. combo]);

    private List<HandlerList> GetKeyComboEvents(Key[] combo, KeyAction action) =>
        [.. Slots(action).Select(slot => AddEventKeyCombo(combo)[slot])];

    private List<HandlerList> GetKeyComboEvents(Key[] combo, KeyComboType type) =>
        [.. Slots(type).Select(slot => AddEventKeyCombo(combo)[slot])];

    private void ShareSlots(Key[] oldCombo, Key[] newCombo, IEnumerable<int> slots)
    {
        var from = eventDrivenComboInput.Find(oldCombo) ?? throw new ArgumentException(UnknownCombo, nameof(oldCombo));
        var to = AddEventKeyCombo(newCombo);
        foreach (var slot in slots)
            to[slot] = from[slot];
    }

    private void RaiseComboEvents()
    {
        foreach (var (combo, events) in eventDrivenComboInput.Snapshot())
        {
            foreach (var action in Actions)
            {
                foreach (var comboType in ComboTypes)
                {
                    if (IsDue(combo, action, comboType))
                        events[Slot(action, comboType)].Raise();
                }
            }
        }
    }

    // A released combination is remembered for a while, but announced only once.
    private bool IsDue(Key[] combo, KeyAction action, KeyComboType comboType) =>
        (action, comboType) is (KeyAction.Released, KeyComboType.All)
            ? EndsCombo(releasedKeysQueue, combo, action, from: releasedKeysQueue.Count - _justReleased)
            : GetComboInput(combo, action, comboType);
}
