/*
 * Turns a shop item and its card type into what the store shows, and carries out the purchase. The
 * type selects the texts, sprites and colours, and also the class to which the item is cast.
 * Values are worked out at each read, so a time skip's Amount changes with the revenue. Claim
 * sends the item to ShopService, and the outcome passes through PurchaseResult to OnClaimSuccess,
 * which plays the loot animation.
 */
namespace Velmora.View;

/// <summary>One entry of the store's catalogue: its looks, its texts, its price and its purchase.</summary>
/// <param name="storeItem">Of the class that matches the card type.</param>
/// <param name="lootTransform">The card, from which what was bought flies to the HUD.</param>
public sealed class StoreCardViewModel(BaseStoreItem storeItem, StoreCardType type, SceneObject lootTransform)
{
    private const int HoursPerDay = 24;

    /// <summary>
    /// Indexed by the item's type less one, so the order matters: type 1 is "Small Pack" and type 3
    /// "Large Pack". A type outside the list finds no size and leaves just " Pack".
    /// </summary>
    private static readonly string[] ColaSizes = ["Small", "Decent", "Large"];
    private static readonly string[] CoinSizes = ["Tiny", "Small", "Medium", "Dencent", "Large", "Super"];

    public BaseStoreItem StoreItem => storeItem;

    public StoreCardType cardType => type;

    public Sprite? cardBackground => type switch
    {
        StoreCardType.TimeSkip => storeSetting.TimeskipBackground,
        StoreCardType.Cola => storeSetting.ColaBackground,
        _ => storeSetting.CoinBackground,
    };

    public Sprite? Icon => type switch
    {
        StoreCardType.Cola => storeSetting.GetColaIconByType(storeItem.type),
        StoreCardType.Coin => storeSetting.GetCoinIconByType(storeItem.type),
        _ => storeSetting.GetTimeSkipIconByType(storeItem.type),
    };

    public float IconScale => type == StoreCardType.TimeSkip ? 0.5f : 1;

    /// <summary>
    /// The exclamation mark follows the same count as the plural: 4 hours give "Skip 4 Hours!", 24
    /// hours give "Skip 1 Day".
    /// </summary>
    public string Title => type switch
    {
        StoreCardType.TimeSkip => $"Skip {SkipDuration}{(SkipSpan.Count >= 2 ? "!" : "")}",
        StoreCardType.Cola => ColaSizes.ElementAtOrDefault(storeItem.type - 1) + " Pack",
        StoreCardType.Coin => CoinSizes.ElementAtOrDefault(storeItem.type - 1) + " Pack",
        _ => "Gold Coins",
    };

    /// <summary>A time skip's length in whole days, or in hours below one day: "4 Hours", "1 Day".</summary>
    public string SkipDuration => $"{SkipSpan.Count} {SkipSpan.Unit}{(SkipSpan.Count >= 2 ? "s" : "")}";

    public Color TitleColor => Pick(storeSetting.TimeSkipTitleColor, storeSetting.ColaTitleColor, storeSetting.CoinTitleColor);

    public Color InnerLightColor =>
        Pick(storeSetting.TimeSkipInnerLightColor, storeSetting.ColaInnerLightColor, storeSetting.CoinInnerLightColor);

    public Color DetailColor => Pick(storeSetting.TimeSkipDetailColor, storeSetting.ColaDetailColor, storeSetting.CoinDetailColor);

    /// <summary>The cash, cola or coins that the card gives. A time skip's follows the present revenue.</summary>
    public double Amount => type switch
    {
        StoreCardType.TimeSkip => BusinessService.Instance.BusinessesPerSecondRevenue * Skip.skip_hours * TimerService.HourToSecond,
        StoreCardType.Cola => ColaPack.reward_colas,
        StoreCardType.Coin => CoinPack.reward_coins,
        _ => 0,
    };

    private static StoreSetting storeSetting => UIConfigService.Instance.StoreSetting;

    /// <summary>
    /// This cast and the two below throw if the item's class does not match the card type, so they
    /// are read only in branches that have checked the type.
    /// </summary>
    private TimeSkipConsumable Skip => (TimeSkipConsumable)storeItem;

