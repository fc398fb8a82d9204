/*
 * Sells character and business cards for cola from a small row that is redrawn every two hours.
 * RefreshGalleryState, run by the constructor and then by the timer, either draws a row and saves
 * it or rebuilds the saved one, and arms the timer again, which keeps the cycle going.
 * ExchangeCard takes the cola and counts the exchange on the entry that the card shares with the
 * saved record, so the higher price outlasts a restart. As the constructor may draw at once, the
 * player's record and the character and business services have to be ready before it runs.
 */
namespace Velmora.Data.Reward;

/// <summary>The store's row of cards for cola. Each exchange raises a card's price until the next draw.</summary>
public sealed class StoreExchangeGallery
{
    public const int GalleryIntervalTimeInHours = 2;
    /// <summary>
    /// The target size of the whole row, business cards and the main character included.
    /// </summary>
    public const int HighlyPriorityCharacterCount = 3;

    /// <summary>
    /// First price, then the rise per exchange: 50, 55, 60 and so on.
    /// </summary>
    private static readonly StoreGalleryItemConfig MainCharacterPrice = new(50, 5);
    private static readonly StoreGalleryItemConfig RarePrice = new(15, 3);
    private static readonly StoreGalleryItemConfig CommonPrice = new(5, 1);

    private List<StoreGalleryCardInfo> _storeGalleryCardInfos = [];
    private TimerService.TimerTask? _storeGalleryRefreshTimer;

    public StoreExchangeGallery() => RefreshGalleryState();

    /// <summary>
    /// Raised once the cards, the record and the timer are all set, so a listener reads the new
    /// state. An exchange does not raise it.
    /// </summary>
    public event Action? OnStoreGalleryRefreshed;

    public IReadOnlyList<StoreGalleryCardInfo> StoreGalleryCardInfos => _storeGalleryCardInfos;

    /// <summary>
    /// Read from the timer and not from the record, which can be empty while cards are still on
    /// show.
    /// </summary>
    public TimeSpan RemainTimeSpan => GameClock.Remaining(_storeGalleryRefreshTimer);

    private static StoreGalleryData Record => Player.Store.StoreGalleryData;

    public CommonUpgradeable? WrapTradeableProp(PropInfo prop) => prop.FindCard();

    /// <summary>Draws new cards when they are due, else shows the saved ones.</summary>
    public void RefreshGalleryState()
    {
        // A record without a draw holds DateTime.MinValue, so this is true for it and the first
        // row is drawn at once.
        if (GameClock.Now >= Record.GalleryNextRefreshTime)
        {
            _storeGalleryCardInfos = MergeAvailableGalleryCards(_storeGalleryCardInfos, GenerateStoreGalleryCardInfos());
            Record.GalleryNextRefreshTime = GameClock.Now.AddHours(GalleryIntervalTimeInHours);
            // Cards kept by the merge already point at their newly drawn entries, so what is saved
            // here starts with ExchangedTimes at 0.
            Record.PropsInGallery.Clear();
            Record.PropsInGallery.AddRange(_storeGalleryCardInfos.Select(card => card.StoreGalleryPropItemData));
        }
        else
        {
            // The cards wrap the saved entries themselves, so earlier exchanges still count in the
            // price. An entry without a price is left off the row but stays in the record.
            _storeGalleryCardInfos = WithPrices(Record.PropsInGallery);
        }

        ScheduleTradeRefreshTimer(Record.GalleryNextRefreshTime);
        OnStoreGalleryRefreshed?.Invoke();
    }

    /// <summary>
    /// Both checks for availability come before the payment, so no cola is taken for a card that
    /// can't be given. Contains compares by reference: a card object from an earlier row is refused
    /// unless the merge kept it.
    /// </summary>
    public StoreExchangeResult ExchangeCard(StoreGalleryCardInfo card)
    {
        if (!_storeGalleryCardInfos.Contains(card) || WrapTradeableProp(card.StoreGalleryPropItemData) is not { } item)
        {
            return StoreExchangeResult.PropNotAvailable;
        }

        if (!Player.TrySpend(UserData.Currency.Cola, card.CurrentExchangeWithColaAmount))
        {
            return StoreExchangeResult.NotEnoughCola;
        }

        // Counted only after paying, since the price is worked out from this number: a rare card
        // costs 15 now and 18 next time.
        card.StoreGalleryPropItemData.ExchangedTimes++;
        item.ChangeNumberOfOwnedCards(1);
        return StoreExchangeResult.Success;
    }

