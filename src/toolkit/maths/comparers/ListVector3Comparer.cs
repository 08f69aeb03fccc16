/*
 * Judges two lists equal when they have the same length and Vector3Comparer accepts each pair.
 */
namespace nl.Orvek.Utils.Comparers.Vector;

/// <summary>Compares lists of vectors element by element.</summary>
public sealed class ListVector3Comparer : IEqualityComparer<List<Vector3>>
{
    public static ListVector3Comparer Instance { get; } = new();

    public bool Equals(List<Vector3>? x, List<Vector3>? y) =>
        x is null || y is null
            ? throw new ArgumentNullException(x is null ? nameof(x) : nameof(y), "List is NULL")
            : x.SequenceEqual(y, Vector3Comparer.Instance);

    /// <summary>
    /// A sum ignores order, so StackVector3Comparer gets one hash for a stack however it is
    /// arranged.
    /// </summary>
    public int GetHashCode(List<Vector3> list) =>
        list.Aggregate(0, static (sum, vector) => unchecked(sum + vector.GetHashCode()));
}
