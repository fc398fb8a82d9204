using System.Diagnostics;
using Velmora.Desktop;

namespace Velmora.Harness;

/// <summary>The program as a player runs it, watched from outside: its start, its memory, and its load while minimised.</summary>
public static class ProgramBench
{
    private const int Starts = 5;
    private const string DrawingNote = "[Window] Drawing";
    private const int WheelUp = 4;
    private const int WheelDown = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan MinimisedTime = TimeSpan.FromSeconds(15);

    /// <summary>Long enough for a dialog to close and for the first rasters of what is on the screen to be made.</summary>
    private static readonly TimeSpan ScreenSettling = TimeSpan.FromSeconds(4);

    private static readonly TimeSpan WatchedTime = TimeSpan.FromSeconds(20);

    private static string Root => Path.GetDirectoryName(RunOptions.FindContentFolder())!;

    public static void Measure(BenchDisplay display, BusySave save, BenchReport report)
    {
        using (var build = Process.Start(new ProcessStartInfo(Path.Combine(Root, "play.sh"), "--version") { RedirectStandardOutput = true })!)
        {
            build.WaitForExit();
        }

        // A run leaves notes in its data folder that speed up the next start, so the very first is measured apart.
        var returning = save.Copy();
        MeasureStarts("first ever", () => save.NewFolder(), report);
        Play(returning);
        MeasureStarts("again in chapter 14", () => returning, report);

        Play(save.NewFolder(), program => report.Add(
            "Share of a core, all threads, a new game's first screen", ShareWhenSettled(program), "", limit: 0.25));

        var tour = PlanTour(save);
        Play(save.Copy(), ["--no-opengl"], program =>
        {
            display.OnWindow(tour[0]);
            report.Add("Share of a core, main thread, the busy map on the CPU", ShareWhenSettled(program, program.Id), "", limit: 0.5);
        });

        Play(save.Copy(), program =>
        {
            display.OnWindow(tour[0]);
            report.Add("Share of a core, all threads, the busy map", ShareWhenSettled(program), "", limit: 0.4);
            tour.Skip(1).ToList().ForEach(display.OnWindow);
            program.Refresh();
            report.Add("Resident memory, peak over the map and all screens", program.PeakWorkingSet64 / 1e6, "MB", limit: 300);

            // With no window manager, a window that is taken off the screen counts as minimised.
            display.OnWindow("windowunmap");
            Thread.Sleep(Settling);
            var used = program.TotalProcessorTime;
            Thread.Sleep(MinimisedTime);
            report.Add("Share of a core while minimised", 100 * (program.TotalProcessorTime - used) / MinimisedTime, "%", limit: 1);
        });
    }

    private static void MeasureStarts(string what, Func<string> makeFolder, BenchReport report)
    {
        var times = Enumerable.Range(0, Starts).Select(_ => Play(makeFolder()).TotalSeconds).ToList();
        times.ForEach(time => report.AddDetail("one start", time, "s"));
        report.Add($"Start to a map that takes clicks, {what}, median", BenchReport.Median(times), "s", limit: 2);
    }

    /// <summary>The xdotool commands that close the welcome and then scroll through the map and each of the other screens.</summary>
    private static List<string> PlanTour(BusySave save)
    {
        using var game = save.Open();
        var middle = PointAt(game.View<ScreenManager>().RootCanvas.Owner);
        var scroll = $"{middle} click --repeat 50 --delay 80 {WheelUp} click --repeat 50 --delay 80 {WheelDown}";
        Component[] menu = [game.View<CharacterButton>(), game.View<BusinessButton>(), game.View<StoreButton>()];
        List<string> visits = [.. menu.Select(button => $"{Click(button.Owner)} {scroll}")];

        game.StayAway(TimeSpan.FromHours(1));
        game.Play(1);
        return [$"sleep 1 {Click(game.View<WelcomeBackDialog>().Owner.GetComponentInChildren<UIButtonPro>()!.Owner)}", scroll, .. visits];
    }

    private static string Click(SceneObject target) => $"{PointAt(target)} click 1 sleep 1";

    private static string PointAt(SceneObject target)
    {
        var point = Screen.FromWorld(target.WorldBounds.Center) * BenchDisplay.WindowHeight / Screen.Height;
        return $"mousemove --window %1 {(int)point.X} {BenchDisplay.WindowHeight - (int)point.Y}";
    }

    private static double ShareWhenSettled(Process program, int? thread = null)
    {
        Thread.Sleep(ScreenSettling);
        return ProcessorTime.ShareOver(WatchedTime, program.Id, thread);
    }

    private static TimeSpan Play(string folder, Action<Process>? whenReady = null) => Play(folder, [], whenReady);

    /// <summary>Starts the program, lets the action have it once the map is up, and returns how long that took.</summary>
    private static TimeSpan Play(string folder, string[] options, Action<Process>? whenReady)
    {
        var log = Path.Combine(folder, Logger.FileName);
        File.Delete(log);
        var watch = Stopwatch.StartNew();
        using var program = Process.Start("dotnet", [Path.Combine(Root, "artifacts/play/VelmoraFair.dll"), "--data-dir", folder, .. options]);
        try
        {
            while (!File.Exists(log) || !File.ReadAllText(log).Contains(WindowHost.ReadyNote))
            {
                if (program.WaitForExit(milliseconds: 5) || watch.Elapsed > Patience)
                {
                    throw new DriverException("The game did not get as far as its map.");
                }
            }

            watch.Stop();
            if (whenReady != null)
            {
                // The game chooses how to draw, and the shares depend on it.
                var drawing = File.ReadLines(log).First(line => line.Contains(DrawingNote, StringComparison.Ordinal));
                Console.WriteLine("  " + drawing[drawing.IndexOf(DrawingNote, StringComparison.Ordinal)..]);
                whenReady(program);
            }
            return watch.Elapsed;
        }
        finally
        {
            program.AskToQuit();
        }
    }
}
