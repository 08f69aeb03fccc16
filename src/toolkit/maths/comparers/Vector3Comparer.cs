namespace nl.Orvek.Utils.Comparers.Vector;

/// <summary>
/// Takes vectors that differ by no more than rounding for equal, and orders the others by length, then by x, y and z.
/// </summary>
public sealed class Vector3Comparer : IEqualityComparer<Vector3>, IComparer<Vector3>
{
    private const float SquaredTolerance = 1e-10f;

    public static Vector3Comparer Instance { get; } = new();

    public bool Equals(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < SquaredTolerance;

    /// <summary>Of the exact components: vectors that are only nearly equal may hash apart.</summary>
    public int GetHashCode(Vector3 v) => v.GetHashCode();

    public int Compare(Vector3 a, Vector3 b) =>
        Equals(a, b) ? 0 : (a.Length(), a.X, a.Y, a.Z).CompareTo((b.Length(), b.X, b.Y, b.Z));
}
