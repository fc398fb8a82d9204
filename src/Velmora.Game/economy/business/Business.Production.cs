namespace Velmora.Data;

// Production cycles, collecting and automation.
public sealed partial class Business : IResetable
{
    /// <summary>Cycles of this many seconds or fewer are paid in batches, so that the HUD is not flooded.</summary>
    public const double MinCollectionIntervalTime = 0.5;

    private TimerService.TimerTask? _productionTimeTask;
    private TimerService.TimerTask? _minIntervalCollectionTask;
    private double _cachedOnCollectedAmount;
    private bool _isRetired;

    /// <summary>A cycle ended; nothing is collected yet.</summary>
    public event Action<Business>? OnProductionCompleted;

    public event Action<Business>? OnCollected;

    public event Action<Business>? OnAutoCollectUnlocked;

    public bool hasAutoCollect => businessData.HasAutoCollect;

    /// <summary>A finished cycle waits for the player to collect it.</summary>
    public bool _isCashWaiting => businessData.IsCashWaiting;

    public double ProductionRevenue => GalleryBusiness.ProductionRevenue;

    public double ProductionDuration => GalleryBusiness.Duration;

    /// <summary>What the business earns by itself: nothing until it is automated.</summary>
    public double PerSecondRevenue => hasAutoCollect ? ProductionRevenue / ProductionDuration : 0;

    public bool IsProducing => _productionTimeTask?.RemainingTime > TimeSpan.Zero;

    /// <summary>The running cycle's progress from 0 to 1; 1 while cash waits.</summary>
    public float ProductingPercent => IsProducing ? _productionTimeTask!.ProgressPercent : _isCashWaiting ? 1 : 0;

    private DateTime CycleStart
    {
        get => businessData.ProductionStartingTime;
        set => businessData.ProductionStartingTime = value;
    }

    private bool HasCycleStart => CycleStart != DateTime.MinValue;

    private TimeSpan CycleLength => TimeSpan.FromSeconds(ProductionDuration);

    public AutoCollectInfo GetAutoCollectInfo() => ActiveBusinessConfig.AutoCollectInfo;

    /// <summary>Starts a cycle or resumes the saved one. Whole automated cycles that passed without a timer go unpaid.</summary>
    public void StartProduction()
    {
        if (!HasCycleStart)
        {
            CycleStart = GameClock.Now;
        }
        else if (hasAutoCollect)
        {
            CycleStart += CycleLength * WholeCyclesUntil(GameClock.Now);
        }

        ArmProductionTimer();
    }

    public void HandleProductionComplete()
    {
        if (StopIfRetired())
        {
            return;
        }

        businessData.IsCashWaiting = !hasAutoCollect;
        OnProductionCompleted?.Invoke(this);
        if (!hasAutoCollect)
        {
            CycleStart = DateTime.MinValue;
            return;
        }

        if (_productionTimeTask is { IsRepetitive: true } timer)
        {
            CycleStart = timer.ScheduledTime - timer.InitialRemainingTime;
        }
        else
        {
            // Automation was bought while this cycle ran on a one-shot timer.
            StartProduction();
        }

        CollectProduction(directly: ProductionDuration > MinCollectionIntervalTime);
    }

    /// <summary>Credits one cycle, at once or with the next batch.</summary>
    public void CollectProduction(bool directly)
    {
        if (directly)
        {
            StopBatching();
            Player.Data.AddCurrency(UserData.Currency.Cash, ProductionRevenue);
            MarkCollected();
        }
        else
        {
            _cachedOnCollectedAmount += ProductionRevenue;
            StartBatching();
        }

        if (!hasAutoCollect)
        {
            StartProduction();
        }
    }

    /// <summary>Moves the end of the running cycle after a speed perk.</summary>
    public void OnProductionDurationChanged()
    {
        if (IsProducing && _productionTimeTask!.InitialRemainingTime != CycleLength)
        {
            ArmProductionTimer();
        }
    }

    public bool CanUnlockAutoCollect()
    {
        var terms = GetAutoCollectInfo();
        return terms.IsSupportAutoCollect
            && Player.Data.CanAfford(UserData.Currency.Cash, terms.AutoCollectCost)
            && CharacterService.Instance.FindCharacterById(terms.AutoCollectCharacterId) is { } character
            && character.IsUnlocked()
            && character.GetCurrentLevel() >= terms.RequiredCharacterLevel;
    }

    public void UnlockAutoCollect()
    {
        if (hasAutoCollect || !CanUnlockAutoCollect())
        {
            return;
        }

        Player.Data.SpendCurrency(UserData.Currency.Cash, GetAutoCollectInfo().AutoCollectCost);
        businessData.HasAutoCollect = true;
        if (!IsProducing)
        {
            if (_isCashWaiting)
            {
                CollectProduction(directly: true);
            }

            StartProduction();
        }

        OnAutoCollectUnlocked?.Invoke(this);
    }

    public void CancelProduction() => GameClock.Cancel(_productionTimeTask);

    public void Reset()
    {
        CancelProduction();
        GameClock.Cancel(_minIntervalCollectionTask);
        _cachedOnCollectedAmount = 0;
        _isRetired = true;
    }

    // A repeating timer that was already due in the frame of the season change fires once more and is armed again.
    private bool StopIfRetired()
    {
        if (_isRetired)
        {
            Reset();
        }

        return _isRetired;
    }

    private void OnMinIntervalCollectionTaskComplete()
    {
        if (StopIfRetired())
        {
            return;
        }

        Player.Data.AddCurrency(UserData.Currency.Cash, _cachedOnCollectedAmount);
        _cachedOnCollectedAmount = 0;
        MarkCollected();
    }

    private void MarkCollected()
    {
        GoalService.Instance.OnBusinessCollection(this);
        businessData.IsCashWaiting = false;
        businessData.NumOfCollect++;
        OnCollected?.Invoke(this);
    }

    private void StartBatching() => _minIntervalCollectionTask ??= TimerService.Instance.AddTimerTask(
        GameClock.Now, GameClock.Now.AddSeconds(MinCollectionIntervalTime), OnMinIntervalCollectionTaskComplete, repetitive: true);

    private void StopBatching()
    {
        GameClock.Cancel(_minIntervalCollectionTask);
        _minIntervalCollectionTask = null;
    }

    private void ArmProductionTimer() =>
        _productionTimeTask = GameClock.Arm(
            _productionTimeTask, CycleStart, CycleStart + CycleLength, HandleProductionComplete, hasAutoCollect);

    private int WholeCyclesUntil(DateTime time) => Math.Max(0, (int)((time - CycleStart) / CycleLength));
}
