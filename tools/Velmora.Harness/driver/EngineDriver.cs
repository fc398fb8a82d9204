using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Velmora.Harness;

/// <summary>Runs the engine with no window, on a virtual clock and a fixed seed. Any error it did not expect fails it.</summary>
public partial class EngineDriver : IDisposable
{
    public const int FrameRate = 30;

    /// <summary>Rounded up, so that a second's worth of frames is never short of a second.</summary>
    public static readonly TimeSpan FrameTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / FrameRate + 1);

    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly ConcurrentQueue<LogEntry> _uncheckedErrors = new();
    private readonly List<string> _expectedErrors = [];
    private readonly DirectoryInfo? _temporaryFolder;
    private bool _disposed;

    public EngineDriver(DriverOptions? options = null)
    {
        options ??= new DriverOptions();
        _temporaryFolder = options.DataFolder == null ? Directory.CreateTempSubdirectory("velmora-") : null;
        Clock = options.Clock;
        Run = StartRun(new RunOptions
        {
            DataFolder = (_temporaryFolder ?? Directory.CreateDirectory(options.DataFolder!)).FullName,
            ContentFolder = options.ContentFolder,
            TemplateAssemblies = options.TemplateAssemblies,
            Settings = options.Settings,
            Clock = Clock,
            Seed = options.Seed,
            IsDebugBuild = options.IsDebugBuild,
        });
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public Run Run { get; private set; }

    public VirtualClock Clock { get; }

    public string DataFolder => Run.Options.DataFolder;

    /// <summary>Everything that passed the log's filter so far.</summary>
    public IReadOnlyCollection<LogEntry> Logged => _log;

    /// <summary>Every clip started so far.</summary>
    public List<(string Name, float Volume)> Sounds { get; } = [];

    /// <summary>Runs one frame. By default nothing is drawn.</summary>
    public Action<Run> RunFrame { get; set; } = run => run.Step();

    /// <summary>Lets errors that contain this text pass from now on.</summary>
    public void ExpectError(string text) => _expectedErrors.Add(text);

    /// <summary>Empties <see cref="Logged"/> and <see cref="Sounds"/>, which would otherwise grow all through a long run.</summary>
    public void ForgetHistory()
    {
        _log.Clear();
        Sounds.Clear();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Step(FrameTime);
        }
    }

    /// <summary>Runs one frame that comes this long after the last: how to skip hours without playing them.</summary>
    public void Step(TimeSpan gap)
    {
        // Whatever other threads are doing is over before the frame, so it arrives in the same frame on every run.
        AwaitBackgroundWork();
        Clock.Advance(gap);
        RunFrame(Run);
        FailOnErrors();
        Stepped?.Invoke();
    }

    /// <summary>Runs every frame of that many seconds.</summary>
    public void Play(double seconds) => Step((int)Math.Ceiling(Math.Round(seconds * FrameRate, 3)));

    /// <summary>Runs frames until the condition holds, and fails if that takes longer than the given game time.</summary>
    public void StepUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Run.MakeCurrent();
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= seconds * FrameRate)
            {
                throw new DriverException($"Still not true after {seconds} s: {what}");
            }

            Step();
        }
    }

    /// <summary>Pauses, as minimising the window does, and resumes that much later.</summary>
    public void StayAway(TimeSpan time)
    {
        Run.SetPaused(this, true);
        AwaitBackgroundWork();
        Clock.Advance(time);
        Run.SetPaused(this, false);
        Step();
    }

    /// <summary>Ends the run in order, as closing the window does. Disposing without it is a kill.</summary>
    public void Quit()
    {
        Run.Quit();
        FailOnErrors();
    }

    public void Dispose()
    {
        if (!_disposed)
        {
            _disposed = true;
            Run.WaitForBackgroundWork();
            Run.Dispose();
            OnRunEnded();
            _temporaryFolder?.Delete(recursive: true);
            GC.SuppressFinalize(this);
            FailOnErrors();
        }
    }

    /// <summary>Where a subclass lets go of what the run was using.</summary>
    protected virtual void OnRunEnded()
    {
    }

    /// <summary>Ends the run and, that much later, begins another on the same device. It draws other random numbers.</summary>
    protected void ReplaceRun(TimeSpan gap)
    {
        AwaitBackgroundWork();
        Run.Dispose();
        Clock.Advance(gap);
        Run = StartRun(Run.Options with { Seed = Run.Options.Seed + 1 });
    }

    private Run StartRun(RunOptions options)
    {
        var run = new Run(options);
        run.Logger.Written += OnLogged;
        run.Mixer.ClipStarted += (clip, volume) => Sounds.Add((clip.AssetName, volume));
        return run;
    }

    private void AwaitBackgroundWork()
    {
        if (!Run.WaitForBackgroundWork())
        {
            throw new DriverException("Background work did not end.");
        }
    }

    private void OnLogged(LogEntry entry)
    {
        _log.Enqueue(entry);
        if (entry.Level >= LogLevel.Error)
        {
            _uncheckedErrors.Enqueue(entry);
        }
    }

    private void FailOnErrors()
    {
        string? unexpected = null;
        while (_uncheckedErrors.TryDequeue(out var entry))
        {
            if (!_expectedErrors.Exists(entry.ToString().Contains))
            {
                unexpected += $"\n{entry}";
            }
        }

        if (unexpected != null)
        {
            throw new DriverException($"The run logged errors:{unexpected}");
        }
    }
}
