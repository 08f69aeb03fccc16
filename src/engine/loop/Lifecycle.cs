using System.Collections.Concurrent;

namespace nl.Orvek.Engine;

/// <summary>Keeps track of which components are due for which recurring hook, and of what dies at the end of the frame.</summary>
internal sealed class Lifecycle
{
    private static readonly Hook[] Recurring = [Hook.FixedStep, Hook.Update, Hook.LateUpdate];
    private static readonly ConcurrentDictionary<Type, Hook[]> Overridden = new();

    // Linked, so that a component leaves in one step and the rest keep the order in which they came.
    private readonly LinkedList<Component>[] _due = [new(), new(), new()];
    private readonly List<Component> _snapshot = [];
    private readonly Queue<Component> _awaitingFirstUpdate = new();
    private readonly Queue<Action> _condemned = new();

    public void Add(Component component)
    {
        if (!component.HasStarted)
            _awaitingFirstUpdate.Enqueue(component);
        var hooks = HooksOf(component);
        if (hooks.Length == 0)
            return;
        var entries = component.DueEntries ??= EntriesOf(component, hooks.Length);
        for (var i = 0; i < hooks.Length; i++)
            _due[(int)hooks[i]].AddLast(entries[i]);
    }

    public void Remove(Component component)
    {
        foreach (var entry in component.DueEntries ?? [])
            entry.List?.Remove(entry);
    }

    public void RunFirstUpdates()
    {
        while (_awaitingFirstUpdate.TryDequeue(out var component))
            component.Start();
    }

    public void Run(Hook hook)
    {
        foreach (var component in _due[(int)hook])
            _snapshot.Add(component);
        foreach (var component in _snapshot)
        {
            if (component.IsRunning && component.HasStarted)
                component.Call(hook);
        }
        _snapshot.Clear();
    }

    public void Condemn(Action destroy) => _condemned.Enqueue(destroy);

    public void DestroyCondemned()
    {
        while (_condemned.TryDequeue(out var destroy))
            destroy();
    }

    // Made apart from Add, whose every call would otherwise allocate what a lambda here captures.
    private static LinkedListNode<Component>[] EntriesOf(Component component, int count)
    {
        var entries = new LinkedListNode<Component>[count];
        for (var i = 0; i < count; i++)
            entries[i] = new LinkedListNode<Component>(component);
        return entries;
    }

    // Most components override none of the recurring hooks; those cost nothing per frame.
    private static Hook[] HooksOf(Component component) =>
        Overridden.GetOrAdd(
            component.GetType(), static (_, component) => Array.FindAll(Recurring, component.Overrides), component);
}
