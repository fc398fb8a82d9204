using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Plays a run in a window as a phone would: minimising pauses it, and closing pauses it and then quits.</summary>
public sealed unsafe class WindowHost : IDisposable
{
    /// <summary>The line in the log that marks the end of the start-up.</summary>
    public const string ReadyNote = "[Window] The map takes clicks.";

    /// <summary>How often a minimised game looks up to see whether it was told to quit.</summary>
    private const int MinimisedWaitMilliseconds = 1000;

    private static readonly TimeSpan HurriedTime = TimeSpan.FromSeconds(3);

    private readonly QuitSignals _signals = new();
    private readonly Stopwatch _uptime = Stopwatch.StartNew();
    private readonly SleepAwareClock _clock;
    private readonly InputRelay _input;
    private readonly SoundDevice _sound;
    private readonly DesktopWindow _window;
    private readonly Action _draw;
    private TimeSpan _frameDue;
    private bool _isMinimised;
    private bool _isClosed;

    /// <summary>Makes the run; the caller then opens its first scene.</summary>
    public WindowHost(DesktopWindow window, RunOptions options)
    {
        _clock = new SleepAwareClock(options.Clock);
        Run = new Run(options with { Clock = _clock });
        Run.Library.PreparesArt = true;
        _input = new InputRelay(window, Run.Input);
        _sound = new SoundDevice(Run.Mixer);
        _window = window;
        _draw = () => window.Draw(Run);
        Log.Info(window.UsesOpenGL ? "[Window] Drawing with OpenGL."
            : window.SoftwareOpenGL is { } software ? $"[Window] Drawing on the CPU: OpenGL here is software only ({software})."
            : "[Window] Drawing on the CPU.");
    }

    public Run Run { get; }

    private bool MustQuit => _isClosed || _signals.Received || Run.HasQuit;

    /// <summary>Runs frames at the run's rate until the player quits or <paramref name="until"/> holds, then quits the run.</summary>
    public void Play(Func<bool>? until = null)
    {
        while (!MustQuit && until?.Invoke() != true)
        {
            Frame();
            WaitForNextFrame();
        }

        Run.Quit();
    }

    /// <summary>Runs the frames of a start-up, back to back unless it drags on.</summary>
    public void Load(Func<bool> until)
    {
        while (!MustQuit && !until())
        {
            Frame();
            if (_uptime.Elapsed > HurriedTime)
            {
                WaitForNextFrame();
            }
        }
    }

    /// <summary>One frame, from the window's events to its picture, with no waiting.</summary>
    public void Frame()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            Handle(e);
        }

        if (_isMinimised)
        {
            _clock.ForgetLastFrame();
        }
        else
        {
            _clock.BeginFrame(Run);
            Run.Step(_draw);
            _input.FollowFocus();
        }

        _sound.SetPaused(Run.IsPaused);
    }

    public void Dispose()
    {
        _sound.Dispose();
        Run.Dispose();
        _signals.Dispose();
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _isClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                _window.Expose();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                _window.Expose();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                _window.Resize();
                break;
            case var _ when !_isMinimised:
                _input.Relay(e);
                break;
        }
    }

    private void SetMinimised(bool minimised)
    {
        _isMinimised = minimised;
        Run.SetPaused(this, minimised);
    }

    private void WaitForNextFrame()
    {
        if (_isMinimised)
        {
            SDL_WaitEventTimeout(null, MinimisedWaitMilliseconds);
            return;
        }

        // Frames keep to a steady beat, but one that came late is not made up for with a burst.
        var now = _uptime.Elapsed;
        var due = _frameDue + TimeSpan.FromSeconds(1.0 / Run.TargetFrameRate);
        _frameDue = due > now ? due : now;
        Thread.Sleep(_frameDue - now);
    }
}
