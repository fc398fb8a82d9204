using OrvoAdsMediation;
using OrvoInterstitialAds;
using OrvoLaunch;
using OrvoVideoAds;

namespace Velmora.Service;

/// <summary>The game's only door to the ad mediation. The caller's listener grants the reward.</summary>
public sealed class AdsMediationService : Singleton<AdsMediationService>
{
    private Show? _current;

    /// <summary>The show that the newest request took the place of; it takes it back when that request is refused.</summary>
    private Show? _displaced;

    /// <summary>Raised with the mediation's ready state: true when a video can be shown.</summary>
    public event Action<bool>? OnVideoStatusUpdating;

    public bool CanShowVideoAd => Videos.IsVideoReady(AdPlacements.Global);

    public bool CanShowInterstitialAd => Interstitials.IsInterstitialReady(AdPlacements.Global);

    private static OrvoVideoAdsHelper Videos => OrvoVideoAdsHelper.Instance;

    private static OrvoInterstitialHelper Interstitials => OrvoInterstitialHelper.Instance;

    /// <summary>Starts both mediations from the remote configuration, once per run.</summary>
    public void Initialize()
    {
        var config = OrvoConfigCache.Instance.RemoteConfig;
        StartVideos(config.video_config);
        StartInterstitials(config.interstitial_ads_config);
    }

    /// <summary>Does nothing when no video is ready.</summary>
    public void ShowVideo(string place, AdListener? listener)
    {
        if (CanShowVideoAd)
        {
            Remember(place, listener);
            Videos.PlayVideo(place, AdPlacements.Global);
        }
    }

    /// <summary>Does nothing when no interstitial is ready. An interstitial never earns a reward.</summary>
    public void ShowInterstitalAD(string place, AdListener? listener)
    {
        if (CanShowInterstitialAd)
        {
            Remember(place, listener);
            Interstitials.ShowInterstitial(place, AdPlacements.Global);
        }
    }

    private void StartVideos(OrvoVideoAdsConfig? section)
    {
        if (OrvoVideoAdConfigConvert.toInitializationModel(section) is not { } model)
        {
            return;
        }

        Videos.InitializeBuilder(typeof(OrvoVideoAdBuilder));
        Videos.StartVideo(model);
        Videos.SetVideoWillPlayHandler(VideoWillPlayHandler);
        Videos.SetVideoDidFinishHandler(VideoDidFinishHandler);
        Videos.AddVideoStatusUpdatingObserver(VideoStatusDidUpdateHandler);
    }

    private void StartInterstitials(OrvoInterstitialAdsConfig? section)
    {
        Interstitials.InitializeBuilder(typeof(OrvoInterstitialBuilder));
        if (AdJson.CopyAs<OrvoInterstitialConfigModel>(section) is { placement_config: not null } model)
        {
            Interstitials.StartInterstitial(model);
            Interstitials.SetInterstitialDidImpressionHandler(InterstitialImpression);
            Interstitials.SetInterstitialDidDismissHandler(InterstitialDismiss);
        }
    }

    private void VideoStatusDidUpdateHandler(string placementKey, bool isReady) => OnVideoStatusUpdating?.Invoke(isReady);

    private void VideoWillPlayHandler(OrvoVideoAdType platform, string? placementId, string? error)
    {
        if (string.IsNullOrEmpty(error))
        {
            Begin();
        }
        else if (platform == OrvoVideoAdType.count)
        {
            _current = _displaced;
        }
        else if (_current is { HasBegun: true })
        {
            // No close follows a failure, and the listener has muted the game.
            Dismiss(receivedReward: false);
        }
    }

    private void VideoDidFinishHandler(OrvoVideoAdType platform, string? placementId, bool receivedReward)
    {
        if (Dismiss(receivedReward) is { } show)
        {
            TrackService.Instance.LogVideoImp(platform.ToString(), AdPlacements.Global, placementId, show.Place);
        }
    }

    private void InterstitialImpression(string platform, string placementKey, string? placementId) => Begin();

    private void InterstitialDismiss(string platform, string placementKey, string? placementId)
    {
        if (platform == DvInterstitialAdsManager.Unknown)
        {
            _current = _displaced;
        }
        else
        {
            Dismiss(receivedReward: false);
        }
    }

    private void Remember(string place, AdListener? listener) => (_displaced, _current) = (_current, new Show(place, listener));

    private void Begin()
    {
        if (_current is { } show)
        {
            show.HasBegun = true;
            show.Listener?.OnAdWillPlay?.Invoke();
        }
    }

    /// <summary>Ends the show under way, if any, and returns it.</summary>
    private Show? Dismiss(bool receivedReward)
    {
        var show = _current;
        _current = _displaced = null;
        show?.Listener?.OnAdDismiss?.Invoke(receivedReward);
        return show;
    }

    private sealed record Show(string Place, AdListener? Listener)
    {
        public bool HasBegun { get; set; }
    }
}
