/*
 * Mirrors the state of DoubleCashService: a pulsing light while the bonus is off, a countdown
 * while it is on. A click opens the dialog, which is handed HandleWatchVideo; that callback checks
 * the local time and only then adds the hours. OnDoubleCashStateChanged does all the redrawing,
 * called both by the service's event and by OnEnabled.
 */
namespace Velmora.View;

/// <summary>Offers double cash, counts it down while it runs, and grants it when the dialog's video has paid out.</summary>
public sealed class VideoButton : HudButton
{
    private const float RefreshSeconds = 0.5f;
    private const float DimmedLight = 0.3f;
    private const float LightSeconds = 0.7f;

    [Authored] private Label _Time = null!;
    [Authored] private Image _light = null!;
    private TaskManager.TaskState? _refreshTask;

    private static DoubleCashService Boost => DoubleCashService.Instance;

    public static SceneObject Build() => Build<VideoButton>(276, HudMenuButton.Height, button =>
    [
        Kit.Shape(Theme.Flat(Color.FromRgb(0xffee9c), radius: 34), "Light").Stretch(-9).Into(out button._light),
        Kit.Shape(Theme.ButtonFace(Theme.Reward), "Background").Stretch(),
        Kit.Picture("Icons/Cash", 100).At(-44, 34),
        Kit.Label("x2", 66).Sized(110, 84).At(58, 30),
        Kit.Label("", 38).Named("Time").BottomBand(48, up: 14, margin: 16).Into(out button._Time),
    ]);

    /// <summary>
    /// Reads the state afresh, since the bonus may have changed while the button was off. This also
    /// replaces a countdown that OnDisabled paused, so nothing has to resume it.
    /// </summary>
    protected override void OnEnabled() => OnDoubleCashStateChanged(Boost.EnableCashBonus);

    protected override void OnStarted()
    {
        // Each swing takes 0.7 seconds, so a full dim and return lasts 1.4. The tween is started
        // once; later only the light's active state is switched.
        _light.TweenAlpha(DimmedLight, LightSeconds).Ease(Easing.Linear).Loop(LoopMode.Yoyo);
        RegisterCallback();
    }

    protected override void OnDisabled() => _refreshTask?.Pause();

    protected override void OnDestroyed()
    {
        UnRegisterCallback();
        _refreshTask?.Stop();
    }

    protected override void OnButtonClicked()
    {
        base.OnButtonClicked();
        ScreenManager.Instance.ShowDialogSync<DoubleCashDialog>(DialogID.DialogID_DoubleCashDialog, OnDoubleCashDialogDisplay);
    }

    private static void OnDoubleCashDialogDisplay(DoubleCashDialog dialog) => dialog.Setup(HandleWatchVideo);

    /// <summary>
    /// The hours are added inside the callback, so they wait for the result of the time check; a
    /// failed check grants nothing and shows a toast.
    /// </summary>
    private static void HandleWatchVideo() => TimerService.Instance.IsVaildLocalTime(isValid =>
    {
        if (isValid)
        {
            Boost.AddDoubleCashHours(DoubleCashService.HoursOfPerDoubleCash);
        }
        else
        {
            ToastDialog.ShowToast("ERROR", "Error contacting the server. Double Cash doesn't take effect.", "Ok");
        }
    });

    private void RegisterCallback() => Boost.OnDoubleCashStateChanged += OnDoubleCashStateChanged;

    private void UnRegisterCallback() => Boost.OnDoubleCashStateChanged -= OnDoubleCashStateChanged;

    private void OnDoubleCashStateChanged(bool active)
    {
        // The old task must stop before its reference is overwritten, or two loops would write to
        // the same label.
        _refreshTask?.Stop();
        _light.SetActive(!active);
        // Stays on show while the bonus is off; an active countdown overwrites it.
        _Time.Text = "Double Cash";
        _refreshTask = active ? TaskManager.CreateTask(RefreshTimeRemainDisplay()) : null;
        _refreshTask?.Start();
    }

    private IEnumerator RefreshTimeRemainDisplay()
    {
        // Has no exit of its own: it runs until the task is stopped by a state change or by
        // OnDestroyed.
        while (true)
        {
            _Time.Text = FormatUtils.TimeSpanToString(Boost.RemainTimeSpan);
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
