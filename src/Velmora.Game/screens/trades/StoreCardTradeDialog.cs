/*
 * Shows a single store card with its price and passes each purchase click to the callback given to
 * Setup. Setup must run first, as it stores the card, draws it and subscribes to the card and
 * store events. Those events then keep the view current: a changed card refreshes the item, and a
 * redrawn gallery can replace info altogether. The subscriptions are dropped on close and on
 * destruction.
 */
namespace Velmora.View.Dialogs;

/// <summary>Sells one gallery card for cola. It stays open, so that the card can be bought again at its next price.</summary>
public sealed partial class StoreCardTradeDialog : DialogBase
{
    private const float characterScale = 1.4f;
    private const string PriceFormat = "<sprite=4>{0}";

    [Authored] private UIButtonPro _confirmBtn = null!;
    [Authored] private UIButtonPro _closeBtn = null!;
    [Authored] private Label titleTMP = null!;
    [Authored] private Label priceTMP = null!;
    [Authored] private SceneObject characterRoot = null!;
    [Authored] private ResourcesReferencePrefab _characterCardResourcesReferencePrefab = StoreTradeCardItem.TemplatePath;

    private Action<StoreGalleryCardInfo, DialogBase>? onPurchase;
    private StoreGalleryCardInfo info = null!;
    private StoreTradeCardItem? _cardItem;
    private StoreScreen? _store;

    public void Setup(StoreGalleryCardInfo exchangeInfo, Action<StoreGalleryCardInfo, DialogBase>? onConfirm)
    {
        (info, onPurchase) = (exchangeInfo, onConfirm);
        LoadView();
        _confirmBtn.onClick.SetListener(OnClickPurchase);
        _closeBtn.onClick.SetListener(Close);
        CharacterService.Instance.OnCharacterCardChanged += OnCardChanged;
        BusinessService.Instance.OnBusinessCardChanged += OnCardChanged;
        _store = ScreenManager.Instance.StoreScreen;
        _store.OnExchangeCardInfoChanged += OnExchangeCardInfoChanged;
    }

    protected override void OnClosed(DialogBase dialog)
    {
        base.OnClosed(dialog);
        Unsubscribe();
    }

    // A restart destroys dialogs without closing them.
    protected override void OnDestroyed() => Unsubscribe();

    /// <summary>
    /// Runs twice if a closed dialog is then destroyed; removing a handler that is no longer there
    /// does nothing. _store is still null if Setup never ran.
    /// </summary>
    private void Unsubscribe()
    {
        CharacterService.Instance.OnCharacterCardChanged -= OnCardChanged;
        BusinessService.Instance.OnBusinessCardChanged -= OnCardChanged;
        _store?.OnExchangeCardInfoChanged -= OnExchangeCardInfoChanged;
    }

    private void LoadView()
    {
        // Spawned on the first call and reused when a redrawn gallery loads the view again. The
        // null callback below makes the card itself untappable here.
        _cardItem ??= _characterCardResourcesReferencePrefab.asset!.Spawn(characterRoot).Scaled(characterScale)
            .Require<StoreTradeCardItem>();
        _cardItem.Setup(info, null);
        titleTMP.Text = info.StoreGalleryPropItemData.FindCard() switch
        {
            Character character => character.CharacterConfig.DisplayName.ToUpperInvariant(),
            GalleryBusiness business => business.BusinessConfig.DisplayName.ToUpperInvariant(),
            _ => "",
        };
        ShowPrice();
    }

    private void ShowPrice() => priceTMP.Text = string.Format(PriceFormat, info.CurrentExchangeWithColaAmount);

    private void OnClickPurchase()
    {
        // The callback may change the price or the number of cards owned, so both are shown afresh
        // afterwards. ShowPrice reads the info field, which the gallery event may have replaced
        // meanwhile.
        onPurchase?.Invoke(info, this);
        _cardItem?.Refresh();
        ShowPrice();
    }

    private void OnCardChanged(CommonUpgradeable card)
    {
        if (_cardItem?.Shows(card) == true)
        {
            _cardItem.Refresh();
        }
    }

    private void OnExchangeCardInfoChanged(StoreExchangeGallery gallery)
    {
        // Looks for the shown card by its prop, because the new gallery may hold it as another
        // object. If it was not drawn again, the dialog keeps the old entry and price.
        var shown = info.StoreGalleryPropItemData;
        if (gallery.StoreGalleryCardInfos.FirstOrDefault(card => card.StoreGalleryPropItemData.IsSameProp(shown)) is { } drawnAgain)
        {
            info = drawnAgain;
            LoadView();
        }
    }
}
