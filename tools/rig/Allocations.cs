namespace nl.Orvek.Vantrel.Testing;

/// <summary>What code allocates on the thread that runs it.</summary>
public static class Allocations
{
    /// <summary>
    /// The bytes that the action allocates on this thread. A young collection first takes back this thread's unused room for
    /// new objects: a full collection that another thread sets off while the action runs counts that room as allocated.
    /// </summary>
    public static long Of(Action action)
    {
        GC.Collect(0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <inheritdoc cref="Of(Action)"/>
    public static long Of<T>(Func<T> action, out T result)
    {
        var value = default(T)!;
        var bytes = Of(() => value = action());
        result = value;
        return bytes;
    }
}
