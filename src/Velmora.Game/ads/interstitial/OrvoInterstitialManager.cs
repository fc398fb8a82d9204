/*
 * Connects the entry point to the one shared interstitial core. Configuration and show calls go
 * down to the core, with the caller's placement key replaced by the global one. Status,
 * impression, click and dismiss reports come back through callbacks that the constructor sets, and
 * go to the handlers registered at that moment.
 */
using OrvoAdsMediation;

namespace OrvoInterstitialAds;

/// <summary>Builds the manager over <see cref="DvInterstitialAdsManager"/>.</summary>
public sealed class OrvoInterstitialBuilder : IOrvoInterstitialBuilder
{
    /// <summary>
    /// Made with the builder and returned by every call, so one builder gives one manager.
    /// </summary>
    private readonly OrvoInterstitialManager manager = new();

    public IOrvoInterstitialManager InterstitialManager() => manager;
}

/// <summary>Owns the core for the entry point, and passes its reports on. Every placement key stands for "global".</summary>
public sealed class OrvoInterstitialManager : IOrvoInterstitialManager
{
    private const string OrvoInterstitialGlobalPlacementKey = AdPlacements.Global;

    private readonly DvInterstitialAdsManager coreManager = DvInterstitialAdsManager.Instance;
    /// <summary>
    /// Several observers can share this field, while the three handlers below are plainly assigned,
    /// so a new one replaces the last and null clears it.
    /// </summary>
    private OrvoInterstitialStatusDidUpdateHandler? statusDidUpdate;
    private OrvoInterstitialDidImpressionHandler? didImpressionDelegate;
    private OrvoInterstitialDidClickHandler? didClickDelegate;
    private OrvoInterstitialDidDismissHandler? didDismissDelegate;

    public OrvoInterstitialManager()
    {
        // These are assignments on a shared instance, so building a second manager takes the
        // reports away from the first.
        coreManager.InterstitialsDidUpdateStatus = InterstitialDidUpdateStatus;
        coreManager.InterstitialsDidImpression = InterstitialDidImpression;
        coreManager.InterstitialsDidClick = InterstitialDidClick;
        coreManager.InterstitialsDidDismiss = InterstitialDidDismiss;
    }

    public void AddInterstitialStatusUpdatingObserver(OrvoInterstitialStatusDidUpdateHandler handler) => statusDidUpdate += handler;

    /// <summary>
    /// Only an equal delegate is removed, the same method on the same object; for one that was not
    /// added, nothing happens.
    /// </summary>
    public void RemoveInterstitialStatusUpdatingObserver(OrvoInterstitialStatusDidUpdateHandler handler) =>
        statusDidUpdate -= handler;

    public void SetInterstitialDidImpressionHandler(OrvoInterstitialDidImpressionHandler? handler) =>
        didImpressionDelegate = handler;

    public void SetInterstitialDidClickHandler(OrvoInterstitialDidClickHandler? handler) => didClickDelegate = handler;

    public void SetInterstitialDidDismissHandler(OrvoInterstitialDidDismissHandler? handler) => didDismissDelegate = handler;

    public void StartWithConfigure(OrvoInterstitialConfigModel? config)
    {
        var model = OrvoInterstitialInitializationModel.ConvertFrom(config);
        // The configuration goes in before the requests, which choose their candidates from it. A
        // null config still gives a model here, with a global placement that has no sources.
        coreManager.ConfigIntersitial(model);
        coreManager.StartRequest(model.CacheCount());
    }

    public void ShowInterstitial(string? place, string placementKey) =>
        coreManager.ShowInterstital(OrvoInterstitialGlobalPlacementKey, place);

    public bool IsInterstitialReady(string placementKey) => coreManager.IsInterstitialReady(place: null, logEvent: false);

    /// <summary>
    /// Every status other than Ready reaches the observers as false.
    /// </summary>
    private void InterstitialDidUpdateStatus(DvInterstitialAdsStatus status) =>
        statusDidUpdate?.Invoke(OrvoInterstitialGlobalPlacementKey, status == DvInterstitialAdsStatus.Ready);

    private void InterstitialDidImpression(string platform, string? placementId) =>
        didImpressionDelegate?.Invoke(platform, OrvoInterstitialGlobalPlacementKey, placementId);

    private void InterstitialDidClick(string platform, string? placementId) =>
        didClickDelegate?.Invoke(platform, OrvoInterstitialGlobalPlacementKey, placementId);

    private void InterstitialDidDismiss(string platform, string? placementId) =>
        didDismissDelegate?.Invoke(platform, OrvoInterstitialGlobalPlacementKey, placementId);
}
