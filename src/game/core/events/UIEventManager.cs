namespace nl.Orvek.Vantrel.UI;

/// <summary>The bus on which buttons and screens tell whoever listens what has happened.</summary>
public static class UIEventManager
{
    private static readonly PerRun<Dictionary<UIEvent, ObjectEvent>> Events = new(() => []);

    public static ObjectEvent GetEvent(UIEvent eventType)
    {
        if (!Events.Value.TryGetValue(eventType, out var found))
            Events.Value[eventType] = found = new ObjectEvent();
        return found;
    }

    public static void Invoke(UIEvent eventType, object? obj = null) => Events.Value.GetValueOrDefault(eventType)?.Invoke(obj);

    public static void ClearDictionary() => Events.Value = [];

    /// <summary>The listeners of one <see cref="UIEvent"/>, each of which checks the argument for itself.</summary>
    public sealed class ObjectEvent : Signal<object?>;
}
