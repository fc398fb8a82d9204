/*
 * Collects a run's messages in a per-run buffer, which is written out whole rather than line by
 * line. StartLog must come first: it sets the path and empties the buffer, and without a path
 * FinishLog does nothing. The actions add their lines through Log and the formatting helpers in
 * between.
 */
using System.Text;

namespace Velmora.Simulate;

/// <summary>The simulator's log: echoed as it happens, and written to a file in the data folder when a run ends.</summary>
public static class SimulationRecord
{
    /// <summary>The current run's file; null until the first run.</summary>
    public static string? filePath => PerRun<State>.Value.FilePath;

    private static StringBuilder log => PerRun<State>.Value.Lines;

    public static void Log(string msg)
    {
        Engine.Log.Info($"自动化测试记录: {msg}");
        log.Append(msg).Append('\n');
    }

    public static void StartLog()
    {
        // The sortable time format contains colons, which Windows does not allow in file names.
        var name = $"simulate_{TimerService.Instance.UtcNow:s}.txt";
        var path = Path.Combine(App.DataFolder, OperatingSystem.IsWindows() ? name.Replace(':', '-') : name);
        PerRun<State>.Value.FilePath = path;
        log.Clear();
        // The buffer is empty here, so this creates an empty file and leaves one of the same name
        // as it is until FinishLog replaces it.
        if (!File.Exists(path))
        {
            Write(path);
        }
    }

    /// <summary>
    /// The path and buffer stay set, so a second call, such as on quitting after a finished run,
    /// adds another closing line and rewrites the file.
    /// </summary>
    public static void FinishLog()
    {
        if (filePath is { } path)
        {
            Log($"自动化测试结束，当前赛季{Player.Progress.ActiveSeasonIndex}, 目标赛季{Simulator.Instance?.config.targetSeason}, "
                + $"目前完成任务数:{SimulateActionService.Instance.completeTaskInSession}");
            Write(path);
        }
    }

    /// <summary>
    /// Call it before granting the cash, or the shortfall is already gone from the balance.
    /// </summary>
    public static void LogCashMiss(string type, int id, string action, double needCash)
    {
        var cash = Player.Data.Cash;
        Log($"{type}-{id} {action}" + (cash > needCash ? "现金足够" : "缺少现金 " + FormatUtils.MoneyToString(needCash - cash, 2)));
    }

    public static string GetUpgradeCostStr(AffordUpgradeInfo affordUpgradeInfo) =>
        GetUpgradeCostStr(affordUpgradeInfo.MissingCard, affordUpgradeInfo.MissingCola);

    /// <summary>
    /// An amount below 1 counts as nothing missing: 0 cards and 50 cola name the cola alone.
    /// </summary>
    public static string GetUpgradeCostStr(double card, double cola) =>
        card < 1 ? $"可乐 x{cola}" : cola < 1 ? $"卡片 x{card}" : $"卡片 x{card} 可乐 x{cola}";

    private static void Write(string path)
    {
        try
        {
            File.WriteAllText(path, log.ToString());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // This goes straight to the engine's log, and the run continues without the file.
            Engine.Log.Error($"[SimulationRecord] Could not write {path}: {failure.Message}");
        }
    }

    private sealed class State
    {
        public readonly StringBuilder Lines = new();
        public string? FilePath;
    }
}
