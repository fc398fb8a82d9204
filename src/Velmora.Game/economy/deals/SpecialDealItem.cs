namespace Velmora.Data.Bonus;

/// <summary>A deal that was put on offer. Its reward is drawn once, so the player gets what the dialog showed.</summary>
public sealed class SpecialDealItem(SpecialDealData data, SpecialDealRemoteItemConfig remote, SpecialDealLocalItemConfig local)
{
    public int SpecialDealID => local.SpecialDealID;

    public RewardInfo RewardInfo { get; } = local.DrawReward();

    /// <summary>The one saved record, which describes the deal that triggered last.</summary>
    public SpecialDealData SpecialDealData { get; } = data;

    public double OldPrice => remote.old_price;

    public double NewPrice => remote.new_price;

    public string ProductId => remote.product_id;
}
