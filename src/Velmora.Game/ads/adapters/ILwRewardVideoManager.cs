using OrvoVideoAds;

namespace OrvoAdsPlatform;

/// <summary>What an adapter reports about rewarded videos, on the main thread, with the id that the core gave it.</summary>
public interface ILwRewardVideoManager
{
    void videoDidRequest(OrvoVideoAdType platform, string? placementId);

    void videoLoaded(OrvoVideoAdType platform, string? placementId);

    void videoDidLoadFailed(OrvoVideoAdType platform, string? placementId, string? error);

    /// <summary>The video is about to be shown, or with an error, could not be.</summary>
    void videoWillStart(OrvoVideoAdType platform, string? placementId, string? error);

    void videoDidImpression(OrvoVideoAdType platform, string? placementId);

    void videoClosedWithReward(OrvoVideoAdType platform, string? placementId, bool receivedReward);

    void videoDidClick(OrvoVideoAdType platform, string? placementId);
}
