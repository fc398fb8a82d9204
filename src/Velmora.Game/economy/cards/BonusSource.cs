namespace Velmora.Data;

/// <summary>Where a factor in a business's bonus table comes from.</summary>
public enum BonusSource
{
    FromMilestone,
    FromCharacterUpgrade,
    FromBusinessUpgrade,
}
