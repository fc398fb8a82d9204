namespace Velmora.Data;

/// <summary>What a business is in every season: its prices, its cycle and the perks of its card.</summary>
public sealed class BusinessConfig : IUpgradeableConfig
{
    [Authored] private readonly double _payout;
    [Authored] private readonly ItemRarity _businessRarity = ItemRarity.Common;
    [Authored] private readonly double _costCoefficient;
    [Authored] private readonly List<UpgradePerk> _upgradeBonuses = [];

    [Authored] public int Id { get; }

    [Authored] public string DisplayName { get; } = "";

    /// <summary>The first prices, starting with that of building. Later ones grow from the last by the cost coefficient.</summary>
    [Authored] public IReadOnlyList<double> CostFrom0To100 { get; } = [];

    /// <summary>The seconds of one cycle before any perk.</summary>
    [Authored] public double Duration { get; }

    [Authored] public int CommonCharacterId { get; }

    [Authored] public int RareCharacterId { get; }

    /// <summary>The cash of one cycle for one customer before any perk.</summary>
    public double BaseProfit => _payout;

    public double BuildCost => CostFrom0To100[0];

    public IReadOnlyList<UpgradePerk> GetUpgradeBonuses() => _upgradeBonuses;

    public ItemRarity GetItemRarity() => _businessRarity;

    public int GetPropId() => Id;

    /// <summary>The price at a level, counted from 1.</summary>
    public double costAtLevel(int level) => level <= CostFrom0To100.Count
        ? CostFrom0To100[level - 1]
        : CostFrom0To100[^1] * Math.Pow(_costCoefficient, level - CostFrom0To100.Count);

    /// <summary>The sum of the prices of the <paramref name="offset"/> levels after <paramref name="level"/>.</summary>
    public double GetNextUpgradeCostAtLevel(int level, int offset) =>
        Enumerable.Range(level + 1, Math.Max(0, offset)).Sum(costAtLevel);
}
