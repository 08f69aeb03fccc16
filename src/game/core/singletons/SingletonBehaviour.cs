using nl.Orvek.Utils.Enums;
using nl.Orvek.Utils.Extensions.Enums;

namespace nl.Orvek.Utils.Behaviours;

/// <summary>A service that exists once and outlives every scene. The first one wins; a later one destroys its own node.</summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>
{
    private static readonly PerRun<T?> Registered = new();

    /// <summary>Made on a node of its own when there is none yet, which takes a constructor without parameters.</summary>
    public static T Instance
    {
        get => instance.OrNull() ?? Create();
        set => instance = value;
    }

    public static bool Exists => instance.Exists();

    /// <summary>Keeps the whole tree that this component is in across scenes, instead of only its node.</summary>
    public bool HasRootObject { get; init; }

    /// <summary>The registered instance, without making one.</summary>
    protected static T? instance
    {
        get => Registered.Value;
        set => Registered.Value = value;
    }

    /// <summary>False for a duplicate, which should not start its work.</summary>
    protected bool IsInstance => instance == this;

    protected override void OnCreate()
    {
        var type = typeof(T).Name;
        if (instance.OrNull() is { } existing && existing != this)
        {
            LoggingLevel.Error.LogAlways(
                $"Singleton<{type}> already exists! Existing Object: {existing.Node.Name}. Destroying new object {Node.Name}",
                Node);
            Node.Destroy();
            return;
        }
        if (!HasRootObject && Node.Parent is not null)
        {
            LoggingLevel.Error.LogAlways(
                $"Singleton<{type}> on {Node.Name} is not a root-object. Did you mean to set HasRootObject?");
        }
        instance = (T)this;
        (HasRootObject ? Node.Root : Node).KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        if (IsInstance)
            instance = null;
    }

    private static T Create()
    {
        LoggingLevel.Warning.LogAlways($"Singleton-Instance for {typeof(T).Name} does not exist. Creating");
        var node = new Node($"{typeof(T).Name}-Manager");
        node.KeepAcrossScenes();
        return instance = node.Attach(Activator.CreateInstance<T>());
    }
}
