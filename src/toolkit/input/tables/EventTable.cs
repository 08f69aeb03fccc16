namespace nl.Orvek.Input;

/// <summary>The same number of events for each trigger, in the order in which the triggers were registered.</summary>
internal sealed class EventTable<TTrigger>(int eventsEach, IEqualityComparer<TTrigger>? comparer = null)
    : OrderedDictionary<TTrigger, HandlerList[]>(comparer) where TTrigger : notnull
{
    private readonly List<KeyValuePair<TTrigger, HandlerList[]>> _snapshot = [];

    public HandlerList[]? Find(TTrigger trigger) => TryGetValue(trigger, out var events) ? events : null;

    public HandlerList[] Register(TTrigger trigger) =>
        Find(trigger) ?? (this[trigger] = [.. Enumerable.Range(0, eventsEach).Select(_ => new HandlerList())]);

    public HandlerList[] RegisterNew(TTrigger trigger, string takenMessage) =>
        ContainsKey(trigger) ? throw new InvalidOperationException(takenMessage) : Register(trigger);

    /// <summary>The entries as they are now, for a pass whose handlers may change the table. Good until the next call.</summary>
    public List<KeyValuePair<TTrigger, HandlerList[]>> Snapshot()
    {
        _snapshot.Clear();
        _snapshot.AddRange(this);
        return _snapshot;
    }
}
