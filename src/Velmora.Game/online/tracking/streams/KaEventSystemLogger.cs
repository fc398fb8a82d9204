/*
 * Puts one fixed prefix before each message and hands it to the engine's log at the matching
 * level.
 */
namespace KaEventSystem;

/// <summary>The engine's log, behind the tracker's prefix.</summary>
public static class KaEventSystemLogger
{
    private const string Prefix = "KaEventSystemLogger: ";

    public static void LogInfo(string message) => Log.Info(Prefix + message);

    public static void LogWarning(string message) => Log.Warning(Prefix + message);

    public static void LogError(string message) => Log.Error(Prefix + message);
}
