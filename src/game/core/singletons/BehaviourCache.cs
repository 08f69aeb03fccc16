/*
 * Keeps a dictionary from type to component, which CachedBehaviour fills through Register and
 * reads through FindBehaviourOfType; a scene search that succeeds fills it too.
 */
using nl.Orvek.Utils.Enums;
using nl.Orvek.Utils.Extensions.Enums;

namespace nl.Orvek.Utils.Containers;

/// <summary>Remembers one component for each type, so that the scenes are searched only when that one is gone.</summary>
public static class BehaviourCache
{
    private static readonly PerRun<Dictionary<Type, Component>> Entries = new(() => []);

    private static Dictionary<Type, Component> Cache => Entries.Value;

    /// <returns>False when another component keeps the place.</returns>
    public static bool Register(Component behaviour, bool forceReplace = false)
    {
        // The key is the exact runtime type, so a subclass does not take the place of its base
        // class.
        var type = behaviour.GetType();
        if (Cache.GetValueOrDefault(type).OrNull() is { } held && held != behaviour)
        {
            if (!forceReplace)
                return false;
            // Only the direct base counts: SceneLoader derives straight from CachedBehaviour, so
            // its predecessor is destroyed, while other types just take over the entry.
            if (type.BaseType is { IsGenericType: true } parent && parent.GetGenericTypeDefinition() == typeof(CachedBehaviour<>))
            {
                LoggingLevel.Warning.LogAlways($"Found existing CachedBehaviour. Destroying {held.Node}");
                held.Node.DestroyNow();
            }
        }
        Cache[type] = behaviour;
        return true;
    }

    public static T? FindBehaviourOfType<T>() where T : Component
    {
        if (Cache.GetValueOrDefault(typeof(T)).OrNull() is { } held)
            return held as T;
        var found = Scenes.Find<T>();
        // A miss is not stored, so the next call searches again.
        if (found is not null)
            Cache[typeof(T)] = found;
        return found;
    }
}
