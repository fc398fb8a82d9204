/*
 * Shows the gallery's cards in the three places of the exchange row and passes the player's trades
 * to it. Refresh calls CheckCardExchange, which hides the section while there is no gallery, fills
 * it on the first show and fills it again when the gallery has drawn new cards. The gallery's
 * event only sets isDirty, so the new cards appear with the next Refresh. Changes to a single
 * character or business refresh just the place that shows it.
 */
namespace Velmora.View;

// The exchange gallery: cards for cola.
public sealed partial class StoreScreen
{
    private readonly List<StoreTradeCardItem> tradeCardItems = [];

    private SceneObject cardTradeTitle = null!;
    private SceneObject cardTradeGroupRoot = null!;
    private StoreExchangeGallery? gallery;
    /// <summary>
    /// Initialize sets it, and it stays set until a gallery exists, so a section that unlocks late
    /// still gets its first filling.
    /// </summary>
    private bool isFirstShow;

    /// <summary>The gallery drew new cards since the last shuffle.</summary>
    private bool isDirty;

    /// <summary>Raised when newly drawn cards have been laid out.</summary>
    public event Action<StoreExchangeGallery>? OnExchangeCardInfoChanged;

    public void OnExchangeCard(StoreGalleryCardInfo exchangeCardInfo, DialogBase dialog)
    {
        // Just the two refusals are answered here. A prop that is no longer available closes the
        // dialog, while a lack of cola leaves it open.
        switch (gallery?.ExchangeCard(exchangeCardInfo))
        {
            case StoreExchangeResult.PropNotAvailable:
                NotEnoughCoinDialog.ShowDialog(StoreSetting.IapInvalidMsg);
                dialog.Close();
                break;
            case StoreExchangeResult.NotEnoughCola:
                NotEnoughCoinDialog.ShowDialog(StoreSetting.LackColaMsg);
                break;
        }
    }

    private void CheckCardExchange()
    {
        gallery = ShopService.Instance.CreateExchangeGalleryIfNotExist();
        if (gallery is null)
        {
            cardTradeTitle.SetActive(false);
            cardTradeGroupRoot.SetActive(false);
        }
        else if (isFirstShow)
        {
            SuffleLoadExchangeCard(gallery.StoreGalleryCardInfos);
            cardTradeTitle.SetActive(true);
            // Initialize can set isFirstShow again, so this branch may run more than once;
            // removing the handler first keeps it from being added twice.
            gallery.OnStoreGalleryRefreshed -= OnStoreGalleryRefreshed;
            gallery.OnStoreGalleryRefreshed += OnStoreGalleryRefreshed;
            isFirstShow = false;
        }
        else if (isDirty)
        {
            RefreshStoreGalleryView(gallery);
        }
    }

    private void OnStoreGalleryRefreshed() => isDirty = true;

    private void RefreshStoreGalleryView(StoreExchangeGallery refreshed)
    {
        isDirty = false;
        SuffleLoadExchangeCard(refreshed.StoreGalleryCardInfos);
        OnExchangeCardInfoChanged?.Invoke(refreshed);
    }

    private void SuffleLoadExchangeCard(IReadOnlyList<StoreGalleryCardInfo> cards)
    {
        // The shuffle works on a copy, so the gallery's own list keeps its order.
        var shuffled = cards.ToArray();
        Rng.Source.Shuffle(shuffled);
        foreach (var (place, item) in tradeCardItems.Index())
        {
            // With two cards the third place is hidden. With five, the shuffle decides which three
            // are seen.
            item.SetActive(place < shuffled.Length);
            if (place < shuffled.Length)
            {
                item.Setup(shuffled[place], OnExchangeCard);
            }
        }

        cardTradeGroupRoot.SetActive(cards.Count > 0);
        RecomposeRow(cardTradeGroupRoot);
        Log.Info($"exchange card size: {cards.Count}");
        foreach (var card in cards)
        {
            Log.Info($"card content: {card}");
        }
    }

    private void OnCharacterCardChanged(Character character) => RefreshTradeCard(character);

    private void OnBusinessCardChanged(GalleryBusiness business) => RefreshTradeCard(business);

    /// <summary>
    /// A hidden place still holds the card it was last given, so it is passed over.
    /// </summary>
    private void RefreshTradeCard(CommonUpgradeable card) =>
        tradeCardItems.Find(item => item.Owner.ActiveSelf && item.Shows(card))?.Refresh();
}
