/*
 * Runs a two-state cycle over the saved TradeData: HoldOn while an offer stands, Cooldown until
 * NextTradeAvaiableTime. RefreshTradeState reads that record and either restores the offer, arms a
 * timer that calls it again, or picks a new card to ask for. Accepting and declining both go
 * through StartCooldown, which rewrites the record and then refreshes. Initialize enters the cycle
 * once the trade is unlocked.
 */
namespace Velmora.Service;

/// <summary>The map's standing offer of cola for spare cards, renewed a while after each answer.</summary>
public sealed class TradeService : Singleton<TradeService>, IManager
{
    public const int TradeIntervalTimeInHours = 2;
    public const int MainMapExchangeForColaAmount = 20;
    public const int MainMapExchangeWithCardAmount = 5;

    private TimerService.TimerTask? _tradeRefreshTimer;

    public event Action<bool>? OnTradeStateChanged;

    public bool TradeAvailable { get; private set; }

    public TradeInfo? TradeInfo { get; private set; }

    private static TradeData Record => Player.Progress.TradeData;

    public void Initialize()
    {
        if (Player.Features.IsMapTradeUnlocked)
        {
            RefreshTradeState();
        }
    }

    public void ResetOnContentChanged() => GameClock.Cancel(_tradeRefreshTimer);

    public CommonUpgradeable? WrapTradeableProp(PropInfo prop) => prop.FindCard();

    /// <summary>
    /// TradeInfo defines no equality of its own, so == compares references. A card that is not
    /// found gives a null count, and null &gt;= 5 is false.
    /// </summary>
    public bool CanAffordTrade(TradeInfo? offer) =>
        offer is not null
            && offer == TradeInfo
            && WrapTradeableProp(offer.TradeableProp)?.GetNumberOfOwnedCards() >= offer.ExchangeWithCardAmount;

    public bool MakeADeal(TradeInfo? offer)
    {
        if (offer is null || !CanAffordTrade(offer))
        {
            return false;
        }

        // The card cannot be null here, because CanAffordTrade has just found it and counted its
        // copies.
        WrapTradeableProp(offer.TradeableProp)!.ChangeNumberOfOwnedCards(-offer.ExchangeWithCardAmount);
        Player.Data.AddCurrency(UserData.Currency.Cola, offer.ExchangeForColaAmount);
        StartCooldown();
        return true;
    }

    public void DeclineOffer()
    {
        if (TradeInfo is not null)
        {
            StartCooldown();
        }
    }

    public void SkipTime(float hours)
    {
        // A standing offer does not expire, so skipped hours change nothing while one is held.
        if (!Player.Features.IsMapTradeUnlocked || Record.TradeState == TradeState.HoldOn)
        {
            return;
        }

        // Taking hours from DateTime.MinValue would throw, so a cooldown whose time was never set
        // is logged and left alone.
        if (Record.NextTradeAvaiableTime == DateTime.MinValue)
        {
            LoggerUtils.LogCustomException("SkipTime while NextTradeAvaiableTime is MinValue!");
            return;
        }

        // The saved time itself moves, not just the timer: with 1.5 hours left, a skip of 1 leaves
        // half an hour.
        Record.NextTradeAvaiableTime -= TimeSpan.FromHours(hours);
        ScheduleRefresh();
    }

    private static TradeInfo OfferFor(PropInfo prop) => new()
    {
        ExchangeForColaAmount = MainMapExchangeForColaAmount,
        ExchangeWithCardAmount = MainMapExchangeWithCardAmount,
        TradeableProp = prop,
    };

    // Prefers a card of which the player owns enough to accept.
    private static TradeInfo? GenerateNewTradeInfo()
    {
        // The rarity filter covers characters only; gallery businesses of any rarity are
        // candidates, and both kinds must be unlocked.
        var candidates = CharacterService.Instance.AllCharacters
            .Where(character => character.GetItemRarity() is ItemRarity.Common or ItemRarity.Rare)
            .Concat<CommonUpgradeable>(BusinessService.Instance.AllGalleryBusinesses)
            .Where(card => card.IsUnlocked())
            .ToList();
        var preferred = candidates.FindAll(card => card.GetNumberOfOwnedCards() >= MainMapExchangeWithCardAmount);
        return RandomUtils.GetRandomObject(preferred.Count > 0 ? preferred : candidates) is { } item
            ? OfferFor(new PropInfo { PropType = item.PropType, PropId = item.PropId })
            : null;
    }

    private void RefreshTradeState()
    {
        if (Record.TradeState == TradeState.HoldOn)
        {
            // The save holds only the card. The amounts come from the constants again, and the
            // offer is a new object, so one obtained before this refresh no longer matches
            // TradeInfo.
            SetOffer(OfferFor(Record.HoldOnTradeableItem));
        }
        else if (Record.NextTradeAvaiableTime > GameClock.Now)
        {
            ScheduleRefresh();
            SetOffer(null);
        }
        else if (GenerateNewTradeInfo() is { } offer)
        {
            Record.HoldOnTradeableItem = offer.TradeableProp;
            Record.TradeState = TradeState.HoldOn;
            Record.NextTradeAvaiableTime = DateTime.MinValue;
            SetOffer(offer);
        }
        else
        {
            // Nothing to ask for yet; the player may own a card by the next try.
            StartCooldown();
        }
    }

    /// <summary>
    /// The refresh at the end does not loop back here: the time just set lies two hours ahead, so
    /// it takes the waiting branch, arms the timer and clears the offer.
    /// </summary>
    private void StartCooldown()
    {
        Record.TradeState = TradeState.Cooldown;
        Record.NextTradeAvaiableTime = GameClock.Now.AddHours(TradeIntervalTimeInHours);
        Record.HoldOnTradeableItem = new PropInfo();
        RefreshTradeState();
    }

    private void ScheduleRefresh() =>
        _tradeRefreshTimer = GameClock.ArmOnce(_tradeRefreshTimer, Record.NextTradeAvaiableTime, RefreshTradeState);

    private void SetOffer(TradeInfo? offer)
    {
        TradeInfo = offer;
        var available = offer is not null;
        // Listeners hear only of a change between some offer and none, and TradeInfo is already
        // set when they do.
        if (TradeAvailable != available)
        {
            TradeAvailable = available;
            OnTradeStateChanged?.Invoke(TradeAvailable);
        }
    }
}
