namespace Velmora.Data.Reward;

/// <summary>The cheaper paid box. Its first opening draws the special award list.</summary>
public sealed class GoldBox(BoxConfig boxConfig) : BasePaidBox(boxConfig)
{
    public const int CoinsCost = 70;

    public override int GetCoinsCost() => CoinsCost;

    public override bool CanClaim() => Player.Store.CanClaimGoldBox;

    public override bool IsSpecialReward() => Player.Store.IsFirstOpenGoldBox;
}
