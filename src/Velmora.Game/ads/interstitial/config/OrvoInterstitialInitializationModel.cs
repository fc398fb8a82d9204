/*
 * Turns the delivered interstitial configuration into the model that the mediation reads. All
 * sources end up in one global placement in their delivered order, since that order is their
 * priority. Entries that do not parse are left out without a report, so a bad entry costs only its
 * own source.
 */
using OrvoAdsMediation;

namespace OrvoInterstitialAds;

/// <summary>The configuration that the interstitial mediation runs from.</summary>
public sealed class OrvoInterstitialInitializationModel : IAdModel<DvInterstitialAdPlatform>
{
    /// <summary>
    /// The default counts only for a model built without setting this. ConvertFrom sets it in each
    /// case, so a missing section becomes null here.
    /// </summary>
    public OrvoInterstitialManagementConfigModel? management_config { get; init; } = new();

    public OrvoInterstitialSDKConfigModel? SDKs { get; init; }

    public List<DvInterstitialPlacementModel>? placementModels { get; init; }

    AdManagementSettings? IAdModel<DvInterstitialAdPlatform>.Management => management_config;

    IReadOnlyList<IAdPlacement<DvInterstitialAdPlatform>>? IAdModel<DvInterstitialAdPlatform>.Placements => placementModels;

    public static OrvoInterstitialInitializationModel ConvertFrom(OrvoInterstitialConfigModel? config) => new()
    {
        management_config = config?.management_config,
        SDKs = config?.sdk_config,
        placementModels = [new(AdPlacements.Global, [.. getPlacementIdModels(config?.placement_config?.global ?? [])])],
    };

    /// <summary>
    /// Null when there are no placements or none has exactly this key.
    /// </summary>
    public DvInterstitialPlacementModel? GetPlacementModel(string placementKey) =>
        placementModels?.Find(placement => placement.PlacementKey == placementKey);

    public int GetPlacementIdOrder(string placementKey, string? placementId) => this.OrderOf(placementKey, placementId);

    AdNetworkSettings? IAdModel<DvInterstitialAdPlatform>.SettingsOf(DvInterstitialAdPlatform network) =>
        SDKs?.GetSDKConfig(network);

    /// <summary>Stricter than the video side: exactly a network in its own letter case, an id and a cap above 0.</summary>
    private static IEnumerable<DvInterstitialPlacementIdModel> getPlacementIdModels(List<string?> entries)
    {
        foreach (var entry in entries)
        {
            // The entry admob#abc#3 gives a source with cap 3. Dropped are a null entry, admob#abc
            // (two parts), admob##3 (empty id), AdMob#abc#3 (letter case), admob#abc#0 (cap) and
            // count#abc#3, whose name is a member but no network.
            if (entry?.Split(AdEntry.Separator) is [var name, { Length: > 0 } placementId, var capText] &&
                mGetPlatform(name) is { } platform and not DvInterstitialAdPlatform.count &&
                AdEntry.Cap(capText) is > 0 and var cap)
            {
                yield return new DvInterstitialPlacementIdModel(platform, placementId, cap);
            }
        }
    }

    /// <summary>
    /// The aliases are tried first; fb_an and bytedance_union also work under their own names, and
    /// an unknown name gives null.
    /// </summary>
    private static DvInterstitialAdPlatform? mGetPlatform(string name) => name switch
    {
        AdEntry.FacebookAlias => DvInterstitialAdPlatform.fb_an,
        AdEntry.BytedanceAlias => DvInterstitialAdPlatform.bytedance_union,
        _ => AdEntry.NetworkNamed<DvInterstitialAdPlatform>(name),
    };
}
