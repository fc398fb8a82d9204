/*
 * Drives two Format objects, one for videos and one for interstitials, from a single stream of
 * text events. The scene coordinator receives each event by name and passes it, on the main
 * thread, to both handlers here, so the state needs no lock. A Format takes a slot when a load
 * starts and keeps it until the load fails or the ad is hidden. Because events carry no zone,
 * reports take their id from the zone that was remembered at load or show.
 */
using OrvoAdsHelper;
using OrvoInterstitialAds;
using OrvoVideoAds;

namespace OrvoAdsPlatform;

/// <summary>The network's events name no zone, so each format loads one zone at a time and remembers which.</summary>
public sealed class OrvoAdApplovinTurk : OrvoAdTurk
{
    private readonly Format videos;
    private readonly Format interstitials;
    private bool mIsSDKInitlized;
    /// <summary>
    /// The verdict on the current video. It is read when the video is hidden, so only what arrived
    /// before that counts.
    /// </summary>
    private bool mVideoShouldGiveReward;

    public OrvoAdApplovinTurk()
    {
        // Up to three videos may be held by default, though they load one after another: with two
        // loaded, a third may start, and a fourth must wait for a failure or a close.
        videos = new Format(Videos, new AdSlots(defaultMax: 3), new Words(
            ApplovinEvents.RewardedLoaded, ApplovinEvents.RewardedLoadFailed,
            ApplovinEvents.RewardedDisplayed, ApplovinEvents.RewardedHidden));
        interstitials = new Format(Interstitials, new AdSlots(defaultMax: 1), new Words(
            ApplovinEvents.InterstitialLoaded, ApplovinEvents.InterstitialLoadFailed,
            ApplovinEvents.InterstitialDisplayed, ApplovinEvents.InterstitialHidden));
    }

    public override string Platform => nameof(OrvoVideoAdType.applovin);

    private static IApplovinNetwork Sdk => App.Service<IApplovinNetwork>();

    public override void InitVideo(OrvoVideoInitializationSDK videoConfig, List<string> videoPlacementIds)
    {
        // Done outside mInitSDK, which returns early once the other format has initialised the
        // SDK.
        videos.Slots.Configure(videoConfig);
        mInitSDK(videoConfig.app_id);
    }

    public override void InitInterstitial(
        OrvoInterstitialSinglePlatformSDKConfigModel interstitialConfig, List<string> interstitialPlacementIds)
    {
        interstitials.Slots.Configure(interstitialConfig);
        mInitSDK(interstitialConfig.app_id);
    }

    public override bool CanExplicitLoadVideo(string placement) => videos.CanLoad(placement);

    public override void LoadVideo(string placement) => videos.Load(placement, Sdk.LoadRewarded);

    public override bool CanPlayVideo(string placement) => placement.IsValid() && Sdk.IsRewardedReady(placement);

    public override void PlayVideo(string placement)
    {
        if (!CanPlayVideo(placement))
        {
            Videos.NotPlayable(placement);
            return;
        }

        // A reward is presumed from the start; only an early close or a reward timeout withdraws
        // it.
        mVideoShouldGiveReward = true;
        videos.Show(placement, Sdk.ShowRewarded);
    }

    public override bool CanExplicitLoadInterstitial(string placement) =>
        interstitials.CanLoad(placement);

    public override void LoadInterstitial(string placement) => interstitials.Load(placement, Sdk.PreloadInterstitial);

    /// <summary>
    /// PlayingZoneId stays set until the hidden event, so a second interstitial cannot start over
    /// the first and replace the id that its close needs.
    /// </summary>
    public override bool CanShowInterstitial(string placement) =>
        placement.IsValid() && interstitials.PlayingZoneId is null && Sdk.HasPreloadedInterstitial(placement);

    public override void ShowInterstitial(string placement)
    {
        if (CanShowInterstitial(placement))
        {
            interstitials.Show(placement, Sdk.ShowInterstitial);
        }
        else
        {
            Interstitials.NotPlayable(placement);
        }
    }

