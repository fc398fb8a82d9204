/*
 * Appends time-stamped lines to one file per SDK name, creating the folder when needed and setting
 * a full file aside.
 */
using Velmora.Engine;

namespace Velmora.LocalSdks;

/// <summary>What one SDK would have sent, as lines in sdk-logs/NAME.log. A full file replaces the one before it.</summary>
internal sealed class SdkLog(RunOptions options, string name)
{
    private const long LargestFile = 512 * 1024;

    private readonly string _path = Path.Combine(options.DataFolder, "sdk-logs", name + ".log");
    /// <summary>
    /// Keeps the size check, the move and the append together when several threads write through
    /// this object.
    /// </summary>
    private readonly Lock _gate = new();

    public static string Describe(IReadOnlyDictionary<string, string> values) =>
        string.Concat(values.Select(entry => $" {entry.Key}={entry.Value}"));

    public void Write(FormattableString line)
    {
        try
        {
            lock (_gate)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
                // Checked before the append, so a file of exactly 524288 bytes still takes one
                // more line. A larger "x.log" becomes "x.previous.log", and the older one is lost.
                if (new FileInfo(_path) is { Exists: true, Length: > LargestFile })
                {
                    File.Move(_path, Path.ChangeExtension(_path, ".previous.log"), overwrite: true);
                }

                // The invariant culture also reaches the values inside line, because a nested
                // FormattableString is formatted with the same culture.
                File.AppendAllText(_path, FormattableString.Invariant($"{options.Clock.GetUtcNow():yyyy-MM-dd HH:mm:ss} {line}\n"));
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Analytics never fail their caller.
        }
    }
}
