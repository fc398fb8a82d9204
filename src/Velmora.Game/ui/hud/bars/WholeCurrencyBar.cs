/*
 * Adds a click area to a currency bar and prints its total without decimals. BuildClickable wires
 * the area into the bar, and the feature hooks switch it on and off with the lock state.
 */
namespace Velmora.View;

/// <summary>A bar that counts in whole numbers and can be clicked anywhere once the store is open.</summary>
public abstract class WholeCurrencyBar : HUDCurrencyBar
{
    [Authored] private UIButtonPro _clickArea = null!;

    protected abstract int Balance { get; }

    protected static SceneObject BuildClickable<T>(string icon, float width) where T : WholeCurrencyBar, new() =>
        Build<T>(icon, width).With(out UIButtonPro area).Set<T>(bar => bar._clickArea = area);

    protected override void OnFeatureUnlocked()
    {
        base.OnFeatureUnlocked();
        _clickArea.interactable = true;
    }

    protected override void OnFeatureLocked()
    {
        base.OnFeatureLocked();
        _clickArea.interactable = false;
    }

    protected override void RegisterCallback()
    {
        base.RegisterCallback();
        _clickArea.onClick.AddListener(OnButtonClicked);
    }

    /// <summary>
    /// The cast drops any fraction of the pending amount and makes the sum 64-bit, so a large int
    /// balance cannot overflow: 5 with 2.9 pending shows 7.
    /// </summary>
    protected override void UpdateView() => _numberTMP.Text = $"{Balance + (long)PendingAmount}";

    /// <summary>
    /// For subclasses to hook to their balance event; the argument is ignored because UpdateView
    /// reads Balance again.
    /// </summary>
    protected void OnBalanceChanged(int balance) => UpdateView();
}
