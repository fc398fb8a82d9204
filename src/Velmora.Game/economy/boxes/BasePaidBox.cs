/*
 * Cuts the character list of the inherited preview to at most three ids, leaving the actual draw
 * alone. Highlight filters the characters by rarity, ranks locked ones first, then those short of
 * upgrade cards, then the rest, and fills free places with the fight characters.
 */
namespace Velmora.Data.Reward;

/// <summary>A box sold for coins. Its preview shows the few characters that the player has most use for.</summary>
public abstract class BasePaidBox(BoxConfig boxConfig) : CommonStoreBox(boxConfig)
{
    public const int HighlyPriorityCharacterCount = 3;

    public override ChanceOfGettingInfo ChanceOfGettingInfo
    {
        get
        {
            var summary = base.ChanceOfGettingInfo;
            summary.ChanceOfGettingCharacterIds = Highlight(summary.ChanceOfGettingCharacterIds);
            return summary;
        }
    }

    private static bool Automates(Character character) =>
        DataManager.Instance.FindCharacterAutoCollectBusiness(character.PropId) is not null;

    /// <summary>
    /// At the top level, or without a card cost, the result is false, since a comparison with null
    /// is false.
    /// </summary>
    private static bool IsShortOfCards(Character character) =>
        character.HasNextLevel() && character.GetNumberOfOwnedCards() < character.GetUpgradeCosts()?.Card;

    private List<int> Highlight(IEnumerable<int> characterIds)
    {
        // Ids that match no character are dropped by OfType.
        var candidates = characterIds.Select(CharacterService.Instance.FindCharacterById)
            .OfType<Character>()
            .Where(IsWorthShowing)
            .ToList();
        var locked = candidates.FindAll(character => !character.IsUnlocked());
        var shortOfCards = candidates.FindAll(IsShortOfCards);
        // The order decides who survives the cut: every locked character that automates a
        // business, or just one locked character when none does. The same character may stand in
        // several groups.
        IEnumerable<Character> ranked =
        [
            .. locked.Exists(Automates) ? locked.Where(Automates) : locked.Take(1),
            .. shortOfCards.Where(Automates),
            .. shortOfCards,
            .. candidates,
        ];
        var fighters = DataManager.Instance.GetFightCharacterIdList();
        // Union keeps the first place of each id, so 5, 7, 5, 9 becomes 5, 7, 9 before the cut.
        return [.. ranked.Select(character => character.PropId).Union(fighters).Take(HighlyPriorityCharacterCount)];
    }

    private bool IsWorthShowing(Character character) =>
        character.GetItemRarity() >= ItemRarity.Rare
            && !(GetBoxType() == OrvoBoxType.StoreGold && character.CharacterConfig.IsMainCharacter);
}
