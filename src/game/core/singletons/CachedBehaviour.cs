using nl.Orvek.Utils.Enums;
using nl.Orvek.Utils.Extensions.Enums;

namespace nl.Orvek.Utils.Containers;

/// <summary>A component of which there is one at a time, found by its type. It ends with its scene.</summary>
public abstract class CachedBehaviour<T> : Component where T : CachedBehaviour<T>
{
    public static T? Instance => BehaviourCache.FindBehaviourOfType<T>();

    public static bool Exists => Instance is not null;

    /// <summary>Takes the place of one that is already there, instead of giving way to it.</summary>
    public bool ForceCacheReplace { get; init; }

    protected override void OnCreate()
    {
        if (BehaviourCache.Register(this, ForceCacheReplace))
            return;
        LoggingLevel.Warning.LogAlways($"Cached Object already exists. Destroying new {GetType().Name} Instance on {Node.Name}");
        Destroy();
    }
}
