/*
 * Runs the fight from the ready count to the end of the time. OnStarted fills the view, lets
 * listeners open a guide and starts the Fight routine, which waits for that guide, counts down and
 * then opens the fight to taps through _started. Each counted tap adds power in OnTouchEnd, and
 * TryClearStage moves on to the next stage once the needed damage is reached. Clearing the last
 * stage stops the tapping but not the clock, so the finish is still reported when the time is up.
 */
namespace Velmora.View.Dialogs;

/// <summary>The timed tapping fight that ends a chapter. It cannot be lost: each stage cleared only makes the boss box bigger.</summary>
public sealed partial class BossFightDialog : DialogBase
{
    private const int _readyCountDownTime = 3;
    private const float ReadyBeat = 0.8f;

    [Authored] private Label _readyTMP = null!;
    [Authored] private ProgressBar _fightBar = null!;
    [Authored] private Image _countDownImage = null!;
    [Authored] private Label _countDownTMP = null!;
    [Authored] private Label _speedTMP = null!;
    [Authored] private Label _boxNumTMP = null!;
    [Authored] private Label _powerProgressNumTMP = null!;
    [Authored] private Image[] _characterImages = [];
    [Authored] private OrvoboxDisplay _boxDisplay = null!;

    /// <summary>
    /// Null once the last stage is cleared; CurNeedDamage then falls back to int.MaxValue.
    /// </summary>
    private BossFightStageInfo? _currentBossFightStageInfo;
    /// <summary>
    /// Damage dealt in the current stage only. Any surplus is dropped when a stage is cleared: 105
    /// of 100 starts the next one at 0.
    /// </summary>
    private double currentOwnPower;
    private int _tapCount;
    /// <summary>
    /// True only while taps count. Either the clock or the clearing of the last stage sets it back
    /// to false.
    /// </summary>
    private bool _started;
    private bool _guideClosed = true;

    /// <summary>The view is set up; the ready count waits for a guide that a listener opens.</summary>
    public event Action<BossFightDialog>? OnBossFightStart;

    /// <summary>The time has run out. Without a listener the dialog closes itself.</summary>
    public event Action<BossFightDialog>? OnBossFightSuccFinished;

    public int CurNeedDamage => _currentBossFightStageInfo?.TotalDamage ?? int.MaxValue;

    private static BossService Boss => BossService.Instance;

    protected override void OnCreated() => _handAnimator.SetActive(false);

    protected override void OnStarted()
    {
        _currentBossFightStageInfo = Boss.CurrentBossFightStageInfo;
        SetupView();
        // Must come before the check below, because a listener may open the guide dialog right
        // here.
        OnBossFightStart?.Invoke(this);
        if (ScreenManager.Instance.GetDialog(DialogID.DialogID_GuideDialog) is { } guide)
        {
            _guideClosed = false;
            guide.onClosed += _ => _guideClosed = true;
        }

        StartRoutine(Fight());
        TouchService.Instance.OnTouchEnd += OnTouchEnd;
    }

    protected override void OnDestroyed() => TouchService.Existing?.OnTouchEnd -= OnTouchEnd;

    private void SetupView()
    {
        _boxDisplay.Setup(OrvoBoxType.Boss);
        _boxNumTMP.Text = $"{_currentBossFightStageInfo?.RewardNum}";
        _countDownTMP.Text = $"{Boss.BossFightTime}s";
        _countDownImage.FillAmount = 1;
        _speedTMP.Text = $"Tap Power x{Boss.TapPower:0.##}";
        _readyTMP.Text = "";
        ShowScore();
        // Zip stops at the shorter list, so places without a configured icon keep the picture they
        // had.
        foreach (var (image, icon) in _characterImages.Zip(UIConfigService.Instance.CharacterViewSetting.SpecialCharacterIconConfigs))
        {
            image.Sprite = icon.CharacterIcon;
            image.SetNativeSize();
        }
    }

    private IEnumerator Fight()
    {
        AudioService.Instance.StopBackgroundMusic();
        while (!_guideClosed)
        {
            yield return null;
        }

        // Counts 3, 2, 1 and then 0, shown as "Go": four beats of 0.8 s, or 3.2 s before the first
        // tap counts.
        for (var count = _readyCountDownTime; count >= 0; count--)
        {
            ShowReadyBeat(count > 0 ? $"{count}" : "Go");
            yield return Wait.Seconds(ReadyBeat);
        }

        AudioService.Instance.PlayBackgroundMusic(UIConfigService.Instance.AudioSetting.BossFightMusicLoop);
        _started = true;
        StartEffects();
        yield return CountDown();
        _started = false;
        yield return null;
        (OnBossFightSuccFinished ?? (dialog => dialog.Close()))(this);
    }

    private IEnumerator CountDown()
    {
        var left = Boss.BossFightTime;
        var shown = MathF.Ceiling(left);
        // A fight time of zero skips the loop, and with it the division by that time.
        while (left > 0)
        {
            yield return null;
            left = Math.Max(0, left - Time.Delta);
            _countDownImage.FillAmount = left / Boss.BossFightTime;
            // The label changes only when the rounded-up second does: 9.4 s left still reads 10,
            // and 8.98 s reads 9. The last change shows 0.
            if (MathF.Ceiling(left) != shown)
            {
                shown = MathF.Ceiling(left);
                _countDownTMP.Text = $"{shown}s";
                Throb(_countDownTMP.Owner);
            }
        }
    }

    private void OnTouchEnd(int index, int count, float time)
    {
        if (!_started)
        {
            return;
        }

        // Comes before the finger check, so a touch beyond the limit also dismisses the hand.
        DismissHand();
        // Indexes start at 0: with a limit of 2, fingers 0 and 1 count.
        if (index >= Boss.MaxTouchFingerNum)
        {
            return;
        }

        ShowHit(time);
        currentOwnPower += Boss.TapPower;
        _tapCount++;
        if (currentOwnPower >= CurNeedDamage)
        {
            TryClearStage();
        }

        // Clearing the last stage has just ended the fight and drawn a full bar; drawing again
        // would replace it with 0 of int.MaxValue.
        if (_started)
        {
            ShowScore();
        }
    }

    private void TryClearStage()
    {
        var cleared = _currentBossFightStageInfo!;
        // On refusal, power and taps are kept, so the next counted tap tries again.
        if (!Boss.TryCompleteCurrentStage(_tapCount, out var next))
        {
            return;
        }

        (currentOwnPower, _tapCount, _currentBossFightStageInfo) = (0, 0, next);
        if (next is null)
        {
            _started = false;
            ShowScore(cleared.TotalDamage, cleared.TotalDamage);
            return;
        }

        _boxNumTMP.Text = $"{next.RewardNum}";
        if (next.RewardNum > cleared.RewardNum)
        {
            PlayNumberUp();
        }
    }

    private void ShowScore() => ShowScore(currentOwnPower, CurNeedDamage);

    private void ShowScore(double score, int needed)
    {
        _fightBar.SetProgress((float)(score / needed), needAnimation: false);
        _powerProgressNumTMP.Text = $"{score:0.00}/{needed}";
    }
}
