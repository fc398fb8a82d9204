/*
 * Drives one network's videos and interstitials through the IIronSourceNetwork service and turns
 * its events into calls on the Videos and Interstitials reporters. Each Init method starts its own
 * format at most once, and both end in mSetUpSDK, which subscribes to the events a single time. An
 * interstitial is booked in LoadInterstitial, in the loading list and in a slot, and OnEvent
 * undoes the two bookings at different moments. Bookings change at once under the lock, while
 * reports are queued.
 */
using OrvoAdsHelper;
using OrvoInterstitialAds;
using OrvoVideoAds;

namespace OrvoAdsPlatform;

/// <summary>Never requests a video: the network announces each instance that has one. Interstitials load on request.</summary>
public sealed class OrvoAdIronSourceTurk : OrvoAdTurk
{
    // The network's threads change the list and the slots.
    private readonly Lock mLock = new();
    /// <summary>
    /// Holds the ids that were requested and not yet answered. LoadInterstitial adds an id; an
    /// Available or LoadFailed event removes it, so a loaded ad is no longer listed here although
    /// it still holds its slot.
    /// </summary>
    private readonly List<string> mInterstitialLoadingId = [];
    /// <summary>
    /// A slot stays taken from the request until the load fails, the show fails or the ad closes.
    /// With a maximum of one, an ad that is loaded but not yet shown therefore keeps a second load
    /// out.
    /// </summary>
    private readonly AdSlots mInterstitialSlots = new(defaultMax: 1);

    private bool mIsVideoInit;
    private bool mIsInterstitialInit;
    /// <summary>
    /// Shared by both formats, because one subscription serves them both. A second one would report
    /// each event twice.
    /// </summary>
    private bool mIsSDKSetUp;

    public override string Platform => nameof(OrvoVideoAdType.ironsource);

    private static IIronSourceNetwork Sdk => App.Service<IIronSourceNetwork>();

    /// <summary>
    /// An empty app id leaves mIsVideoInit false, so a later call with a valid id can still start
    /// the format. The placement ids are not read, because each event brings its own instance id.
    /// </summary>
    public override void InitVideo(OrvoVideoInitializationSDK videoConfig, List<string> videoPlacementIds)
    {
        if (!mIsVideoInit && videoConfig.app_id.IsValid())
        {
            Sdk.InitializeDemandOnly(videoConfig.app_id, AdFormat.Video);
            mIsVideoInit = true;
        }

        mSetUpSDK();
    }

    public override void InitInterstitial(
        OrvoInterstitialSinglePlatformSDKConfigModel interstitialConfig, List<string> interstitialPlacementIds)
    {
        if (!mIsInterstitialInit && interstitialConfig.app_id.IsValid())
        {
            Sdk.InitializeDemandOnly(interstitialConfig.app_id, AdFormat.Interstitial);
            lock (mLock)
            {
                mInterstitialSlots.Configure(interstitialConfig);
            }

            mIsInterstitialInit = true;
        }

        mSetUpSDK();
    }

    public override bool CanPlayVideo(string placement) => Sdk.IsVideoAvailable(placement);

    public override void PlayVideo(string placement)
    {
        if (placement.IsValid() && CanPlayVideo(placement))
        {
            Sdk.ShowVideo(placement);
        }
        else
        {
            Videos.NotPlayable(placement);
        }
    }

    /// <summary>
    /// LoadInterstitial repeats none of these checks, so callers must get true here first. The
    /// network is asked before the lock is taken, which keeps the lock down to the list and the
    /// slots.
    /// </summary>
    public override bool CanExplicitLoadInterstitial(string placement)
    {
        if (!Interstitials.IsConnected || placement.IsNullOrEmpty() || Sdk.IsInterstitialReady(placement))
        {
            return false;
        }

        lock (mLock)
        {
            return !mInterstitialLoadingId.Contains(placement) && mInterstitialSlots.HasRoom;
        }
    }

