/*
 * Shows the player's cash plus the pending amount and redraws through UpdateView when the progress
 * object reports a change; a click calls ScrollToTimeSkip, but only once the store gallery is
 * unlocked.
 */
namespace Velmora.View;

/// <summary>The HUD's cash.</summary>
public sealed class MoneyBar : HUDCurrencyBar
{
    private UserVariedData? _progress;

    protected override UserData.Currency _currencyType => UserData.Currency.Cash;

    public static SceneObject Build() => Build<MoneyBar>("Cash", width: 326);

    protected override void RegisterCallback()
    {
        base.RegisterCallback();
        // Held in a field so that the handler is later removed from the same object it was added
        // to, even if Player.Progress has come to return another one.
        _progress = Player.Progress;
        _progress.OnCashChanged += OnCashChanged;
    }

    protected override void UnRegisterCallback()
    {
        base.UnRegisterCallback();
        _progress?.OnCashChanged -= OnCashChanged;
    }

    protected override void UpdateView() => _numberTMP.Text = FormatUtils.MoneyToString(Player.Data.Cash + PendingAmount, 2);

    protected override void OnButtonClicked()
    {
        if (Player.Features.IsStoreGalleryUnlocked)
        {
            ScreenManager.Instance.ScrollToTimeSkip();
        }
    }

    private void OnCashChanged(double balance) => UpdateView();
}
