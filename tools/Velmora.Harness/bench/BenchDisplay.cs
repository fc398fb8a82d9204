using System.Diagnostics;
using static SDL.SDL3;

namespace Velmora.Harness;

/// <summary>An X server for this process and its children, of a size on which the game opens at 540 by 960.</summary>
public sealed class BenchDisplay : IDisposable
{
    public const int WindowHeight = 960;

    // The server ends by itself a few seconds after its last client, should this process be killed.
    private readonly Process _server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -terminate 30 -screen 0 600x1067x24")
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;

    public BenchDisplay()
    {
        SetVariable("DISPLAY", ":" + _server.StandardOutput.ReadLine());
        SetVariable("WAYLAND_DISPLAY", "");

        // Sound is decoded and mixed as on a computer with speakers.
        SetVariable("SDL_AUDIO_DRIVER", "dummy");
    }

    /// <summary>Runs xdotool commands on the game's window.</summary>
    public void OnWindow(string commands)
    {
        using var tool = Process.Start("xdotool", $"search --onlyvisible --name \"{Desktop.DesktopWindow.Title}\" {commands}");
        tool.WaitForExit();
        if (tool.ExitCode != 0)
        {
            throw new DriverException($"xdotool failed: {commands}");
        }
    }

    public void Dispose()
    {
        _server.AskToQuit();
        _server.Dispose();
    }

    // The runtime keeps a copy of the environment, which children inherit and native libraries do not see.
    private static void SetVariable(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        SDL_setenv_unsafe(name, value, overwrite: 1);
    }
}