    public void SkipTime(float hours)
    {
        var skipped = TimeSpan.FromHours(hours);
        // Subtracting from DateTime.MinValue would throw, so an empty record takes another branch.
        if (Record.GalleryNextRefreshTime != DateTime.MinValue)
        {
            Record.GalleryNextRefreshTime -= skipped;
            ScheduleTradeRefreshTimer(Record.GalleryNextRefreshTime);
        }
        else if (_storeGalleryRefreshTimer is { } countdown)
        {
            // A season change emptied the record under the cards on show. It stays empty, so that a relaunch still draws at once.
            ScheduleTradeRefreshTimer(countdown.ScheduledTime - skipped);
        }
        else
        {
            LoggerUtils.LogCustomException("SkipTime while GalleryNextRefreshTime is MinValue!");
        }
    }

    // Characters that automate this map come first, then its businesses, and the main character only fills a gap.
    private static List<StoreGalleryCardInfo> GenerateStoreGalleryCardInfos()
    {
        var characters = CharacterService.Instance.AllCharacters.Where(character => character.IsUnlocked()).ToList();
        var chosen = new List<CommonUpgradeable>();
        // The || stops at the first source that completes the row. With two crew members, one
        // business is asked for and the main character is not looked at; if all sources run short,
        // the row has fewer than three cards.
        _ = TryFillHighlyPriority(characters.Where(IsAutomatingCrew), chosen)
            || TryFillHighlyPriority(BusinessService.Instance.CurrentSeasonGalleryBusinesses.Where(card => card.IsUnlocked()), chosen)
            || TryFillHighlyPriority(characters.Where(character => character.CharacterConfig.IsMainCharacter), chosen);
        return WithPrices(chosen.Select(item => new StoreGalleryPropItemData { PropType = item.PropType, PropId = item.PropId }));
    }

    /// <summary>
    /// Crew of other rarities has no price, so WithPrices would drop it after it had used up a
    /// place in the row.
    /// </summary>
    private static bool IsAutomatingCrew(Character character) =>
        !character.CharacterConfig.IsMainCharacter
        && character.GetItemRarity() is ItemRarity.Common or ItemRarity.Rare
        && DataManager.Instance.FindCharacterAutoCollectBusiness(character.PropId) is not null;

    private static bool TryFillHighlyPriority(IEnumerable<CommonUpgradeable> source, List<CommonUpgradeable> destination)
    {
        destination.AddRange(source.PickRandom(HighlyPriorityCharacterCount - destination.Count));
        return destination.Count >= HighlyPriorityCharacterCount;
    }

    // A card that is drawn again keeps its object, for the sake of an open dialog that holds it.
    private static List<StoreGalleryCardInfo> MergeAvailableGalleryCards(
        List<StoreGalleryCardInfo> old, List<StoreGalleryCardInfo> drawn) =>
        drawn.ConvertAll(card =>
        {
            var kept = old.FindLast(other => other.StoreGalleryPropItemData.IsSameProp(card.StoreGalleryPropItemData));
            kept?.ResetCardInfo(card.StoreGalleryPropItemData, card.StoreGalleryItemConfig);
            return kept ?? card;
        });

    private static List<StoreGalleryCardInfo> WithPrices(IEnumerable<StoreGalleryPropItemData> entries)
    {
        var cards = new List<StoreGalleryCardInfo>();
        foreach (var entry in entries)
        {
            if (GetStoreGalleryConfig(entry) is { } price)
            {
                cards.Add(new StoreGalleryCardInfo(entry, price));
            }
            else
            {
                LoggerUtils.LogCustomException("Null Config Of Store Gallery!");
            }
        }

        return cards;
    }

    /// <summary>
    /// The main character's arm stands before the rarity arms, or a common or rare one would get
    /// their lower price. Null, for another rarity or a character that isn't found, makes
    /// WithPrices log the entry and skip it.
    /// </summary>
    private static StoreGalleryItemConfig? GetStoreGalleryConfig(PropInfo entry) => (entry.PropType, entry.FindCard()) switch
    {
        (PropType.BusinessCard, _) => CommonPrice,
        (PropType.CharacterCard, Character { CharacterConfig.IsMainCharacter: true }) => MainCharacterPrice,
        (PropType.CharacterCard, { } character) when character.GetItemRarity() == ItemRarity.Common => CommonPrice,
        (PropType.CharacterCard, { } character) when character.GetItemRarity() == ItemRarity.Rare => RarePrice,
        _ => null,
    };

    private void ScheduleTradeRefreshTimer(DateTime time) =>
        _storeGalleryRefreshTimer = GameClock.ArmOnce(_storeGalleryRefreshTimer, time, RefreshGalleryState);
}
