namespace Velmora.Data;

/// <summary>A business on the season's map: building it, its customers and their milestones.</summary>
public sealed partial class Business(BusinessConfig config, BusinessData data)
{
    private readonly OrderedDictionary<BonusType, UpgradePerk> _breakPointBonuses = [];
    private Breakpoint? _currentBreakpoint;
    private Breakpoint? _lastBreakpoint;

    public event Action<Business>? OnBusinessBuilt;

    public event Action<Business>? OnCustomersAdded;

    /// <summary>A milestone was reached. Its reward, null when it names none, is already claimed.</summary>
    public event Action<Breakpoint, RewardInfo?>? OnBreakpointReached;

    public BusinessConfig BusinessConfig { get; } = config;

    public BusinessData businessData { get; } = data;

    public required GalleryBusiness GalleryBusiness { get; init; }

    public required ActiveBusinessConfig ActiveBusinessConfig { get; init; }

    public int BusinessID => BusinessConfig.Id;

    public string DisplayName => BusinessConfig.DisplayName;

    public double BuildCost => BusinessConfig.BuildCost;

    public int CustomerCount => businessData.CustomerCount;

    public bool IsBuilt => businessData.IsBuilt;

    /// <summary>The customer count of the next milestone; <see cref="int.MaxValue"/> when there is none.</summary>
    public int CurrentBreakpointLevel => _currentBreakpoint?.Level ?? int.MaxValue;

    /// <summary>The customer count of the last milestone reached; 0 before the first.</summary>
    public int LastBreakpointLevel => _lastBreakpoint?.Level ?? 0;

    public int ReachedBreakpointCount { get; private set; }

    /// <summary>The product of the reached milestones' perks, one entry a bonus type.</summary>
    public List<UpgradePerk> BreakPointBonuses => [.. _breakPointBonuses.Values];

    public void Initialize()
    {
        if (IsBuilt)
        {
            InitBreakpoints();
        }
    }

    public bool CanPurchase() => Player.Data.CanAfford(UserData.Currency.Cash, BuildCost);

    public bool Build()
    {
        // Building twice would throw the customers away and count the first milestones again.
        if (IsBuilt || !CanPurchase())
        {
            return false;
        }

        BusinessService.Instance.UnlockBusiness(BusinessID);
        businessData.IsBuilt = true;
        businessData.CustomerCount = 1;
        Player.Data.SpendCurrency(UserData.Currency.Cash, BuildCost);
        OnBusinessBuilt?.Invoke(this);
        InitBreakpoints();
        StartProduction();
        return true;
    }

    /// <summary>Buys customers for the total that the caller worked out. One purchase reaches at most one milestone.</summary>
    public void AddCustomers(int quantity, double cost)
    {
        if (!Player.Data.CanAfford(UserData.Currency.Cash, cost))
        {
            return;
        }

        businessData.CustomerCount += quantity;
        Player.Data.SpendCurrency(UserData.Currency.Cash, cost);
        if (_currentBreakpoint is { } milestone && CustomerCount >= milestone.Level)
        {
            ReachBreakpoint(milestone);
        }

        OnCustomersAdded?.Invoke(this);
        OnProductionDurationChanged();
    }

    public double GetNextUpgradeCostAtLevel(int level, int offset) => BusinessConfig.GetNextUpgradeCostAtLevel(level, offset);

    private void InitBreakpoints()
    {
        _currentBreakpoint = ActiveBusinessConfig.Breakpoints.FirstOrDefault();
        while (_currentBreakpoint is { } milestone && milestone.Level <= CustomerCount)
        {
            UpdateBreakpointBonus(milestone);
            AdvanceBreakpoint();
        }
    }

    private void ReachBreakpoint(Breakpoint milestone)
    {
        GoalService.Instance.OnMilestoneFinished();
        UpdateBreakpointBonus(milestone);
        var reward = RewardUtils.GetRewardInfoByAwardIdList(milestone.RewardIds, OrvoBoxType.None);
        RewardUtils.ClaimReward(reward);
        AdvanceBreakpoint();
        OnBreakpointReached?.Invoke(milestone, reward);
    }

    private void UpdateBreakpointBonus(Breakpoint milestone)
    {
        _breakPointBonuses.Multiply(milestone.Upgrade);
        GalleryBusiness.ProfitBonus(BonusSource.FromMilestone, milestone.Upgrade);
    }

    private void AdvanceBreakpoint()
    {
        _lastBreakpoint = _currentBreakpoint;
        _currentBreakpoint = ActiveBusinessConfig.Breakpoints.ElementAtOrDefault(++ReachedBreakpointCount);
    }
}
