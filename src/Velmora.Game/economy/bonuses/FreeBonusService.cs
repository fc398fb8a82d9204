/*
 * Offers cola when the feature is unlocked and enabled, the day's count is below the cap and the
 * cooldown is over. Initialize works this out from the saved record. A claim or a decline
 * withdraws the offer and saves the time, and one timer brings the offer back when the cooldown
 * ends. All changes of the flag go through SetAvailable, which also raises the event.
 */
namespace Velmora.Service;

/// <summary>The cola that the map offers for a video, with its cooldown and daily cap.</summary>
public sealed class FreeBonusService : Singleton<FreeBonusService>, IManager
{
    private TimerService.TimerTask? _freeBonusCooldownTimer;

    public event Action<bool>? OnFreeBonusStateChanged;

    public bool IsFreeBonusAvailable { get; private set; }

    private static FreeBonusData Record => Player.Progress.FreeBonusData;

    private static FreeBonusConfig? Config => DataManager.Instance.OrvoRemoteConfig.bonus_config.free_bonus;

    public void Initialize()
    {
        if (!Player.Features.IsFreeBonusUnlocked || Config is not { enable: true } config)
        {
            return;
        }

        // An unset time, which a season change leaves, is never today either.
        if (Record.LastObtainTime.Date != GameClock.Now.Date)
        {
            Record.ObtainTimesOfDay = 0;
        }

        if (Record.ObtainTimesOfDay >= config.max_reward_times_per_day)
        {
            return;
        }

        if (GameClock.Now >= CooldownEnd(config))
        {
            EnableFreeBonus();
        }
        else
        {
            SetAvailable(false);
            CooldownFreeBonus(config);
        }
    }

    /// <summary>
    /// Only the pending timer is stopped; the flag and the saved record keep their values.
    /// </summary>
    public void ResetOnContentChanged() => GameClock.Cancel(_freeBonusCooldownTimer);

    public bool TryClaimFreeBonus(RewardConfirmedAction? rewardConfirmedAction)
    {
        if (!IsFreeBonusAvailable || Config is not { } config)
        {
            return false;
        }

        var cola = new RewardItem(PropType.Currency, (int)UserData.Currency.Cola, config.reward_cola_amount);
        var reward = new RewardInfo([cola], OrvoBoxType.None);
        // Nothing is paid here: Claim runs when the receiver calls back, and until then the offer
        // stays available. True means that the offer was open, not that the cola was received.
        rewardConfirmedAction?.Invoke(reward, () => Claim(reward, config));
        return true;
    }

    /// <summary>The player declined: the cooldown starts, but the day's count is not touched.</summary>
    public void LoseCurrentFreeBonus()
    {
        if (IsFreeBonusAvailable && Config is { } config)
        {
            Record.LastObtainTime = GameClock.Now;
            SetAvailable(false);
            CooldownFreeBonus(config);
        }
    }

    /// <summary>
    /// A claim at 10:00 with an interval of 600 seconds gives 10:10. An unset time gives an end far
    /// in the past, so the first offer has no wait.
    /// </summary>
    private static DateTime CooldownEnd(FreeBonusConfig config) => Record.LastObtainTime.AddSeconds(config.interval_time_in_seconds);

    private void Claim(RewardInfo reward, FreeBonusConfig config)
    {
        RewardUtils.ClaimReward(reward);
        // The time has to be saved before the cooldown is armed, because CooldownEnd reads it;
        // with the old time the timer would get a deadline already past.
        Record.LastObtainTime = GameClock.Now;
        Record.ObtainTimesOfDay++;
        SetAvailable(false);
        // With a cap of 3, the third claim brings the count to 3 and no timer is armed, so the
        // offer stays off.
        if (Record.ObtainTimesOfDay < config.max_reward_times_per_day)
        {
            CooldownFreeBonus(config);
        }
    }

    private void CooldownFreeBonus(FreeBonusConfig config) =>
        _freeBonusCooldownTimer = GameClock.ArmOnce(_freeBonusCooldownTimer, CooldownEnd(config), EnableFreeBonus);

    private void EnableFreeBonus() => SetAvailable(true);

    private void SetAvailable(bool available)
    {
        // Listeners hear only real changes, so setting the same state again is silent.
        if (IsFreeBonusAvailable != available)
        {
            IsFreeBonusAvailable = available;
            OnFreeBonusStateChanged?.Invoke(available);
        }
    }
}
