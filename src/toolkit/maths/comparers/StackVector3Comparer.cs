namespace nl.Orvek.Utils.Comparers.Vector;

/// <summary>Compares stacks of vectors from the top down or, with <paramref name="checkSorted"/>, whatever their order.</summary>
public sealed class StackVector3Comparer(bool checkSorted) : IEqualityComparer<Stack<Vector3>>
{
    private readonly bool sort = checkSorted;

    public bool Equals(Stack<Vector3>? x, Stack<Vector3>? y) => ListVector3Comparer.Instance.Equals(Listed(x), Listed(y));

    public int GetHashCode(Stack<Vector3> stack) => ListVector3Comparer.Instance.GetHashCode([.. stack]);

    private List<Vector3>? Listed(Stack<Vector3>? stack) =>
        sort ? stack?.Order(Vector3Comparer.Instance).ToList() : stack?.ToList();
}
