namespace Velmora.Utils;

/// <summary>Log lines that several services write in the same words.</summary>
public static class LoggerUtils
{
    public static void LogUpgradeError(UpgradeableType type, string reason) => Engine.Log.Error($"Upgrade {type} failed:{reason}");

    public static void LogCustomException(string reason) => Engine.Log.Error($"【CustomException】:{reason}");

    public static void Log(object? message)
    {
        if (message is not null)
        {
            Engine.Log.Info($"{message}");
        }
    }
}
