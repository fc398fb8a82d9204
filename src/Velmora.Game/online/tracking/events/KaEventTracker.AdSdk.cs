/*
 * Records for the ad mediation pass through one gate here, the AdSdk property, which yields the
 * handler only after configuration and while the switch is on. The tracking methods call it with
 * ?., so a closed gate skips the call and builds no record. Otherwise the handler gets a model
 * with just the members that the step knows; the launch record takes the stored config text
 * instead.
 */
namespace KaEventSystem;

// The ad mediation's stream, which takes records only while it is switched on.
public sealed partial class KaEventTracker
{
    private string? mAdConfig;
    private bool mISAdInternalEventEnabled;

    /// <summary>
    /// Read anew at every call, so a change of the switch takes effect with the next record.
    /// Records already handed to the handler are not touched by it.
    /// </summary>
    private KaAdSDKInternalEventHandler? AdSdk =>
        mCommonData is not null && mISAdInternalEventEnabled ? mAdSDKInternalEventHandler : null;

    /// <summary>Keeps the text that the ad-SDK launch record carries.</summary>
    public void ConfigAdConfig(string? ad_config) => mAdConfig = ad_config;

    public void SetAdInternalEventEnable(bool enable) => mISAdInternalEventEnabled = enable;

    /// <summary>
    /// Reads the text as it stands at this moment, so ConfigAdConfig must come first; otherwise the
    /// handler is given null.
    /// </summary>
    public void TrackAdSDKLaunchEvent() => AdSdk?.TrackLaunch(mAdConfig);

    public void TrackAdSDKInternalEvent(
        KaEventAdSDKInternalEventEnum adEvent,
        KaAdFormatNameEnum ad_format,
        KaEventAdPlatformEnum ad_platform,
        string? placement_key,
        string? placement_id,
        int placement_order,
        string? msg = null) =>
        AdSdk?.Track(adEvent, ad_format, new()
        {
            ad_platform = ad_platform.ToString(),
            placement_key = placement_key,
            placement_id = placement_id,
            placement_order = placement_order,
            error_message = msg,
        });

    /// <summary>
    /// The two counts are both int and stand side by side: the first goes to fillth_since_launch,
    /// the second to fillth_in_platform_since_launch. Swapped arguments would still compile.
    /// </summary>
    public void TrackAdSDKInternalFillEvent(
        KaAdFormatNameEnum ad_format,
        KaEventAdPlatformEnum ad_platform,
        string? placement_key,
        string? placement_id,
        int placement_order,
        int fillCountSinceLaunch,
        int fillCountInPlatformSinceLaunch) =>
        AdSdk?.Track(KaEventAdSDKInternalEventEnum.fill, ad_format, new()
        {
            ad_platform = ad_platform.ToString(),
            placement_key = placement_key,
            placement_id = placement_id,
            placement_order = placement_order,
            fillth_since_launch = fillCountSinceLaunch,
            fillth_in_platform_since_launch = fillCountInPlatformSinceLaunch,
        });

    public void TrackAdSDKMediationEvent(KaEventAdSDKInternalEventEnum adEvent, KaAdFormatNameEnum ad_format) =>
        AdSdk?.Track(adEvent, ad_format, new());

    public void TrackAdSDKAdStatus(bool isReady, KaAdFormatNameEnum ad_format, string? place, string? top_ready_placement_id) =>
        AdSdk?.Track(
            isReady ? KaEventAdSDKInternalEventEnum.ready : KaEventAdSDKInternalEventEnum.not_ready,
            ad_format,
            new() { place = place, top_ready_placement_id = top_ready_placement_id });

    public void TrackTryPlay(KaAdFormatNameEnum ad_format, string? place, string? result) =>
        AdSdk?.Track(KaEventAdSDKInternalEventEnum.try_play, ad_format, new() { place = place, try_play_result = result });
}
