/*
 * Keeps a small state machine for each placement id: a request moves it to Requesting, a success
 * back to Idle, and a failure to CalmDown or, at a limit, to Disable. The strategy asks State
 * before it picks a source, and the dispatcher reports starts and finishes. The four dictionaries
 * are keyed by placement id and filled on first use, so an unknown id counts as Idle. No timer
 * runs; the clock is compared when State is called.
 */
using OrvoAdsHelper;

namespace OrvoAdsMediation;

/// <summary>Tracks requests and failures by placement id alone; the network only chooses the limits.</summary>
public abstract class AdRequestState<TNetwork> where TNetwork : struct, Enum
{
    private const int mDefaultFailRetryInterval = 90;
    private const int mDefaultMaxContinousFailTimes = 5;
    private const int mDefaultMaxTotalFailTimes = 15;

    private readonly Dictionary<string, PlacementIDState> mStates = [];
    private readonly Dictionary<string, double> mLastFailTime = [];
    private readonly Dictionary<string, int> mContinousFailedTimes = [];
    private readonly Dictionary<string, int> mTotalFailTimes = [];
    /// <summary>
    /// Until Config is called this yields no settings, so the limits fall back to the defaults.
    /// </summary>
    private Func<TNetwork, AdNetworkSettings?> mSDKsConfig = _ => null;

    protected IReadOnlyDictionary<string, PlacementIDState> States => mStates;

    public void Config(Func<TNetwork, AdNetworkSettings?> settingsOf) => mSDKsConfig = settingsOf;

    /// <summary>Reading the state is what ends a calm-down.</summary>
    public PlacementIDState State(TNetwork platform, string placementId)
    {
        var state = mStates.SafeGetValue(placementId, PlacementIDState.Idle);
        // The failure time is present here: OnFinishRequest stores it together with CalmDown, and
        // the code that drops it also moves the id out of CalmDown.
        if (state == PlacementIDState.CalmDown &&
            Time.Real - mLastFailTime[placementId] >= getFailedRetryInterval(platform))
        {
            return mStates[placementId] = PlacementIDState.Idle;
        }

        return state;
    }

    public void OnBeginRequest(string? placementId) => mStates.SafeSet(placementId, PlacementIDState.Requesting);

    public void OnFinishRequest(TNetwork platform, string? placementId, bool success)
    {
        if (placementId.IsNullOrEmpty())
        {
            return;
        }

        if (success)
        {
            mLastFailTime.SafeRemove(placementId);
            mContinousFailedTimes[placementId] = 0;
            mStates[placementId] = PlacementIDState.Idle;
            return;
        }

        var inARow = mContinousFailedTimes[placementId] = mContinousFailedTimes.SafeGetValue(placementId, 0) + 1;
        var total = mTotalFailTimes[placementId] = mTotalFailTimes.SafeGetValue(placementId, 0) + 1;
        // With the defaults, four failures in a row give CalmDown and the fifth gives Disable. A
        // success clears only the run, so scattered failures still disable the id at the
        // fifteenth.
        var mayRetry = inARow < getMaxContinoursFailTimes(platform) && total < getMaxTotalFailTimes(platform);
        mStates[placementId] = mayRetry ? PlacementIDState.CalmDown : PlacementIDState.Disable;
        mLastFailTime[placementId] = Time.Real;
    }

    /// <summary>Forgets every failure, also of disabled ids. Requests under way stay.</summary>
    public void ResetState()
    {
        mLastFailTime.Clear();
        mContinousFailedTimes.Clear();
        mTotalFailTimes.Clear();
        // The list is a snapshot, so the loop does not write to the dictionary it is walking.
        foreach (var (placementId, _) in mStates.Where(entry => entry.Value != PlacementIDState.Requesting).ToList())
        {
            mStates[placementId] = PlacementIDState.Idle;
        }
    }

    public int getFailedRetryInterval(TNetwork platform) =>
        PositiveOr(mSDKsConfig(platform)?.id_failure_retry_interval, mDefaultFailRetryInterval);

    public int getMaxContinoursFailTimes(TNetwork platform) =>
        PositiveOr(mSDKsConfig(platform)?.id_max_continous_failure_count, mDefaultMaxContinousFailTimes);

    public int getMaxTotalFailTimes(TNetwork platform) =>
        PositiveOr(mSDKsConfig(platform)?.id_max_failure_count, mDefaultMaxTotalFailTimes);

    /// <summary>
    /// A missing setting compares as false against 0, so null, zero and negative values all give
    /// the fallback.
    /// </summary>
    private static int PositiveOr(int? setting, int fallback) => setting > 0 ? setting.Value : fallback;
}
