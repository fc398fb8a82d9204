/*
 * Puts a tag in front of each message that tells which part of the ad code it came from, then
 * writes it to the engine log. Most methods go through Write, which also adds the tagged line to
 * the debug log of the right format. The two strategy error methods and LogHard write to the
 * engine log only.
 */
using OrvoInterstitialAds;
using OrvoVideoAds;
using EngineLog = Velmora.Engine.Log;

namespace OrvoAdsHelper;

/// <summary>The ad SDK's tagged console lines. Most of them also go to the ad debug log.</summary>
public static class OrvoAdDebug
{
    /// <summary>Calls that dump the mediation's tables are compiled only into a build that defines this symbol.</summary>
    public const string TraceSymbol = "ORVO_ADS_TRACE";

    /// <summary>
    /// The type of the platform argument picks the overload, and with it both the tag and the
    /// format whose debug log gets the line.
    /// </summary>
    public static void Log(OrvoVideoAdType platform, string info) => Write(EngineLog.Info, SdkLine(platform, info), isVideo: true);

    public static void LogError(OrvoVideoAdType platform, string info) =>
        Write(EngineLog.Error, SdkLine(platform, info), isVideo: true);

    public static void Log(DvInterstitialAdPlatform platform, string info) =>
        Write(EngineLog.Info, SdkLine(platform, info), isVideo: false);

    public static void LogError(DvInterstitialAdPlatform platform, string info) =>
        Write(EngineLog.Error, SdkLine(platform, info), isVideo: false);

    public static void LogVideoStrategy(string info) => Write(EngineLog.Info, VideoStrategyLine(info), isVideo: true);

    /// <summary>
    /// Skips Write, so this line does not appear under the "DEBUG" filter of the log view.
    /// </summary>
    public static void LogVideoStrategyError(string error) => EngineLog.Error(VideoStrategyLine(error));

    public static void LogInterstitialStrategy(string info) => Write(EngineLog.Info, InterstitialStrategyLine(info), isVideo: false);

    public static void LogInterstitialStrategyError(string error) => EngineLog.Error(InterstitialStrategyLine(error));

    public static void LogVideoManager(string info) => Write(EngineLog.Info, $"【OrvoAdLog:VideoManager】: {info}", isVideo: true);

    public static void LogInterAdManager(string info) =>
        Write(EngineLog.Info, $"【OrvoAdLog:InterstitialManager: {info}", isVideo: false);

    /// <summary>
    /// Belongs to no format, and so has no debug log to go to.
    /// </summary>
    public static void LogHard(string info) => EngineLog.Info($"【OrvoAdLog】:{info}");

    private static string SdkLine(OrvoVideoAdType platform, string info) => $"【OrvoAdLog:{platform}: VideoSDK】: {info}";

    private static string SdkLine(DvInterstitialAdPlatform platform, string info) =>
        $"【OrvoAdLog:{platform}: InterstitialSDK】:{info}";

    private static string VideoStrategyLine(string info) => $"【OrvoAdLog:VideoStrategy】:{info}";

    private static string InterstitialStrategyLine(string info) => $"【OrvoAdLog:InterstitialStrategy】:{info}";

    /// <summary>
    /// The console delegate sets the severity and runs whether or not the debug log is on. The
    /// manager itself decides whether to keep the copy, so callers need not check the switch.
    /// </summary>
    private static void Write(Action<string> console, string line, bool isVideo)
    {
        console(line);
        DebugEventLogManager.Instance.LogDebugInfo(line, isVideo);
    }
}
