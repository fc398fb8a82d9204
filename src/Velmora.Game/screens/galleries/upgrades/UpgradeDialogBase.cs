namespace Velmora.View.Dialogs;

/// <summary>Asks whether to upgrade a card. It upgrades nothing itself: a yes goes to its opener's action.</summary>
public abstract partial class UpgradeDialogBase<TCard> : DialogBase where TCard : CommonUpgradeable
{
    [Authored] protected UIButtonPro _closeBtn = null!;
    [Authored] protected UIButtonPro _confirmBtn = null!;
    [Authored] private UIButtonPro? _cancelBtn;

    protected TCard? Card { get; private set; }

    protected Action<TCard>? OnUpgradePurchased { get; private set; }

    public void Setup(TCard card, Action<TCard>? onUpgradePurchased)
    {
        (Card, OnUpgradePurchased) = (card, onUpgradePurchased);
        Present(card);
        _closeBtn.onClick.SetListener(Close);
        _cancelBtn?.onClick.SetListener(Close);
        _confirmBtn.onClick.SetListener(HandleUpgradePressed);
    }

    /// <summary>The factor now and after the upgrade; empty at the top level.</summary>
    protected static string PerkChange(TCard card, string? color = null) =>
        card.NextLevelProfit is { } perk ? DialogUtils.GetUpgradeStr(card.CurrentBonuses, perk, color) : "";

    /// <summary>Fills the dialog, once: it does not follow later changes of the card or the wallet.</summary>
    protected abstract void Present(TCard card);

    protected virtual void HandleUpgradePressed()
    {
        OnUpgradePurchased?.Invoke(Card!);
        Close();
    }

    protected override void OnClosed(DialogBase dialog)
    {
        (Card, OnUpgradePurchased) = (null, null);
        base.OnClosed(dialog);
    }
}
