/*
 * Builds the store's list from the remote configuration, section by section, in the order of the
 * calls in LoadStoreItems. Rows go under _root, and cards go into rows. On the way, items and
 * cards are entered in _refreshables, which Refresh walks through, and in _storeItems, where the
 * scroll methods look up their targets. The rows and items kept in fields here are needed by
 * Refresh, so loading has to come before the first visit.
 */
namespace Velmora.View;

// Filling the list from the server's catalogue.
public sealed partial class StoreScreen
{
    private const int CardsPerRow = 3;

    [Authored] private ResourcesReferencePrefab _specialOfferPrefab = StoreBanner.TemplatePath;
    [Authored] private ResourcesReferencePrefab _subTitlePrefab = StoreTitle.TemplatePath;
    [Authored] private ResourcesReferencePrefab _cardTitlePrefab = StoreExchangeTitle.TemplatePath;
    [Authored] private ResourcesReferencePrefab _payStoreBoxPrefab = PayStoreBoxItemView.TemplatePath;
    [Authored] private ResourcesReferencePrefab _freeStoreBoxPrefab = FreeStoreBoxItemView.TemplatePath;
    [Authored] private ResourcesReferencePrefab _storeItemRowPrefab = RowPath;
    [Authored] private ResourcesReferencePrefab _lockedItemRowPrefab = LockedRowPath;
    [Authored] private ResourcesReferencePrefab _storeCardResourcesReferencePrefab = StoreCardItemView.TemplatePath;
    [Authored] private ResourcesReferencePrefab _characterCardResourcesReferencePrefab = StoreTradeCardItem.TemplatePath;

    private OrvoBonusConfig storeItemConfigs = null!;
    private SceneObject timeSkipGroupRoot = null!;
    private SceneObject timeSkipLockedRoot = null!;

    public SceneObject AddSubTitle(string subtitle, bool isTopitem)
    {
        // The object's name is the subtitle without spaces: "Buy Boxes" becomes "BuyBoxesTitle".
        var title = AddRow(_subTitlePrefab, subtitle.Replace(" ", "") + "Title");
        title.Require<StoreTitle>().Setup(subtitle, isTopitem);
        return title;
    }

    /// <summary>
    /// Works for rows made from RowPath only, since the locked row carries no
    /// MiniHorizontalLayoutGroup.
    /// </summary>
    private static void RecomposeRow(SceneObject row) => row.Require<MiniHorizontalLayoutGroup>().ReComposition(center: true);

    private void LoadStoreItems()
    {
        storeItemConfigs = DataManager.Instance.OrvoRemoteConfig.bonus_config;
        LoadColaOffer();
        LoadCardTrade();
        LoadStoreBox();
        LoadSkipTimes();
        LoadColaItems();
        LoadCoinIAP();
        _hasLoadStoreItems = true;
        // Recompose reads both time skip rows, so it cannot run before LoadSkipTimes has made
        // them.
        Recompose();
    }

    private void LoadColaOffer() =>
        AddItem<StoreBanner>(_specialOfferPrefab, "ColaOffer", key_specialoffer).OnOfferClaimed += Recompose;

    private void LoadCardTrade()
    {
        cardTradeTitle = AddRow(_cardTitlePrefab, "CardTradeTitle");
        cardTradeGroupRoot = AddRow(_storeItemRowPrefab, "CardTradeRow");
        // The three places are made once and stay empty here; the exchange code later fills or
        // hides them according to the cards the gallery has.
        for (var index = 0; index < CardsPerRow; index++)
        {
            tradeCardItems.Add(SpawnCard<StoreTradeCardItem>(_characterCardResourcesReferencePrefab, cardTradeGroupRoot));
            tradeCardItems[index].Owner.Name = $"_cardTrade{index}";
        }

        RecomposeRow(cardTradeGroupRoot);
    }

