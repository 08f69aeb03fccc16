namespace nl.Orvek.Input;

/// <summary>Two combinations are the same when they have the same members in the same order.</summary>
internal sealed class ComboComparer<T> : IEqualityComparer<T[]>
{
    public static ComboComparer<T> Instance { get; } = new();

    public bool Equals(T[]? x, T[]? y) => x.AsSpan().SequenceEqual(y, EqualityComparer<T>.Default);

    public int GetHashCode(T[] combo) => combo.Aggregate(0, HashCode.Combine);
}
