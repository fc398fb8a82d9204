namespace Velmora.Utils;

/// <summary>Draws rewards from the season's award table and applies them to the player.</summary>
public static partial class RewardUtils
{
    private const int CardsForKnownCharacter = 5;

    // Every level up to 16 divides it, so the weights stay in exact proportion to 1 / level and their sum stays small.
    private const int PoolWeightScale = 720_720;

    /// <summary>One draw for each award id of the list; null when the list is empty.</summary>
    public static RewardInfo? GetRewardInfoByAwardIdList(string? awardIdList, OrvoBoxType boxType) =>
        string.IsNullOrEmpty(awardIdList) ? null : Draw(awardIdList, boxType);

    /// <summary>One draw for each award id of the list; a reward without items when the list is empty.</summary>
    public static RewardInfo Draw(string? awardIdList, OrvoBoxType boxType) =>
        new([.. DataText.Ids(awardIdList).Select(GenerateRewardItemByAwardId).OfType<RewardItem>()], boxType);

    /// <summary>A weighted pick among the award's rows that can yield something now.</summary>
    public static RewardItem? GenerateRewardItemByAwardId(int awardId)
    {
        var candidates = new List<RewardItemWeightWrapper>();
        foreach (var row in DataManager.Instance.GetRewardItemsConfigByID(awardId) ?? [])
        {
            if (GenerateRewardItem(row.AwardInfo) is { } item)
            {
                candidates.Add(new RewardItemWeightWrapper(item, row.GetWeight()));
            }
        }

        var chosen = RandomUtils.GetRandomObject(candidates)?.RewardItem;
        if (chosen is null)
        {
            Log.Error($"Empty RewardInfo awardId:{awardId}");
        }

        return chosen;
    }

    /// <summary>Draws one <see cref="AwardText"/>; null when its pool has nothing to give.</summary>
    public static RewardItem? GenerateRewardItem(string awardInfo)
    {
        var award = new AwardText(awardInfo);
        var id = award.Id;
        if (award.IsPool && !TryFilterVaildRewardId(award.IdList, award.PropType, out id))
        {
            return null;
        }

        return award.PropType switch
        {
            PropType.Character when CharacterService.Instance.FindCharacterById(id)?.IsUnlocked() == true =>
                new RewardItem(PropType.CharacterCard, id, CardsForKnownCharacter),
            PropType.Character => new RewardItem(PropType.Character, id, 1),
            PropType.Currency when id == (int)UserData.Currency.Cash =>
                new RewardItem(PropType.Currency, id, award.ToCash(award.DrawAmount())),
            _ => new RewardItem(award.PropType, id, Math.Round(award.DrawAmount(), MidpointRounding.ToEven)),
        };
    }

    /// <summary>Picks an id of a pool. Cards go to unlocked items only, and more often to those of low level.</summary>
    public static bool TryFilterVaildRewardId(string rewardIds, PropType propType, out int rewardId)
    {
        var ids = DataText.Ids(rewardIds);
        var picked = propType is PropType.BusinessCard or PropType.CharacterCard ? PickCard(ids, propType)
            : ids.Length > 0 ? ids[Rng.Range(0, ids.Length)] : null;
        rewardId = picked ?? -1;
        return picked is not null;
    }

    public static void ClaimReward(RewardInfo? rewardInfo)
    {
        foreach (var (type, id, amount) in rewardInfo?.RewardItems ?? [])
        {
            switch (type)
            {
                case PropType.Currency:
                    Player.Data.AddCurrency((UserData.Currency)id, amount);
                    break;
                case PropType.BusinessCard:
                    BusinessService.Instance.AddBusinessCard(id, (int)amount);
                    break;
                case PropType.Character:
                    CharacterService.Instance.UnlockCharacter(id);
                    break;
                case PropType.CharacterCard:
                    CharacterService.Instance.AddCharacterCard(id, (int)amount);
                    break;
            }
        }
    }

    private static int? PickCard(int[] ids, PropType propType)
    {
        var candidates = ids
            .Select(id => PropInfo.FindCard(propType, id))
            .OfType<CommonUpgradeable>()
            .Where(card => card.IsUnlocked())
            .Select(card => new RewardIdInPoolWeightWrapper(card.PropId, PoolWeightScale / card.GetCurrentLevel()))
            .ToList();
        return RandomUtils.GetRandomObject(candidates)?.RewardId;
    }

    private sealed record RewardItemWeightWrapper(RewardItem RewardItem, int Weight) : IWeightObject
    {
        public int GetWeight() => Weight;
    }

    private sealed record RewardIdInPoolWeightWrapper(int RewardId, int Weight) : IWeightObject
    {
        public int GetWeight() => Weight;
    }
}
