namespace Velmora.View;

/// <summary>An offer that is paid for by watching a video: its ad place and its two analytics events.</summary>
public sealed record RewardedVideo(string Place, string ClickEvent, string WatchEvent)
{
    public static readonly RewardedVideo DoubleCash =
        new(AdPlace.DoubleCash, EventNameConstant.CLICK_VIDEO_DOUBLECASH, EventNameConstant.WATCH_VIDEO_DOUBLECASH);

    public static readonly RewardedVideo FreeBonus =
        new(AdPlace.FreeBonus, EventNameConstant.CLICK_VIDEO_FREEBONUS, EventNameConstant.WATCH_VIDEO_FREEBONUS);

    /// <summary>Plays the video with the music paused, waiting for one if need be.</summary>
    /// <param name="onDismissed">Told whether the video paid out. It is not called when no video comes.</param>
    public void Play(Action<bool> onDismissed)
    {
        Track(ClickEvent, EventNameConstant.CLICK_VIDEO_TOTAL);
        var listener = new AdListener
        {
            OnAdWillPlay = AudioService.Instance.PauseAudio,
            OnAdDismiss = withReward =>
            {
                AudioService.Instance.UnPauseAudio();
                onDismissed(withReward);
                Track(WatchEvent, EventNameConstant.WATCH_VIDEO_TOTAL);
            },
        };

        if (AdsMediationService.Instance.CanShowVideoAd)
        {
            AdsMediationService.Instance.ShowVideo(Place, listener);
        }
        else
        {
            DialogUtils.ShowAdsLoading(Place, listener);
        }
    }

    private static void Track(string offerEvent, string totalEvent)
    {
        TrackService.Instance.LogEvent(offerEvent);
        TrackService.Instance.LogEvent(totalEvent);
    }
}