    private void mInitSDK(string? sdkKey)
    {
        if (mIsSDKInitlized)
        {
            return;
        }

        // Returns with the flag still false, so a later init with a key can succeed.
        if (sdkKey.IsNullOrEmpty())
        {
            OrvoAdDebug.LogError(OrvoVideoAdType.applovin, "app key is empty");
            return;
        }

        var coordinator = AdSdkInitializationCoordinator.Instance;
        Sdk.SetVerboseLogging(App.IsDebugBuild);
        Sdk.SetConsent(true);
        Sdk.SetSdkKey(sdkKey);
        Sdk.Initialize();
        Sdk.SetEventReceiver(coordinator.Owner.Name);
        Sdk.SetTestAds(App.IsDebugBuild);
        // Subscribed once, as the flag blocks a second pass; handling an event twice would release
        // slots twice.
        coordinator.AddApplovinEventsObserver(handleAppLovinVideoEventReceived);
        coordinator.AddApplovinEventsObserver(HandleAppLovinInterstitialEventReceived);
        mIsSDKInitlized = true;
    }

    private void handleAppLovinVideoEventReceived(string ev)
    {
        // Handled before the flag changes, so an event's own verdict affects only later ones. A
        // timeout followed by the hidden event, for example, gives a close without reward.
        videos.Handle(ev, mVideoShouldGiveReward);
        if (ev.Contains(ApplovinEvents.RewardApproved))
        {
            mVideoShouldGiveReward = true;
        }
        else if (ev.Contains(ApplovinEvents.ClosedEarly) || ev.Contains(ApplovinEvents.RewardTimedOut))
        {
            mVideoShouldGiveReward = false;
        }
    }

    private void HandleAppLovinInterstitialEventReceived(string ev) => interstitials.Handle(ev, rewarded: false);

    /// <summary>The event words that belong to one format alone.</summary>
    private sealed record Words(string Loaded, string LoadFailed, string Displayed, string Hidden);

    /// <summary>Both formats see every event; one that they share belongs to the format that is playing.</summary>
    private sealed class Format(AdReporter report, AdSlots slots, Words words)
    {
        /// <summary>
        /// Non-null while a load is pending, which makes CanLoad refuse another: two pending zones
        /// could not be told apart.
        /// </summary>
        private string? _loadingZoneId;
        /// <summary>
        /// Claims the events that both formats share. It ends when the video stops, earlier than
        /// PlayingZoneId, which the hidden event still needs.
        /// </summary>
        private bool _isPlaying;

        public AdSlots Slots => slots;

        public string? PlayingZoneId { get; private set; }

        public bool CanLoad(string zoneId) => report.IsConnected && zoneId.IsValid() && _loadingZoneId is null && slots.HasRoom;

        public void Load(string zoneId, Action<string> load)
        {
            _loadingZoneId = zoneId;
            slots.Take();
            load(zoneId);
            report.Requested(zoneId);
        }

        public void Show(string zoneId, Action<string> show)
        {
            (_isPlaying, PlayingZoneId) = (true, zoneId);
            show(zoneId);
        }

        /// <summary>
        /// Words are matched as substrings and the first matching branch wins, so a new word must
        /// not occur inside an event meant for a later branch.
        /// </summary>
        public void Handle(string ev, bool rewarded)
        {
            if (ev.Contains(words.Loaded))
            {
                // The slot stays taken, as a loaded ad still counts until it is hidden.
                report.Loaded(EndLoad());
            }
            else if (ev.Contains(words.LoadFailed))
            {
                slots.Release();
                // EndLoad runs before the report is made, so a listener may start the next load
                // from within it. The whole event text serves as the error.
                report.LoadFailed(EndLoad(), ev);
            }
            else if (ev.Contains(words.Displayed))
            {
                report.Impression(PlayingZoneId);
            }
            else if (ev.Contains(ApplovinEvents.VideoBegan) && _isPlaying)
            {
                report.WillShow(PlayingZoneId);
            }
            else if (ev.Contains(ApplovinEvents.VideoStopped))
            {
                _isPlaying = false;
            }
            else if (ev.Contains(ApplovinEvents.Clicked) && _isPlaying)
            {
                report.Clicked(PlayingZoneId);
            }
            else if (ev.Contains(words.Hidden))
            {
                report.Closed(EndShow(), rewarded);
            }
        }

        /// <summary>
        /// Returns the pending zone and clears it in one step; the right side is read before
        /// anything is assigned.
        /// </summary>
        private string? EndLoad()
        {
            (var zoneId, _loadingZoneId) = (_loadingZoneId, null);
            return zoneId;
        }

        /// <summary>
        /// Ends the show and gives back the slot that Load took, before the close is reported.
        /// </summary>
        private string? EndShow()
        {
            (var zoneId, PlayingZoneId, _isPlaying) = (PlayingZoneId, null, false);
            slots.Release();
            return zoneId;
        }
    }
}
