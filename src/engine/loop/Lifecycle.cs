using System.Collections.Concurrent;
using System.Reflection;

namespace nl.Orvek.Engine;

/// <summary>Keeps track of which components are due for which recurring hook, and of what dies at the end of the frame.</summary>
internal sealed class Lifecycle
{
    private static readonly Hook[] Recurring = [Hook.FixedStep, Hook.Update, Hook.LateUpdate];
    private static readonly ConcurrentDictionary<Type, Hook[]> Overridden = new();

    private readonly List<Component>[] _due = [[], [], []];
    private readonly List<Component> _snapshot = [];
    private readonly Queue<Component> _awaitingFirstUpdate = new();
    private readonly Queue<Action> _condemned = new();

    public void Add(Component component)
    {
        if (!component.HasStarted)
            _awaitingFirstUpdate.Enqueue(component);
        foreach (var hook in HooksOf(component))
            _due[(int)hook].Add(component);
    }

    public void Remove(Component component)
    {
        foreach (var hook in HooksOf(component))
            _due[(int)hook].Remove(component);
    }

    public void RunFirstUpdates()
    {
        while (_awaitingFirstUpdate.TryDequeue(out var component))
            component.Start();
    }

    public void Run(Hook hook)
    {
        _snapshot.AddRange(_due[(int)hook]);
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

    // Most components override none of the recurring hooks; those cost nothing per frame.
    private static Hook[] HooksOf(Component component) =>
        Overridden.GetOrAdd(component.GetType(), static type => Array.FindAll(Recurring, hook => Overrides(type, hook)));

    private static bool Overrides(Type type, Hook hook) =>
        type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Component);
}
