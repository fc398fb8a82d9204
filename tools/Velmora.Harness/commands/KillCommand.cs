using System.CommandLine;
using System.Diagnostics;

namespace Velmora.Harness;

/// <summary>Kills the real program again and again, and checks that each time it leaves a save that loads and has lost nothing.</summary>
public sealed class KillCommand : Command
{
    private const string HalfWrittenSave = LocalStoreService.FileName + ".tmp";

    /// <summary>Long enough for the start-up and a few autosaves.</summary>
    private static readonly TimeSpan LongestLife = TimeSpan.FromSeconds(8);

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly Option<int> _times = new("--times") { Description = "How many kills.", DefaultValueFactory = _ => 100 };

    public KillCommand() : base("kill", "Kill the game in its window at random moments, and load what is left. Needs a display.")
    {
        Add(_times);
        SetAction(line => KillRepeatedly(line.GetValue(_times)));
    }

    private static string PlayScript => Path.GetFullPath(Path.Combine(RunOptions.FindContentFolder(), "..", "play.sh"));

    private static int KillRepeatedly(int times)
    {
        // Any build is done now, and not by a process that is about to be killed.
        Process.Start(PlayScript, "--version").WaitForExit();
        var folder = Directory.CreateTempSubdirectory("velmora-kill-").FullName;
        try
        {
            var cash = PrepareSave(folder);
            for (var kill = 1; kill <= times; kill++)
            {
                var (life, wasSaving) = PlayAndKill(folder, aimAtSave: kill % 2 == 0);
                cash = LoadCopy(folder, leastCash: cash);
                Console.WriteLine($"{kill,3}: killed after {life.TotalSeconds:0.00} s{(wasSaving ? ", while saving" : "")}; loads with {cash:0} cash");
            }
        }
        catch (DriverException failure)
        {
            Console.Error.WriteLine($"{failure.Message}\nThe data is kept in {folder}.");
            return 1;
        }

        Directory.Delete(folder, recursive: true);
        return 0;
    }

    private static DriverOptions Today(string? folder = null) => new() { DataFolder = folder, Clock = new VirtualClock(DateTimeOffset.UtcNow) };

    // An automated stall gives every autosave something to write.
    private static double PrepareSave(string folder)
    {
        using var game = GameDriver.Start(Today(folder) with { Clock = new VirtualClock(DateTimeOffset.UtcNow.AddHours(-1)) });
        game.GrantAutomatedBusiness(1);
        game.Quit();
        return Math.Floor(game.UserData.Cash);
    }

    // A write takes a few milliseconds, which chance alone would hardly ever hit.
    private static (TimeSpan Life, bool WasSaving) PlayAndKill(string folder, bool aimAtSave)
    {
        var (life, started) = (Stopwatch.StartNew(), DateTime.UtcNow);
        bool IsSaving() => File.GetLastWriteTimeUtc(Path.Combine(folder, HalfWrittenSave)) > started;

        using var program = Process.Start(PlayScript, ["--data-dir", folder]);
        var hasEnded = program.WaitForExit(LongestLife * Random.Shared.NextDouble() / (aimAtSave ? 2 : 1));
        while (aimAtSave && !hasEnded && !IsSaving() && life.Elapsed < Patience)
        {
            hasEnded = program.WaitForExit(0);
        }

        program.Kill();
        program.WaitForExit();
        return hasEnded ? throw new DriverException("The game ended by itself.") : (life.Elapsed, IsSaving());
    }

    // A copy, so that the next start of the real program meets the folder as the kill left it.
    private static double LoadCopy(string folder, double leastCash)
    {
        if (Directory.GetFiles(folder, "*.unreadable-*", SearchOption.AllDirectories) is [var lost, ..])
        {
            throw new DriverException($"The game had to set {lost} aside.");
        }

        using var game = new GameDriver(Today());
        File.Copy(Path.Combine(folder, LocalStoreService.FileName), game.SavePath);
        var cash = SaveJson.Read<UserData>(game.ReadSave()).Cash;
        game.WaitUntilRunning();
        return cash >= leastCash && game.Widget(1).BusinessData!.hasAutoCollect
            ? cash
            : throw new DriverException($"The save has lost its stall, or gone from {leastCash} cash to {cash}.");
    }
}
