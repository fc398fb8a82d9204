/*
 * Narrows the shared request bookkeeping to interstitials, with its own state enum and a trace of
 * the current states.
 */
using System.Diagnostics;
using OrvoAdsHelper;
using OrvoAdsMediation;

namespace OrvoInterstitialAds;

/// <summary>Whether an interstitial placement id may be requested.</summary>
public enum InterstitialPlacementIDState
{
    /// <summary>
    /// Each value is taken from PlacementIDState, because State casts one enum to the other by
    /// number.
    /// </summary>
    Idle = PlacementIDState.Idle,
    Requesting = PlacementIDState.Requesting,
    CalmDown = PlacementIDState.CalmDown,
    Disable = PlacementIDState.Disable,
}

/// <summary>The requests and failures of interstitial placement ids.</summary>
public sealed class OrvoInterstitialRequestState : AdRequestState<DvInterstitialAdPlatform>
{
    /// <summary>
    /// Hides the base method instead of overriding it, so a call through the base type returns the
    /// base's enum.
    /// </summary>
    public new InterstitialPlacementIDState State(DvInterstitialAdPlatform platform, string placementId) =>
        (InterstitialPlacementIDState)base.State(platform, placementId);

    /// <summary>
    /// Calls are left out of a build without the trace symbol, arguments included, so an argument
    /// must not do needed work.
    /// </summary>
    [Conditional(OrvoAdDebug.TraceSymbol)]
    public void LogRequestState(string scenario) =>
        OrvoAdDebug.LogInterstitialStrategy($"{scenario}, requests: {string.Join(' ', States)}");
}
