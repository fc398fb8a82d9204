/*
 * Keeps one saved switch per unlockable feature in the bag inherited from GsonObject. The
 * properties and the two methods reach the same entries: a property passes its own name as the key
 * through CallerMemberName, and FlagOf turns an EventType into that same name.
 */
namespace Velmora.Data;

/// <summary>Which features the player has opened. A flag is set once and never cleared.</summary>
public sealed class FeatureSwitcher : GsonObject
{
    public bool IsBusinessGalleryUnlocked { get => GetProperty(false); set => SetProperty(value); }

    public bool IsCharacterGalleryUnlocked { get => GetProperty(false); set => SetProperty(value); }

    public bool IsStoreGalleryUnlocked { get => GetProperty(false); set => SetProperty(value); }

    public bool IsGoldBoxUnlocked { get => GetProperty(false); set => SetProperty(value); }

    public bool IsFreeBoxUnlocked { get => GetProperty(false); set => SetProperty(value); }

    public bool IsLegendaryBoxUnlocked { get => GetProperty(false); set => SetProperty(value); }

    public bool IsOfferOfColaUnlocked { get => GetProperty(false); set => SetProperty(value); }

    public bool IsFreeBonusUnlocked { get => GetProperty(false); set => SetProperty(value); }

    public bool IsAutoCollectUnlocked { get => GetProperty(false); set => SetProperty(value); }

    public bool IsMapTradeUnlocked { get => GetProperty(false); set => SetProperty(value); }

    public bool IsStoreExchangeGalleryUnlocked { get => GetProperty(false); set => SetProperty(value); }

    /// <summary>
    /// An event type that has no flag answers false without touching the bag. For one that has, the
    /// first read of a missing flag stores false, which marks the save dirty.
    /// </summary>
    public bool IsUnlocked(EventType feature) => FlagOf(feature) is { } key && GetProperty(false, key);

    /// <summary>Sets the flag without announcing it.</summary>
    public void Unlock(EventType feature) =>
        SetProperty(true, FlagOf(feature) ?? throw new ArgumentOutOfRangeException(nameof(feature)));

    /// <summary>
    /// A new feature needs an arm here as well as a property: without the arm IsUnlocked answers
    /// false and Unlock throws. For example, FREE_BONUS_UNLOCKED gives "IsFreeBonusUnlocked", the
    /// key that the property of that name reads and writes.
    /// </summary>
    private static string? FlagOf(EventType feature) => feature switch
    {
        EventType.BUSINESS_GALLERY_UNLOCKED => nameof(IsBusinessGalleryUnlocked),
        EventType.CHARACTER_GALLERY_UNLOCKED => nameof(IsCharacterGalleryUnlocked),
        EventType.STORE_GALLERY_UNLOCKED => nameof(IsStoreGalleryUnlocked),
        EventType.STORE_LEGENDARY_BOX_UNLOCKED => nameof(IsLegendaryBoxUnlocked),
        EventType.STORE_GOLD_BOX_UNLOCKED => nameof(IsGoldBoxUnlocked),
        EventType.STORE_FREE_BOX_UNLOCKED => nameof(IsFreeBoxUnlocked),
        EventType.OFFER_OF_COLA_UNLOCKED => nameof(IsOfferOfColaUnlocked),
        EventType.FREE_BONUS_UNLOCKED => nameof(IsFreeBonusUnlocked),
        EventType.AUTO_COLLECT_UNLOCKED => nameof(IsAutoCollectUnlocked),
        EventType.MAP_TRADE_UNLOCKED => nameof(IsMapTradeUnlocked),
        EventType.STORE_EXCHANGE_GALLERY_UNLOCKED => nameof(IsStoreExchangeGalleryUnlocked),
        _ => null,
    };
}
