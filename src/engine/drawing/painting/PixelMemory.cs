using System.ComponentModel;
using System.Runtime.InteropServices;

namespace nl.Orvek.Engine;

/// <summary>
/// Zeroed memory for a raster's pixels, in whole pages taken from the system and given back to it when released. Rasters are
/// made on the pool's threads and dropped on the game's; through the C library's allocator, a raster's memory went back to the
/// heap of the thread that made it, between others, where the system seldom got it back.
/// </summary>
internal sealed partial class PixelMemory : SafeHandle
{
    private const int ReadWrite = 3;
    private const int Private = 0x02;
    private const int AnonymousOnLinux = 0x20;
    private const int AnonymousOnMac = 0x1000;
    private const int CommitAndReserve = 0x3000;
    private const int WindowsReadWrite = 0x04;
    private const int Release = 0x8000;

    private static readonly nint Failed = -1;

    private readonly nuint _bytes;

    /// <exception cref="OutOfMemoryException">The system has no room for it.</exception>
    public PixelMemory(long bytes) : base(invalidHandleValue: 0, ownsHandle: true)
    {
        _bytes = (nuint)bytes;
        var address = OperatingSystem.IsWindows()
            ? VirtualAlloc(0, _bytes, CommitAndReserve, WindowsReadWrite)
            : mmap(0, _bytes, ReadWrite, Private | (OperatingSystem.IsMacOS() ? AnonymousOnMac : AnonymousOnLinux), -1, 0);
        if (address == 0 || address == Failed)
            throw new OutOfMemoryException($"No room for {bytes} bytes of pixels: {new Win32Exception().Message}");
        SetHandle(address);
    }

    public override bool IsInvalid => handle == 0;

    public nint Address => handle;

    protected override bool ReleaseHandle() =>
        OperatingSystem.IsWindows() ? VirtualFree(handle, 0, Release) : munmap(handle, _bytes) == 0;

    [LibraryImport("libc", SetLastError = true)]
    private static partial nint mmap(nint address, nuint length, int protection, int flags, int file, nint offset);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int munmap(nint address, nuint length);

    [LibraryImport("kernel32", SetLastError = true)]
    private static partial nint VirtualAlloc(nint address, nuint size, int type, int protection);

    [LibraryImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool VirtualFree(nint address, nuint size, int type);
}
