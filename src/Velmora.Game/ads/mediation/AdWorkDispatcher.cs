/*
 * Connects the request strategy, the per-id request state and the cache. Apply hands a model to
 * all three and has to succeed before anything else works, because the other operations check for
 * the model first. Request turns the strategy's candidates into adapter loads, whose outcomes come
 * back through OnRequestBegin and OnRequestFinished, and a failure starts another round. ShowBest
 * takes ads out of the cache until an adapter can show one. Subclasses supply the format's own
 * load, show and reporting steps.
 */
using System.Diagnostics.CodeAnalysis;
using OrvoAdsHelper;
using OrvoAdsPlatform;

namespace OrvoAdsMediation;

/// <summary>Asks adapters to load, books fills and failures, and picks the ad to show. Does nothing without a model.</summary>
public abstract class AdWorkDispatcher<TNetwork>(
    AdRequestStrategy<TNetwork> strategy, AdRequestState<TNetwork> requestState, AdCache<TNetwork> cache)
    where TNetwork : struct, Enum
{
    private IAdModel<TNetwork>? mConfig;

    public AdRequestStrategy<TNetwork> Strategy => strategy;

    public AdRequestState<TNetwork> RequestState => requestState;

    internal AdCache<TNetwork> Cache => cache;

    public void OnRequestBegin(string? placementId)
    {
        if (mVerifyConfig())
        {
            requestState.OnBeginRequest(placementId);
        }
    }

    public void OnRequestFinished(TNetwork platform, string? placementId, bool success)
    {
        if (!mVerifyConfig())
        {
            return;
        }

        // The outcome is booked before any new request: the strategy accepts only Idle ids that
        // are neither cached nor capped, so it must see this result first.
        requestState.OnFinishRequest(platform, placementId, success);
        if (success)
        {
            CacheReady(platform, placementId);
        }

        // A failure looks for other sources, as the failed id is now in CalmDown or Disable. A
        // fill normally ends the round, but one whose id has used up its cap asks for more.
        if (!success || (placementId.IsValid() && cache.IsCapReached(placementId)))
        {
            Request(AdPlacements.Global);
        }
    }

    /// <summary>Asks all candidates at once; the adapters keep their own limits.</summary>
    internal void Request(string placementKey)
    {
        if (!mVerifyConfig())
        {
            return;
        }

        var candidates = strategy.OrderedRequestCandidates(placementKey);
        for (var i = 0; i < candidates.Count; i++)
        {
            if (mGetTurk(candidates[i].Platform) is { } turk)
            {
                LoadIfPossible(turk, candidates[i].PlacementId);
            }
        }
    }

    /// <summary>Shows the best cached ad, dropping those that can no longer be shown. Returns its adapter, if one showed.</summary>
    protected OrvoAdTurk? ShowBest(string placementKey)
    {
        // Each pass takes the item out of the cache before testing it, so an ad that cannot be
        // shown is not met again and the loop ends when nothing is left.
        while (cache.Take(GetTopPriorityReady(placementKey)) is { } item)
        {
            if (mGetTurk(item.platform) is not { } turk)
            {
                return null;
            }

            if (CanShow(turk, item.placementId))
            {
                Show(turk, item.placementId, placementKey);
                return turk;
            }
        }

        return null;
    }

    /// <summary>The first cached source in configuration order, else any cached ad.</summary>
    internal AdCacheItem<TNetwork>? GetTopPriorityReady(string placementKey)
    {
        if (!mVerifyConfig() || mConfig.Placements.Find(placementKey) is not { } placement)
        {
            return null;
        }

        // The query is lazy and stops at the first source with a cached ad. If sources A, B and C
        // are configured and only B and C are cached, B is chosen. GetAny covers ads cached under
        // ids that this key does not list.
        return placement.Sources.Select(source => cache.Get(source.PlacementId)).FirstOrDefault(item => item is not null)
            ?? cache.GetAny();
    }

    /// <summary>Takes a model's settings; what is cached, and how each id has fared, stay.</summary>
    protected bool Apply([NotNullWhen(true)] IAdModel<TNetwork>? model)
    {
        // Stored before the check, so a null model also clears the previous one, and later calls
        // report the missing configuration and do nothing.
        mConfig = model;
        if (!mVerifyConfig())
        {
            return false;
        }

        cache.Config(mConfig.Placements, mConfig.Management?.cap_reset_interval ?? 0);
        // Passes the method itself, so limits are looked up in the model at each use.
        requestState.Config(mConfig.SettingsOf);
        strategy.ConfigComponents(mConfig, requestState, cache);
        return model is not null;
    }

    protected abstract void LoadIfPossible(OrvoAdTurk turk, string placementId);

    protected abstract bool CanShow(OrvoAdTurk turk, string placementId);

    protected abstract void Show(OrvoAdTurk turk, string placementId, string placementKey);

    protected abstract void CacheReady(TNetwork platform, string? placementId);

    protected abstract void ReportMissingConfig();

    private static OrvoAdTurk? mGetTurk(TNetwork platform) => OrvoAdTurkBuilder.Instance.GetAdTurk(Enum.GetName(platform));

    /// <summary>
    /// The attribute lets callers use mConfig without a null check after a true result. Each failed
    /// check also reports the missing configuration.
    /// </summary>
    [MemberNotNullWhen(true, nameof(mConfig))]
    private bool mVerifyConfig()
    {
        if (mConfig is null)
        {
            ReportMissingConfig();
        }

        return mConfig is not null;
    }
}
