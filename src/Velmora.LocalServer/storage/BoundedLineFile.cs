using System.Text;

namespace Velmora.LocalServer;

/// <summary>A file of lines that loses its oldest ones when it outgrows its limit.</summary>
internal sealed class BoundedLineFile(string path)
{
    private const int MaxBytes = 2 * 1024 * 1024;

    public IEnumerable<string> ReadLines() => File.Exists(path) ? File.ReadLines(path) : [];

    /// <summary>Adds the line, and tells whether older ones were dropped to make room.</summary>
    public bool Append(string line)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var trimmed = false;
        if (new FileInfo(path) is { Exists: true, Length: > MaxBytes })
        {
            var newest = File.ReadAllBytes(path).AsSpan()[^(MaxBytes / 2)..];
            File.WriteAllBytes(path, newest[(newest.IndexOf((byte)'\n') + 1)..]);
            trimmed = true;
        }

        using var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite);
        var cutShort = EndsCutShort(file);
        file.Seek(0, SeekOrigin.End);
        file.Write(Encoding.UTF8.GetBytes((cutShort ? "\n" : "") + line + "\n"));
        return trimmed;
    }

    // A server stopped while writing leaves a line cut short; what follows must not be glued to it.
    private static bool EndsCutShort(FileStream file)
    {
        if (file.Length == 0)
        {
            return false;
        }

        file.Seek(-1, SeekOrigin.End);
        return file.ReadByte() != '\n';
    }
}
