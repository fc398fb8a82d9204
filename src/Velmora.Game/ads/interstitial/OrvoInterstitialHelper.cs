/*
 * Gives the game one object through which interstitials are started, queried and shown. Apart from
 * the logger hooks it adds no logic: calls go on to the manager that InitializeBuilder got from a
 * builder. That call has to come first, because until then starts, shows and handler registrations
 * are dropped, not queued, and readiness is false.
 */
using OrvoAdsMediation;

namespace OrvoInterstitialAds;

public delegate void OrvoInterstitialAdsEventLogger(string eventname, string key1, string value1, string key2, string value2);

public delegate void OrvoInterstitialAdRequestKaEventLogger(string platform, string placementKey, string placementId);

public delegate void OrvoInterstitialAdFillOKKaEventLogger(string platform, string placementKey, string placementId);

public delegate void OrvoInterstitialAdFillFailKaEventLogger(
    string platform, string placementKey, string placementId, string errorcode, string errormsg);

public delegate void OrvoInterstitialAdImpressionKaEventLogger(string platform, string placementKey, string placementId);

public delegate void OrvoInterstitialAdClickKaEventLogger(string platform, string placementKey, string placementId);

/// <summary>The entry point of the interstitial mediation.</summary>
public sealed class OrvoInterstitialHelper : AdEntryPoint<OrvoInterstitialHelper, IOrvoInterstitialBuilder, IOrvoInterstitialManager>
{
    // Hooks for a manager that reports through its owner; ours talks to the event tracker itself.
    public OrvoInterstitialAdsEventLogger InterstitialEventLogger { get; set; } = default5ParamsLogger;
    public OrvoInterstitialAdRequestKaEventLogger InterstitialRequestKaLogger { get; set; } = default3ParamsLogger;
    public OrvoInterstitialAdFillOKKaEventLogger InterstitialFillOKKaLogger { get; set; } = default3ParamsLogger;
    public OrvoInterstitialAdFillFailKaEventLogger InterstitialFillFailKaLogger { get; set; } = default5ParamsLogger;
    public OrvoInterstitialAdImpressionKaEventLogger InterstitialImpressionKaLogger { get; set; } = default3ParamsLogger;
    public OrvoInterstitialAdClickKaEventLogger InterstitialClickKaLogger { get; set; } = default3ParamsLogger;

    /// <summary>The configuration last started with.</summary>
    public OrvoInterstitialConfigModel? ConfigModel { get; private set; }

    public void StartInterstitial(OrvoInterstitialConfigModel? config)
    {
        // Without a manager the configuration is not even recorded, so ConfigModel stays as it was
        // and the start has to be repeated after InitializeBuilder.
        if (internalManager is not null)
        {
            // Recorded before the manager starts, so code that runs during the start already reads
            // the new configuration. A null replaces the earlier one too.
            ConfigModel = config;
            internalManager.StartWithConfigure(config);
        }
    }

    public void ShowInterstitial(string? place, string placementKey) => internalManager?.ShowInterstitial(place, placementKey);

    /// <summary>
    /// False means either that no ad is ready or that no manager has been made; the caller cannot
    /// tell which.
    /// </summary>
    public bool IsInterstitialReady(string placementKey) => internalManager?.IsInterstitialReady(placementKey) ?? false;

    public void AddInterstitialStatusUpdatingObserver(OrvoInterstitialStatusDidUpdateHandler handler) =>
        internalManager?.AddInterstitialStatusUpdatingObserver(handler);

    public void RemoveInterstitialStatusUpdatingObserver(OrvoInterstitialStatusDidUpdateHandler handler) =>
        internalManager?.RemoveInterstitialStatusUpdatingObserver(handler);

    public void SetInterstitialDidImpressionHandler(OrvoInterstitialDidImpressionHandler? handler) =>
        internalManager?.SetInterstitialDidImpressionHandler(handler);

    public void SetInterstitialDidClickHandler(OrvoInterstitialDidClickHandler? handler) =>
        internalManager?.SetInterstitialDidClickHandler(handler);

    public void SetInterstitialDidDismissHandler(OrvoInterstitialDidDismissHandler? handler) =>
        internalManager?.SetInterstitialDidDismissHandler(handler);

    /// <summary>
    /// Runs inside InitializeBuilder, and its result replaces the earlier manager. This class keeps
    /// no copy of the handlers, so they have to be registered again after a replacement.
    /// </summary>
    protected override IOrvoInterstitialManager ManagerOf(IOrvoInterstitialBuilder builder) => builder.InterstitialManager();

    /// <summary>
    /// The hooks start out with this empty method, so they can be invoked unset without a null
    /// check.
    /// </summary>
    private static void default3ParamsLogger(string a, string b, string c)
    {
    }

    /// <summary>
    /// Two delegate types share this, since both take five strings and return nothing.
    /// </summary>
    private static void default5ParamsLogger(string a, string b, string c, string d, string e)
    {
    }
}
