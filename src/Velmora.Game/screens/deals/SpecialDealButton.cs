/*
 * Shows a button on the map screen while a deal is live, counts down its time and opens the deal's
 * dialog. OnCreated subscribes to screen, deal and clock events, and the handlers all end in
 * ShowOn, which alone decides whether the button is visible. The subscriptions last until
 * OnDestroyed, not merely while the button is shown, so a hidden button can bring itself back.
 */
namespace Velmora.View;

/// <summary>Shows on the map while a special deal is live, with the time it has left.</summary>
public sealed class SpecialDealButton : Component
{
    [Authored] private Label _Time = null!;
    [Authored] private Image _Light = null!;
    [Authored] private UIButtonPro _btn = null!;

    /// <summary>
    /// Read by the running countdown through a closure, so a new value shows at its next tick
    /// without a restart.
    /// </summary>
    private DateTime endTime;

    public bool SpecialDealEnable => SpecialDealService.Instance.CurActiveSpecialDealItem is not null;

    public static SceneObject Build() => new SceneObject("SpecialDealButton").Sized(200, 220).With<SpecialDealButton>(button =>
    [
        Kit.Glow(330, Color.White).At(0, 20).Into(out button._Light),
        Kit.Group("Button",
            Kit.Shape(Theme.Raised(Theme.Reward, Theme.Round, lip: 10, gloss: true), "Disc").Sized(168, 168).At(0, 16),
            Kit.Picture("Store/Deal", 170).At(0, 30).Swaying(4, 1.4f),
            Kit.Pill(Theme.Alert.Fill).Sized(200, 56).Pin(Anchor.Bottom, y: 6)
                .Add(Kit.Label("", 34).Inset(12, 2, 12, 2).Into(out button._Time)))
            .Stretch().Tappable().Into(out button._btn),
    ]);

    /// <summary>
    /// Passes no deal along; the dialog looks up the live one itself.
    /// </summary>
    public void OnClickSpecialDealBtn() =>
        ScreenManager.Instance.ShowDialogSync<SpecialDealDialog>(DialogID.DialogId_SpecialDealDialog, dialog => dialog.Setup());

    protected override void OnCreated()
    {
        _btn.onClick.SetListener(OnClickSpecialDealBtn);
        ScreenManager.Instance.onScreenTransitionFinished += OnScreenTransitionFinished;
        SpecialDealService.Instance.OnSpeicalDealStatusChanged += ApplyDealState;
        TimerService.Instance.OnServerClockStepped += OnServerClockStepped;
        // The events only report changes, so a deal that is already live has to be picked up here.
        ApplyDealState();
    }

    protected override void OnStarted() => DealViews.Pulse(_Light);

    protected override void OnEnabled()
    {
        // Clears any earlier countdown, so that only one writes to the label after the button is
        // shown again.
        StopAllRoutines();
        StartRoutine(DealViews.CountDown(_Time, () => endTime));
    }

    protected override void OnDestroyed()
    {
        // Existing may be null when the game is shutting down, and the handler is then left alone.
        ScreenManager.Existing?.onScreenTransitionFinished -= OnScreenTransitionFinished;
        SpecialDealService.Instance.OnSpeicalDealStatusChanged -= ApplyDealState;
        TimerService.Existing?.OnServerClockStepped -= OnServerClockStepped;
    }

    // The saved end has moved with the clock.
    private void OnServerClockStepped(TimeSpan step) => ApplyDealState();

    private void ApplyDealState()
    {
        // Without a live deal the last end is kept, and ShowOn hides the button anyway.
        endTime = SpecialDealService.Instance.CurActiveSpecialDealItem?.SpecialDealData.ExpiredDateTime ?? endTime;
        ShowOn(ScreenManager.Instance.currentScreenID);
    }

    private void OnScreenTransitionFinished(ScreenID previous, ScreenID current) => ShowOn(current);

    private void ShowOn(ScreenID screen) => SetActive(screen == ScreenID.Map && SpecialDealEnable);
}
