/*
 * Opens for nothing once four hours have passed since the opening time saved in the store record.
 * Claim saves a new time and restarts the countdown; both Claim and the timer's end report
 * availability. That state is read from the timer, not from the saved time, so the constructor
 * must re-arm a wait that is still running. The reward has to be read before Claim, because its
 * extra cola is counted from the previous opening.
 */
namespace Velmora.Data.Reward;

/// <summary>The box that opens every few hours for nothing, with extra cola for each hour that it was left waiting.</summary>
public sealed class FreeBox : CommonStoreBox
{
    public const int CountDownHours = 4;
    public const int MaxRevenueHours = 24;
    public const int MaxValueInRevenueHours = 12;
    public const int MinValueInRevenueHours = 8;

    public Action<bool>? OnFreeBoxAvailableStateChanged;

    /// <summary>
    /// 24 - 4 = 20 hours at most earn extra cola.
    /// </summary>
    private const int MaxExtraHours = MaxRevenueHours - CountDownHours;

    private TimerService.TimerTask? _storeFreeBoxTimerTask;

    public FreeBox(BoxConfig boxConfig)
        : base(boxConfig)
    {
        // A box never opened gives null here, the comparison is false and no countdown starts.
        if (SinceLastOpening <= MaxTimeSpan)
        {
            StartCountdown();
        }
    }

    public TimeSpan MaxTimeSpan => TimeSpan.FromHours(CountDownHours);

    /// <summary>The smallest time span when no wait has run since the launch.</summary>
    public TimeSpan RemainTimeSpan => GameClock.Remaining(_storeFreeBoxTimerTask);

    /// <summary>
    /// Without a timer the remaining time is the smallest time span, so the box counts as
    /// available.
    /// </summary>
    public bool IsStoreFreeBoxAvailable => RemainTimeSpan <= TimeSpan.Zero;

    public override RewardInfo RewardInfo
    {
        get
        {
            var reward = base.RewardInfo;
            AddWaitingBonus(reward.RewardItems);
            return reward;
        }
    }

    public override ChanceOfGettingInfo ChanceOfGettingInfo
    {
        get
        {
            var summary = base.ChanceOfGettingInfo;
            // The preview shows the best case, 20 hours at 12 cola, which is 240 more.
            summary.MaxNumOfColas += MaxExtraHours * MaxValueInRevenueHours;
            return summary;
        }
    }

    /// <summary>Null when it was never opened.</summary>
    private static TimeSpan? SinceLastOpening =>
        Player.Store.FreeBoxLastOpenTime == DateTime.MinValue ? null : GameClock.Now - Player.Store.FreeBoxLastOpenTime;

    public override int GetCoinsCost() => 0;

    public override bool CanClaim() => IsStoreFreeBoxAvailable;

    public override bool IsSpecialReward() => false;

    public override void Claim()
    {
        // The countdown's deadline is computed from this time, so it must be saved first.
        Player.Store.FreeBoxLastOpenTime = GameClock.Now;
        StartCountdown();
        OnFreeBoxAvailableStateChanged?.Invoke(IsStoreFreeBoxAvailable);
    }

    public override void Reset() => GameClock.Cancel(_storeFreeBoxTimerTask);

    private static void AddWaitingBonus(List<RewardItem> items)
    {
        // Whole hours count: 7.5 hours give 7 - 4 = 3, and 30 hours give 26, cut to 20. A box
        // never opened gives -4 and so no bonus.
        var extraHours = Math.Min((int)(SinceLastOpening?.TotalHours ?? 0) - CountDownHours, MaxExtraHours);
        var index = items.FindIndex(item => item.IsColaReward);
        // The bonus only tops up the first cola item of at least 1; a draw without one gets
        // nothing extra.
        if (extraHours >= 1 && index >= 0 && items[index].RewardAmount >= 1)
        {
            // One rate is drawn for all the hours, so 3 hours at a rate of 9 add 27 cola.
            var perHour = (int)Rng.Range((float)MinValueInRevenueHours, MaxValueInRevenueHours);
            items[index] = items[index] with { RewardAmount = items[index].RewardAmount + (extraHours * perHour) };
        }
    }

    private void StartCountdown() =>
        _storeFreeBoxTimerTask = GameClock.ArmOnce(
            _storeFreeBoxTimerTask, Player.Store.FreeBoxLastOpenTime + MaxTimeSpan, OnStoreFreeBoxAvailable);

    private void OnStoreFreeBoxAvailable() => OnFreeBoxAvailableStateChanged?.Invoke(IsStoreFreeBoxAvailable);
}
