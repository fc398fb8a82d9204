/*
 * Sets the contract between the entry point and a rewarded-video manager: a builder supplies the
 * manager, which is started with a model, asked for readiness and told to play. Results come back
 * through the delegates, where status observers add up and the other two handlers are set.
 */
namespace OrvoVideoAds;

public delegate void OrvoVideoStatusDidUpdateHandler(string placementKey, bool isReady);

/// <summary>
/// A non-empty error means that no video starts; platform and placement id may then name no real
/// source.
/// </summary>
public delegate void OrvoVideoWillPlayHandler(OrvoVideoAdType platform, string? placementId, string? error);

public delegate void OrvoVideoDidFinishHandler(OrvoVideoAdType platform, string? placementId, bool receivedReward);

/// <summary>A rewarded-video mediation as its entry point sees it.</summary>
public interface IOrvoVideoAdsManager
{
    void StartVideo(OrvoVideoInitializationModel model);

    void AddVideoStatusUpdatingObserver(OrvoVideoStatusDidUpdateHandler handler);

    void RemoveVideoStatusUpdatingObserver(OrvoVideoStatusDidUpdateHandler handler);

    void SetVideoWillPlayHandler(OrvoVideoWillPlayHandler handler);

    void SetVideoDidFinishHandler(OrvoVideoDidFinishHandler handler);

    void PlayVideo(string? place, string placementKey);

    bool IsVideoReady(string placementKey, string? place, bool logEvent);
}

/// <summary>Supplies the entry point's manager.</summary>
public interface IOrvoVideoAdsManagerBuilder
{
    IOrvoVideoAdsManager VideoManager();
}
