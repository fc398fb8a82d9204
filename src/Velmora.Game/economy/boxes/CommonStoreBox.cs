namespace Velmora.Data.Reward;

/// <summary>A box on the store's shelf.</summary>
public abstract class CommonStoreBox(BoxConfig boxConfig) : IProp, IResetable
{
    public BoxConfig BoxConfig { get; } = boxConfig;

    /// <summary>A new draw on every read.</summary>
    public virtual RewardInfo RewardInfo =>
        RewardUtils.Draw(IsSpecialReward() ? BoxConfig.SpecialAward : BoxConfig.NormalAward, GetBoxType());

    /// <summary>A new preview of the normal award list on every read.</summary>
    public virtual ChanceOfGettingInfo ChanceOfGettingInfo =>
        RewardUtils.GetChanceOfGettingInfoByAwardIdList(BoxConfig.NormalAward) ?? new();

    public virtual int GetPropId() => BoxConfig.Id;

    public OrvoBoxType GetBoxType() => BoxConfig.BoxType;

    public abstract int GetCoinsCost();

    /// <summary>Whether it can be opened now: it is paid for, or its wait is over.</summary>
    public abstract bool CanClaim();

    /// <summary>Whether the next opening draws the special award list.</summary>
    public abstract bool IsSpecialReward();

    /// <summary>Records an opening, before its reward is applied.</summary>
    public virtual void Claim()
    {
    }

    public virtual void Reset()
    {
    }
}
