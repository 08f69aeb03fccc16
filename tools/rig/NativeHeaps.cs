using System.Runtime.InteropServices;

namespace nl.Orvek.Vantrel.Testing;

/// <summary>What the C library's allocator holds for the whole process, beside the managed heap.</summary>
public static class NativeHeaps
{
    /// <summary>
    /// The bytes that its heaps have taken from the system, in use or freed, on Linux; not the large blocks that it maps on their
    /// own and gives back when they are freed. Null elsewhere.
    /// </summary>
    public static long? Bytes => OperatingSystem.IsLinux() ? (long)mallinfo2().Arena : null;

    [DllImport("libc")]
    private static extern Summary mallinfo2();

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Summary(
        nuint Arena, nuint Ordblks, nuint Smblks, nuint Hblks, nuint Hblkhd, nuint Usmblks, nuint Fsmblks, nuint Uordblks,
        nuint Fordblks, nuint Keepcost);
}
