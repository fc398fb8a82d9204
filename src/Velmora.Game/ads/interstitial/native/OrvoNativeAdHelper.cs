/*
 * Forwards native-ad calls to the manager that InitializeBuilder obtained, and adds no logic of
 * its own. Without a manager the calls do nothing and the shows that return a bool answer false,
 * so the game can make them whether or not a mediation is present.
 */
using OrvoAdsMediation;

namespace OrvoNativeAds;

/// <summary>The entry point behind which a native-ad mediation can be added.</summary>
public sealed class OrvoNativeAdHelper : AdEntryPoint<OrvoNativeAdHelper, IOrvoNativeAdsManagerBuilder, IOrvoNativeAdsManager>
{
    public void StartNativeAds(List<OrvoNativeAdsPlacementModel> placementModels) => internalManager?.StartNativeAds(placementModels);

    public void ShowSoAd(string place) => internalManager?.ShowSoAds(place);

    public bool ShowBannerAd(string place) => internalManager?.ShowBannerAdAtPlace(place) ?? false;

    public void DismissBannerAd(string place) => internalManager?.DismissBannerAdAtPlace(place);

    public void ShowStandardBannerAds(string place) => internalManager?.ShowStandardBannerAds(place);

    public void DismissStandardBannerAds(string place) => internalManager?.DismissStandardBannerAds(place);

    public bool ShowBigWinAds(int reward, string place, string adStyle, string chestStyle) =>
        internalManager?.ShowBigWinAds(reward, place, adStyle, chestStyle) ?? false;

    public bool ShowCardAd(string style, string place) => internalManager?.ShowCardAd(style, place) ?? false;

    /// <summary>
    /// This class keeps no copy, so a handler set before InitializeBuilder is lost and has to be
    /// set again.
    /// </summary>
    public void SetNativeAdsDidRegesterHandler(NativeAdsDidRegester? handler) => internalManager?.SetNativeAdsDidRegesterHandler(handler);

    public void SetNativeAdsDidClickHandler(NativeAdsDidClick? handler) => internalManager?.SetNativeAdsDidClickHandler(handler);

    public void SetNativeAdsDidCloseHandler(NativeAdsDidClose? handler) => internalManager?.SetNativeAdsDidCloseHandler(handler);

    /// <summary>
    /// Called by InitializeBuilder; the result replaces the earlier manager, and handlers set on
    /// that one are not carried over.
    /// </summary>
    protected override IOrvoNativeAdsManager ManagerOf(IOrvoNativeAdsManagerBuilder builder) => builder.NativeAdManager();
}
