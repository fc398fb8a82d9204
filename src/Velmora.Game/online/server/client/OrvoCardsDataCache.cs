namespace OrvoClient;

/// <summary>What the server last said of the cards on offer and of the user's wallet.</summary>
public sealed class OrvoCardsDataCache : Singleton<OrvoCardsDataCache>
{
    public List<OrvoCardCurrency> AvailableCurrencies { get; private set; } = [];
    public List<OrvoCardType> AvailableCardTypes { get; private set; } = [];
    public List<OrvoRedeemCardItem> RedeemCards { get; private set; } = [];
    public OrvoWallet? Wallet { get; private set; }

    /// <summary>When the cards were stored, in whole seconds since 1970.</summary>
    public long StoredAt { get; private set; }

    public void Refresh(OrvoRefreshWalletCardsOutput output)
    {
        AvailableCurrencies = output.available_currency_list;
        AvailableCardTypes = output.available_card_type_list;
        StoreCards(output.card_list, output.wallet);
    }

    public void StoreCards(List<OrvoRedeemCardItem> cards, OrvoWallet? wallet)
    {
        RedeemCards = cards;
        Wallet = wallet;
        StoredAt = FormatUtils.GetTimestamp() / TimeSpan.MillisecondsPerSecond;
        if (AvailableCardTypes.Count > 0 && AvailableCurrencies is [var first, ..])
        {
            cards.ForEach(card => card.currency = first.currency);
        }
    }

    public void ReplaceWalletCard(OrvoWalletCardItem fetched)
    {
        if (Wallet?.redeemed_card_list is { } cards
            && cards.FindIndex(card => card.card_timestamp == fetched.card_timestamp) is >= 0 and var index)
        {
            cards[index] = fetched;
        }
    }
}
