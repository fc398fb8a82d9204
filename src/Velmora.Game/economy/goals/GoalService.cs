namespace Tovarin;

/// <summary>Keeps one current goal a library, claims goals, and counts them towards the boss fight.</summary>
public sealed partial class GoalService : Singleton<GoalService>, IManager
{
    private static readonly GoalLib[] _fullLibs = [GoalLib.Easy, GoalLib.Medium, GoalLib.Hard];

    private readonly Dictionary<GoalLib, GoalSubItem> _goalSubItems = [];
    private readonly List<GoalSubItem> _activeGoalSubItems = [];

    /// <summary>Raised at every claim from the required count on.</summary>
    public event Action? OnReachedBossGoal;

    public event Action<GoalLib>? OnAllGoalsOfTheLibFinished;

    /// <summary>The live list of slots with a goal; a claim can shorten it.</summary>
    public IReadOnlyList<GoalSubItem> ActiveGoalSubItems => _activeGoalSubItems;

    public int RequireReachGoalCount => DataManager.Instance.SeasonConfig.RequireReachGoalCount;

    public int ReachedGoalCount
    {
        get => Player.Progress.ReachedGoalCount;
        set => Player.Progress.ReachedGoalCount = value;
    }

    public void Initialize()
    {
        RecoverLentOffsets();
        foreach (var lib in _fullLibs)
        {
            if (GenerateGoalItem(lib) is { } slot)
            {
                _goalSubItems[lib] = slot;
                _activeGoalSubItems.Add(slot);
            }
        }

        UpdateGoalsState();
        Subscribe();
    }

    public void ResetOnContentChanged()
    {
        Unsubscribe();
        _activeGoalSubItems.Clear();
        _goalSubItems.Clear();
    }

    public bool IsReachedBossGoal() => ReachedGoalCount >= RequireReachGoalCount;

    /// <summary>The library's slot, which may have finished since the season was loaded.</summary>
    public GoalSubItem? GetGoalSubItemByLib(GoalLib goalLib) => _goalSubItems.GetValueOrDefault(goalLib);

    public GoalSubItem? GetGoalSubItem(int goalId) => _activeGoalSubItems.Find(slot => slot.GoalItemConfig.GoalID == goalId);

    /// <summary>A new draw on every call.</summary>
    public RewardInfo GetGoalReward(GoalSubItem slot) => RewardUtils.Draw(slot.GoalItemConfig.GoalReward, slot.GoalItemConfig.BoxType);

    /// <summary>Hands the reward and the claim to the view. Whether the goal is ready is the caller's to check.</summary>
    public bool TryClaimGoal(GoalSubItem slot, RewardConfirmedAction? rewardConfirmedAction)
    {
        var reward = GetGoalReward(slot);
        rewardConfirmedAction?.Invoke(reward, () => ClaimGoal(slot, reward));
        return true;
    }

    private void ClaimGoal(GoalSubItem slot, RewardInfo reward)
    {
        ReachedGoalCount++;
        if (IsReachedBossGoal())
        {
            OnReachedBossGoal?.Invoke();
        }

        slot.Claim();
        EventService.Instance.OnTheGoalFinsihed(slot);
        if (TryTrunToNextGoal(slot, out var next, out var isCrossed))
        {
            slot.Finish(hasMore: true);
            slot.ActiveNextGoal(next, isCrossed);
            EventService.Instance.OnNextGoalActived(slot);
        }
        else
        {
            slot.Finish(hasMore: false);
            _activeGoalSubItems.Remove(slot);
            OnAllGoalsOfTheLibFinished?.Invoke(slot.TheGoalLib);
        }

        // Last, so that what it gives already counts for the next goal.
        RewardUtils.ClaimReward(reward);
    }

    private GoalSubItem? GenerateGoalItem(GoalLib lib)
    {
        var record = Player.Progress.GetGoalDataByLib(lib)!;
        var row = record.GoalID switch
        {
            GoalData.NotStarted => DataManager.Instance.FindGoalConfigsByLib(lib)?[0],
            < 0 => null,
            var id => DataManager.Instance.FindGoalItemConfigById(id),
        };
        if (row is null)
        {
            return null;
        }

        record.GoalID = row.GoalID;
        var slot = new GoalSubItem(record) { GoalItemConfig = row, IsCrossedGoal = row.GoalLib != lib, TheGoalLib = lib };
        // A save made before the offset was kept knows only the row that is held.
        if (slot.IsCrossedGoal)
        {
            RecordOf(row.GoalLib).LentOffset = LastIndexGivenOut(row);
        }

        EventService.Instance.OnNextGoalActived(slot);
        return slot;
    }
}
