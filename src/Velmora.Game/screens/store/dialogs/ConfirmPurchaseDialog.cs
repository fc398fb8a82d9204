/*
 * Asks for a confirmation between a tap on a store card and the purchase. Setup stores the entry
 * and the callback, wires the buttons and fills the view. Confirming either moves on to
 * TimeSkipClaimDialog or calls the callback, and then closes this dialog; cancelling only closes
 * it.
 */
namespace Velmora.View.Dialogs;

/// <summary>Shows what a time skip or a cola pack yields, and asks before coins are spent on it.</summary>
public sealed partial class ConfirmPurchaseDialog : DialogBase
{
    private const float TimeSkipTitleSize = 70;
    private const float OtherTitleSize = 120;

    [Authored] private UIButtonPro _closeBtn = null!;
    [Authored] private UIButtonPro _cancelBtn = null!;
    [Authored] private UIButtonPro _confirmBtn = null!;
    [Authored] private Label _content = null!;
    [Authored] private Label _contentTitle = null!;
    [Authored] private Label _cost = null!;
    [Authored] private Image _icon = null!;

    private Action<StoreCardViewModel>? _onPurchase;
    private StoreCardViewModel _item = null!;

    private bool IsTimeSkip => _item.cardType == StoreCardType.TimeSkip;

    public void Setup(StoreCardViewModel item, Action<StoreCardViewModel>? onPurchase)
    {
        (_item, _onPurchase) = (item, onPurchase);
        _confirmBtn.onClick.SetListener(OnClickPurchase);
        _closeBtn.onClick.SetListener(Close);
        _cancelBtn.onClick.SetListener(Close);
        LoadView();
    }

    private void LoadView()
    {
        (_content.Text, _cost.Text, _icon.Sprite) = (_item.PurchaseTip(), _item.Cost(), _item.Icon);
        // The earnings of a time skip are set smaller than the short count of a cola pack.
        _content.FontSize = IsTimeSkip ? TimeSkipTitleSize : OtherTitleSize;
        _contentTitle.SetActive(IsTimeSkip);
    }

    private void OnClickPurchase()
    {
        // An affordable time skip is not bought here: the callback is handed on, and the claim
        // dialog calls it. Cola, and a time skip that the player cannot afford, go to the callback
        // at once, which then has to deal with a lack of coins.
        if (IsTimeSkip && _item.CanAfford())
        {
            ScreenManager.Instance.ShowDialogSync<TimeSkipClaimDialog>(
                DialogID.DialogID_TimeSkipClaimDialog, dialog => dialog.Setup(_item, _onPurchase));
        }
        else if (_onPurchase is not null)
        {
            _confirmBtn.IsOverrideClickAudio = true;
            _onPurchase(_item);
        }

        Close();
    }
}
