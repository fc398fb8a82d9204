/*
 * Sets out what the entry point may ask of an interstitial mediation, and the callbacks it gets in
 * return. Status observers are added and removed, while impression, click and dismiss each have a
 * setter that also accepts null.
 */
namespace OrvoInterstitialAds;

public delegate void OrvoInterstitialStatusDidUpdateHandler(string placementKey, bool isReady);

/// <summary>
/// Carries the placement key next to the placement id, which the callbacks of
/// DvInterstitialAdsManager do not.
/// </summary>
public delegate void OrvoInterstitialDidImpressionHandler(string platform, string placementKey, string? placementId);

public delegate void OrvoInterstitialDidClickHandler(string platform, string placementKey, string? placementId);

public delegate void OrvoInterstitialDidDismissHandler(string platform, string placementKey, string? placementId);

/// <summary>An interstitial mediation as its entry point sees it.</summary>
public interface IOrvoInterstitialManager
{
    void AddInterstitialStatusUpdatingObserver(OrvoInterstitialStatusDidUpdateHandler handler);

    void RemoveInterstitialStatusUpdatingObserver(OrvoInterstitialStatusDidUpdateHandler handler);

    void SetInterstitialDidImpressionHandler(OrvoInterstitialDidImpressionHandler? handler);

    void SetInterstitialDidClickHandler(OrvoInterstitialDidClickHandler? handler);

    void SetInterstitialDidDismissHandler(OrvoInterstitialDidDismissHandler? handler);

    void StartWithConfigure(OrvoInterstitialConfigModel? config);

    /// <summary>
    /// The place comes first here, but second in DvInterstitialAdsManager.ShowInterstital. Both are
    /// strings, so check the order when passing them on.
    /// </summary>
    void ShowInterstitial(string? place, string placementKey);

    bool IsInterstitialReady(string placementKey);
}

/// <summary>Supplies the entry point's manager.</summary>
public interface IOrvoInterstitialBuilder
{
    IOrvoInterstitialManager InterstitialManager();
}
