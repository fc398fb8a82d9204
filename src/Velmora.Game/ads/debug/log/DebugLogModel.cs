/*
 * Holds the data of one log line and builds its display text once, in the constructor, so the time
 * shown is that of creation. The platform, placement and stage stay available as values, which
 * lets the manager filter without parsing the text.
 */
using System.Globalization;

namespace OrvoAdsHelper;

/// <summary>One coloured, time-stamped line of the ad debug log.</summary>
public sealed class DebugLogModel
{
    public DebugLogModel(
        string? platform, string? placementId, AdLogStage status, string? error, bool isVideo, bool hasRewardAfterClosed = false)
    {
        (this.platform, this.placementId, this.status, this.error) = (platform, placementId, status, error);
        this.hasRewardAfterClosed = hasRewardAfterClosed;
        adType = isVideo ? "Video" : "Interstitial";
        log = BulidLogString();
    }

    /// <summary>
    /// The chained constructor builds the text before debugInfo is set, so it has to be built again
    /// here or the message would be missing.
    /// </summary>
    public DebugLogModel(string debugInfo, bool isVideo) : this(null, null, AdLogStage.DEBUG, null, isVideo)
    {
        this.debugInfo = debugInfo;
        log = BulidLogString();
    }

    public string log { get; }
    public string? platform { get; }
    public string? placementId { get; }
    public AdLogStage status { get; }
    public string? error { get; }
    public bool hasRewardAfterClosed { get; }
    public string adType { get; }
    public string? debugInfo { get; }

    public string textColor => status switch
    {
        AdLogStage.LoadOK => "Green",
        AdLogStage.LoadFailed or AdLogStage.PlayFailed => "Red",
        _ => "White",
    };

    /// <summary>
    /// A loaded video gives its time, then "Video: LoadOK, platform, placement", wrapped in a green
    /// colour tag. Failures add the error on a second line.
    /// </summary>
    private string BulidLogString()
    {
        // The invariant culture keeps the format the same on each device language.
        var time = Time.DeviceNow.ToString("yyyy-MM-dd HH:mm:ss:fff", CultureInfo.InvariantCulture);
        var step = $"{status}, {platform}, {placementId}";
        var text = status switch
        {
            AdLogStage.LoadFailed or AdLogStage.PlayFailed => $"{step}\n{error}",
            AdLogStage.Close => $"{step} reward:{hasRewardAfterClosed}",
            AdLogStage.DEBUG => debugInfo,
            _ => step,
        };
        return $"<color={textColor}>{time}: {adType}: {text}</color>";
    }
}
