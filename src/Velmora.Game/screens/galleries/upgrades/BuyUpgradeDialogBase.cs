namespace Velmora.View.Dialogs;

/// <summary>Offers an upgrade for which cards or cola are missing, with coins in their place.</summary>
public abstract class BuyUpgradeDialogBase<TCard> : UpgradeDialogBase<TCard> where TCard : CommonUpgradeable
{
    [Authored] protected Label _levelUpTMP = null!;
    [Authored] private Label _missCostTMP = null!;
    [Authored] private Label _coinCostTMP = null!;

    private AffordUpgradeInfo? _AffordUpgrade;

    protected override void Present(TCard card)
    {
        _levelUpTMP.Text = DialogUtils.GetLevelStr(card.GetCurrentLevel());
        _AffordUpgrade = Player.Data.CanAffordUpgrade(card);
        if (_AffordUpgrade is not null)
        {
            _missCostTMP.Text = DialogUtils.GetUpgradeCostStr(_AffordUpgrade);
            _coinCostTMP.Text = DialogUtils.GetCostEqualCoinStr(_AffordUpgrade);
        }
    }

    protected override void HandleUpgradePressed()
    {
        if (_AffordUpgrade is not null && Player.Data.CanAfford(UserData.Currency.Coins, _AffordUpgrade.MissingEqualsCoinsAmount))
        {
            base.HandleUpgradePressed();
        }
        else
        {
            NotEnoughCoinDialog.ShowDialog(UIConfigService.Instance.StoreSetting.LackCoinMsg);
        }
    }

    /// <summary>The lowest 390 pixels of the panel: what is missing, and the buttons, one of them with the price.</summary>
    protected SceneObject[] Offer() =>
    [
        Kit.Well().Named("Missing").Sized(InnerWidth, 170).Pin(Anchor.Bottom, 0, 210).Add(
            Kit.Body("Buy what you are missing?", 42).Inset(20, 14, 20, 100),
            Kit.Label("", 66).Inset(20, 72, 20, 14).Into(out _missCostTMP)),
        .. Choices(Kit.Button(Theme.Confirm, "", 64).Into(out _coinCostTMP)),
    ];
}
