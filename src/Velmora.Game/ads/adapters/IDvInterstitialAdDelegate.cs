namespace OrvoInterstitialAds;

/// <summary>What an adapter reports about interstitials, on the main thread, with the id that the core gave it.</summary>
public interface IDvInterstitialAdDelegate
{
    void InterstitialAdDidRequest(DvInterstitialAdPlatform platform, string? placementId);

    void InterstitialAdLoaded(DvInterstitialAdPlatform platform, string? placementId);

    void InterstitialAdFailToLoad(DvInterstitialAdPlatform platform, string? placementId, string? error);

    /// <summary>The interstitial is about to be shown, or with an error, could not be.</summary>
    void InterstitialAdWillShow(DvInterstitialAdPlatform platform, string? placementId, string? error);

    void InterstitialAdDidImpression(DvInterstitialAdPlatform platform, string? placementId);

    void InterstitialAdDidClick(DvInterstitialAdPlatform platform, string? placementId);

    void InterstitialAdDidClose(DvInterstitialAdPlatform platform, string? placementId);
}
