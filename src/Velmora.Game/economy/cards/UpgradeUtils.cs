namespace Velmora.Utils;

/// <summary>Arithmetic on perks.</summary>
public static class UpgradeUtils
{
    /// <summary>The product of the perks of one type; 1 when there is none.</summary>
    public static double UpgradePerkSum(IEnumerable<UpgradePerk>? perks, BonusType type) =>
        (perks ?? []).Where(perk => perk.UpgradeBonusType == type).Aggregate(1.0, (total, perk) => total * perk.UpgradeBonusAmount);

    /// <summary>Multiplies a perk into the running total of its type.</summary>
    public static void Multiply(this IDictionary<BonusType, UpgradePerk> totals, UpgradePerk perk)
    {
        var type = perk.UpgradeBonusType;
        totals[type] = new UpgradePerk(type, totals.Factor(type) * perk.UpgradeBonusAmount);
    }

    /// <summary>The running total of a type; 1 when no perk of it was multiplied in.</summary>
    public static double Factor(this IDictionary<BonusType, UpgradePerk> totals, BonusType type) =>
        totals.TryGetValue(type, out var total) ? total.UpgradeBonusAmount : 1;
}