    private ColaConsumable ColaPack => (ColaConsumable)storeItem;

    private CoinIAP CoinPack => (CoinIAP)storeItem;

    /// <summary>
    /// From 24 hours up the count is in days by whole division: 48 hours give (2, "Day"), while 23
    /// stay (23, "Hour"). The unit is singular here, and SkipDuration adds the "s".
    /// </summary>
    private (int Count, string Unit) SkipSpan =>
        Skip.skip_hours >= HoursPerDay ? (Skip.skip_hours / HoursPerDay, "Day") : (Skip.skip_hours, "Hour");

    public bool HasExtraDetail() => type is StoreCardType.Cola or StoreCardType.Coin;

    /// <summary>
    /// A pack of 50 reads "x50". For a time skip Amount is not read at all, and the result is "x0".
    /// </summary>
    public string ExtraDetail() => $"x{(HasExtraDetail() ? Amount : 0)}";

    /// <summary>
    /// Time skips and cola cost coins, while a coin pack shows its money price with at most two
    /// decimals and no trailing zeros: 4.99 gives "US $4.99" and 5.00 gives "US $5".
    /// </summary>
    public string Cost() => type switch
    {
        StoreCardType.TimeSkip or StoreCardType.Cola => $"<sprite=2> {storeItem.need_coins}",
        StoreCardType.Coin => $"US ${CoinPack.price:0.##}",
        _ => $"{storeItem.need_coins}",
    };

    /// <summary>
    /// Text for ConfirmPurchaseDialog: the money a time skip earns, or the number of colas. Coin
    /// packs get an empty text, as their cards do not open that dialog.
    /// </summary>
    public string PurchaseTip() => type switch
    {
        StoreCardType.TimeSkip => $"<size=80%><sprite=11></size>{FormatUtils.MoneyToString(Amount)}",
        StoreCardType.Cola => $"<sprite=4></size><color=#292929>{ColaPack.reward_colas}</color>",
        _ => "",
    };

    /// <summary>
    /// Only purchases in coins are checked against the player's balance. A coin pack is paid for
    /// with money, so it counts as affordable.
    /// </summary>
    public bool CanAfford() => type switch
    {
        StoreCardType.TimeSkip or StoreCardType.Cola => Player.Data.CanAfford(UserData.Currency.Coins, storeItem.need_coins),
        _ => type == StoreCardType.Coin,
    };

    /// <summary>Buys the card and flies the gain to the HUD.</summary>
    public void Claim()
    {
        switch (type)
        {
            case StoreCardType.TimeSkip:
                PurchaseResult(ShopService.Instance.BuyTimeSkipProp(Skip));
                break;
            case StoreCardType.Cola:
                PurchaseResult(ShopService.Instance.BuyColas(ColaPack));
                break;
            case StoreCardType.Coin:
                // The two purchases above return their result at once; this one reports through
                // the callback, so Claim may return before the outcome is known.
                ShopService.Instance.PurchaseCoins(CoinPack, PurchaseResult);
                break;
        }
    }

    /// <summary>
    /// A failed purchase ends here: no animation and no message.
    /// </summary>
    private void PurchaseResult(bool success)
    {
        if (success)
        {
            OnClaimSuccess();
        }
    }

    private void OnClaimSuccess()
    {
        // With no revenue a time skip yields 0, and then nothing flies.
        if (Amount > 0)
        {
            var currency = Pick(UserData.Currency.Cash, UserData.Currency.Cola, UserData.Currency.Coins);
            // Packs fly from where their card stands at this moment; a time skip starts from the
            // zero point instead.
            var origin = type == StoreCardType.TimeSkip ? Vector2.Zero : lootTransform.Position;
            HudManager.Instance.PlayLootCurrencyAnimation(currency, Amount, origin);
        }
    }

    /// <summary>
    /// All three arguments are evaluated before one is chosen, so an expression that casts the
    /// item, such as Skip, must not be passed here.
    /// </summary>
    private T Pick<T>(T timeSkip, T cola, T coin) => type switch
    {
        StoreCardType.Cola => cola,
        StoreCardType.Coin => coin,
        _ => timeSkip,
    };
}
