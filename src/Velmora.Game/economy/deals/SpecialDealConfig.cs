namespace Velmora.Data.Bonus;

/// <summary>The game's side of the special deals. The server switches each on and prices it.</summary>
public sealed class SpecialDealConfig : DataAsset
{
    [Authored] public IReadOnlyList<SpecialDealLocalItemConfig> SpecialDealItems { get; } = [];
}
