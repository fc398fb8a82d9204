/*
 * Turns the network's video and interstitial events into reports for the core. Load methods record
 * the placement before they call the network; the event handlers then update that record at once,
 * on whichever thread raised the event, and queue the report for the main thread. The lock covers
 * the placement records, the slots and the reward flag. Callers must ask the matching
 * CanExplicitLoad method before a load, since the load methods do not check again. Both formats
 * share one SDK initialisation.
 */
using System.Security.Cryptography;
using System.Text;
using OrvoAdsHelper;
using OrvoInterstitialAds;
using OrvoVideoAds;

namespace OrvoAdsPlatform;

/// <summary>Handles one video at a time, as the network has one shared video object, and one object per interstitial.</summary>
public sealed class OrvoAdAdmobTurk : OrvoAdTurk
{
    // The network's threads change the state below. Neither the network nor the queue is called with the lock held.
    private readonly Lock mLock = new();
    /// <summary>
    /// An entry lives from LoadInterstitial until a failed load or a close, and holds one slot for
    /// that time.
    /// </summary>
    private readonly Dictionary<string, IAdmobInterstitial> mInterstitialAds = [];
    private readonly AdSlots mInterstitialSlots = new(defaultMax: 1);
    /// <summary>
    /// Set from LoadVideo until a failed load or a close. Null is what permits the next load, so a
    /// video that is loaded but not yet shown still blocks others.
    /// </summary>
    private string? mLastRewardVideoAdUnitId;
    private bool mHasReceivedVideoReward;

    /// <summary>
    /// This flag and the shared video below are written only by the init methods, not by event
    /// handlers.
    /// </summary>
    private bool mIsSDKInitlized;
    private IAdmobVideo? mRewardVideoSingleton;

    public override string Platform => nameof(OrvoVideoAdType.admob);

    private static IAdmobNetwork Sdk => App.Service<IAdmobNetwork>();

    private bool HasReceivedVideoReward
    {
        get => Locked(() => mHasReceivedVideoReward);
        set => Locked(() => mHasReceivedVideoReward = value);
    }

    public override void InitVideo(OrvoVideoInitializationSDK videoConfig, List<string> videoPlacementIds)
    {
        mInitSDK(videoConfig.app_id);
        // Subscribes once however often the format is initialised; a second subscription would
        // report each event twice.
        if (mRewardVideoSingleton is null)
        {
            mRewardVideoSingleton = Sdk.SharedVideo;
            mRewardVideoSingleton.Raised += OnVideoEvent;
        }
    }

    public override void InitInterstitial(
        OrvoInterstitialSinglePlatformSDKConfigModel interstitialConfig, List<string> interstitialPlacementIds)
    {
        lock (mLock)
        {
            mInterstitialSlots.Configure(interstitialConfig);
        }

        mInitSDK(interstitialConfig.app_id);
    }

    public override bool CanExplicitLoadVideo(string placement)
    {
        lock (mLock)
        {
            return Videos.IsConnected && mLastRewardVideoAdUnitId is null && placement.IsValid();
        }
    }

    public override void LoadVideo(string placement)
    {
        // Recorded before the load starts, so that an early event already finds its id.
        Locked(() => mLastRewardVideoAdUnitId = placement);
        mRewardVideoSingleton?.Load(NewRequest(), placement);
        Videos.Requested(placement);
    }

    /// <summary>
    /// The placement is not consulted: there is a single shared video, and whatever it has loaded
    /// is what would play.
    /// </summary>
    public override bool CanPlayVideo(string placement) => mRewardVideoSingleton is { IsLoaded: true };

    public override void PlayVideo(string placement)
    {
        if (!CanPlayVideo(placement))
        {
            Videos.NotPlayable(placement);
            return;
        }

        // Cleared before showing, or a reward from the previous video would count for this one.
        HasReceivedVideoReward = false;
        mRewardVideoSingleton?.Show();
    }

    public override bool CanExplicitLoadInterstitial(string placement)
    {
        lock (mLock)
        {
            return Interstitials.IsConnected && placement.IsValid() &&
                !mInterstitialAds.ContainsKey(placement) && mInterstitialSlots.HasRoom;
        }
    }

    public override void LoadInterstitial(string placement)
    {
        var interstitial = Sdk.CreateInterstitial(placement);
        // The handler captures the placement, so each event is reported under the id of its own
        // object.
        interstitial.Raised += (adEvent, message) => OnInterstitialEvent(placement, adEvent, message);
        // Stored before loading, so that a load that fails at once finds an entry to remove and a
        // slot to release.
        mSaveInterstitial(interstitial, placement);
        interstitial.Load(NewRequest());
        Interstitials.Requested(placement);
    }

    public override bool CanShowInterstitial(string placement) => StoredInterstitial(placement) is { IsLoaded: true };

