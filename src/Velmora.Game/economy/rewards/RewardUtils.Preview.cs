namespace Velmora.Utils;

// The most that an award list can give, for the store's box preview.
public static partial class RewardUtils
{
    /// <summary>The largest amounts of each award, summed over the list; null when the list is empty.</summary>
    public static ChanceOfGettingInfo? GetChanceOfGettingInfoByAwardIdList(string? awardIdList)
    {
        if (string.IsNullOrEmpty(awardIdList))
        {
            return null;
        }

        var summary = new ChanceOfGettingInfo();
        foreach (var awardId in DataText.Ids(awardIdList))
        {
            var largest = new Dictionary<ChanceOfGettingType, double>();
            foreach (var row in DataManager.Instance.GetRewardItemsConfigByID(awardId) ?? [])
            {
                SumChanceOfGetting(row, largest, summary);
            }

            summary.MaxNumOfCards += (int)Math.Round(largest.GetValueOrDefault(ChanceOfGettingType.Cards));
            summary.MaxNumOfColas += (int)Math.Round(largest.GetValueOrDefault(ChanceOfGettingType.Colas));
            summary.MaxNumOfCash += largest.GetValueOrDefault(ChanceOfGettingType.Cash);
        }

        return summary;
    }

    /// <summary>Folds one row into the largest amounts of its award and into the summary's characters.</summary>
    public static void SumChanceOfGetting(
        RewardItemConfig row, Dictionary<ChanceOfGettingType, double> largest, ChanceOfGettingInfo summary)
    {
        var award = new AwardText(row.AwardInfo);
        var (kind, amount) = (award.PropType, award.IsPool ? UserData.Currency.None : (UserData.Currency)award.Id) switch
        {
            (PropType.BusinessCard or PropType.CharacterCard, _) => (ChanceOfGettingType.Cards, award.MaxAmount),
            (PropType.Currency, UserData.Currency.Cola) => (ChanceOfGettingType.Colas, award.MaxAmount),
            (PropType.Currency, UserData.Currency.Cash) => (ChanceOfGettingType.Cash, award.ToCash(award.MaxAmount)),
            _ => (ChanceOfGettingType.None, 0),
        };
        if (kind != ChanceOfGettingType.None)
        {
            largest[kind] = Math.Max(amount, largest.GetValueOrDefault(kind));
        }

        if (award.PropType is PropType.Character or PropType.CharacterCard)
        {
            summary.ChanceOfGettingCharacterIds = [.. summary.ChanceOfGettingCharacterIds.Union(DataText.Ids(award.IdList))];
        }
    }

    /// <summary>Brings a summary's cash up to date with the current revenue.</summary>
    public static void RefreshChanceOfGettingCashAmount(string awardIdList, ref ChanceOfGettingInfo summary) =>
        summary.MaxNumOfCash = GetChanceOfGettingInfoByAwardIdList(awardIdList)?.MaxNumOfCash ?? 0;
}
