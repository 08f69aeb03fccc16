namespace nl.Orvek.Vantrel.Tests;

internal static class Allocations
{
    /// <summary>The bytes that the action allocates on this thread.</summary>
    public static long Of(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
