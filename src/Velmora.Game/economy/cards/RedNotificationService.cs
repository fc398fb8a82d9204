/*
 * Caches whether some card can be upgraded with the cards and cola owned, and whether the free box
 * can be claimed, so that the menu only reads flags. Initialize subscribes to the player's cola
 * and to the card and upgrade events of both card services, then runs a first scan. A card event
 * rescans all cards of its kind; a cola change rescans both kinds. OnAffordableItemChanged follows
 * each scan even when the flag kept its value, so listeners should read the flags again and not
 * treat a call as a change.
 */
namespace Velmora.Service;

/// <summary>Keeps the three red dots of the HUD menu up to date: a card can be upgraded, or the free box is ready.</summary>
public sealed class RedNotificationService : Singleton<RedNotificationService>
{
    /// <summary>The flags were computed again, and may have changed.</summary>
    public event Action? OnAffordableItemChanged;

    public bool HasAffordableCharacters { get; private set; }

    public bool HasAffordableBusinessUpgrades { get; private set; }

    public bool HasNotificationForCharacterScreen => HasAffordableCharacters;

    public bool HasNotificationForBusinessUpgradeScreen => HasAffordableBusinessUpgrades;

    public bool HasNotificationForStoreScreen { get; private set; }

    public bool IsSetup { get; private set; }

    /// <summary>Runs once: everything it listens to outlives a season.</summary>
    public void Initialize()
    {
        Player.Progress.OnColaChanged += HandleCurrencyChanged;
        CharacterService.Instance.OnCharacterCardChanged += HandleCharacterCardChanged;
        CharacterService.Instance.OnCharacterUpgrade += HandleCharacterUpgraded;
        BusinessService.Instance.OnBusinessCardChanged += HandleBusinessCardChanged;
        BusinessService.Instance.OnBusinessUpgrade += HandleBusinessUpgraded;
        if (Player.Features.IsFreeBoxUnlocked)
        {
            WatchFreeBox();
        }
        else
        {
            EventService.Instance.OnNewEventUnlocked += OnNewEventUnlocked;
        }

        // The events report only later changes, so the starting state is scanned here. The free
        // box flag is already set by now, so these calls announce it too; IsSetup is still false
        // while they do.
        BusinessCardChanged();
        CharacterCardChanged();
        IsSetup = true;
    }

    /// <summary>
    /// An affordable card lights nothing while its business is absent from the map.
    /// </summary>
    private static bool CanBusinessUpgraded(GalleryBusiness card) =>
        BusinessService.Instance.IsBusinessInMap(card.PropId) && card.CanUpgradeByMaterial();

    private static bool CanCharacterUpgraded(Character character)
    {
        var config = character.CharacterConfig;
        // Fight and AllBusiness characters count at any time. A OneBusiness character tied to
        // business 7 counts only while business 7 is in the map.
        var isUseful = config.InfluenceType != InfluenceType.OneBusiness
            || BusinessService.Instance.IsBusinessInMap(config.InfluenceBusinessId);
        return isUseful && character.CanUpgradeByMaterial();
    }

    private void BusinessCardChanged()
    {
        HasAffordableBusinessUpgrades = BusinessService.Instance.CurrentSeasonGalleryBusinesses.Any(CanBusinessUpgraded);
        OnAffordableItemChanged?.Invoke();
    }

    private void CharacterCardChanged()
    {
        HasAffordableCharacters = CharacterService.Instance.AllCharacters.Any(CanCharacterUpgraded);
        OnAffordableItemChanged?.Invoke();
    }

    private void HandleBusinessCardChanged(GalleryBusiness card) => BusinessCardChanged();

    // The payment is announced before the level rises, so it is still judged against the old price.
    private void HandleBusinessUpgraded(GalleryBusiness card, UpgradeBonusInfo info) => BusinessCardChanged();

    private void HandleCharacterCardChanged(Character character) => CharacterCardChanged();

    private void HandleCharacterUpgraded(Character character, UpgradeBonusInfo info) => CharacterCardChanged();

    private void HandleCurrencyChanged(int cola)
    {
        BusinessCardChanged();
        CharacterCardChanged();
    }

    private void HandleFreeBoxAvailableStateChange(bool available)
    {
        HasNotificationForStoreScreen = available;
        OnAffordableItemChanged?.Invoke();
    }

    private void OnNewEventUnlocked(EventType unlocked)
    {
        if (unlocked == EventType.STORE_FREE_BOX_UNLOCKED)
        {
            WatchFreeBox();
        }
    }

    private void WatchFreeBox()
    {
        if (ShopService.Instance.CreateFreeBoxIfNotExist() is { } box)
        {
            box.OnFreeBoxAvailableStateChanged += HandleFreeBoxAvailableStateChange;
            // Read once here, because the event tells only of later changes. Without a box the
            // flag stays as it was.
            HasNotificationForStoreScreen = box.CanClaim();
        }
    }
}
