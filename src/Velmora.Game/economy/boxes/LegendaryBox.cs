/*
 * Costs 450 coins, opens while its flag in the store record is set, and draws the normal award
 * list each time.
 */
namespace Velmora.Data.Reward;

/// <summary>The dearer paid box.</summary>
public sealed class LegendaryBox(BoxConfig boxConfig) : BasePaidBox(boxConfig)
{
    public const int CoinsCost = 450;

    public override int GetCoinsCost() => CoinsCost;

    public override bool CanClaim() => Player.Store.CanClaimLegendaryBox;

    public override bool IsSpecialReward() => false;
}
