/*
 * Supplies the coin balance, its change event and the way to the coins in the store, while the
 * base classes do the rest.
 */
namespace Velmora.View;

/// <summary>The HUD's coins.</summary>
public sealed class CoinBar : WholeCurrencyBar
{
    private UserData? _userData;

    protected override UserData.Currency _currencyType => UserData.Currency.Coins;

    protected override int Balance => Player.Data.Coins;

    public static SceneObject Build() => BuildClickable<CoinBar>("Coin", width: 230);

    protected override void RegisterCallback()
    {
        base.RegisterCallback();
        // Kept so that unregistering reaches the same object even if Player.Data has changed by
        // then. It is still null if the bar is destroyed before it starts.
        _userData = Player.Data;
        _userData.OnCoinsChanged += OnBalanceChanged;
    }

    protected override void UnRegisterCallback()
    {
        base.UnRegisterCallback();
        _userData?.OnCoinsChanged -= OnBalanceChanged;
    }

    protected override void OnButtonClicked()
    {
        if (Player.Features.IsStoreGalleryUnlocked)
        {
            ScreenManager.Instance.ScrollToCoin();
        }
    }
}
