/*
 * Drives a reward box row: it paints the look of its box and leaves the action button to the
 * derived kind. Setup stores the box and the purchase callback, then loads the view; Refresh loads
 * it again from the same box. A derived class decides in OnActionButtonClicked what a click does,
 * and can call OpenBox to pass the box to the callback.
 */
namespace Velmora.View;

/// <summary>A reward box in the store's list. It is empty until its feature is unlocked and the screen gives it its box.</summary>
public abstract partial class StoreBoxItemView : Component, IRefreshable
{
    [Authored] protected Label _priceTMP = null!;
    [Authored] protected Image _boxConfirmSprite = null!;

    /// <summary>
    /// Null until Setup. LoadView and OpenBox both check it, so Refresh may come before Setup and
    /// then changes nothing.
    /// </summary>
    protected CommonStoreBox? _box;

    [Authored] private Image _background = null!;
    [Authored] private Image _light = null!;
    [Authored] private Label _boxNameTMP = null!;
    [Authored] private Label _boxContentTMP = null!;
    [Authored] private UIButtonPro _boxConfirmBtn = null!;
    [Authored] private Image _boxBanner = null!;
    [Authored] private OrvoboxDisplay _boxDisplay = null!;

    private Action<CommonStoreBox>? _onPurchase;

    protected static StoreSetting storeSetting => UIConfigService.Instance.StoreSetting;

    public virtual void Setup(CommonStoreBox box, Action<CommonStoreBox>? onPurchase)
    {
        (_box, _onPurchase) = (box, onPurchase);
        _boxConfirmBtn.onClick.SetListener(OnActionButtonClicked);
        LoadView();
    }

    public virtual void Refresh() => LoadView();

    protected abstract void RefreshActionButtonState();

    protected abstract void OnActionButtonClicked();

    protected virtual void OpenBox()
    {
        // Without a callback or a box the purchase is skipped, but the button state below is still
        // brought up to date.
        if (_onPurchase is not null && _box is not null)
        {
            _boxConfirmBtn.IsOverrideClickAudio = true;
            _onPurchase(_box);
        }

        // Comes after the callback, so the button reflects whatever the purchase has changed by
        // then.
        RefreshActionButtonState();
    }

    protected void ShowContent(ChanceOfGettingInfo info) =>
        _boxContentTMP.Text = "Up To   " + storeSetting.BoxContent(info, withLineBreak: false);

    private void LoadView()
    {
        if (_box is null)
        {
            return;
        }

        var boxType = _box.GetBoxType();
        _boxNameTMP.Text = _box.BoxConfig.BoxName;
        _background.Sprite = storeSetting.GetBoxBackgroundByType(boxType);
        _boxDisplay.Setup(boxType);
        _light.Color = storeSetting.GetBoxLightColorByType(boxType);
        _boxBanner.Color = storeSetting.GetBoxBannerColor(boxType);
        _boxNameTMP.Color = storeSetting.GetBoxTitleColor(boxType);
        // The derived kind's step comes last, when the box is known to be present and the shared
        // parts are painted.
        RefreshActionButtonState();
    }
}