    public override void LoadInterstitial(string placement)
    {
        lock (mLock)
        {
            // Booked before the network is called, because its answer may arrive on another thread
            // before LoadInterstitial returns. Removing an id that is not listed yet would do
            // nothing, and the late Add would then block that placement's further loads.
            mInterstitialLoadingId.Add(placement);
            mInterstitialSlots.Take();
        }

        Sdk.LoadInterstitial(placement);
        Interstitials.Requested(placement);
    }

    public override bool CanShowInterstitial(string placement) => placement.IsValid() && Sdk.IsInterstitialReady(placement);

    public override void ShowInterstitial(string placement)
    {
        if (CanShowInterstitial(placement))
        {
            Sdk.ShowInterstitial(placement);
        }
        else
        {
            Interstitials.NotPlayable(placement);
        }
    }

    private static void handleApplicationPause(bool pauseStatus) => Sdk.SetPaused(pauseStatus);

    private void mSetUpSDK()
    {
        if (mIsSDKSetUp)
        {
            return;
        }

        Sdk.SetConsent(true);
        AdSdkInitializationCoordinator.Instance.AddIronSourceBridge();
        AdSdkInitializationCoordinator.Instance.AddApplicationPauseHandler(handleApplicationPause);
        Sdk.CheckIntegration();
        Sdk.Raised += OnEvent;
        mIsSDKSetUp = true;
    }

    /// <summary>
    /// Runs on the thread that the network raises the event on, so the bookings need the lock and
    /// the reports go through Queue.
    /// </summary>
    private void OnEvent(IronSourceEvent adEvent)
    {
        if (adEvent.Format == AdFormat.Video)
        {
            // Videos have neither a loading list nor slots here, so this path needs no lock.
            Queue(() => ReportVideo(adEvent));
            return;
        }

        lock (mLock)
        {
            if (adEvent.Kind is IronSourceEventKind.Available or IronSourceEventKind.LoadFailed)
            {
                mInterstitialLoadingId.Remove(adEvent.InstanceId);
            }

            // Available is left out on purpose: the ad then exists and goes on filling its slot.
            // So Available followed by Closed removes the id first and frees the slot second,
            // while LoadFailed does both at once.
            if (adEvent.Kind is IronSourceEventKind.LoadFailed or IronSourceEventKind.ShowFailed or IronSourceEventKind.Closed)
            {
                mInterstitialSlots.Release();
            }
        }

        Queue(() => ReportInterstitial(adEvent));
    }

    /// <summary>
    /// Kinds without a case, such as LoadFailed, are passed over for videos, and so is an Available
    /// event without an id.
    /// </summary>
    private void ReportVideo(IronSourceEvent adEvent)
    {
        var id = adEvent.InstanceId;
        switch (adEvent.Kind)
        {
            case IronSourceEventKind.Available when id.IsValid():
                Videos.Loaded(id);
                break;
            case IronSourceEventKind.Opened:
                Videos.Started(id);
                break;
            case IronSourceEventKind.Closed:
                // Every close pays; the network's own reward event is not consulted.
                Videos.Closed(id, rewarded: true);
                break;
            // A failed show reaches the reporter through WillShow, together with the network's
            // error text.
            case IronSourceEventKind.ShowFailed:
                Videos.WillShow(id, adEvent.Error);
                break;
            case IronSourceEventKind.Clicked:
                Videos.Clicked(id);
                break;
        }
    }

    private void ReportInterstitial(IronSourceEvent adEvent)
    {
        var id = adEvent.InstanceId;
        switch (adEvent.Kind)
        {
            case IronSourceEventKind.Available:
                Interstitials.Loaded(id);
                break;
            case IronSourceEventKind.LoadFailed:
                Interstitials.LoadFailed(id, adEvent.Error);
                break;
            // Both outcomes of a show attempt share one report, which carries whatever Error the
            // event holds. The impression is reported separately, when ShowSucceeded arrives.
            case IronSourceEventKind.Opened or IronSourceEventKind.ShowFailed:
                Interstitials.WillShow(id, adEvent.Error);
                break;
            case IronSourceEventKind.ShowSucceeded:
                Interstitials.Impression(id);
                break;
            case IronSourceEventKind.Closed:
                Interstitials.Closed(id);
                break;
            case IronSourceEventKind.Clicked:
                Interstitials.Clicked(id);
                break;
        }
    }
}
