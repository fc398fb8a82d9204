/*
 * Maps each network's name to one adapter that lives as long as this singleton, so videos and
 * interstitials of a network share its state. Each PrepareTurks overload walks Configured, which
 * pairs the adapters with their settings and placement ids, then attaches the delegate and
 * initialises that format. GetAdTurk later hands out the same instances by name.
 */
using OrvoAdsMediation;
using OrvoInterstitialAds;
using OrvoVideoAds;

namespace OrvoAdsPlatform;

/// <summary>Owns the adapters, one per network for both formats, and sets up those that a configuration has settings for.</summary>
public sealed class OrvoAdTurkBuilder : OrvoAdsHelper.Singleton<OrvoAdTurkBuilder>
{
    private readonly OrderedDictionary<string, OrvoAdTurk> mTurks =
        new(mBuildTurks().Select(turk => KeyValuePair.Create(turk.Platform, turk)));

    public OrvoAdTurk? GetAdTurk(string? turkType) => turkType is not null && mTurks.TryGetValue(turkType, out var turk) ? turk : null;

    public void PrepareTurks(OrvoVideoInitializationModel? model, ILwRewardVideoManager videoDegate)
    {
        foreach (var (turk, settings, ids) in Configured(model))
        {
            // The delegate is set first, so that a report made during initialisation already has a
            // receiver.
            turk.VideoDelegate = videoDegate;
            turk.InitVideo((OrvoVideoInitializationSDK)settings, ids);
        }
    }

    public void PrepareTurks(OrvoInterstitialInitializationModel? model, IDvInterstitialAdDelegate interstitalDelegate)
    {
        foreach (var (turk, settings, ids) in Configured(model))
        {
            turk.InterstitialDelegate = interstitalDelegate;
            turk.InitInterstitial((OrvoInterstitialSinglePlatformSDKConfigModel)settings, ids);
        }
    }

    private static OrvoAdTurk[] mBuildTurks() =>
    [
        new OrvoAdVungleTurk(),
        new OrvoAdIronSourceTurk(),
        new OrvoAdAdmobTurk(),
        new OrvoAdFacebookTurk(),
        new OrvoAdApplovinTurk(),
        new OrvoAdChartBoostTurk(),
        new OrvoAdUnityTurk(),
        new OrvoAdBytedanceUnionTurk(),
    ];

    private IEnumerable<(OrvoAdTurk Turk, AdNetworkSettings Settings, List<string> Ids)> Configured<TNetwork>(IAdModel<TNetwork>? model)
        where TNetwork : struct, Enum
    {
        // A missing model or placement list leaves all adapters untouched.
        if (model?.Placements is null)
        {
            yield break;
        }

        foreach (var (name, turk) in mTurks)
        {
            // Parsing throws if TNetwork has no member of exactly this name, so a new adapter's
            // Platform must exist in both formats' enums.
            var network = Enum.Parse<TNetwork>(name);
            if (model.SettingsOf(network) is { } settings)
            {
                yield return (turk, settings, model.IdsOf(network));
            }
        }
    }
}
