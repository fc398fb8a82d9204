namespace Velmora.Data;

// Time that passes without frames: the player was away, or bought a time skip.
public sealed partial class Business
{
    /// <summary>What an automated business earned up to the time; null when no whole cycle ended.</summary>
    public MissedRevenueInfo? GetMissedRevenueInfo(DateTime endTime)
    {
        if (!HasCycleStart || endTime < CycleStart + CycleLength)
        {
            return null;
        }

        var boostEnd = Player.Progress.DoubleCashEndTime;
        var boosted = WholeCyclesUntil(endTime < boostEnd ? endTime : boostEnd);
        var plain = WholeCyclesUntil(endTime) - boosted;
        var perCycle = PerSecondRevenue * ProductionDuration / DoubleCashService.Instance.CurrentDoubleCashProfit;
        return new MissedRevenueInfo(boosted, plain, boosted * DoubleCashService.MaxDoubleCashProfit * perCycle, plain * perCycle);
    }

    /// <summary>Consumes the cycles that were paid; the running one keeps its phase.</summary>
    public void AwayResumeBusiness(MissedRevenueInfo info)
    {
        CycleStart += CycleLength * (info.cyclesWithBonus + info.cyclesWithountBonus);
        ArmProductionTimer();

        // Left behind by the pause, the batch timer would catch up with an empty collection in every frame.
        if (_minIntervalCollectionTask is not null)
        {
            StopBatching();
            StartBatching();
        }
    }

    /// <summary>Moves the running cycle on. The cash of the skipped time is the shop's to pay.</summary>
    public void SkipTime(float timeInHours)
    {
        if (!IsBuilt || !HasCycleStart)
        {
            return;
        }

        CycleStart -= TimeSpan.FromHours(timeInHours);
        if (hasAutoCollect)
        {
            CycleStart += CycleLength * WholeCyclesUntil(GameClock.Now);
        }

        if (_productionTimeTask is not null)
        {
            ArmProductionTimer();
        }
    }
}
