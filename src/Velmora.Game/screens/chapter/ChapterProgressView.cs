/*
 * Shows how many goals of the chapter are reached and swaps the boxes for a boss button when the
 * boss goal is. Setup fills the row and subscribes to the goal service; later changes come through
 * UpdateProgress or that event. Both end in RefreshBossFightEnterButton, which decides what is
 * visible and arranges the row again if needed. The check boxes are made on demand and reused when
 * the number of goals changes.
 */
namespace Velmora.View;

/// <summary>The chapter's title with a box for each goal it takes, and in their place, once all are ticked, the way to the boss.</summary>
public sealed partial class ChapterProgressView : Component
{
    private const string CHAPTERCOMPLETEFORMAT = "Chapter {0} Complete!";
    private const float PulseSeconds = 0.7f;

    private static readonly Vector2 PulseScale = new(1.02f, 1.05f);

    [Authored] private ResourcesReferencePrefab _checkBoxPrefab = CheckBoxPath;
    [Authored] private Label _chapterNumTMP = null!;
    [Authored] private Label _countTMP = null!;
    [Authored] private SceneObject _checkBoxParent = null!;
    [Authored] private SceneObject _bossFightIcon = null!;
    [Authored] private UIButtonPro _bossFightButton = null!;
    [Authored] private SceneObject _enterBossfightButtonFight = null!;
    [Authored] private MiniHorizontalLayoutGroup _chapterChecksMiniHorizontalLayoutGroup = null!;
    [Authored] private MiniHorizontalLayoutGroup _chapterProgressMiniHorizontalLayoutGroup = null!;

    /// <summary>
    /// The toggles in use, one per required goal. It starts empty, so the first UpdateProgress with
    /// any goals lays out the boxes.
    /// </summary>
    private Toggle[] _checkToggles = [];

    private static GoalService Goals => GoalService.Instance;

    /// <summary>
    /// Call it once per view: it adds a handler that OnDestroyed takes off once. The refresh in the
    /// middle need not force a layout, since UpdateProgress does so at the end.
    /// </summary>
    public void Setup()
    {
        RefreshChapterTitle();
        _bossFightButton.onClick.SetListener(OnBossFightButtonClicked);
        RefreshBossFightEnterButton(forceLayout: false);
        Goals.OnReachedBossGoal += OnReachedBossGoal;
        UpdateProgress(forceLayout: true);
    }

    /// <summary>
    /// Ticks fill from the left: with 2 of 5 goals reached, boxes 0 and 1 are on and the text reads
    /// "2/5".
    /// </summary>
    public void UpdateProgress(bool forceLayout)
    {
        if (Goals.RequireReachGoalCount != _checkToggles.Length)
        {
            LayOutBoxes(Goals.RequireReachGoalCount);
        }

        for (var i = 0; i < _checkToggles.Length; i++)
        {
            _checkToggles[i].IsOn = i < Goals.ReachedGoalCount;
        }

        _countTMP.Text = $"{Goals.ReachedGoalCount}/{Goals.RequireReachGoalCount}";
        RefreshBossFightEnterButton(forceLayout);
    }

    public void RefreshChapterTitle()
    {
        var chapter = Player.Progress.ActiveSeasonIndex;
        _chapterNumTMP.Text = Goals.IsReachedBossGoal() ? string.Format(CHAPTERCOMPLETEFORMAT, chapter) : $"Chapter {chapter}";
        // The new text may be wider or narrower, so the old preferred size is dropped. The row
        // itself only moves at its next ReComposition.
        _chapterNumTMP.Owner.ResetPreferredSize();
    }

    public void RefreshBossFightEnterButton(bool forceLayout)
    {
        var open = Goals.IsReachedBossGoal();
        // Must be read before SetActive below, or it would never see a difference.
        var changed = _bossFightButton.Owner.ActiveSelf != open;
        _bossFightButton.SetActive(open);
        _checkBoxParent.SetActive(!open);
        _countTMP.SetActive(!open);
        _bossFightIcon.SetActive(!open);
        // Hidden and shown parts change the row's length, so a switch needs a new layout. Callers
        // force one when only the contents may have changed.
        if (changed || forceLayout)
        {
            _chapterProgressMiniHorizontalLayoutGroup.ReComposition(true);
        }
    }

    /// <summary>
    /// Scales the face and not the button around it, so the pulse leaves the row's layout item
    /// alone. It runs from creation, even while the button is hidden.
    /// </summary>
    protected override void OnCreated() =>
        _enterBossfightButtonFight.TweenScale(PulseScale, PulseSeconds).Ease(Easing.InOutQuart).Loop(LoopMode.Yoyo);

    /// <summary>
    /// The service would otherwise keep calling a view that is gone.
    /// </summary>
    protected override void OnDestroyed() => Goals.OnReachedBossGoal -= OnReachedBossGoal;

    private static void OnBossFightButtonClicked() => ScreenManager.Instance.ShowDialogSync<EndSeasonDialog>(
        DialogID.DialogID_EndSeasonDialog, dialog => dialog.SetUp(Player.Progress.ActiveSeasonIndex));

    /// <summary>
    /// The title comes first, because the layout that follows has to measure the "Complete!" text.
    /// </summary>
    private void OnReachedBossGoal()
    {
        RefreshChapterTitle();
        RefreshBossFightEnterButton(forceLayout: false);
    }

    /// <summary>
    /// Adds only the boxes that are missing; surplus ones are switched off and kept for a later
    /// chapter. The loop ends because the child list grows with each copy.
    /// </summary>
    private void LayOutBoxes(int count)
    {
        var boxes = _checkBoxParent.Children;
        while (boxes.Count < count)
        {
            _checkBoxPrefab.asset!.Instantiate(_checkBoxParent);
        }

        for (var i = 0; i < boxes.Count; i++)
        {
            // However many a chapter needs, together they are as long as the track.
            boxes[i].Width = BoxesWidth / Math.Max(1, count) - BoxGap;
            boxes[i].SetActive(i < count);
        }

        // Takes just the boxes in use, so the array's length equals the goal count that
        // UpdateProgress compares it with.
        _checkToggles = [.. boxes.Take(count).Select(box => box.Require<Toggle>())];
        _chapterChecksMiniHorizontalLayoutGroup.ReComposition(true);
    }
}
