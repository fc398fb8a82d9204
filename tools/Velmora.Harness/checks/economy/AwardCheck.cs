/*
 * Checks, chapter by chapter, that rewards can be given out. InspectSeason goes through the
 * chapter's award rows, then the goals, milestones, boxes and deals that use them. InspectText
 * judges the wording of one award, while InspectList judges a list of award ids and returns them,
 * so that callers can add rules of their own. Faults without a named file are reported against the
 * active chapter's file.
 */
namespace Velmora.Harness;

/// <summary>Every award resolves, and every goal, milestone, box and deal has something to give that its view can show.</summary>
public sealed class AwardCheck : SeasonCheck
{
    private const int MostDealItems = 3;

    private static readonly OrvoBoxType[] NeededBoxes =
        [OrvoBoxType.StoreFree, OrvoBoxType.StoreGold, OrvoBoxType.StoreLegendary, OrvoBoxType.Boss];

    protected override void InspectSeason()
    {
        foreach (var row in Season.RewardConfig.RewardItemConfigs)
        {
            InspectText(row.AwardInfo, Season.ResourcePath);
        }

        foreach (var goal in Season.GoalConfig.AllRows)
        {
            var awards = InspectList(goal.GoalReward, $"goal {goal.GoalID}");
            // Two awards with no box fail; one award passes either way.
            Require(awards.Length == 1 || goal.BoxType != OrvoBoxType.None, $"goal {goal.GoalID} needs a box for more than one award");
        }

        var milestones = Season.ActiveBusinessConfigs.SelectMany(placed => placed.Breakpoints);
        foreach (var milestone in milestones.Where(row => row.RewardIds != ""))
        {
            var awards = InspectList(milestone.RewardIds, $"a milestone at {milestone.Level}").SelectMany(RowsOf);
            // All rows of the awards are looked at, so even an unlikely character row is refused.
            Require(awards.All(award => award.PropType != PropType.Character), "a milestone has no way to present a new character");
        }

        Array.ForEach(NeededBoxes, InspectBox);
        foreach (var deal in Config.SpecialDealLocalItemConfigs.Where(deal => deal.LimitedSeason == SeasonIndex))
        {
            // A guard of its own files an unreadable deal under the deals' file and lets the next
            // deals be checked.
            Guard(DataManager.SpecialDealConfig, () => InspectDeal(deal));
        }
    }

    /// <summary>
    /// A type or currency not listed here counts as missing, so a new one must be added before
    /// content can use it.
    /// </summary>
    private static bool Exists(PropType type, int id) => type switch
    {
        PropType.Currency => (UserData.Currency)id is UserData.Currency.Cash or UserData.Currency.Coins or UserData.Currency.Cola,
        PropType.BusinessCard => FindBusiness(id) is not null,
        PropType.Character or PropType.CharacterCard => FindCharacter(id) is not null,
        _ => false,
    };

    // A pool of cards gives only what is unlocked, and after a developer's jump that can be the main character alone.
    private static bool AlwaysYields(AwardText award) => award.PropType switch
    {
        PropType.BusinessCard when award.IsPool => false,
        PropType.CharacterCard when award.IsPool => DataText.Ids(award.IdList).Any(IsOwnedFromTheStart),
        _ => true,
    };

    private static bool IsOwnedFromTheStart(int characterId) => FindCharacter(characterId)?.IsMainCharacter == true;

    private void InspectText(string text, string file) => Guard(file, () =>
    {
        var award = new AwardText(text);
        var ids = DataText.Ids(award.IdList);
        // The length is tested as well because All holds for an empty list.
        Require(
            ids.Length > 0 && ids.All(id => Exists(award.PropType, id)),
            file,
            $"the award \"{text}\" names something that does not exist");
        if (award.PropType == PropType.Character)
        {
            Require(
                !ids.Any(id => FindCharacter(id)?.UnlockSeason > SeasonIndex),
                file,
                $"the award \"{text}\" brings a character before its chapter");
        }
        else
        {
            // A fallback may be absent, but not zero; a range such as 5 to 3 fails too.
            var isSound = award.MinAmount > 0 && award.MinAmount <= award.MaxAmount && award.FallbackCash is null or > 0;
            Require(isSound, file, $"the award \"{text}\" has no sound amount");
        }
    });

