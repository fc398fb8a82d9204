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

        File.AppendAllText(path, line + "\n");
        return trimmed;
    }
}
