namespace Velmora.Engine;

/// <summary>Filters log entries and hands them to the log file and to listeners. The previous run's file is kept beside it.</summary>
public sealed class Logger : IDisposable
{
    public const string FileName = "game.log";
    private const long LargestFile = 8 << 20;

    private readonly string _path;
    private readonly TimeProvider _clock;
    private readonly Lock _gate = new();
    private StreamWriter? _file;

    internal Logger(string path, TimeProvider clock)
    {
        _path = path;
        _clock = clock;
        UseFile(StartNewFile);
    }

    /// <summary>Raised on the thread that wrote the entry.</summary>
    public event Action<LogEntry>? Written;

    public LogLevel Filter { get; set; } = LogLevel.Info;

    public void Write(LogEntry entry)
    {
        if (entry.Level >= Filter)
        {
            WriteToFile(entry);
            Written?.Invoke(entry);
        }
    }

    /// <summary>Puts a line in the file whatever the filter is.</summary>
    public void Note(string message) => WriteToFile(new LogEntry(LogLevel.Info, message));

    public void Dispose() => UseFile(CloseFile);

    private void WriteToFile(LogEntry entry) => UseFile(() =>
    {
        _file?.WriteLine(FormattableString.Invariant($"{_clock.GetUtcNow():yyyy-MM-dd HH:mm:ss.fff} {entry}"));
        if (_file?.BaseStream.Position > LargestFile)
        {
            StartNewFile();
        }
    });

    private void StartNewFile()
    {
        CloseFile();
        if (File.Exists(_path))
        {
            File.Move(_path, Path.ChangeExtension(_path, ".previous.log"), overwrite: true);
        }

        _file = new StreamWriter(new FileStream(_path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
    }

    private void CloseFile()
    {
        _file?.Dispose();
        _file = null;
    }

    private void UseFile(Action action)
    {
        lock (_gate)
        {
            try
            {
                action();
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A full disk costs the log file, not the game.
                _file = null;
            }
        }
    }
}
