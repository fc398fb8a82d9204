/*
 * Plays videos of a network that fetches them by itself, and passes its news to the Videos
 * reporter. InitVideo collects the placement ids and starts the network once. From then on the two
 * content handlers report loads and empty answers for configured placements, and PlayVideo reports
 * the start and the end of a show through queued callbacks.
 */
using OrvoAdsHelper;
using OrvoVideoAds;

namespace OrvoAdsPlatform;

/// <summary>Videos only, and never requested: the network fetches every placement and announces how that went.</summary>
public sealed class OrvoAdUnityTurk : OrvoAdTurk
{
    // Main thread only: the handlers consult it in what they queue.
    private readonly List<string> mAllVideoPlacementIds = [];
    /// <summary>
    /// Set once, from the first valid app id, and then doubles as the mark that the start was
    /// attempted. It is set before the support check, so an unsupported platform is not tried
    /// again.
    /// </summary>
    private string? mGameId;

    public override string Platform => nameof(OrvoVideoAdType.unity);

    private static IUnityNetwork Sdk => App.Service<IUnityNetwork>();

    public override void InitVideo(OrvoVideoInitializationSDK videoConfig, List<string> videoPlacementIds)
    {
        // Comes before the early return, so a later call still adds its placements although the
        // network is started only once.
        mAllVideoPlacementIds.AddRange(videoPlacementIds);
        if (videoConfig.app_id.IsNullOrEmpty() || mGameId is not null)
        {
            return;
        }

        mGameId = videoConfig.app_id;
        if (Sdk.IsSupported)
        {
            Sdk.SetMetadata("gdpr", "consent", "true");
            Sdk.Initialize(mGameId, testMode: false);
            Sdk.ContentReady += onPlacementContentReady;
            Sdk.ContentStateChanged += onPlacementContentStateChanged;
        }
    }

    public override bool CanPlayVideo(string placement) => Sdk.IsReady(placement);

    public override void PlayVideo(string placement)
    {
        if (!CanPlayVideo(placement))
        {
            Videos.NotPlayable(placement);
        }
        else if (Sdk.GetContent(placement) is IUnityShowableAd ad)
        {
            // Both callbacks go through Queue, so the reporter is called from the queued work and
            // not inside the network's callback.
            ad.Show(() => Queue(() => Videos.Started(placement)), result => Queue(() => ReportEnd(placement, result)));
        }
        else
        {
            Videos.WillShow(placement, "did not find the ShowAdPlacementContent");
        }
    }

    /// <summary>
    /// Skipped and Finished both close the video, but only Finished pays: Skipped gives rewarded
    /// false. Any other result reports nothing.
    /// </summary>
    private void ReportEnd(string id, UnityShowResult result)
    {
        switch (result)
        {
            case UnityShowResult.Failed:
                Videos.WillShow(id, "show fail");
                break;
            case UnityShowResult.Skipped or UnityShowResult.Finished:
                Videos.Closed(id, rewarded: result == UnityShowResult.Finished);
                break;
        }
    }

    private void onPlacementContentReady(IUnityContent content)
    {
        if (content.State == UnityContentState.Ready && content.PlacementId.IsValid())
        {
            QueueIfConfigured(content.PlacementId, Videos.Loaded);
        }
    }

    private void onPlacementContentStateChanged(IUnityContent content)
    {
        if (content.State == UnityContentState.NoFill)
        {
            QueueIfConfigured(content.PlacementId, id => Videos.LoadFailed(id, nameof(UnityContentState.NoFill)));
        }
    }

    /// <summary>
    /// The list is checked inside the queued action, which keeps it on the main thread and lets ids
    /// added in the meantime count. Content for an id that was not configured is dropped without a
    /// report.
    /// </summary>
    private void QueueIfConfigured(string id, Action<string> report) => Queue(() =>
    {
        if (mAllVideoPlacementIds.Contains(id))
        {
            report(id);
        }
    });
}
