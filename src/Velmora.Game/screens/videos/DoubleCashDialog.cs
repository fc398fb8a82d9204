/*
 * Switches between offering a video and counting down the running bonus, as DoubleCashService
 * reports it. Setup fills in the texts, applies the present state directly and then subscribes, so
 * that later changes reach RefreshDoubleCashState through the event. While the bonus runs, a
 * routine redraws timer and bar every second. A rewarded video calls the opener's callback and
 * leaves the dialog open; the view changes when the service raises its event.
 */
namespace Velmora.View.Dialogs;

/// <summary>Offers double cash for a video, or shows how long it still runs. Granting it is the opener's job.</summary>
public sealed partial class DoubleCashDialog : DialogBase
{
    public const int AddTimeInHours = DoubleCashService.HoursOfPerDoubleCash;
    public const double Bonus = DoubleCashService.MaxDoubleCashProfit;
    private const float RefreshSeconds = 1;

    [Authored] private UIButtonPro _closeBtn = null!;
    [Authored] private UIButtonPro _watchAdsBtn = null!;
    [Authored] private UIButtonPro _watchAnotherAdsBtn = null!;
    [Authored] private SceneObject _deactiveRoot = null!;
    [Authored] private SceneObject _activeRoot = null!;
    [Authored] private Label _titleTMP = null!;
    [Authored] private Label _profitsDoubledTMP = null!;
    [Authored] private Label _profitsEnableTipTMP = null!;
    [Authored] private Label _profitAnotherTipTMP = null!;
    [Authored] private Label _timerTMP = null!;
    [Authored] private Label _watchAnotherAdsTMP = null!;
    [Authored] private Label _watchAdsButtonTMP = null!;
    [Authored] private ProgressBar _bonusTimerProgress = null!;
    private Routine? _refreshCorotine;
    private Action? _onVideoStarted;

    /// <summary>
    /// Share of the longest possible bonus. TotalHours includes fractions and whole days, so 1 hour
    /// 30 minutes left of a maximum of 6, say, gives 0.25.
    /// </summary>
    public double RemainProgress => Boost.RemainTimeSpan.TotalHours / DoubleCashService.MaxDoubleCashHours;

    public bool DoubleCashEnabled => Boost.EnableCashBonus;

    private static DoubleCashService Boost => DoubleCashService.Instance;

    /// <param name="onVideoStarted">Called after each video that paid out.</param>
    public void Setup(Action? onVideoStarted)
    {
        _onVideoStarted = onVideoStarted;
        _titleTMP.Text = "Double Cash";
        _profitsDoubledTMP.Text = $"Profits x{Bonus:0} for {AddTimeInHours} hours";
        _watchAdsButtonTMP.Text = _watchAnotherAdsTMP.Text = "Watch ADS";
        _profitsEnableTipTMP.Text = $"Profit x{Bonus:0} for";
        _profitAnotherTipTMP.Text = $"Add another {AddTimeInHours} hours";

        // Setup is meant to run once per dialog, as AddListener and += add to the handlers already
        // there.
        _closeBtn.onClick.AddListener(Close);
        _watchAdsBtn.onClick.AddListener(HandleWatchButtonPressed);
        _watchAnotherAdsBtn.onClick.AddListener(HandleWatchButtonPressed);

        RefreshDoubleCashState(DoubleCashEnabled);
        Boost.OnDoubleCashStateChanged += RefreshDoubleCashState;
        TrackService.Instance.LogEvent(EventNameConstant.OPEN_DOUBLECASH);
    }

    protected override void OnClosed(DialogBase dialog)
    {
        Boost.OnDoubleCashStateChanged -= RefreshDoubleCashState;
        _refreshCorotine?.Stop();
        base.OnClosed(dialog);
    }

    // A restart destroys dialogs without closing them.
    protected override void OnDestroyed() => Boost.OnDoubleCashStateChanged -= RefreshDoubleCashState;

    private void RefreshDoubleCashState(bool doubleCashEnable)
    {
        _activeRoot.SetActive(doubleCashEnable);
        _deactiveRoot.SetActive(!doubleCashEnable);
        // The old routine is stopped first, so that being enabled twice in a row does not leave
        // two timers running.
        _refreshCorotine?.Stop();
        _refreshCorotine = doubleCashEnable ? StartRoutine(UpdateTimerCorotine()) : null;
    }

    private IEnumerator UpdateTimerCorotine()
    {
        // Has no end of its own: a state change or the close stops it. The time is drawn before
        // the first wait, so the timer is filled in at once.
        while (true)
        {
            RefreshDoubleCashTime();
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    private void RefreshDoubleCashTime()
    {
        _timerTMP.Text = FormatUtils.TimeSpanToString(Boost.RemainTimeSpan);
        _bonusTimerProgress.SetProgress((float)RemainProgress, true);
    }

    /// <summary>
    /// A video that did not pay out skips the callback and leaves the dialog as it was.
    /// </summary>
    private void HandleWatchButtonPressed() => RewardedVideo.DoubleCash.Play(withReward =>
    {
        if (withReward)
        {
            _onVideoStarted?.Invoke();
        }
    });
}
