/*
 * Sets the contract between the native-ad entry point and a mediation plugged in behind it: a
 * builder supplies the manager, and the manager reports back through the handlers it is given.
 */
namespace OrvoNativeAds;

/// <summary>
/// The four strings come in the order platform, place, key, id, and the compiler cannot catch a
/// swap.
/// </summary>
public delegate void NativeAdsDidRegester(OrvoNativeAdsType type, string platform, string place, string placementKey, string placementId);

public delegate void NativeAdsDidClick(OrvoNativeAdsType type, string platform, string place, string placementKey, string placementId);

public delegate void NativeAdsDidClose(OrvoNativeAdsType type, string platform, string place, string placementKey, string placementId);

/// <summary>A native-ad mediation as its entry point sees it. The game ships none.</summary>
public interface IOrvoNativeAdsManager
{
    void StartNativeAds(List<OrvoNativeAdsPlacementModel> placementModels);

    bool ShowBannerAdAtPlace(string place);

    void DismissBannerAdAtPlace(string place);

    void ShowStandardBannerAds(string place);

    void DismissStandardBannerAds(string place);

    void ShowSoAds(string place);

    bool ShowBigWinAds(int reward, string place, string adStyle, string chestStyle);

    /// <summary>
    /// Takes the style before the place, while ShowBigWinAds takes the place before its styles.
    /// </summary>
    bool ShowCardAd(string style, string place);

    void SetNativeAdsDidRegesterHandler(NativeAdsDidRegester? handler);

    void SetNativeAdsDidClickHandler(NativeAdsDidClick? handler);

    void SetNativeAdsDidCloseHandler(NativeAdsDidClose? handler);
}

/// <summary>Supplies the entry point's manager.</summary>
public interface IOrvoNativeAdsManagerBuilder
{
    IOrvoNativeAdsManager NativeAdManager();
}
