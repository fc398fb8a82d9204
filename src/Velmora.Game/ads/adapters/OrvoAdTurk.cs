using OrvoInterstitialAds;
using OrvoVideoAds;

namespace OrvoAdsPlatform;

/// <summary>The adapter of one ad network. A format that it does not override is never loaded or shown.</summary>
public abstract class OrvoAdTurk
{
    // Taken here, on the main thread: a network's thread could not create it.
    private readonly OrvoAdsMainThreadDispatcher dispatcher = OrvoAdsMainThreadDispatcher.Instance;

    protected OrvoAdTurk()
    {
        Videos = new AdReporter.ForVideos(this);
        Interstitials = new AdReporter.ForInterstitials(this);
    }

    /// <summary>The name of the network's member of <see cref="OrvoVideoAdType"/>.</summary>
    public abstract string Platform { get; }

    public virtual ILwRewardVideoManager? VideoDelegate { get; set; }

    public virtual IDvInterstitialAdDelegate? InterstitialDelegate { get; set; }

    protected AdReporter Videos { get; }

    protected AdReporter Interstitials { get; }

    public virtual void InitVideo(OrvoVideoInitializationSDK videoConfig, List<string> videoPlacementIds) =>
        LogNotIntegrated("Video");

    public virtual void InitInterstitial(
        OrvoInterstitialSinglePlatformSDKConfigModel interstitialConfig, List<string> interstitialPlacementIds) =>
        LogNotIntegrated("Interstitial");

    public virtual bool CanExplicitLoadVideo(string placement) => false;

    /// <summary>Only after <see cref="CanExplicitLoadVideo"/> said yes. Ends in exactly one fill or failure.</summary>
    public virtual void LoadVideo(string placement)
    {
    }

    public virtual bool CanPlayVideo(string placement) => false;

    /// <summary>Ends in a close, or in a will-start report with an error.</summary>
    public virtual void PlayVideo(string placement)
    {
    }

    public virtual bool CanExplicitLoadInterstitial(string placement) => false;

    public virtual void LoadInterstitial(string placement)
    {
    }

    public virtual bool CanShowInterstitial(string placement) => false;

    public virtual void ShowInterstitial(string placement)
    {
    }

    /// <summary>Hands a report to the main thread.</summary>
    protected void Queue(Action report) => dispatcher.Enqueue(report);

    private void LogNotIntegrated(string format) =>
        Log.Error($"{Platform} {format} is not integrated!!! If you intend it, just ignore this error log");
}
