/*
 * Runs videos and interstitials of one network through two Format objects that share the same
 * load, play and event logic. SetUp fills a Format, and mInitSDK starts the network when both are
 * filled and an app id is known. Loads asked for earlier wait in their Format until the start is
 * confirmed. Events are queued and handed to the Formats that list the id. The start state and the
 * missing-finish mark live in the outer class, so they apply to both formats.
 */
using OrvoAdsHelper;
using OrvoAdsMediation;
using OrvoInterstitialAds;
using OrvoVideoAds;

namespace OrvoAdsPlatform;

/// <summary>Starts the network once both formats are set up; loads wait until then. Every event is handled on the main thread.</summary>
public sealed class OrvoAdVungleTurk : OrvoAdTurk
{
    private readonly Format videos;
    private readonly Format interstitials;
    /// <summary>
    /// Either format's settings may supply it. Until the network starts, the latest valid id
    /// replaces an earlier one.
    /// </summary>
    private string? mSDKAppId;
    /// <summary>
    /// True from the moment Initialize is about to be called, whereas mIsSDKInitialized waits for
    /// the network's confirmation. Loads asked for between the two are kept as pending.
    /// </summary>
    private bool mIsSDKStarting;
    private bool mIsSDKInitialized;

    /// <summary>A show ended without its finish event; the network is not trusted again in this run.</summary>
    private bool mAdCloseExceptionHappened;

    /// <summary>
    /// The Formats need this instance and its reporters, which field initializers cannot refer to.
    /// </summary>
    public OrvoAdVungleTurk()
    {
        videos = new Format(this, Videos);
        interstitials = new Format(this, Interstitials);
    }

    public override string Platform => nameof(OrvoVideoAdType.vungle);

    private static IVungleNetwork Sdk => App.Service<IVungleNetwork>();

    public override void InitVideo(OrvoVideoInitializationSDK videoConfig, List<string> videoPlacementIds) =>
        SetUp(videos, videoConfig, videoPlacementIds);

    public override void InitInterstitial(
        OrvoInterstitialSinglePlatformSDKConfigModel interstitialConfig, List<string> interstitialPlacementIds) =>
        SetUp(interstitials, interstitialConfig, interstitialPlacementIds);

    public override bool CanExplicitLoadVideo(string placement) => videos.CanLoad(placement);

    public override void LoadVideo(string placement) => videos.Load(placement);

    public override bool CanPlayVideo(string placement) => CanPlay(placement);

    public override void PlayVideo(string placement) => videos.Play(placement);

    public override bool CanExplicitLoadInterstitial(string placement) => interstitials.CanLoad(placement);

    public override void LoadInterstitial(string placement) => interstitials.Load(placement);

    public override bool CanShowInterstitial(string placement) => CanPlay(placement);

    public override void ShowInterstitial(string placement) => interstitials.Play(placement);

    private static void handleApplicationPause(bool pauseStatus)
    {
        if (pauseStatus)
        {
            Sdk.Pause();
        }
        else
        {
            Sdk.Resume();
        }
    }

    /// <summary>
    /// Serves both formats. The cheap local checks come first, so the network is not asked about an
    /// empty id or before it has started.
    /// </summary>
    private bool CanPlay(string id) => id.IsValid() && mIsSDKInitialized && !mAdCloseExceptionHappened && Sdk.IsAdAvailable(id);

    private void SetUp(Format format, AdNetworkSettings settings, List<string> placementIds)
    {
        format.SetUp(settings, placementIds);
        // An empty app id does not erase a valid one that the other format brought earlier.
        if (settings.app_id.IsValid())
        {
            mSDKAppId = settings.app_id;
        }

        mInitSDK();
    }

    /// <summary>
    /// Called after every SetUp, but gets past the check only once. If videos arrive first with id
    /// "A", it returns because interstitials are missing; when they arrive, even with an empty id,
    /// it starts with "A".
    /// </summary>
    private void mInitSDK()
    {
        if (mIsSDKStarting || !videos.IsSetUp || !interstitials.IsSetUp || mSDKAppId is null)
        {
            return;
        }

        mIsSDKStarting = true;
        // Handlers are attached before Initialize, so a StartDone raised during that call is not
        // missed.
        mConfigAdEventHandler();
        Sdk.UpdateConsent(accepted: true, version: "1.0");
        Sdk.Initialize(mSDKAppId);
        AdSdkInitializationCoordinator.Instance.AddApplicationPauseHandler(handleApplicationPause);
    }

    private void mConfigAdEventHandler()
    {
        Sdk.StartDone += () => Queue(onSDKInitialiationSuccess);
        // The event's own playable flag is ignored. The handler asks the network again when its
        // queued turn comes, so it acts on the state of that moment.
        Sdk.PlayableStateChanged += (id, _) => QueueForFormatsOf(id, format => format.onAdPlayableStateUpdate(id));
        Sdk.AdStarted += id => QueueForFormatsOf(id, format => format.onAdStarted(id));
        Sdk.AdFinished += (id, finish) => QueueForFormatsOf(id, format => format.onAdFinished(id, finish));
    }

    private void onSDKInitialiationSuccess()
    {
        // Must be set before the pending loads run, because CanPlay, CanLoad and Load all branch
        // on it. With the flag still false, each pending id would be refused and then cleared.
        mIsSDKInitialized = true;
        videos.LoadPending();
        interstitials.LoadPending();
    }