    private void LoadStoreBox()
    {
        StoreBoxTitle = AddSubTitle("Buy Boxes", isTopitem: true);
        // This is a first guess from the unlocked features; CheckBox sets the title again from the
        // boxes the shop really gave.
        StoreBoxTitle.SetActive(isStoreBoxFeatureUnlocked);
        legendaryStoreItem = AddItem<StoreBoxItemView>(_payStoreBoxPrefab, nameof(legendaryStoreItem), key_legendarybox);
        goldStoreItem = AddItem<StoreBoxItemView>(_payStoreBoxPrefab, nameof(goldStoreItem), key_goldbox);
        freeStoreItem = AddItem<StoreBoxItemView>(_freeStoreBoxPrefab, nameof(freeStoreItem), key_freebox);
    }

    private void LoadSkipTimes()
    {
        AddSubTitle("Time Skip", isTopitem: false);
        // Both rows are built whatever the player has unlocked, and Refresh shows one of them. The
        // scroll key belongs to the first card, not to the locked row, which is why Recompose also
        // has to place the hidden cards.
        timeSkipLockedRoot = AddRow(_lockedItemRowPrefab, "TimeSkipLocked");
        timeSkipGroupRoot = AddCardRow(
            "TimeSkipRow", storeItemConfigs.time_skip, StoreCardType.TimeSkip, key_timeskip, (_, index) => $"_timeSkip{index}");
    }

    private void LoadColaItems()
    {
        AddSubTitle("Colas", isTopitem: false);
        AddCardRow("ColaRow", storeItemConfigs.buy_colas, StoreCardType.Cola, key_cola, (card, _) => $"_cola{card.Amount:0}");
    }

    private void LoadCoinIAP()
    {
        AddSubTitle("Gold Coins", isTopitem: false);
        // Seven packs make CoinRow0 and CoinRow1 with three cards each and CoinRow2 with one. A
        // missing list makes no row at all, and the key for coins is then never entered.
        foreach (var (index, packs) in (storeItemConfigs.buy_coins ?? []).Chunk(CardsPerRow).Index())
        {
            AddCardRow($"CoinRow{index}", packs, StoreCardType.Coin, key_coin, (card, _) => $"_coin{card.Amount:0}");
        }
    }

    private SceneObject AddCardRow(
        string rowName, IEnumerable<BaseStoreItem>? entries, StoreCardType type, string key,
        Func<StoreCardViewModel, int, string> nameOf)
    {
        var row = AddRow(_storeItemRowPrefab, rowName);
        foreach (var (index, entry) in (entries ?? []).Index())
        {
            var card = SpawnCard<StoreCardItemView>(_storeCardResourcesReferencePrefab, row);
            // The model comes before the name because nameOf may read it: an amount of 500 names a
            // cola card "_cola500".
            var model = new StoreCardViewModel(entry, type, card.Owner);
            card.Owner.Name = nameOf(model, index);
            card.Setup(model, OnPurchaseStoreCard);
            // TryAdd keeps the first entry for a key, so scrolling to a section leads to its first
            // card. The later cards, and later coin rows with the same key, change nothing.
            _storeItems.TryAdd(key, card.Owner);
        }

        RecomposeRow(row);
        // Without entries the row still exists, but its background is switched off so that no
        // empty shelf is drawn.
        row.Require<Image>().Enabled = row.Children.Count > 0;
        return row;
    }

    private SceneObject AddRow(ResourcesReferencePrefab template, string name) => template.asset!.Instantiate(_root).Named(name);

    /// <summary>
    /// For items that fill a row of their own: they are refreshed with the list and are scroll
    /// targets under the given key.
    /// </summary>
    private T AddItem<T>(ResourcesReferencePrefab template, string name, string key) where T : Component, IRefreshable
    {
        var item = AddRow(template, name).Require<T>();
        _refreshables.Add(item);
        _storeItems.TryAdd(key, item.Owner);
        return item;
    }

    /// <summary>
    /// Enters the card for refreshing but not for scrolling. AddCardRow adds the key itself, and
    /// the trade cards have none.
    /// </summary>
    private T SpawnCard<T>(ResourcesReferencePrefab template, SceneObject row) where T : Component, IRefreshable
    {
        var card = template.asset!.Spawn(row).Scaled(1).Require<T>();
        _refreshables.Add(card);
        return card;
    }
}
