namespace Velmora.Data;

/// <summary>What one upgrade changed, for the views that celebrate it.</summary>
public sealed class UpgradeBonusInfo
{
    public BonusType BonusType { get; init; }

    /// <summary>The card's total of that type before the upgrade.</summary>
    public double OldBonusAmount { get; init; }

    /// <summary>The factor that the new level adds.</summary>
    public double NextLevelProfit { get; init; }

    public InfluenceType InfluenceType { get; init; }

    public int InfluenceBusinessId { get; init; }
}
