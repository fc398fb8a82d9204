/*
 * Gathers ad steps into one FormatLog per format and hands them out as joined text. The stage
 * callbacks of both mediations end in the longest Record overload, which stores the line, notes
 * its stage and network for the filters, and raises the event of that format. Free debug lines
 * take a separate path into their own list and raise no event. Nothing is stored while the switch
 * is off, and listeners are expected to read the text again when an event arrives.
 */
using OrvoAdsMediation;
using OrvoInterstitialAds;
using OrvoVideoAds;

namespace OrvoAdsHelper;

public delegate void DebugEventLogUpdate();

/// <summary>Records the steps of both mediations for the rest of the run, once its stored switch is on.</summary>
public sealed class DebugEventLogManager : Singleton<DebugEventLogManager>
{
    public const string kAllItemKey = "all";
    public const string SwitchKey = "orvo_ads_debug_log_enable";

    /// <summary>
    /// Both formats share this list and the next one. Names stay in the order first seen, without
    /// duplicates, and clearing a format's log leaves them in place.
    /// </summary>
    private readonly List<string> statusList = [];
    private readonly List<string> platformList = [];
    private readonly FormatLog video = new();
    private readonly FormatLog interstitial = new();
    /// <summary>
    /// Read from preferences once, when the instance is built. Later changes to the stored value
    /// alone have no effect on this run, which is why EnableDebugLog sets both.
    /// </summary>
    private bool isDebugEnabled = Preferences.GetInt(SwitchKey) != 0;

    /// <summary>Raised by a new stage line and by a clear.</summary>
    public event DebugEventLogUpdate? VideoLogUpdateEvents;

    /// <inheritdoc cref="VideoLogUpdateEvents"/>
    public event DebugEventLogUpdate? InterstitialLogUpdateEvents;

    public static bool isDebugLogEnabled => Instance.isDebugEnabled;

    public IReadOnlyList<DebugLogModel> VideoLogList => video.StageLines;

    public IReadOnlyList<DebugLogModel> InterstitialLogList => interstitial.StageLines;

    /// <summary>
    /// Joins the stage lines anew on each read, without any filter. Free debug lines are left out
    /// and have their own property.
    /// </summary>
    public string VideoLogs => Join(VideoLogList);

    public string IntersitialLogs => Join(InterstitialLogList);

    public string VideoDevDebugLogs => Join(video.DebugLines);

    public string IntersitialDevDebugLogs => Join(interstitial.DebugLines);

    public static void EnableDebugLog()
    {
        Instance.isDebugEnabled = true;
        Preferences.SetInt(SwitchKey, 1);
    }

    /// <summary>
    /// Lets a caller record a step when it has no platform value to give, such as a refused show,
    /// where the platform is passed as plain text.
    /// </summary>
    public void LogDebugInfo(string? platform, string? placementId, AdLogStage status, string? error, bool isVideo) =>
        Record(platform, placementId, status, error, isVideo);

    /// <summary>A free line, which shows only under the "DEBUG" filter.</summary>
    public void LogDebugInfo(string debugInfo, bool isVideo)
    {
        if (isDebugEnabled)
        {
            (isVideo ? video : interstitial).DebugLines.Add(new DebugLogModel(debugInfo, isVideo));
            // Adds "DEBUG" to the stage filter as soon as one free line exists. The platform list
            // is untouched because such a line has no network.
            NoteSeen(statusList, nameof(AdLogStage.DEBUG));
        }
    }

    public void videoEvent_didRequest(OrvoVideoAdType platform, string? placementId) =>
        Record(platform, placementId, AdLogStage.DidRequest);

    /// <summary>
    /// The one response callback covers both outcomes: a valid error text makes the step
    /// LoadFailed, anything else LoadOK.
    /// </summary>
    public void videoEvent_didResponse(OrvoVideoAdType platform, string? placementId, string? error) =>
        Record(platform, placementId, error.IsValid() ? AdLogStage.LoadFailed : AdLogStage.LoadOK, error);

    public void videoEvent_didPlay(OrvoVideoAdType platform, string? placementId, string? error) =>
        Record(platform, placementId, error.IsValid() ? AdLogStage.PlayFailed : AdLogStage.PlayOK, error);

    public void videoEvent_didImpression(OrvoVideoAdType platform, string? placementId) =>
        Record(platform, placementId, AdLogStage.Impression);

    public void videoEvent_didClick(OrvoVideoAdType platform, string? placementId) => Record(platform, placementId, AdLogStage.Click);

    /// <summary>
    /// Calls the longest overload directly because a close is the only step that carries the reward
    /// flag.
    /// </summary>
    public void videoEvent_didClose(OrvoVideoAdType platform, string? placementId, bool receivedReward) =>
        Record(platform.ToString(), placementId, AdLogStage.Close, error: null, isVideo: true, receivedReward);

    public void InterstitialEvent_AdDidRequest(DvInterstitialAdPlatform platform, string? placementId) =>
        Record(platform, placementId, AdLogStage.DidRequest);

    /// <summary>
    /// Success is signalled by a null error, which is what the manager's loaded callback passes.
    /// Its failure callback uses this same method with the error text.
    /// </summary>
    public void InterstitialEvent_AdLoaded(DvInterstitialAdPlatform platform, string? placementId, string? error) =>
        Record(platform, placementId, error is null ? AdLogStage.LoadOK : AdLogStage.LoadFailed, error);

