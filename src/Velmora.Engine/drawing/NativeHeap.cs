using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>
/// Keeps the C library's heap from growing while the game sits open, where that library is glibc's; elsewhere this does nothing.
/// Rasters of every size come and go as texts change and poses are made and let go. glibc maps a large block apart, and gives it
/// back when it is freed, only above a threshold that it raises to the size of each such block freed: once a window-sized
/// raster went, every raster smaller than it was cut from the heap, and the holes that they left between those that stayed
/// were never given back. An idle game so held a few more megabytes every few minutes, free to the allocator but not to the
/// system.
/// </summary>
public static class NativeHeap
{
    /// <summary>glibc's own first threshold: a raster of about 180 by 180 pixels or more is mapped apart.</summary>
    private const int MappedApartFrom = 128 * 1024;

    private const int MmapThreshold = -3;

    private const int ArenaMax = -8;

    /// <summary>
    /// Threads share two arenas at most. Under load the pool starts threads that each take an arena of their own and leave it
    /// holding free pieces smaller than a page, which no hand-back returns; in two arenas, what one thread frees the next one takes.
    /// </summary>
    private const int MostArenas = 2;

    private static readonly Functions? Glibc = Find();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int Trim(nuint pad);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetOption(int option, int value);

    /// <summary>
    /// Fixes the threshold above which a block is mapped apart, so that it no longer rises, and bounds the arenas. Enough once a
    /// process, and best before its threads start: an arena already made stays.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        Glibc?.SetOption(MmapThreshold, MappedApartFrom);
        Glibc?.SetOption(ArenaMax, MostArenas);
    }

    /// <summary>Returns the whole free pages of every arena to the system: they read as zero when next used.</summary>
    public static void GiveBack() => Glibc?.Trim(0);

    private static Functions? Find() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim)
            && NativeLibrary.TryGetExport(library, "mallopt", out var setOption)
            ? new Functions(Marshal.GetDelegateForFunctionPointer<Trim>(trim), Marshal.GetDelegateForFunctionPointer<SetOption>(setOption))
            : null;

    private sealed record Functions(Trim Trim, SetOption SetOption);
}
