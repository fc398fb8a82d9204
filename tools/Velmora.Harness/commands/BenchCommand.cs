/*
 * Runs up to four benches and turns the misses counted by one shared report into the exit code: 0
 * for none, otherwise 1. The dialog, frame and memory benches share a single window in this
 * process, while the program bench runs after that window is closed and gets the display instead.
 * The same display and save serve the whole run.
 */
using System.CommandLine;
using Velmora.Desktop;

namespace Velmora.Harness;

/// <summary>Measures the game in its real window, under an X server of its own.</summary>
public sealed class BenchCommand : Command
{
    private const string Dialogs = "dialogs";
    private const string Frames = "frames";
    private const string Memory = "memory";
    private const string Program = "program";

    private readonly Option<string[]> _only = new("--only") { Description = "Measure only this; may be repeated." };
    private readonly Option<bool> _verbose = new("--verbose") { Description = "Also list every dialog and every start." };

    /// <summary>
    /// Read only by the memory bench, so it has no effect when --only leaves that one out.
    /// </summary>
    private readonly Option<int> _memoryFrames = new("--memory-frames")
    {
        Description = $"How many frames each scene plays while its memory is watched; a day is {MemoryBench.DayOfFrames}.",
        HelpName = "N",
        DefaultValueFactory = _ => MemoryBench.DefaultFrames,
    };

    private readonly Option<string[]> _memoryScenes = new("--memory-scene")
    {
        Description = "Watch only this scene's memory; may be repeated. A long run of each can go in a process of its own.",
    };

    public BenchCommand() : base("bench", "Measure frames, dialogs, start-up and memory against their targets. Needs Xvfb and xdotool.")
    {
        Add(_only.AcceptOnlyFromAmong(Dialogs, Frames, Memory, Program));
        Add(_verbose);
        Add(_memoryFrames);
        Add(_memoryScenes.AcceptOnlyFromAmong(MemoryBench.Scenes));
        SetAction(line =>
        {
            var report = new BenchReport(line.GetValue(_verbose));
            // An absent or empty option means all four. The names only select: the order of the
            // benches is set by Measure, so "--only frames --only dialogs" still measures dialogs
            // first.
            var wanted = line.GetValue(_only) is { Length: > 0 } only ? only : [Dialogs, Frames, Memory, Program];
            var scenes = line.GetValue(_memoryScenes) is { Length: > 0 } named ? named : MemoryBench.Scenes;
            Measure(wanted, report, line.GetValue(_memoryFrames), scenes);
            return report.Misses == 0 ? 0 : 1;
        });
    }

    private static void Measure(string[] wanted, BenchReport report, int memoryFrames, string[] memoryScenes)
    {
        // Declared before the save and the window, the display is disposed after both of them, so
        // it outlasts whatever is drawn on it.
        using var display = new BenchDisplay();
        using var save = new BusySave();
        report.Begin();
        // The block ends the window's life before the program bench begins; moving that bench
        // inside would leave this window open beside it.
        using (var window = new DesktopWindow(height: BenchDisplay.WindowHeight))
        {
            // The window draws as the game's would on this machine: where OpenGL is software only, that is on the CPU.
            Console.WriteLine(window.UsesOpenGL ? "Drawing with OpenGL"
                : window.SoftwareOpenGL is { } software ? $"Drawing on the CPU, as OpenGL here is software only ({software})"
                : "Drawing on the CPU, as there is no OpenGL");

            // Dialogs come first, so that nothing else has warmed their code.
            if (wanted.Contains(Dialogs))
            {
                DialogBench.Measure(window, save, report);
            }

            if (wanted.Contains(Frames))
            {
                FrameBench.Measure(window, save, report);
            }

            if (wanted.Contains(Memory))
            {
                MemoryBench.Measure(window, save, report, memoryFrames, memoryScenes);
            }
        }

        if (wanted.Contains(Program))
        {
            ProgramBench.Measure(display, save, report);
        }
    }
}