    /// <summary>The network knows no formats: an event belongs to each one that lists its id.</summary>
    private void QueueForFormatsOf(string id, Action<Format> handle) => Queue(() =>
    {
        // An id that both formats list is handled once by each, and an id that neither lists is
        // dropped.
        foreach (var format in new[] { videos, interstitials }.Where(format => format.Lists(id)))
        {
            handle(format);
        }
    });

    private sealed class Format(OrvoAdVungleTurk turk, AdReporter report)
    {
        /// <summary>Game time stands still while an ad is up, so this much of it without a finish event means none is coming.</summary>
        private const double CloseWatchSeconds = 0.1;

        private readonly HashSet<string> _placementIds = [];
        private readonly HashSet<string> _loading = [];
        /// <summary>
        /// Ids asked for before the network started, in the order of the requests. They take no
        /// slot and are not reported as requested until LoadPending passes them to Load.
        /// </summary>
        private readonly List<string> _pendingUntilStart = [];
        private readonly AdSlots _slots = new(defaultMax: 3);
        /// <summary>
        /// One mark per format, not per ad: Play clears it, onAdFinished sets it, and the close
        /// watch reads it.
        /// </summary>
        private bool _closedNormally;

        public bool IsSetUp { get; private set; }

        public void SetUp(AdNetworkSettings settings, List<string> placementIds)
        {
            _placementIds.UnionWith(placementIds);
            _slots.Configure(settings);
            IsSetUp = true;
        }

        public bool Lists(string id) => id.IsValid() && _placementIds.Contains(id);

        /// <summary>
        /// Load and play state decide after the start; before it, the pending list itself is held
        /// to the slot maximum. With a maximum of 3 and three ids pending, a fourth is refused
        /// because 3 &lt; 3 is false.
        /// </summary>
        public bool CanLoad(string id)
        {
            if (!IsSetUp || id.IsNullOrEmpty() || _loading.Contains(id) || !_slots.HasRoom || turk.mAdCloseExceptionHappened)
            {
                return false;
            }

            return turk.mIsSDKInitialized
                ? !Sdk.IsAdAvailable(id)
                : !_pendingUntilStart.Contains(id) && _pendingUntilStart.Count < _slots.Max;
        }

        /// <summary>
        /// Does not check for room or a running load, so callers ask CanLoad first. Before the
        /// start it only remembers the id.
        /// </summary>
        public void Load(string id)
        {
            if (turk.mIsSDKInitialized)
            {
                _loading.Add(id);
                Sdk.LoadAd(id);
                _slots.Take();
                report.Requested(id);
            }
            else if (!_pendingUntilStart.Contains(id))
            {
                _pendingUntilStart.Add(id);
            }
        }

        public void Play(string id)
        {
            if (!turk.CanPlay(id))
            {
                report.NotPlayable(id);
                return;
            }

            // Cleared before the show, since a mark left over from the last ad would hide a
            // missing finish of this one.
            _closedNormally = false;
            Sdk.PlayAd(id);
        }

        /// <summary>
        /// An ad that is already available is reported as loaded without a request or a slot. The
        /// others must pass CanLoad again, and an id refused now is not kept for later. Load does
        /// not touch the list during the loop, because the network counts as started by then.
        /// </summary>
        public void LoadPending()
        {
            foreach (var id in _pendingUntilStart)
            {
                if (turk.CanPlay(id))
                {
                    report.Loaded(id);
                }
                else if (CanLoad(id))
                {
                    Load(id);
                }
            }

            _pendingUntilStart.Clear();
        }

        /// <summary>
        /// A playable ad is reported as loaded whether or not it was requested here. An unplayable
        /// one counts as a failed load only if its id was in _loading; otherwise, as when a shown
        /// ad stops being available, nothing is reported and no slot is freed.
        /// </summary>
        public void onAdPlayableStateUpdate(string id)
        {
            var wasLoading = _loading.Remove(id);
            if (turk.CanPlay(id))
            {
                report.Loaded(id);
            }
            else if (wasLoading)
            {
                _slots.Release();
                report.LoadFailed(id, "load fail");
            }
        }

        public void onAdStarted(string id)
        {
            report.Started(id);
            AdSdkInitializationCoordinator.Instance.BeginRoutine(CheckWhetherClosedNormally(id));
        }

        public void onAdFinished(string id, VungleFinish finish)
        {
            // Set first, so a close watch that is still waiting finds it and neither frees the
            // slot again nor reports a second close.
            _closedNormally = true;
            _slots.Release();
            report.Closed(id, finish.IsCompletedView);
            if (finish.WasCallToActionClicked)
            {
                report.Clicked(id);
            }
        }

        /// <summary>
        /// Started with each ad. If 0.1 seconds of game time pass with the mark still false, it
        /// does the finish event's work itself: it frees the slot and reports a close without a
        /// reward.
        /// </summary>
        private IEnumerator CheckWhetherClosedNormally(string id)
        {
            yield return Wait.Seconds(CloseWatchSeconds);
            if (!_closedNormally)
            {
                _slots.Release();
                // Stands on the outer object, so from here on both formats refuse to load and to
                // play.
                turk.mAdCloseExceptionHappened = true;
                report.Closed(id, rewarded: false);
            }
        }
    }
}
