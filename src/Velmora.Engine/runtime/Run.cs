using System.Collections.Concurrent;

namespace Velmora.Engine;

/// <summary>
/// One run of the engine, and the owner of all its mutable state. The static fronts (<see cref="Time"/>, <see cref="Log"/>,
/// <see cref="Resources"/> and the others) reach it through <see cref="Current"/>, which threads started from it inherit.
/// </summary>
public sealed partial class Run : IDisposable
{
    private static readonly AsyncLocal<Run?> Ambient = new();

    private readonly ConcurrentDictionary<Type, object> _services = new();
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly object _backgroundGate = new();
    private int _backgroundWork;

    public Run(RunOptions options)
    {
        Options = options;
        MakeCurrent();
        Input = new Input(this);
        Clock = new FrameClock(options.Clock);
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Logger = new Logger(Path.Combine(options.DataFolder, Logger.FileName), options.Clock);
        Preferences = new PreferenceStore(Path.Combine(options.DataFolder, PreferenceStore.FileName));
        Library = new ResourceLibrary(options.ContentFolder, options.TemplateAssemblies);
    }

    public static Run Current => Ambient.Value ?? throw new InvalidOperationException("No run is current on this thread.");

    /// <summary>Null where no run is current: for what may also be done outside one.</summary>
    internal static Run? CurrentOrNull => Ambient.Value;

    public RunOptions Options { get; }
    public Logger Logger { get; }
    public Input Input { get; }
    public ResourceLibrary Library { get; }
    public Mixer Mixer { get; } = new();
    public int TargetFrameRate { get; set; } = 30;

    internal FrameClock Clock { get; }
    internal Random Random { get; }
    internal PreferenceStore Preferences { get; }
    internal SceneSet Scenes { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal SlotTable Slots { get; } = new();

    /// <summary>For hosts that alternate between runs, and for threads that the run did not start.</summary>
    public void MakeCurrent()
    {
        if (Ambient.Value != this)
        {
            Ambient.Value = this;
        }
    }

    /// <summary>Installs the host's implementation of a platform interface. It is disposed with the run.</summary>
    public void Provide<T>(T service) where T : class => _services[typeof(T)] = service;

    public T Service<T>() where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public T? FindService<T>() where T : class => (T?)_services.GetValueOrDefault(typeof(T));

    /// <summary>Runs the action on the main thread at the beginning of the next frame. Any thread may call it.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Calls, in the next frame, the method of that name on the named object's components. Any thread may call it.</summary>
    public void SendMessage(string objectName, string methodName, string argument) => Post(() =>
    {
        if (Engine.Scenes.Find(objectName)?.SendMessage(methodName, argument) != true)
        {
            Log.Warning($"[Engine] Nothing received {methodName} on '{objectName}'.");
        }
    });

    /// <summary>Announces work on another thread until the result is disposed, so that a host can wait for it.</summary>
    public IDisposable BeginBackgroundWork()
    {
        lock (_backgroundGate)
        {
            _backgroundWork++;
        }

        return new BackgroundWork(this);
    }

    /// <summary>Blocks until all announced work has ended; false when it was still going at the time-out.</summary>
    public bool WaitForBackgroundWork(TimeSpan? timeout = null)
    {
        lock (_backgroundGate)
        {
            while (_backgroundWork > 0)
            {
                if (!Monitor.Wait(_backgroundGate, timeout ?? TimeSpan.FromSeconds(60)))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Ends the run without telling the game, as a kill would; <see cref="Quit"/> comes first in an orderly end.</summary>
    public void Dispose()
    {
        MakeCurrent();
        foreach (var owned in Slots.Values.Concat(_services.Values).OfType<IDisposable>().Distinct())
        {
            Log.Guard(owned.Dispose);
        }

        Logger.Dispose();
    }

    private void RunPosted()
    {
        // What these actions post in turn waits for the next frame.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
        {
            Log.Guard(action);
        }
    }

    private sealed class BackgroundWork(Run run) : IDisposable
    {
        private bool _ended;

        public void Dispose()
        {
            lock (run._backgroundGate)
            {
                if (!_ended)
                {
                    _ended = true;
                    run._backgroundWork--;
                    Monitor.PulseAll(run._backgroundGate);
                }
            }
        }
    }
}
