/*
 * Decides which features open as the player advances. A goal becoming active, a goal finishing and
 * the entry into a season each map to event types, and all of them go through Unlock. That method
 * sets the flag in the player's features and then raises the event, but only for a feature that is
 * still locked, so the callers may ask for the same one repeatedly.
 */
namespace Velmora.Service;

/// <summary>Turns progress into feature unlocks: a goal opens the feature that it teaches, a season those that are due.</summary>
public sealed class EventService : Singleton<EventService>, IManager
{
    private const int FirstBusinessId = 1;
    private const int ExchangeGallerySeason = 2;
    private const int FreeBonusSeason = 4;
    private const int MapTradeSeason = 5;

    /// <summary>Raised once for each feature, after its flag is set.</summary>
    public event Action<EventType>? OnNewEventUnlocked;

    public void Initialize()
    {
    }

    public void ResetOnContentChanged()
    {
    }

    public void OnNextGoalActived(GoalSubItem goalSubItem)
    {
        var row = goalSubItem.GoalItemConfig;
        // Goal types without a case unlock nothing, and neither does a purchase goal with no box
        // or with another kind of box.
        switch (row.GoalType)
        {
            case GoalType.PropPurchase when row.Box?.BoxType == OrvoBoxType.StoreGold:
                Unlock(EventType.STORE_GALLERY_UNLOCKED);
                Unlock(EventType.STORE_GOLD_BOX_UNLOCKED);
                break;
            case GoalType.PropPurchase when row.Box?.BoxType == OrvoBoxType.StoreFree:
                Unlock(EventType.STORE_FREE_BOX_UNLOCKED);
                break;
            // Must stand before the general case below, which would otherwise take all these
            // goals. With the gallery still locked, a goal for business 3 opens the gallery and
            // one for business 1 opens auto-collect; once the gallery is open, business 3 leads to
            // auto-collect too.
            case GoalType.BusinessAutoCollection when row.BusinessId != FirstBusinessId && !Player.Features.IsCharacterGalleryUnlocked:
                Unlock(EventType.CHARACTER_GALLERY_UNLOCKED);
                break;
            case GoalType.BusinessAutoCollection:
                Unlock(EventType.AUTO_COLLECT_UNLOCKED);
                break;
            case GoalType.TheBusinessUpgradeRequirement:
                Unlock(EventType.BUSINESS_GALLERY_UNLOCKED);
                break;
            case GoalType.ColaCollection:
                Unlock(EventType.OFFER_OF_COLA_UNLOCKED);
                break;
        }
    }

    public void OnTheGoalFinsihed(GoalSubItem goalSubItem)
    {
        // Checks the box alone, whatever the goal's type; a goal without a box is passed over.
        if (goalSubItem.GoalItemConfig.Box?.BoxType == OrvoBoxType.StoreGold)
        {
            Unlock(EventType.STORE_LEGENDARY_BOX_UNLOCKED);
        }
    }

    public void OnEnterNextSeason(int seasonIndex)
    {
        // The limits are minimums and not exact matches, so a player who arrives at a later season
        // also gets what was due before: season 3 opens only the exchange gallery, season 5 all
        // three.
        if (seasonIndex >= FreeBonusSeason)
        {
            Unlock(EventType.FREE_BONUS_UNLOCKED);
        }

        if (seasonIndex >= MapTradeSeason)
        {
            Unlock(EventType.MAP_TRADE_UNLOCKED);
        }

        if (seasonIndex >= ExchangeGallerySeason)
        {
            Unlock(EventType.STORE_EXCHANGE_GALLERY_UNLOCKED);
        }
    }

    public void Unlock(EventType feature)
    {
        if (!Player.Features.IsUnlocked(feature))
        {
            // The flag comes before the event, so a subscriber that reads the player's features
            // already finds this one open.
            Player.Features.Unlock(feature);
            OnNewEventUnlocked?.Invoke(feature);
        }
    }
}
