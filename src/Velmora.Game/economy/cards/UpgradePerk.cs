namespace Velmora.Data;

/// <summary>A factor on one bonus type. All perks of a type multiply.</summary>
public sealed record UpgradePerk(BonusType UpgradeBonusType, double UpgradeBonusAmount);
