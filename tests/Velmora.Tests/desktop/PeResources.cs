using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using System.Text;

namespace Velmora.Tests.Desktop;

/// <summary>The resources of a Windows program, as Explorer reads them: each kind and number, in its first language.</summary>
public static class PeResources
{
    public const int Icon = 3;
    public const int IconGroup = 14;
    public const int VersionInfo = 16;

    public static Dictionary<(int Kind, int Id), byte[]> Read(string path)
    {
        using var reader = new PEReader(File.OpenRead(path));
        var table = reader.PEHeaders.PEHeader!.ResourceTableDirectory;
        var section = reader.GetSectionData(table.RelativeVirtualAddress).GetContent(0, table.Size).ToArray();

        // Three levels, kind, number and language, each an entry count followed by entries whose high bit marks a further level.
        IEnumerable<(int Id, int At)> Entries(int directory) =>
            Enumerable.Range(0, BinaryPrimitives.ReadUInt16LittleEndian(section.AsSpan(directory + 12)) + BinaryPrimitives.ReadUInt16LittleEndian(section.AsSpan(directory + 14)))
                .Select(i => (BinaryPrimitives.ReadInt32LittleEndian(section.AsSpan(directory + 16 + 8 * i)),
                    BinaryPrimitives.ReadInt32LittleEndian(section.AsSpan(directory + 20 + 8 * i)) & 0x7FFFFFFF));

        var found = new Dictionary<(int, int), byte[]>();
        foreach (var (kind, ids) in Entries(0))
        {
            foreach (var (id, languages) in Entries(ids))
            {
                var data = Entries(languages).First().At;
                var (rva, size) = (BinaryPrimitives.ReadInt32LittleEndian(section.AsSpan(data)), BinaryPrimitives.ReadInt32LittleEndian(section.AsSpan(data + 4)));
                found[(kind, id)] = reader.GetSectionData(rva).GetContent(0, size).ToArray();
            }
        }

        return found;
    }

    /// <summary>A value of the version information's string table, such as ProductName.</summary>
    public static string? VersionString(byte[] versionInfo, string key)
    {
        var text = Encoding.Unicode.GetString(versionInfo);
        var at = text.IndexOf(key + '\0', StringComparison.Ordinal);
        if (at < 0)
        {
            return null;
        }

        // The value follows its name after padding to four bytes.
        var start = at + key.Length;
        while (start < text.Length && text[start] == '\0')
        {
            start++;
        }

        return text[start..text.IndexOf('\0', start)];
    }

    /// <summary>The pictures of an icon group, by their side in pixels, as the program holds them.</summary>
    public static Dictionary<int, byte[]> IconPictures(Dictionary<(int Kind, int Id), byte[]> resources, int group)
    {
        var directory = resources[(IconGroup, group)];
        return Enumerable.Range(0, BinaryPrimitives.ReadUInt16LittleEndian(directory.AsSpan(4))).ToDictionary(
            i => directory[6 + 14 * i] is 0 ? 256 : directory[6 + 14 * i],
            i => resources[(Icon, BinaryPrimitives.ReadUInt16LittleEndian(directory.AsSpan(6 + 14 * i + 12)))]);
    }

    /// <summary>The pictures of an .ico file, by their side in pixels.</summary>
    public static Dictionary<int, byte[]> IconFilePictures(byte[] file) =>
        Enumerable.Range(0, BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4))).ToDictionary(
            i => file[6 + 16 * i] is 0 ? 256 : file[6 + 16 * i],
            i => file.AsSpan(BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(6 + 16 * i + 12)), BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(6 + 16 * i + 8))).ToArray());
}
