/*
 * Tracks each ad object from creation until it fails, closes or expires, with one Format for
 * videos and one for interstitials. Load stores the object under the core's id, takes a slot and
 * subscribes to its events; OnEvent then updates the entry and reports under that same id. Drop is
 * the single way out: it releases both the object and the slot. The show methods pass their own
 * readiness check to Format.Show, which relies on it.
 */
using OrvoAdsHelper;
using OrvoInterstitialAds;
using OrvoVideoAds;

namespace OrvoAdsPlatform;

/// <summary>Keeps one ad object per placement id. The network calls on the main thread, so nothing is queued or locked.</summary>
public sealed class OrvoAdFacebookTurk : OrvoAdTurk
{
    private const string mVideoTestPlacementPrefix = "VID_HD_9_16_39S_APP_INSTALL#";
    private const string mInterstitialTestPlacementPrefix = "IMG_16_9_APP_INSTALL#";

    private readonly Format videos;
    private readonly Format interstitials;

    public OrvoAdFacebookTurk()
    {
        videos = new Format(Videos, mVideoTestPlacementPrefix);
        interstitials = new Format(Interstitials, mInterstitialTestPlacementPrefix);
    }

    public override string Platform => nameof(OrvoVideoAdType.fb_an);

    private static IFacebookNetwork Sdk => App.Service<IFacebookNetwork>();

    public override void InitVideo(OrvoVideoInitializationSDK videoConfig, List<string> videoPlacementIds)
    {
        videos.Slots.Configure(videoConfig);
        if (App.IsDebugBuild)
        {
            Sdk.AddTestDevice("see log");
        }
    }

    public override void InitInterstitial(
        OrvoInterstitialSinglePlatformSDKConfigModel interstitialConfig, List<string> interstitialPlacementIds) =>
        interstitials.Slots.Configure(interstitialConfig);

    public override bool CanExplicitLoadVideo(string placement) => videos.CanLoad(placement);

    public override void LoadVideo(string placement) => videos.Load(placement, Sdk.CreateRewardedVideo);

    /// <summary>
    /// More than a query: it also discards a loaded video that has become invalid, which frees the
    /// placement for a new load.
    /// </summary>
    public override bool CanPlayVideo(string placement)
    {
        if (videos.Find(placement) is not { } held)
        {
            return false;
        }

        if (held.Ad.IsValid)
        {
            return true;
        }

        DebugEventLogManager.Instance.LogDebugInfo($"cannot play facebook {held.SdkId}, because it is not valid", isVideo: true);
        // An invalid video that is still loading or already showing is kept, since its own events
        // will drop it.
        if (held.AwaitsShow)
        {
            // It has expired. No event will ever free its slot.
            videos.Drop(placement);
        }

        return false;
    }

    /// <summary>
    /// The check runs first and may drop the entry; Show then receives false and does not look it
    /// up.
    /// </summary>
    public override void PlayVideo(string placement) => videos.Show(placement, CanPlayVideo(placement));

    public override bool CanExplicitLoadInterstitial(string placement) => interstitials.CanLoad(placement);

    public override void LoadInterstitial(string placement) => interstitials.Load(placement, Sdk.CreateInterstitial);

    public override bool CanShowInterstitial(string placement) => interstitials.Find(placement) is not null;

    public override void ShowInterstitial(string placement) => interstitials.Show(placement, CanShowInterstitial(placement));

    private sealed record HeldAd(IFacebookAd Ad, string SdkId)
    {
        /// <summary>
        /// True only between the loaded event and the call to Show.
        /// </summary>
        public bool AwaitsShow { get; set; }

        /// <summary>
        /// Remembers that the video ran to its end, for the close event that decides the reward.
        /// </summary>
        public bool IsCompleted { get; set; }
    }

    /// <summary>The ad objects of one format, by the id that the core gave.</summary>
    private sealed class Format(AdReporter report, string testPrefix)
    {
        private readonly Dictionary<string, HeldAd> _ads = [];

        public AdSlots Slots { get; } = new(defaultMax: 1);

        public HeldAd? Find(string id) => _ads.GetValueOrDefault(id);

        /// <summary>
        /// An id that is still held is refused, since loading it again would overwrite its entry
        /// without releasing the old object and slot.
        /// </summary>
        public bool CanLoad(string id) => report.IsConnected && id.IsValid() && !_ads.ContainsKey(id) && Slots.HasRoom;

        public void Load(string id, Func<string, IFacebookAd> create)
        {
            // In debug builds the id "123" becomes "VID_HD_9_16_39S_APP_INSTALL#123" for videos;
            // an id that already contains the prefix is left alone. Only the SDK sees this form.
            var sdkId = App.IsDebugBuild && !id.Contains(testPrefix, StringComparison.Ordinal) ? testPrefix + id : id;
            var held = _ads[id] = new HeldAd(create(sdkId), sdkId);
            // The handler captures the held ad itself, so its flags can still be read after Drop
            // has removed the entry.
            held.Ad.Raised += (adEvent, error) => OnEvent(id, held, adEvent, error);
            Slots.Take();
            held.Ad.Register(AdSdkInitializationCoordinator.Instance.Owner);
            held.Ad.Load();
            report.Requested(id);
        }

        /// <summary>
        /// With canShow true the id must be held, or the lookup below throws.
        /// </summary>
        public void Show(string id, bool canShow)
        {
            if (!canShow)
            {
                report.NotPlayable(id);
                return;
            }

            // Cleared before showing, so that CanPlayVideo does not mistake a running video for an
            // expired one.
            _ads[id].AwaitsShow = false;
            _ads[id].Ad.Show();
        }

        public void Drop(string id)
        {
            // A second call for the same id finds nothing, so object and slot are released once.
            if (_ads.Remove(id, out var held))
            {
                held.Ad.Release();
                Slots.Release();
            }
        }

        private void OnEvent(string id, HeldAd held, FacebookAdEvent adEvent, string? error)
        {
            switch (adEvent)
            {
                case FacebookAdEvent.Loaded:
                    held.AwaitsShow = true;
                    report.Loaded(id);
                    break;
                case FacebookAdEvent.FailedWithError:
                    // Dropped before the report, so that the listener may load the same id again
                    // at once.
                    Drop(id);
                    report.LoadFailed(id, error);
                    break;
                case FacebookAdEvent.WillLogImpression:
                    report.Started(id);
                    break;
                case FacebookAdEvent.FailedWithoutError:
                    Drop(id);
                    // Reported as a show that could not happen, not as a failed load; the event
                    // brings no reason, hence the fixed text.
                    report.WillShow(id, "unknown");
                    break;
                case FacebookAdEvent.Clicked:
                    report.Clicked(id);
                    break;
                case FacebookAdEvent.Completed:
                    held.IsCompleted = true;
                    break;
                case FacebookAdEvent.Closed or FacebookAdEvent.HostDestroyed:
                    Drop(id);
                    // A reward needs both completion and a regular close. If the host is
                    // destroyed, the ad closes without one, even after completion.
                    report.Closed(id, rewarded: held.IsCompleted && adEvent == FacebookAdEvent.Closed);
                    break;
            }
        }
    }
}
