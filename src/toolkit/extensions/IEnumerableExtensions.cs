namespace nl.Orvek.Utils.Extensions;

/// <summary>Operations on any sequence.</summary>
public static class IEnumerableExtensions
{
    /// <summary>Not an extension method, as every call of it would be ambiguous with the framework's.</summary>
    public static HashSet<T> ToHashSet<T>(IEnumerable<T> source, IEqualityComparer<T>? comparer = null) => new(source, comparer);
}
