/*
 * Lays out a header with the chapter's progress and, below it, a row with one card per goal
 * library. Build makes the tree and fills _items; StepUp then binds the cards to their slots from
 * GoalService and is meant to run once, as a second call would add the handlers twice. _slots
 * decides whether the row is shown and which handlers are still to be taken off. Forget and
 * OnDestroyed undo the subscriptions that StepUp made here, while the cards look after their own.
 */
namespace Velmora.View;

/// <summary>The band at the top of the map: the chapter's progress, and the present goal of each of the three libraries.</summary>
public sealed class GoalDisplay : Component
{
    public const float Height = 300;

    private const float HeaderHeight = 96;

    private static readonly GoalLib[] Libraries = [GoalLib.Easy, GoalLib.Medium, GoalLib.Hard];

    // The libraries that still have a goal.
    private readonly SortedDictionary<GoalLib, GoalSubItem> _slots = [];

    [Authored] private Dictionary<GoalLib, GoalDisplayItem> _items = [];
    [Authored] private MiniHorizontalLayoutGroup _goalMiniHorizontalLayoutGroup = null!;
    [Authored] private SceneObject _GoalItemRoot = null!;
    [Authored] private ChapterProgressView _chapterProgressView = null!;

    /// <summary>
    /// The goal row starts one outline width above the header's lower end, so it overlaps the
    /// header's edge line.
    /// </summary>
    public static SceneObject Build() => new SceneObject("GoalDisplay").With<GoalDisplay>(display =>
    [
        Band("Header").TopBand(HeaderHeight).Add(ChapterProgressView.Build().At(0, 2).Into(out display._chapterProgressView)),
        Band("GoalItemRoot").Inset(top: HeaderHeight - Theme.OutlineWidth).Into(out display._GoalItemRoot).Add(
            Kit.Group("Goals", Libraries.Select(display.BuildItem)).At(0, 7)
                .With(display._goalMiniHorizontalLayoutGroup = new MiniHorizontalLayoutGroup { Spacing = 8 })),
    ]);

    public void StepUp()
    {
        _chapterProgressView.Setup();
        foreach (var (library, item) in _items)
        {
            // The pattern also fails on null, so a library without a slot loses its card just as a
            // finished one does.
            if (GoalService.Instance.GetGoalSubItemByLib(library) is not { IsSubGoalFinished: false } slot)
            {
                item.SetActive(false);
                continue;
            }

            // Kept because Forget needs this very slot to take the handlers off again.
            _slots[library] = slot;
            slot.OnTheGoalFinished += OnFinishedGoal;
            slot.OnNextGoalActived += TryShowNewGoalDialog;
            item.StepUp(slot);
        }

        GoalService.Instance.OnAllGoalsOfTheLibFinished += OnAllGoalsOfTheLibFinished;
        RefreshGoalItemRoot();
    }

    public void TryShowFirstNewGoalDialog()
    {
        if (_slots.Count > 0)
        {
            // The dictionary is sorted, so this is the lowest GoalLib value that still has a goal.
            TryShowNewGoalDialog(_slots.Values.First());
        }
    }

    protected override void OnDestroyed()
    {
        GoalService.Instance.OnAllGoalsOfTheLibFinished -= OnAllGoalsOfTheLibFinished;
        // Goes over Libraries and not over _slots, because Forget removes entries and a sorted
        // dictionary must not change while it is enumerated.
        Array.ForEach(Libraries, Forget);
    }

    private static SceneObject Band(string name) => Kit.Fill(Theme.Frame.Fill).Named(name).Blocking().Add(
        Kit.Fill(Theme.Ink).Named("Edge").BottomBand(Theme.OutlineWidth));

    private SceneObject BuildItem(GoalLib library) =>
        GoalDisplayItem.Build().Named($"{library}GoalItem").Set<GoalDisplayItem>(item => _items[library] = item);

    private void TryShowNewGoalDialog(GoalSubItem slot) => ScreenManager.Instance.TryShowNewGoalDialog(slot);

    private void OnFinishedGoal(GoalSubItem slot) => _chapterProgressView.UpdateProgress(forceLayout: false);

    private void OnAllGoalsOfTheLibFinished(GoalLib library)
    {
        // Forget has to come before the refresh, which counts _slots: when the last library goes,
        // the count is 0 and the whole row is hidden.
        Forget(library);
        _items.GetValueOrDefault(library)?.SetActive(false);
        RefreshGoalItemRoot();
    }

    private void Forget(GoalLib library)
    {
        // A library that was never bound, or is already forgotten, is passed over, so a second
        // call changes nothing.
        if (_slots.Remove(library, out var slot))
        {
            slot.OnTheGoalFinished -= OnFinishedGoal;
            slot.OnNextGoalActived -= TryShowNewGoalDialog;
        }
    }

    private void RefreshGoalItemRoot()
    {
        _GoalItemRoot.SetActive(_slots.Count > 0);
        // The layout is composed again because a hidden card leaves its room to the others.
        ReLayoutGoalDisplayItems();
    }

    private void ReLayoutGoalDisplayItems() => _goalMiniHorizontalLayoutGroup.ReComposition(true);
}
