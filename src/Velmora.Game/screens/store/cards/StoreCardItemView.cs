/*
 * Shows one catalogue entry as a card and starts its purchase. Setup must come first, because
 * Refresh reads the stored entry without a check. A tap on a coin pack goes straight to the
 * owner's callback, while a time skip or cola pack first opens ConfirmPurchaseDialog, which gets
 * OnPurchase as its way back.
 */
namespace Velmora.View;

/// <summary>A time skip, cola pack or coin pack on the store's shelf. The whole card is its button.</summary>
public sealed partial class StoreCardItemView : Component, IRefreshable
{
    [Authored] private Image _background = null!;
    [Authored] private Image _icon = null!;
    [Authored] private Image _titleBackground = null!;
    [Authored] private Image _innerLight = null!;
    [Authored] private Label _titleTMP = null!;
    [Authored] private Label _detailTMP = null!;
    [Authored] private Label _costTMP = null!;
    [Authored] private UIButtonPro _buyBtn = null!;

    private Action<StoreCardViewModel>? _onPurchase;
    private StoreCardViewModel _item = null!;

    public void Setup(StoreCardViewModel item, Action<StoreCardViewModel>? onPurchase)
    {
        (_item, _onPurchase) = (item, onPurchase);
        _buyBtn.onClick.SetListener(OnClickPurchase);
        LoadView();
    }

    public void Refresh() => LoadView();

    private void LoadView()
    {
        _background.Sprite = _item.cardBackground;
        _icon.Sprite = _item.Icon;
        // The native size is taken again before scaling, so the scale applies to the sprite now
        // shown and not to the size left by an earlier load.
        _icon.SetNativeSize();
        _icon.Owner.ScaleSize(_item.IconScale);
        _titleTMP.Text = _item.Title;
        _titleBackground.Color = _item.TitleColor;
        _innerLight.Color = _item.InnerLightColor;
        // A time skip has no detail, so the label is hidden; the text it still receives is "x0".
        _detailTMP.SetActive(_item.HasExtraDetail());
        (_detailTMP.Text, _detailTMP.Color) = (_item.ExtraDetail(), _item.DetailColor);
        _costTMP.Text = _item.Cost();
    }

    private void OnClickPurchase()
    {
        // A purchase for money is confirmed on the platform's own sheet.
        if (_item.cardType == StoreCardType.Coin)
        {
            _buyBtn.IsOverrideClickAudio = true;
            OnPurchase(_item);
        }
        else
        {
            ScreenManager.Instance.ShowDialogSync<ConfirmPurchaseDialog>(
                DialogID.DialogID_ConfirmPurchaseDialog, dialog => dialog.Setup(_item, OnPurchase));
        }
    }

    /// <summary>
    /// Gives the dialog a callback that is never null; when the owner passed none, the purchase
    /// ends here without effect.
    /// </summary>
    private void OnPurchase(StoreCardViewModel viewModel) => _onPurchase?.Invoke(_item);
}
