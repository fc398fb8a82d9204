/*
 * Shows what a time skip brings and buys it when the player claims. Setup stores the entry and the
 * callback, wires the buttons and fills the texts. The purchase itself is left to the callback,
 * and closing leads to the map with or without a claim.
 */
namespace Velmora.View.Dialogs;

/// <summary>The last step of a time skip. However it closes, the map follows, where the skipped time shows.</summary>
public sealed partial class TimeSkipClaimDialog : DialogBase
{
    [Authored] private Image _timeIcon = null!;
    [Authored] private Label _timeDurationTMP = null!;
    [Authored] private Label _moneyClaimTMP = null!;
    [Authored] private UIButtonPro _confirmBtn = null!;
    [Authored] private UIButtonPro _closeBtn = null!;

    private Action<StoreCardViewModel>? _onPurchase;
    private StoreCardViewModel _item = null!;

    public void Setup(StoreCardViewModel item, Action<StoreCardViewModel>? onPurchase)
    {
        (_item, _onPurchase) = (item, onPurchase);
        _confirmBtn.onClick.SetListener(OnClickPurchase);
        _closeBtn.onClick.SetListener(Close);
        _timeIcon.Sprite = item.Icon;
        _timeDurationTMP.Text = timeDesc();
        _moneyClaimTMP.Text = $"<size=120%><sprite=1></size> {FormatUtils.MoneyToString(item.Amount)}";
    }

    /// <summary>
    /// The close button and a claim both arrive here through Close, so the change to the map is
    /// written once.
    /// </summary>
    protected override void OnClosed(DialogBase dialog)
    {
        base.OnClosed(dialog);
        ScreenManager.Instance.ShowScreen(ScreenID.Map, switchHudBottom: true);
    }

    private string timeDesc() => $"{_item.SkipDuration} Later...";

    private void OnClickPurchase()
    {
        if (_onPurchase is not null)
        {
            _confirmBtn.IsOverrideClickAudio = true;
            // Called before Close, so the purchase has been started by the time the map is asked
            // for.
            _onPurchase(_item);
        }

        Close();
    }
}