    public void InterstitialEvent_AdWillShow(DvInterstitialAdPlatform platform, string? placementId, string? error) =>
        Record(platform, placementId, error is null ? AdLogStage.PlayOK : AdLogStage.PlayFailed, error);

    public void InterstitialEvent_AdDidImpression(DvInterstitialAdPlatform platform, string? placementId) =>
        Record(platform, placementId, AdLogStage.Impression);

    public void InterstitialEvent_AdDidClick(DvInterstitialAdPlatform platform, string? placementId) =>
        Record(platform, placementId, AdLogStage.Click);

    public void InterstitialEvent_AdDidClose(DvInterstitialAdPlatform platform, string? placementId) =>
        Record(platform, placementId, AdLogStage.Close);

    /// <summary>
    /// "DEBUG" switches to the free lines and ignores the platform argument, since those lines have
    /// no network to compare. Any other status filters the stage lines, and both arguments must
    /// match.
    /// </summary>
    public string GetVideoLogs(string status = kAllItemKey, string platform = kAllItemKey) =>
        status == nameof(AdLogStage.DEBUG) ? VideoDevDebugLogs : Filter(VideoLogList, status, platform);

    public string GetInterstitialLogs(string status = kAllItemKey, string platform = kAllItemKey) =>
        status == nameof(AdLogStage.DEBUG) ? IntersitialDevDebugLogs : Filter(InterstitialLogList, status, platform);

    /// <summary>
    /// Empties the lines before raising the event, so a listener that reads the log in its handler
    /// sees it empty.
    /// </summary>
    public void ClearVideoLogs()
    {
        video.Clear();
        VideoLogUpdateEvents?.Invoke();
    }

    public void ClearIntersLogs()
    {
        interstitial.Clear();
        InterstitialLogUpdateEvents?.Invoke();
    }

    /// <summary>"all", then the stages seen so far in either format.</summary>
    public List<string> GetStatusList() => [kAllItemKey, .. statusList];

    /// <summary>"all", then the networks seen so far in either format.</summary>
    public List<string> GetPlatformList() => [kAllItemKey, .. platformList];

    /// <summary>
    /// Text supplied through the setter wins. Without it the helper's current configuration is
    /// serialised on each call, and a missing configuration gives an empty text.
    /// </summary>
    public string GetVideoConfig() => video.ConfigText ?? Describe(OrvoVideoAdsHelper.Instance.ConfigModel);

    public string GetInterstitialConfig() => interstitial.ConfigText ?? Describe(OrvoInterstitialHelper.Instance.ConfigModel);

    public void SetVideoConfigWithPrettyPrintJson(string? json) => video.ConfigText = json;

    public void SetInterstitialConfigWithPrettyPrintJson(string? json) => interstitial.ConfigText = json;

    private static string Describe(object? config) => config is null ? "" : AdJson.ForDisplay(config, indented: true);

    /// <summary>
    /// Each entry is followed by two line breaks, the last one included, so entries stand apart by
    /// a blank line.
    /// </summary>
    private static string Join(IEnumerable<DebugLogModel> lines) => string.Concat(lines.Select(line => line.log + "\n\n"));

    private static string Filter(IEnumerable<DebugLogModel> lines, string status, string platform) =>
        Join(lines.Where(line => Passes(status, line.status.ToString()) && Passes(platform, line.platform)));

    /// <summary>
    /// The "all" key lets everything through, even a null value. Any other filter needs an exact
    /// match in case and spelling, so a line without a platform shows only under "all".
    /// </summary>
    private static bool Passes(string filter, string? value) => filter == kAllItemKey || filter == value;

    /// <summary>
    /// The linear search is enough for a short list of names, and invalid names are skipped so that
    /// the filters offer no blank choice.
    /// </summary>
    private static void NoteSeen(List<string> seen, string? name)
    {
        if (name.IsValid() && !seen.Contains(name))
        {
            seen.Add(name);
        }
    }

    private void Record(OrvoVideoAdType platform, string? placementId, AdLogStage status, string? error = null) =>
        Record(platform.ToString(), placementId, status, error, isVideo: true);

    private void Record(DvInterstitialAdPlatform platform, string? placementId, AdLogStage status, string? error = null) =>
        Record(platform.ToString(), placementId, status, error, isVideo: false);

    /// <summary>
    /// The common end of all stage callbacks. The line and the filter names are stored before the
    /// event is raised, because the log view reads the text again inside its handler.
    /// </summary>
    private void Record(string? platform, string? placementId, AdLogStage status, string? error, bool isVideo, bool rewarded = false)
    {
        // Steps that arrive while the switch is off are dropped, so switching it on later does not
        // bring them back.
        if (!isDebugEnabled)
        {
            return;
        }

        (isVideo ? video : interstitial).StageLines.Add(new DebugLogModel(platform, placementId, status, error, isVideo, rewarded));
        NoteSeen(statusList, status.ToString());
        NoteSeen(platformList, platform);
        (isVideo ? VideoLogUpdateEvents : InterstitialLogUpdateEvents)?.Invoke();
    }

    /// <summary>
    /// The state of one format. Stage lines and free lines are kept apart because the filters treat
    /// them differently.
    /// </summary>
    private sealed class FormatLog
    {
        public List<DebugLogModel> StageLines { get; } = [];

        public List<DebugLogModel> DebugLines { get; } = [];

        public string? ConfigText { get; set; }

        /// <summary>
        /// Leaves ConfigText alone, so clearing the log does not lose a supplied configuration.
        /// </summary>
        public void Clear()
        {
            StageLines.Clear();
            DebugLines.Clear();
        }
    }
}