    public override void ShowInterstitial(string placement)
    {
        if (StoredInterstitial(placement) is { IsLoaded: true } interstitial)
        {
            interstitial.Show();
        }
        else
        {
            Interstitials.NotPlayable(placement);
        }
    }

    private static AdmobRequest NewRequest() => new(App.IsDebugBuild ? GetTestDevice() : null);

    /// <summary>
    /// Upper-case hexadecimal MD5 of the device id: 16 hash bytes become 32 digits.
    /// </summary>
    private static string GetTestDevice() => Md5Sum(App.Service<IDeviceBridge>().DeviceId()).ToUpperInvariant();

    private static string Md5Sum(string? strToEncrypt) =>
        strToEncrypt.IsValid() ? Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt))) : "";

    private void mInitSDK(string? appId)
    {
        if (mIsSDKInitlized)
        {
            return;
        }

        // The flag stays false here, so the other format's init can still start the SDK with its
        // own app id.
        if (appId.IsNullOrEmpty())
        {
            OrvoAdDebug.LogError(OrvoVideoAdType.admob, "app id is empty");
            return;
        }

        mIsSDKInitlized = true;
        Sdk.Initialize(appId);
    }

    private void OnVideoEvent(AdmobAdEvent adEvent, string? message)
    {
        string? id;
        lock (mLock)
        {
            // Id and reset are handled under one lock, and the queued reports capture the local
            // copy. If "a" closes and "b" starts loading before the queue drains, the close is
            // still reported for "a".
            id = mLastRewardVideoAdUnitId;
            if (adEvent is AdmobAdEvent.FailedToLoad or AdmobAdEvent.Closed)
            {
                mLastRewardVideoAdUnitId = null;
            }
        }

        switch (adEvent)
        {
            case AdmobAdEvent.Loaded:
                Queue(() => Videos.Loaded(id));
                break;
            case AdmobAdEvent.FailedToLoad:
                Queue(() => Videos.LoadFailed(id, message));
                break;
            case AdmobAdEvent.Opening:
                Queue(() => Videos.WillShow(id));
                break;
            case AdmobAdEvent.Started:
                Queue(() => Videos.Impression(id));
                break;
            case AdmobAdEvent.Rewarded:
                // Set at once instead of queued, so that the close report sees it when it runs.
                HasReceivedVideoReward = true;
                break;
            case AdmobAdEvent.Closed:
                // Read late, so that a reward that trails the close still counts.
                Queue(() => Videos.Closed(id, HasReceivedVideoReward));
                break;
            case AdmobAdEvent.LeavingApplication:
                Queue(() => Videos.Clicked(id));
                break;
        }
    }

    private void OnInterstitialEvent(string id, AdmobAdEvent adEvent, string? message)
    {
        switch (adEvent)
        {
            case AdmobAdEvent.Loaded:
                Queue(() => Interstitials.Loaded(id));
                break;
            case AdmobAdEvent.FailedToLoad:
                // Removed before the report is queued, so the placement and its slot are free
                // again by the time the core hears of the failure. Closing follows the same order.
                mRemoveInterstitial(id);
                Queue(() => Interstitials.LoadFailed(id, message));
                break;
            case AdmobAdEvent.Opening:
                Queue(() => Interstitials.Started(id));
                break;
            case AdmobAdEvent.Closed:
                mRemoveInterstitial(id);
                Queue(() => Interstitials.Closed(id));
                break;
            case AdmobAdEvent.LeavingApplication:
                Queue(() => Interstitials.Clicked(id));
                break;
        }
    }

    private void mSaveInterstitial(IAdmobInterstitial interstitial, string id)
    {
        lock (mLock)
        {
            // Relies on CanExplicitLoadInterstitial having ruled out an existing entry:
            // overwriting one would take two slots for an entry that gives back only one.
            mInterstitialAds[id] = interstitial;
            mInterstitialSlots.Take();
        }
    }

    private IAdmobInterstitial? StoredInterstitial(string id) => Locked(() => mInterstitialAds.GetValueOrDefault(id));

    private void mRemoveInterstitial(string id)
    {
        IAdmobInterstitial? interstitial;
        lock (mLock)
        {
            // The slot is released only if an entry was really removed, so a repeated event for
            // the same id cannot release it twice.
            if (mInterstitialAds.Remove(id, out interstitial))
            {
                mInterstitialSlots.Release();
            }
        }

        // Destroyed after the lock is left, as it calls the network.
        interstitial?.Destroy();
    }

    /// <summary>
    /// The callback runs with the lock held, so it should only touch fields. The setter above fits
    /// as well, since an assignment yields its value.
    /// </summary>
    private T Locked<T>(Func<T> access)
    {
        lock (mLock)
        {
            return access();
        }
    }
}
