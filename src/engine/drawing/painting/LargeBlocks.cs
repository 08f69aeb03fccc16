using System.Runtime.InteropServices;

namespace nl.Orvek.Engine;

/// <summary>
/// Has the C library's allocator on Linux map each large block on its own and give it back to the system when it is freed,
/// and give back the free room at the top of a heap. Left to itself, it raises the size from which it maps blocks to that of
/// the largest such block freed so far, and the free room it keeps to twice that: after Skia's first layer of a whole screen,
/// every layer and scratch buffer below that size was carved from the heap of the thread that drew it, and what was freed
/// stayed there, between smaller blocks still in use. The heaps grew with each visit of a screen that drew new ones, by several
/// megabytes a trip through the start screen and a level at 1920x1080, and by over ten at 3840x2160.
/// </summary>
internal static partial class LargeBlocks
{
    /// <summary>The allocator's own first choice for both, which setting them keeps from rising.</summary>
    private const int SmallestMapped = 128 * 1024;

    private const int KeptAtTop = -1;
    private const int MappedFrom = -3;

    /// <summary>For all the threads of the process, from now on; it tells only of blocks freed after it.</summary>
    public static void MapApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        mallopt(MappedFrom, SmallestMapped);
        mallopt(KeptAtTop, SmallestMapped);
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
