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
        var before = UnusedLibraries.Snapshot();
        using var later = new MappedFile(MemoryMappedFileAccess.Read);
        using var written = new MappedFile(MemoryMappedFileAccess.CopyOnWrite);
        written.View.Write(0, (byte)1);
        Assert.All([earlier, later, written], file => Assert.True(file.ResidentKilobytes() > 0));

        UnusedLibraries.Release(before);

        Assert.Equal(0, later.ResidentKilobytes());
        Assert.True(earlier.ResidentKilobytes() > 0);
        Assert.True(written.ResidentKilobytes() > 0);
        Assert.Equal(later.Contents, later.Read());
        Assert.Equal(1, written.View.ReadByte(0));
    }

    private sealed class MappedFile : IDisposable
    {
        private readonly string _path = Path.GetTempFileName();
        private readonly MemoryMappedFile _file;

        public MappedFile(MemoryMappedFileAccess access)
        {
            Contents = new byte[FileSize];
            Random.Shared.NextBytes(Contents);
            File.WriteAllBytes(_path, Contents);
            _file = MemoryMappedFile.CreateFromFile(_path, FileMode.Open, null, 0, access);
            View = _file.CreateViewAccessor(0, 0, access);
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
                    total += int.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
                }
            }

            return total;
        }

        public void Dispose()
        {
            View.Dispose();
            _file.Dispose();
            File.Delete(_path);
        }
    }
}
