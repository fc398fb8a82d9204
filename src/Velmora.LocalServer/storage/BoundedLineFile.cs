namespace Velmora.LocalServer;

/// <summary>A file of lines that loses its oldest ones when it outgrows its limit.</summary>
internal sealed class BoundedLineFile(string path)
{
    private const int MaxBytes = 2 * 1024 * 1024;

    public void Append(string line)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (new FileInfo(path) is { Exists: true, Length: > MaxBytes })
        {
            var newest = File.ReadAllBytes(path).AsSpan()[^(MaxBytes / 2)..];
            File.WriteAllBytes(path, newest[(newest.IndexOf((byte)'\n') + 1)..]);
        }

        File.AppendAllText(path, line + "\n");
    }
}
