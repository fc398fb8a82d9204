using System.Buffers.Binary;
using System.Text;

namespace Velmora.Tests.Desktop;

/// <summary>What a test needs to know of a Linux program or library: the versions of other libraries' symbols that it needs.</summary>
public static class Elf
{
    private const uint Magic = 0x7F454C46;
    private const int VersionsNeeded = 0x6ffffffe;

    /// <summary>Such as GLIBC_2.34, of a 64-bit little-endian file; none where the file is not one.</summary>
    public static List<string> NeededVersions(string path)
    {
        var file = File.ReadAllBytes(path);
        if (file.Length < 64 || BinaryPrimitives.ReadUInt32BigEndian(file) != Magic || file[4] != 2)
        {
            return [];
        }

        var (sections, size, count) = (Long(file, 0x28), Short(file, 0x3A), Short(file, 0x3C));
        var headers = Enumerable.Range(0, count).Select(i => sections + i * size).ToList();
        List<string> versions = [];
        foreach (var header in headers.Where(header => Int(file, header + 4) == VersionsNeeded))
        {
            var strings = Long(file, headers[Int(file, header + 40)] + 24);
            // Each library needed is followed by its versions, each entry giving the distance to the next.
            for (int library = Long(file, header + 24), left = Int(file, header + 44); left > 0; library += Int(file, library + 12), left--)
            {
                for (int version = library + Int(file, library + 8), n = Short(file, library + 2); n > 0; version += Int(file, version + 12), n--)
                {
                    var name = strings + Int(file, version + 8);
                    versions.Add(Encoding.ASCII.GetString(file, name, Array.IndexOf(file, (byte)0, name) - name));
                }
            }
        }

        return versions;
    }

    private static int Short(byte[] file, int at) => BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(at));

    private static int Int(byte[] file, int at) => (int)BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at));

    private static int Long(byte[] file, int at) => (int)BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(at));
}
