using System.Globalization;
using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>
/// Gives the system back the memory of libraries that were loaded for a while and are no longer used, but stay mapped. Finding out
/// whether OpenGL is software only loads its driver, which on Linux cannot be unloaded: a software one pulls in a compiler of some
/// 40 MB, kept resident for nothing once the window draws on the CPU.
/// </summary>
public static partial class UnusedLibraries
{
    private const string Maps = "/proc/self/maps";
    private const string PageDetails = "/proc/self/smaps";
    private const int DontNeed = 4;

    /// <summary>The files mapped now, to tell apart later those loaded since. Empty where the system does not say.</summary>
    public static HashSet<string> Snapshot()
    {
        if (!OperatingSystem.IsLinux())
        {
            return [];
        }

        try
        {
            return [.. File.ReadLines(Maps).Select(line => Parse(line)?.File).OfType<string>()];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>
    /// Drops the resident pages of libraries mapped since the snapshot that hold nothing of their own: read-only, never written.
    /// They are the file's as it is on disk, so whatever still reads them finds them again, from the system's cache.
    /// </summary>
    public static void Release(HashSet<string> before)
    {
        if (!OperatingSystem.IsLinux() || before.Count == 0)
        {
            return;
        }

        List<(ulong Start, ulong End)> clean;
        try
        {
            clean = CleanSince(before, File.ReadLines(PageDetails));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return;
        }

        foreach (var (start, end) in clean)
        {
            // A mapping that the system will not drop is simply left as it is.
            _ = Advise((nint)start, (nuint)(end - start), DontNeed);
        }
    }

    /// <summary>
    /// The mappings, in lines as smaps gives them, of libraries not in the snapshot whose every page is the file's: read-only,
    /// and with no page of memory of their own, resident or swapped out. A page written once, as relocations are before their
    /// mapping is made read-only, is such a page even when it reads as clean, which it does back from swap; dropping it would
    /// bring back the file's bytes in its place. A mapping whose details do not say so is left alone.
    /// </summary>
    public static List<(ulong Start, ulong End)> CleanSince(HashSet<string> before, IEnumerable<string> details)
    {
        List<(ulong Start, ulong End)> clean = [];
        Mapping? current = null;
        var (ownKilobytes, toldAnonymous, toldSwap) = (0L, false, false);
        foreach (var line in details)
        {
            if (Parse(line) is { } mapping)
            {
                AddIfClean();
                (current, ownKilobytes, toldAnonymous, toldSwap) = (mapping, 0, false, false);
                continue;
            }

            var isAnonymous = line.StartsWith("Anonymous:", StringComparison.Ordinal);
            var isSwap = line.StartsWith("Swap:", StringComparison.Ordinal);
            if (isAnonymous || isSwap || line.StartsWith("Private_Dirty:", StringComparison.Ordinal))
            {
                var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                ownKilobytes += fields.Length > 1 && long.TryParse(fields[1], CultureInfo.InvariantCulture, out var kilobytes) ? kilobytes : 1;
                (toldAnonymous, toldSwap) = (toldAnonymous || isAnonymous, toldSwap || isSwap);
            }
        }

        AddIfClean();
        return clean;

        void AddIfClean()
        {
            if (current is { File: { } file, IsWritable: false } && toldAnonymous && toldSwap && ownKilobytes == 0 && IsLibrary(file)
                && !before.Contains(file))
            {
                clean.Add((current.Start, current.End));
            }
        }
    }

    /// <summary>
    /// Only libraries stay mapped until the process ends. Other files, such as caches, may be unmapped by another thread, and their
    /// addresses given to memory of its own, before the pages are dropped.
    /// </summary>
    private static bool IsLibrary(string file)
    {
        var name = Path.GetFileName(file);
        return name.EndsWith(".so", StringComparison.Ordinal) || name.Contains(".so.", StringComparison.Ordinal)
            || name.Contains(".so ", StringComparison.Ordinal);
    }

    /// <summary>
    /// A mapping's first line, such as "7f00-7f10 r-xp 00000000 fe:00 331793 /usr/lib/libfoo.so", with no file for memory of
    /// its own; null for the lines of details that follow it in smaps.
    /// </summary>
    private static Mapping? Parse(string line)
    {
        var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 5 || fields[1].Length != 4 || fields[0].Split('-') is not [var start, var end]
            || !ulong.TryParse(start, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var from)
            || !ulong.TryParse(end, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var to))
        {
            return null;
        }

        return new Mapping(from, to, fields[1][1] == 'w', fields is [.., var file] && fields.Length == 6 && file.StartsWith('/') ? file : null);
    }

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nint address, nuint length, int advice);

    private sealed record Mapping(ulong Start, ulong End, bool IsWritable, string? File);
}
