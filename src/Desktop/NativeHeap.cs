using System.Runtime.InteropServices;

namespace Dalmoria.Desktop;

/// <summary>
/// Settings of the C library's allocator on Linux, which holds the pixels of every raster Skia makes.
/// Those blocks are large (a picture at window size is a few megabytes), made on several worker
/// threads at once and given back when a screen closes or a cached size goes. Left to itself, glibc
/// raises its threshold for mapping a block on its own each time such a block is freed, so later ones
/// come from heaps that keep the memory after it is freed, one heap for each drawing thread. A fixed
/// threshold maps each large block by itself and returns it to the system when it is freed.
/// </summary>
internal static partial class NativeHeap
{
    const int MmapThreshold = -3, ArenaMax = -8;

    public static void Settle()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            mallopt(MmapThreshold, 128 * 1024);
            mallopt(ArenaMax, 2);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: its own defaults stand.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int param, int value);
}
