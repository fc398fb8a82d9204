namespace Velmora.Data.Busniess;

/// <summary>The card side of a business. It outlives seasons and holds the factors behind revenue and cycle time.</summary>
public sealed class GalleryBusiness(GalleryBusinessData? data, BusinessConfig config) : CommonUpgradeable(data, config)
{
    private readonly Dictionary<BonusSource, Dictionary<BonusType, UpgradePerk>> _bonusDictionary = [];
    private Factors _loggedRevenueFactors;
    private Factors _loggedSpeedFactors;

    public BusinessConfig BusinessConfig { get; } = config;

    /// <summary>The saved card; null while it is locked.</summary>
    public GalleryBusinessData? GalleryBusinessData
    {
        get => (GalleryBusinessData?)UpgradeableData;
        set => UpgradeableData = value;
    }

    /// <summary>The cash of one cycle: for all its customers when it is built on the map, else for one.</summary>
    public double ProductionRevenue
    {
        get
        {
            var (milestone, character, card) = ReadFactors(BonusType.RevenueProfit, "RevenueProfit", ref _loggedRevenueFactors);
            var revenue = BusinessConfig.BaseProfit * milestone * character * card
                * DoubleCashService.Instance.CurrentDoubleCashProfit;
            return MapBusiness is { IsBuilt: true } business ? revenue * business.CustomerCount : revenue;
        }
    }

    /// <summary>The seconds of one cycle.</summary>
    public double Duration
    {
        get
        {
            var (milestone, character, card) = ReadFactors(BonusType.SpeedProfit, "SpendProfit", ref _loggedSpeedFactors);
            return BusinessConfig.Duration / milestone / character / card;
        }
    }

    private Business? MapBusiness => BusinessService.Instance.FindBusinessInMapById(PropId);

    public override UpgradeableType GetUpgradeableType() => UpgradeableType.Business;

    /// <summary>Multiplies a perk into the bonus table.</summary>
    public void ProfitBonus(BonusSource source, UpgradePerk perk)
    {
        if (!_bonusDictionary.TryGetValue(source, out var totals))
        {
            _bonusDictionary[source] = totals = [];
        }

        totals.Multiply(perk);
        if (perk.UpgradeBonusType == BonusType.SpeedProfit)
        {
            MapBusiness?.OnProductionDurationChanged();
        }
    }

    /// <summary>One factor of the bonus table; 1 when absent.</summary>
    public double GetRevenueProfit(BonusSource source, BonusType type) =>
        _bonusDictionary.TryGetValue(source, out var totals) ? totals.Factor(type) : 1;

    protected override void OnNumOfCardChanged() => BusinessService.Instance.OnBusinessCardChanged?.Invoke(this);

    private Factors ReadFactors(BonusType type, string logName, ref Factors logged)
    {
        var factors = new Factors(
            GetRevenueProfit(BonusSource.FromMilestone, type),
            GetRevenueProfit(BonusSource.FromCharacterUpgrade, type),
            GetRevenueProfit(BonusSource.FromBusinessUpgrade, type));
        if (factors != logged)
        {
            logged = factors;
            Log.Info($"BusinessId:{PropId} ;milestone{logName}:{factors.Milestone}"
                + $" ;character{logName}:{factors.Character} ;business{logName}:{factors.Card}");
        }

        return factors;
    }

    private readonly record struct Factors(double Milestone, double Character, double Card);
}
