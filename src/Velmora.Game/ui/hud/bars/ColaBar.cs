/*
 * Supplies the cola balance, its change event and the way to the cola in the store, while the base
 * classes do the rest.
 */
namespace Velmora.View;

/// <summary>The HUD's cola.</summary>
public sealed class ColaBar : WholeCurrencyBar
{
    private UserVariedData? _progress;

    protected override UserData.Currency _currencyType => UserData.Currency.Cola;

    protected override int Balance => Player.Data.Cola;

    public static SceneObject Build() => BuildClickable<ColaBar>("Cola", width: 234);

    protected override void RegisterCallback()
    {
        base.RegisterCallback();
        // The balance is read from Player.Data, but its changes are announced by Player.Progress,
        // which is kept for unregistering.
        _progress = Player.Progress;
        _progress.OnColaChanged += OnBalanceChanged;
    }

    protected override void UnRegisterCallback()
    {
        base.UnRegisterCallback();
        _progress?.OnColaChanged -= OnBalanceChanged;
    }

    protected override void OnButtonClicked() => ScreenManager.Instance.ScrollToCola();
}
