/*
 * Adapts the shared video core to the interface that the entry point uses. StartVideo configures
 * the core and then starts its requests, while play and readiness calls are forwarded with the
 * caller's placement key replaced or dropped. In the other direction the manager is the core's
 * delegate and turns its reports into handler calls. Since the core is a single shared instance
 * with one delegate, the manager that registered last receives the reports.
 */
using KaEventSystem;
using OrvoAdsMediation;

namespace OrvoVideoAds;

/// <summary>Builds the manager over <see cref="LwRewardVideoManager"/>.</summary>
public sealed class OrvoVideoAdBuilder : IOrvoVideoAdsManagerBuilder
{
    /// <summary>
    /// Created with the builder and returned by each VideoManager call, so handlers set through one
    /// result are seen through the next.
    /// </summary>
    private readonly OrvoVideoAdManager manager = new();

    public IOrvoVideoAdsManager VideoManager() => manager;
}

/// <summary>Owns the core for the entry point, and passes its reports on. Every placement key stands for "global".</summary>
public sealed class OrvoVideoAdManager : IOrvoVideoAdsManager, ILwRewardVideoManagerDelegate
{
    private const string sdk_version = "2.2.0";

    private readonly LwRewardVideoManager core = LwRewardVideoManager.Instance;
    private OrvoVideoStatusDidUpdateHandler? statusUpdatingHandlers;
    private OrvoVideoWillPlayHandler? videoWillPlayHandler;
    private OrvoVideoDidFinishHandler? videoDidFinishHandler;

    public OrvoVideoAdManager() => core.managerDelegate = this;

    public void StartVideo(OrvoVideoInitializationModel model)
    {
        // Set before ConfigVideo, which tracks the launch event on its first run.
        KaEventTracker.Instance.ConfigSDKVersion(sdk_version);
        core.ConfigVideo(model);
        // Requests need the model, so they start only after the core is configured. The count
        // falls back to the default when the model has no management settings.
        core.StartRequest(model.CacheCount());
    }

    /// <summary>
    /// Handlers add up: one that is added twice is called twice, and has to be removed twice.
    /// </summary>
    public void AddVideoStatusUpdatingObserver(OrvoVideoStatusDidUpdateHandler handler) => statusUpdatingHandlers += handler;

    public void RemoveVideoStatusUpdatingObserver(OrvoVideoStatusDidUpdateHandler handler) => statusUpdatingHandlers -= handler;

    /// <summary>
    /// Replaces the previous handler, unlike the status observers.
    /// </summary>
    public void SetVideoWillPlayHandler(OrvoVideoWillPlayHandler handler) => videoWillPlayHandler = handler;

    public void SetVideoDidFinishHandler(OrvoVideoDidFinishHandler handler) => videoDidFinishHandler = handler;

    public void PlayVideo(string? place, string placementKey)
    {
        // Takes the core back in case another manager has registered since, so this play is
        // reported here.
        core.managerDelegate = this;
        core.PlayVideo(AdPlacements.Global, place);
    }

    /// <summary>
    /// The placement key is not used: the core holds one readiness for all keys.
    /// </summary>
    public bool IsVideoReady(string placementKey, string? place, bool logEvent) => core.IsVideoReady(place, logEvent);

    public void videoDidUpdateStatus(LwRewardVideoStatus status) =>
        statusUpdatingHandlers?.Invoke(AdPlacements.Global, status == LwRewardVideoStatus.Ready);

    public void videoWillStartPlayingWithPlatform(OrvoVideoAdType platform, string? placementId, string? error) =>
        videoWillPlayHandler?.Invoke(platform, placementId, error);

    public void videoDidFinishedWithPlatform(OrvoVideoAdType platform, string? placementId, bool receivedReward) =>
        videoDidFinishHandler?.Invoke(platform, placementId, receivedReward);
}
