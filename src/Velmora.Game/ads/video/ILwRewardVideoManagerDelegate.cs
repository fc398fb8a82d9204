namespace OrvoVideoAds;

/// <summary>Whether a video can be offered.</summary>
public enum LwRewardVideoStatus
{
    Ready,
    Loading,
}

/// <summary>What the rewarded-video core reports to its owner.</summary>
public interface ILwRewardVideoManagerDelegate
{
    void videoDidUpdateStatus(LwRewardVideoStatus status);

    /// <summary>The video starts, or with an error, cannot be shown.</summary>
    void videoWillStartPlayingWithPlatform(OrvoVideoAdType platform, string? placementId, string? error);

    void videoDidFinishedWithPlatform(OrvoVideoAdType platform, string? placementId, bool receivedReward);
}