    private int[] InspectList(string awardIds, string owner)
    {
        var ids = DataText.Ids(awardIds);
        Require(ids.Length > 0, $"{owner} has no awards");
        // The filter itself reports ids without rows and drops them, so the body can rely on at
        // least one row.
        foreach (var id in ids.Where(id => Require(RowsOf(id).Count > 0, $"{owner} names award {id}, which has no rows")))
        {
            // A single row needs no weight; among several, at least one must weigh more than zero.
            var hasWeight = Config.GetRewardItemsConfigByID(id) is [_]
                || Config.GetRewardItemsConfigByID(id)!.Any(row => row.GetWeight() > 0);
            // One dependable row is enough: a business card pool alone fails, but passes with a
            // currency row beside it.
            Require(hasWeight && RowsOf(id).Exists(AlwaysYields), $"award {id} can come up empty");
        }

        // Distinct works within one award, so a character in two of its rows counts once, while
        // one named by two awards of the list counts twice.
        var characters = ids.SelectMany(id => RowsOf(id)
            .Where(award => award.PropType == PropType.Character)
            .SelectMany(award => DataText.Ids(award.IdList))
            .Distinct());
        Require(AreDistinct(characters.Where(id => !IsOwnedFromTheStart(id))), $"{owner} can bring the same new character twice");
        return ids;
    }

    private void InspectBox(OrvoBoxType type)
    {
        // The box found by type must also be what its id leads to; if that id leads to another
        // box, the check fails.
        var box = Config.FindStoreBoxItemConfigByType(type);
        var isListed = box is not null && Config.FindStoreBoxItemConfigById(box.Id) == box;
        // Everything below reads the box, which may be null here.
        if (!Require(isListed, DataManager.StoreBoxConfig, $"no {type} box is under its own id"))
        {
            return;
        }

        var awards = InspectList(box!.NormalAward, $"the {type} box");
        if (type == OrvoBoxType.StoreGold)
        {
            InspectList(box.SpecialAward, "the first gold box");
        }

        if (type == OrvoBoxType.Boss)
        {
            var stages = Config.BossFightStageInfos;
            // With four awards in the boss box, a stage may give 1 to 4. An empty list of stages
            // would pass All, hence the count.
            var fits = stages.Count > 0 && stages.All(stage => stage.RewardNum >= 1 && stage.RewardNum <= awards.Length);
            Require(
                fits,
                DataManager.BossFightConfig,
                $"there must be stages, each with 1 to {awards.Length} rewards, as the boss box has");
        }
    }

    private void InspectDeal(SpecialDealLocalItemConfig deal)
    {
        const string file = DataManager.SpecialDealConfig;
        var name = $"deal {deal.SpecialDealID}";
        var pieces = DataText.Pieces(deal.LimitedReward);
        // A deal holds award texts themselves and not ids, so they go to InspectText rather than
        // InspectList.
        Array.ForEach(pieces, piece => InspectText(piece, file));
        Require(pieces.Length is >= 1 and <= MostDealItems, file, $"{name} must have 1 to {MostDealItems} items");
        // Matches on the first two parts alone: "1:1:500" is refused whatever the amount.
        Require(!pieces.Any(piece => piece.Split(':') is ["1", "1", ..]), file, $"{name} must not hold cash");
        // The count of numbers must fit the trigger: one for a character, two for a business, of
        // which only the first is looked up. A character unlocked in chapter 4 cannot trigger a
        // deal in chapter 3, and an unknown one compares as false.
        var canTrigger = (deal.TriggerType, deal.TriggerNumbers) switch
        {
            (SpecialDealTriggerType.TheCharacterRequirement, [var character]) => FindCharacter(character)?.UnlockSeason <= SeasonIndex,
            (SpecialDealTriggerType.TheBusinessCustomerRequirement, [var business, _]) =>
                Config.FindActiveBusinessById(business) is not null,
            _ => false,
        };
        Require(canTrigger, file, $"{name} cannot trigger in chapter {SeasonIndex}");
    }
}
