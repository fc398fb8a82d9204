/*
 * Checks the business and character configs against each other and passes each rule to Require,
 * with the file that the mistake belongs to. Inspect takes the businesses first, then the
 * characters, then the two stage lists. Both kinds of card go through InspectLevels, which ties
 * the number of perks on a card to the upgrade cost table. Ids are resolved with FindCharacter and
 * FindBusiness, and an id that leads nowhere counts as a broken rule.
 */
namespace Velmora.Harness;

/// <summary>Businesses and characters name each other soundly, have a place on the stage and can be upgraded to the top.</summary>
public sealed class CardCheck : ContentCheck
{
    private const int PlacesOnStage = 3;

    protected override void Inspect()
    {
        const string businesses = DataManager.BusinessesConfigFolder;
        // Compared as a sequence, so a gap, a repeat or a swap fails: 1, 3, 2 is refused although
        // no id is missing.
        var ids = Config.BusinessConfigs.Select(business => business.Id);
        Require(
            ids.SequenceEqual(Enumerable.Range(1, DataManager.MaxBusinessesCount)), businesses, "the ids must be 1 to 8, in order");
        foreach (var business in Config.BusinessConfigs)
        {
            var name = business.DisplayName;
            InspectLevels(business, UpgradeableType.Business, businesses, name);
            Require(business is { Duration: > 0, BaseProfit: > 0 }, businesses, $"{name} needs a duration and a payout");
            // Only the step from level 1000 to 1001 is sampled. The count is tested first, so an
            // empty price table fails without a price being worked out.
            Require(
                business.CostFrom0To100.Count > 0 && business.costAtLevel(1001) > business.costAtLevel(1000),
                businesses,
                $"{name} needs rising prices");
            foreach (var id in new[] { business.CommonCharacterId, business.RareCharacterId })
            {
                // Comparing with true makes an unknown id, which gives null, fail like a character
                // who boosts another business.
                Require(
                    FindCharacter(id)?.Boosts(business.Id) == true,
                    businesses,
                    $"{name} names character {id}, who does not work there");
            }
        }

        foreach (var character in Config.CharacterConfigs)
        {
            InspectCharacter(character);
        }

        Require(
            Config.CharacterConfigs.Count(character => character.IsMainCharacter) == 1,
            DataManager.UpgradeCostConfig,
            "there must be one main character");
        InspectStage(Config.GetSpecialCharacterIdList(), "special");
        InspectStage(Config.GetFightCharacterIdList(), "fight");
    }

    private void InspectCharacter(CharacterConfig character)
    {
        var (file, name) = (character.ResourcePath, character.DisplayName);
        InspectLevels(character, UpgradeableType.Character, file, name);
        // With two characters under one id the lookup can return only one of them, so the other
        // one fails here.
        Require(FindCharacter(character.Id) == character, file, $"the id {character.Id} is taken");
        Require(
            character.GetItemRarity() is ItemRarity.Common or ItemRarity.Rare or ItemRarity.Epic,
            file,
            "its cards have no coin price");
        // The main character is caught by the first branch whatever its influence type, so it is
        // looked for in the special list even if it influences fights.
        if (character.IsMainCharacter || character.InfluenceType == InfluenceType.AllBusiness)
        {
            Require(Config.GetSpecialCharacterIdList().Contains(character.Id), file, $"{name} is not in the special list");
        }
        else if (character.InfluenceType == InfluenceType.Fight)
        {
            Require(Config.GetFightCharacterIdList().Contains(character.Id), file, $"{name} is not in the fight list");
        }
        else
        {
            Require(
                FindBusiness(character.InfluenceBusinessId) is not null,
                file,
                $"there is no business {character.InfluenceBusinessId}");
        }
    }

    private void InspectLevels(IUpgradeableConfig card, UpgradeableType type, string file, string name)
    {
        var perks = card.GetUpgradeBonuses();
        Require(perks.Count > 0 && perks.All(perk => perk.UpgradeBonusAmount >= 1), file, $"{name} needs perks, none of them below 1");
        // There is one perk for each level and the first level is free, so 5 perks need 4 costs,
        // at steps 0 to 3.
        for (var level = 1; level < perks.Count; level++)
        {
            var cost = Config.GetUpgradeCostsByRarity(card.GetItemRarity(), level - 1, type);
            // A missing cost is null and fails the pattern too. Cola may be 0, cards may not.
            Require(
                cost is { Card: > 0, Cola: >= 0 },
                DataManager.UpgradeCostConfig,
                $"{card.GetItemRarity()} {type} level {level} needs a cost in cards");
        }
    }

    /// <summary>
    /// Three is only an upper limit: a shorter or empty list passes.
    /// </summary>
    private void InspectStage(IReadOnlyList<int> ids, string list) => Require(
        ids.Count <= PlacesOnStage && ids.All(id => FindCharacter(id) is not null),
        DataManager.UpgradeCostConfig,
        $"the {list} list takes at most {PlacesOnStage} characters, all of whom must exist");
}
