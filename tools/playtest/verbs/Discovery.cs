namespace nl.Orvek.Vantrel.Playtest;

/// <summary>Finds this tool's verbs and tours, so that adding one takes a new file and nothing else.</summary>
internal static class Discovery
{
    public static List<T> All<T>() =>
        [.. typeof(Discovery).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!)];
}
