namespace Velmora.View;

/// <summary>How the settings choose one of their values by a rarity, a currency or a goal's box.</summary>
internal static class SettingChoices
{
    public static T Pick<T>(this ItemRarity rarity, T common, T rare, T epic, T other) =>
        rarity switch { ItemRarity.Common => common, ItemRarity.Rare => rare, ItemRarity.Epic => epic, _ => other };

    public static T Pick<T>(this UserData.Currency currency, T cash, T coins, T cola, T other) =>
        currency switch { UserData.Currency.Cash => cash, UserData.Currency.Coins => coins, UserData.Currency.Cola => cola, _ => other };

    public static T PickGoalBox<T>(this OrvoBoxType box, T bronze, T silver, T gold, T other) =>
        box switch { OrvoBoxType.GoalBronze => bronze, OrvoBoxType.GoalSilver => silver, OrvoBoxType.GoalGold => gold, _ => other };

    /// <summary>Any box that is not one of the two paid ones counts as the free box.</summary>
    public static T PickStoreBox<T>(this OrvoBoxType box, T free, T gold, T legendary) =>
        box switch { OrvoBoxType.StoreLegendary => legendary, OrvoBoxType.StoreGold => gold, _ => free };

    /// <summary>The item of a reward that is a single item without a box.</summary>
    public static RewardItem? LoneItem(this RewardInfo reward) =>
        reward is { OrvoBoxType: OrvoBoxType.None, RewardItems: [var item] } ? item : null;

    public static ItemRarity CharacterRarity(int characterId) =>
        CharacterService.Instance.FindCharacterById(characterId)?.GetItemRarity() ?? ItemRarity.None;
}
