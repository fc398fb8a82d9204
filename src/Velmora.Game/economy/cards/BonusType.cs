namespace Velmora.Data;

/// <summary>What a perk multiplies.</summary>
public enum BonusType
{
    None,
    RevenueProfit,
    SpeedProfit,
    TapPowerProfit,
}
