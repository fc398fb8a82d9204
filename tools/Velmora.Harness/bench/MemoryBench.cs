using System.Diagnostics;
using Velmora.Desktop;

namespace Velmora.Harness;

/// <summary>
/// A game left open, its frames played back to back on the virtual clock and drawn in the window, with the process's resident
/// memory read as they go. An idle game stays open for days, so what it holds must level off: over the second half of the run
/// it may rise by a few megabytes at most.
/// </summary>
public static class MemoryBench
{
    /// <summary>Half an hour of frames: the first half fills the caches, the second shows whether anything still grows.</summary>
    public const int DefaultFrames = 30 * 60 * EngineDriver.FrameRate;

    /// <summary>A day of frames, which takes hours on a fast machine.</summary>
    public const int DayOfFrames = 24 * 60 * 60 * EngineDriver.FrameRate;

    public const string FirstScreen = "first-screen";
    public const string BusyMap = "busy-map";

    public static readonly string[] Scenes = [FirstScreen, BusyMap];

    /// <summary>
    /// The run is cut into parts, each of which counts the least memory read in it: the managed heap takes and gives back
    /// memory in blocks of four megabytes, some of them held for a few minutes of frames, and only memory that stays held
    /// should count.
    /// </summary>
    private const int Parts = 20;

    private const int FramesPerReading = 100;
    private const double MostRise = 4;
    private const double Megabyte = 1 << 20;

    public static void Measure(DesktopWindow window, BusySave save, BenchReport report, int frames, IReadOnlyCollection<string> scenes)
    {
        if (scenes.Contains(FirstScreen))
        {
            using var game = new GameDriver(new DriverOptions { Guides = true });
            game.Run.Library.PreparesArt = true;
            game.WaitUntilRunning();
            Measure("a new game's first screen", window, game, report, frames);
        }

        if (scenes.Contains(BusyMap))
        {
            using var game = save.Open();
            Measure("the busy map, left alone", window, game, report, frames);
        }
    }

    private static void Measure(string scene, DesktopWindow window, GameDriver game, BenchReport report, int frames)
    {
        game.RunFrame = run => run.Step(() => window.Draw(run));
        var (watch, floors, peaks, played) = (Stopwatch.StartNew(), new List<double>(), new List<double>(), 0);
        var fullCollections = GC.CollectionCount(GC.MaxGeneration);
        for (var part = 1; part <= Parts; part++)
        {
            var (floor, peak) = (double.MaxValue, 0.0);
            for (var end = (int)((long)frames * part / Parts); played < end; played++)
            {
                game.Step();
                if (played % FramesPerReading == 0)
                {
                    var resident = Environment.WorkingSet / Megabyte;
                    (floor, peak) = (Math.Min(floor, resident), Math.Max(peak, resident));
                }
            }

            // The driver keeps what was logged, which a long run must not count.
            game.ForgetHistory();
            floors.Add(floor);
            peaks.Add(peak);
            report.AddDetail($"least after {played:N0} frames, {watch.Elapsed.TotalMinutes:0.0} min (most {peak:0.0} MB)", floor, "MB");
        }

        // Memory given back is no growth: what counts is the most that the least memory rose from any point of the last half.
        var lastHalf = floors[(Parts / 2)..];
        var rise = lastHalf.Select((floor, part) => floor - lastHalf[..(part + 1)].Min()).Max();
        report.Add(
            $"Resident memory, {scene}: {floors[0]:0}, {floors[(Parts / 2) - 1]:0} and {floors[^1]:0} MB over {frames:N0} frames "
            + $"in {watch.Elapsed.TotalMinutes:0} min; rise over the last half",
            rise, "MB", limit: MostRise);
        report.AddDetail("Highest over the last half", peaks[(Parts / 2)..].Max(), "MB");
        report.AddDetail("Full collections", GC.CollectionCount(GC.MaxGeneration) - fullCollections, "");
    }
}
