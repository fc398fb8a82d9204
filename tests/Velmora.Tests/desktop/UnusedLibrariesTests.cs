/*
 * Checks which mapped files UnusedLibraries lets go, in two ways. One test maps real temporary
 * files around a snapshot, releases, and compares the memory they hold before and after. The other
 * feeds made-up smaps text to CleanSince and looks at the address ranges it returns. MappedFile
 * serves the first: it fills a file with random bytes, maps it, reads it through and counts its
 * resident memory.
 */
using System.IO.MemoryMappedFiles;
using Velmora.Desktop;

namespace Velmora.Tests.Desktop;

public class UnusedLibrariesTests
{
    private const int FileSize = 1 << 20;

    [LinuxFact]
    public void OnlyCleanFilesMappedSinceTheSnapshotAreLetGoAndTheyReadTheSameAfterwards()
    {
        using var earlier = new MappedFile(MemoryMappedFileAccess.Read);
        // The place of this call decides the outcome: earlier is mapped before it and must be
        // kept, the other two after it.
        var before = UnusedLibraries.Snapshot();
        using var later = new MappedFile(MemoryMappedFileAccess.Read);
        using var written = new MappedFile(MemoryMappedFileAccess.CopyOnWrite);
        // The write gives this process a private copy of one page, which the file on disk does not
        // have; dropping it would lose the 1.
        written.View.Write(0, (byte)1);
        // Without pages in memory beforehand, the zero expected of later would prove nothing.
        Assert.All([earlier, later, written], file => Assert.True(file.ResidentKilobytes() > 0));

        UnusedLibraries.Release(before);

        // Measured before the contents are compared, since Read brings the pages back into memory.
        Assert.Equal(0, later.ResidentKilobytes());
        Assert.True(earlier.ResidentKilobytes() > 0);
        Assert.True(written.ResidentKilobytes() > 0);
        Assert.Equal(later.Contents, later.Read());
        Assert.Equal(1, written.View.ReadByte(0));
    }

    /// <summary>
    /// Only a library mapped since the snapshot, read-only and with no page of its own, may be dropped: a private page written
    /// once reads as clean back from swap but not as the file's, and a kernel that does not say leaves the mapping alone.
    /// </summary>
    [Theory]
    [InlineData("a library loaded since", "r-xp", "/usr/lib/libnew.so.1", "Anonymous: 0|Swap: 0|Private_Dirty: 0", true)]
    [InlineData("a library whose file went", "r--p", "/usr/lib/libnew.so.1 (deleted)", "Anonymous: 0|Swap: 0", true)]
    [InlineData("a library mapped before", "r-xp", "/usr/lib/libold.so", "Anonymous: 0|Swap: 0", false)]
    [InlineData("a writable mapping", "rw-p", "/usr/lib/libnew.so.1", "Anonymous: 0|Swap: 0", false)]
    [InlineData("relocations back from swap", "r--p", "/usr/lib/libnew.so.1", "Private_Dirty: 0|Anonymous: 8|Swap: 0", false)]
    [InlineData("relocations swapped out", "r--p", "/usr/lib/libnew.so.1", "Anonymous: 0|Swap: 4", false)]
    [InlineData("a written page", "r--p", "/usr/lib/libnew.so.1", "Private_Dirty: 4|Anonymous: 0|Swap: 0", false)]
    [InlineData("a kernel that does not say", "r-xp", "/usr/lib/libnew.so.1", "Private_Dirty: 0", false)]
    [InlineData("a cache that may be unmapped", "r--s", "/var/cache/fonts/index.cache-9", "Anonymous: 0|Swap: 0", false)]
    [InlineData("memory of its own", "r--p", "[vvar]", "Anonymous: 0|Swap: 0", false)]
    public void OnlyMappingsThatHoldTheFileAsOnDiskAreDropped(string mapping, string mode, string file, string details, bool isDropped)
    {
        // The mapping under test stands between two that the snapshot already names, so details
        // credited to the wrong neighbour would show. A detail such as "Anonymous: 8" becomes a
        // line with wider spacing and " kB" at its end.
        string[] smaps =
        [
            "7f0000000000-7f0000001000 r-xp 00000000 fe:00 17 /usr/lib/libold.so",
            "Anonymous:             0 kB",
            $"7f0000010000-7f0000020000 {mode} 00000000 fe:00 42                         {file}",
            .. details.Split('|').Select(line => line.Replace(": ", ":        ") + " kB"),
            "7f0000030000-7f0000031000 r-xp 00000000 fe:00 43 /usr/lib/libother.so.2",
            "Size:                  4 kB",
        ];

        var dropped = UnusedLibraries.CleanSince(["/usr/lib/libold.so", "/usr/lib/libother.so.2"], smaps);

        // The list pattern asks for exactly one range, with the start and end from the middle
        // header line, or for none at all; mapping only names the case when it fails.
        Assert.True(isDropped ? dropped is [(0x7f0000010000, 0x7f0000020000)] : dropped is [], mapping);
    }

    private sealed class MappedFile : IDisposable
    {
        /// <summary>
        /// The new Guid makes the path unique, so the end of a smaps line is enough to recognise
        /// this file.
        /// </summary>
        private readonly string _path = Path.Combine(Path.GetTempPath(), $"libunused-{Guid.NewGuid():N}.so");
        private readonly MemoryMappedFile _file;

        public MappedFile(MemoryMappedFileAccess access)
        {
            Contents = new byte[FileSize];
            Random.Shared.NextBytes(Contents);
            File.WriteAllBytes(_path, Contents);
            _file = MemoryMappedFile.CreateFromFile(_path, FileMode.Open, null, 0, access);
            // Offset 0 and size 0 map the whole file, from its start to its end.
            View = _file.CreateViewAccessor(0, 0, access);
            // Besides checking the mapping, this reads every byte, which brings the pages into
            // memory before a test measures them.
            Assert.Equal(Contents, Read());
        }

        public byte[] Contents { get; }

        public MemoryMappedViewAccessor View { get; }

        public byte[] Read()
        {
            var bytes = new byte[FileSize];
            View.ReadArray(0, bytes, 0, FileSize);
            return bytes;
        }

        /// <summary>What of the file this process holds in memory, as the system counts it.</summary>
        public int ResidentKilobytes()
        {
            // One file can appear as several mappings, so their Rss values are added up. The flag
            // carries over from a header line to the details below it, until the next header.
            var (total, isThisFile) = (0, false);
            foreach (var line in File.ReadLines("/proc/self/smaps"))
            {
                // A mapping's first line starts with its addresses, the lines of its details with a name and a colon.
                if (!line.Split(' ')[0].EndsWith(':'))
                {
                    isThisFile = line.EndsWith(_path, StringComparison.Ordinal);
                }
                else if (isThisFile && line.StartsWith("Rss:", StringComparison.Ordinal))
                {
                    // "Rss:     1024 kB" splits into "Rss:", "1024" and "kB" once the empty pieces
                    // are gone, so the number is at index 1.
                    total += int.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
                }
            }

            return total;
        }

        /// <summary>
        /// The view goes before the mapping it came from, and the file is deleted last, when this
        /// object no longer maps it.
        /// </summary>
        public void Dispose()
        {
            View.Dispose();
            _file.Dispose();
            File.Delete(_path);
        }
    }
}
