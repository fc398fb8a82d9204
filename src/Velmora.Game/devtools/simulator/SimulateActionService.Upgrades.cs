/*
 * Turns goals about card levels into upgrade actions, each pairing a card with the level to bring
 * it to. Goals for one card look it up by their first field, goals that count upgrades share them
 * out through SpreadLevels, and the goal for several businesses at a level picks only as many as
 * are still short. Levels are read while the list is built; the upgrades themselves are left to
 * the actions. Unusable parameters end in Report.
 */
namespace Velmora.Simulate;

// The actions for goals about card levels.
public sealed partial class SimulateActionService
{
    private const string BadParameter = "参数配置错误";

    public List<BaseSimulateAction> TrackUpgradeBusiness(GoalSubItem goalItem) =>
        Fields(goalItem)[0] is { } id && BusinessService.Instance.FindBusinessInGalleryById(id) is { } card
            ? [new UpgradeBusinessCheatAction(card, goalItem.MaxProgress)]
            : Report(goalItem, BadParameter);

    /// <summary>
    /// MaxProgress is the level to reach here, while in the two Times methods it is a number of
    /// upgrades.
    /// </summary>
    public List<BaseSimulateAction> TrackUpgradeCharacter(GoalSubItem goalItem) =>
        Fields(goalItem)[0] is { } id && CharacterService.Instance.FindCharacterById(id) is { } character
            ? [new UpgradeCharacterCheatAction(character, goalItem.MaxProgress)]
            : Report(goalItem, BadParameter);

    public List<BaseSimulateAction> TrackUpgradeBusinessTimes(GoalSubItem goalItem) =>
        [.. SpreadLevels(BusinessService.Instance.AllGalleryBusinesses, (int)goalItem.MaxProgress)
            .Select(target => new UpgradeBusinessCheatAction(target.Key, target.Value))];

    public List<BaseSimulateAction> TrackUpgradeCharacterTimes(GoalSubItem goalItem) =>
        [.. SpreadLevels(CharacterService.Instance.AllCharacters, (int)goalItem.MaxProgress)
            .Select(target => new UpgradeCharacterCheatAction(target.Key, target.Value))];

    public List<BaseSimulateAction> TrackUpgradeBusinessReuirement(GoalSubItem goalItem)
    {
        if (Fields(goalItem) is not [{ } count, { } level, ..])
        {
            return Report(goalItem, BadParameter);
        }

        // The goal counts only the businesses on this map.
        var cards = MapBusinesses.Select(business => business.GalleryBusiness).Where(card => card.IsUnlocked()).ToList();
        // With 3 businesses wanted at level 4 and levels 5, 4, 2, 1, one is missing, so the level
        // 2 card alone gets an action. Zero or less makes Take yield nothing.
        var missing = count - cards.Count(card => card.GetCurrentLevel() >= level);
        var behind = cards.Where(card => card.GetCurrentLevel() < level).Take(missing);
        return [.. behind.Select(card => new UpgradeBusinessCheatAction(card, level))];
    }

    /// <summary>
    /// Target levels that add up to at least that many upgrades, if the cards have room: those behind catch up with the
    /// highest, and the rest is shared out.
    /// </summary>
    public static OrderedDictionary<T, int> SpreadLevels<T>(IReadOnlyList<T> cards, int upgrades) where T : CommonUpgradeable
    {
        OrderedDictionary<T, int> targets = [];
        var left = upgrades;
        // A level already planned in this call wins over the card's real one, so later rounds
        // build on earlier ones.
        int Planned(T card) => targets.GetValueOrDefault(card, card.GetCurrentLevel());
        List<T> Raisable() => [.. cards.Where(card => card.IsUnlocked() && Planned(card) < card.MaxLevel)];

        void Raise(T card, int levels)
        {
            levels = Math.Min(levels, card.MaxLevel - Planned(card));
            if (left > 0 && levels > 0)
            {
                targets[card] = Planned(card) + levels;
                left -= levels;
            }
        }

        var top = cards.Select(Planned).DefaultIfEmpty().Max();
        // Levels 5, 3, 1 with 10 upgrades: catching up to 5 uses 2 + 4 and leaves 4.
        Raisable().ForEach(card => Raise(card, Math.Min(left, top - Planned(card))));
        while (left > 0 && Raisable() is [_, ..] open)
        {
            // Rounding up keeps the share at 1 or more, so each round lowers what is left and the
            // loop ends. With 4 left for three cards the share is 2: two cards go to 7 and the
            // third stays at 5. With 3 left for two cards both rise by 2, one upgrade over.
            var share = left / open.Count + 1;
            open.ForEach(card => Raise(card, share));
        }

        return targets;
    }
}
