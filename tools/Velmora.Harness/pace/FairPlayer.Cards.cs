/*
 * Supplies the two card-related steps that Work tries before spending cash: OpenBox, then
 * ImproveCards. ImproveCards upgrades a card if it can, and otherwise trades cards for cola or
 * exchanges cola for cards, depending on which of the two is holding upgrades back. A null from
 * any step means no move was made, and lets Work go on to the next one. What counts as wanted is
 * worked out afresh from the active goals and the state of the services, so nothing is remembered
 * between turns.
 */
namespace Velmora.Harness;

// Boxes, upgrades, the exchange gallery and trades.
public partial class FairPlayer
{
    /// <summary>The gallery's cards are left alone above this many times their first price, unless a goal wants them.</summary>
    private const int FairMarkUp = 2;

    protected static ShopService Shop => ShopService.Instance;

    protected static StoreExchangeGallery? Gallery =>
        Player.Features.IsStoreGalleryUnlocked ? Shop.CreateExchangeGalleryIfNotExist() : null;

    protected TimeSpan? Buy(CommonStoreBox? box) => box is null ? null : Hands.OpenBox(box);

    private static bool HasGoal(GoalType kind) => Goals.Any(goal => goal.GoalItemConfig.GoalType == kind);

    // The price of one gold box is kept back for the goals that ask for one.
    private TimeSpan? OpenBox()
    {
        var isAsked = Goals.Any(goal => goal.GoalItemConfig.Box?.BoxType == OrvoBoxType.StoreGold);
        // At a price of 100, a box needs 200 coins while no goal asks for one, which leaves 100 in
        // hand; once a goal asks, 100 is enough.
        var wantsGold = Player.Data.Coins >= GoldBox.CoinsCost * (isAsked ? 1 : 2);
        var free = Player.Features.IsStoreGalleryUnlocked ? Shop.CreateFreeBoxIfNotExist() : null;
        return free?.CanClaim() == true ? Buy(free) : wantsGold ? Buy(Shop.CreateGoldBoxIfNotExist()) : null;
    }

    // What goals and automation wait for comes first, and cola is kept for it once its cards are there.
    private TimeSpan? ImproveCards()
    {
        var cards = Cards.Upgradeable;
        var wanted = cards.FindAll(IsWanted);
        // If a wanted card has its cards but lacks cola, the others are not considered, even those
        // that could be upgraded now, since they would use up its cola.
        var ready = wanted.Exists(HasItsCards) ? wanted : cards;
        if (ready.Where(card => card.CanUpgradeByMaterial()).MinBy(card => card.GetUpgradeCosts()!.Cola) is { } upgrade)
        {
            return Hands.Upgrade(upgrade);
        }

        // Reached only when nothing in ready can be upgraded. Trading needs a card that already
        // has its cards, and a wanted one if there are any; otherwise cards are what is missing,
        // so cola is spent on them.
        return cards.Exists(HasItsCards) && (wanted.Count == 0 || wanted.Exists(HasItsCards)) ? Trade(wanted) : Exchange(wanted);
    }

    /// <summary>
    /// False when there are no upgrade costs, because a comparison with null is false.
    /// </summary>
    private static bool HasItsCards(CommonUpgradeable card) => card.GetNumberOfOwnedCards() >= card.GetUpgradeCosts()?.Card;

    private static bool IsWanted(CommonUpgradeable card)
    {
        var level = card.GetCurrentLevel();
        var isOnMap = card is GalleryBusiness && BusinessService.Instance.IsBusinessInMap(card.PropId);
        var automation = DataManager.Instance.FindCharacterAutoCollectBusiness(card.PropId)?.AutoCollectInfo;
        // Without an automation entry the required level is null, so this test fails and only
        // goals can make the card wanted.
        return (card is Character && level < automation?.RequiredCharacterLevel)
            || Goals.Select(goal => goal.GoalItemConfig).Any(goal => goal.GoalType switch
            {
                GoalType.TheCharacterUpgradeRequirement =>
                    card is Character && card.PropId == goal.CharacterId && level < goal.Field(1),
                GoalType.TheBusinessUpgradeRequirement => isOnMap && card.PropId == goal.BusinessId && level < goal.Field(1),
                GoalType.BusinessesUpgradeRequirement => isOnMap && level < goal.Field(1),
                _ => false,
            });
    }

    private TimeSpan? Exchange(List<CommonUpgradeable> wanted)
    {
        // Under these goals any affordable card will do, so the cheapest is taken.
        var isAsked = HasGoal(GoalType.ColaSpend) || HasGoal(GoalType.CardCollection) || HasGoal(GoalType.CharacterUpgradeTimes);
        var card = Gallery?.StoreGalleryCardInfos
            .Where(card => card.CurrentExchangeWithColaAmount <= Player.Data.Cola)
            .Where(card => isAsked || wanted.Contains(card.StoreGalleryPropItemData.FindCard()!) || IsBargain(card))
            .MinBy(card => card.CurrentExchangeWithColaAmount);
        return card is null ? null : Hands.Exchange(card);

        // With a first price of 30 the limit is 60; a card now at 50 also needs 50 * 2 * 10 = 1000
        // cola in hand, so it takes at most a twentieth of the stock.
        bool IsBargain(StoreGalleryCardInfo card) => wanted.Count == 0
            && card.CurrentExchangeWithColaAmount <= card.StoreGalleryItemConfig.OriginalExchangeWithColaAmount * FairMarkUp
            && card.CurrentExchangeWithColaAmount * FairMarkUp * 10 <= Player.Data.Cola;
    }

    // Cards are only given up while cola is what holds an upgrade back.
    private TimeSpan? Trade(List<CommonUpgradeable> wanted)
    {
        var offer = TradeService.Instance.TradeInfo;
        return offer is not null && !wanted.Contains(offer.TradeableProp.FindCard()!) ? Hands.Trade(offer) : null;
    }
}
