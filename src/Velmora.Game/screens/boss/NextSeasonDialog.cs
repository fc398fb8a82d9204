/*
 * Plays the change of chapter on a clock kept in OnFrame. Setup loads the new town and closes the
 * curtains in 1.1 s, the town is switched on behind them after 1.6 s, and at 1.8 s they open again
 * while ResetScreens rebuilds the game's screens under the town picture. When the curtains have
 * opened after another 1.5 s, the "reveal" trigger starts the celebration. The continue button
 * works only once the rebuild is done, and closing the dialog then tells ScreenManager to finish
 * up.
 */
namespace Velmora.View.Dialogs;

/// <summary>Draws the curtains on a chapter, has the screens rebuilt behind them, and opens them on the next town.</summary>
public sealed partial class NextSeasonDialog : DialogBase
{
    /// <summary>
    /// Must stay above the curtain's closing time of 1.1 s, or the town would pop up in plain
    /// sight.
    /// </summary>
    private const float animation_duration = 1.6f;
    private const float animation_stay_duration = 1.8f;
    private const float curtain_enter_animation_duration = 1.1f;
    private const float curtain_left_animation_duration = 1.5f;
    /// <summary>
    /// Distance of each curtain from the middle when closed: the centre of one half of a 1080 wide
    /// screen.
    /// </summary>
    private const float ClosedX = 270;
    private const float OpenX = 1200;
    private static readonly Vector2 CurtainScreen = new(1080, 1920);

    [Authored] private SceneObject leftCurtain = null!;
    [Authored] private SceneObject rightCurtain = null!;
    [Authored] private SceneObject _seasonInfoContent = null!;
    [Authored] private UIButtonPro _nextSeasonBtn = null!;
    [Authored] private Animator animator = null!;
    [Authored] private Label seasonTitle = null!;
    [Authored] private Label _townName = null!;
    [Authored] private Label _townDescription = null!;
    [Authored] private Image _sky = null!;

    /// <summary>Each child shows the town's picture of its own name.</summary>
    [Authored] private SceneObject _scenery = null!;

    [Authored] private Animator leftCurtainSpinController = null!;
    [Authored] private Animator rightCurtainSpinController = null!;

    private float curTime;
    private bool isPlayRevealAnimation;
    /// <summary>
    /// Set at the end of ResetScreens; until then a click on the continue button does nothing.
    /// </summary>
    private bool _isScreensBuildFinshed;

    public void Setup()
    {
        FitToScreen(leftCurtain);
        FitToScreen(rightCurtain);
        _seasonInfoContent.SetActive(false);
        curTime = 0;
        _nextSeasonBtn.onClick.SetListener(OnNextSeasonClicked);
        ShowTown(Player.Progress.ActiveSeasonIndex);
        MoveCurtains(ClosedX, curtain_enter_animation_duration, Easing.InSine, () => SetCurtainsSwaying(true));
    }

    protected override void OnStarted()
    {
        SetCurtainsSwaying(false);
        AudioService.Instance.PlaySound(UIConfigService.Instance.AudioSetting.NewSeason);
    }

    protected override void OnFrame()
    {
        curTime += Time.Delta;
        _seasonInfoContent.SetActive(curTime > animation_duration);
        // The flag lets this run once, although the condition holds on every later frame.
        if (curTime > animation_stay_duration && !isPlayRevealAnimation)
        {
            isPlayRevealAnimation = true;
            StartRoutine(ResetScreens());
            MoveCurtains(OpenX, curtain_left_animation_duration, Easing.OutSine, () => animator.SetTrigger("reveal"));
        }
    }

    protected override void OnClosed(DialogBase dialog)
    {
        base.OnClosed(dialog);
        ScreenManager.Instance.AfterScreensInited();
    }

    private static void FitToScreen(SceneObject curtain)
    {
        // Compares the real height with that of a 1080 x 1920 screen at the same width: 1080 x
        // 2400 gives 2400 / 1920 = 1.25, and a screen of the reference shape gives 1.
        var stretch = Screen.Height / (Screen.Width / CurtainScreen.X * CurtainScreen.Y);
        curtain.LocalScale = new Vector2(1, stretch);
        curtain.LocalPosition -= new Vector2(0, (stretch - 1) * CurtainScreen.Y / 2);
    }

    private void ShowTown(int seasonIndex)
    {
        // The texts come from the current season's configuration, while the index chooses title
        // and pictures, so both must already point to the new season.
        var season = DataManager.Instance.SeasonConfig;
        (seasonTitle.Text, _townName.Text, _townDescription.Text) = ($"Chapter {seasonIndex}", season.DisplayName, season.Description);
        // The sky lies outside the scenery group and is therefore appended. A piece named Landmark
        // in season 3 loads Art/Towns/3/Landmark.
        foreach (var piece in _scenery.Children.Append(_sky.Owner))
        {
            piece.Require<Image>().Sprite = Resources.Load<Sprite>($"Art/Towns/{seasonIndex}/{piece.Name}");
        }
    }

    private void MoveCurtains(float x, float seconds, Easing easing, Action onArrived)
    {
        // After a very long frame the closing may still be under way.
        leftCurtain.KillTweens();
        rightCurtain.KillTweens();
        // Only the left curtain carries the callback, so it runs once per move; both take the same
        // time.
        leftCurtain.TweenLocalX(-x, seconds).Ease(easing).OnComplete(onArrived);
        rightCurtain.TweenLocalX(x, seconds).Ease(easing);
    }

    private void SetCurtainsSwaying(bool swaying) => leftCurtainSpinController.Enabled = rightCurtainSpinController.Enabled = swaying;

    private IEnumerator ResetScreens()
    {
        // The chapter change is announced before the rebuild starts, and the flag is set only
        // after the rebuild has finished.
        ScreenManager.Instance.OnChapterChanged();
        yield return ScreenManager.Instance.RebuildScreens();
        _isScreensBuildFinshed = true;
    }

    private void OnNextSeasonClicked()
    {
        if (_isScreensBuildFinshed)
        {
            Close();
        }
    }
}
