namespace Velmora.Simulate;

/// <summary>The simulator's tick: it follows one goal at a time and runs that goal's actions.</summary>
public sealed partial class SimulateActionService : Singleton<SimulateActionService>
{
    /// <summary>The ticks for which a goal may wait, for another goal's reward or a box's timer, before the next is followed.</summary>
    private const int Patience = 30;

    private readonly List<BaseSimulateAction> _runningActions = [];
    private bool _isActive;
    private bool _switchGoal;
    private GoalItemConfig? _curTraceGoal;
    private TimerService.TimerTask? cheatTask;
    private int _idleTicks;
    private double _lastProgress;

    /// <summary>The goals claimed since the run began or last changed season.</summary>
    public int completeTaskInSession { get; private set; }

    private static IReadOnlyList<GoalSubItem> Slots => GoalService.Instance.ActiveGoalSubItems;

    private static Simulator.SimulateConfig Config => Simulator.Instance?.config ?? new();

    private GoalSubItem? Followed => Slots.FirstOrDefault(slot => slot.GoalItemConfig == _curTraceGoal);

    public bool IsActive() => _isActive;

    public void Start()
    {
        // A run that is started during another's season change is started again when that ends.
        Stop();
        GuideService.Instance.GuideSwitch = false;
        StartActionSession();
        var now = TimerService.Instance.UtcNow;
        var firstTick = now.AddSeconds(Config.ActionInterval);
        cheatTask = TimerService.Instance.AddTimerTask(now, firstTick, TimerScheduledCallback, repetitive: true);
        _isActive = true;
    }

    public void Stop()
    {
        _isActive = false;
        TimerService.Instance.CancelTimerTask(cheatTask);
        _runningActions.Clear();
    }

    public void TimerScheduledCallback()
    {
        if (!_isActive)
        {
            return;
        }

        if (_switchGoal)
        {
            var lib = _idleTicks >= Patience ? LibAfterFollowed() : Config.FollowGoalType;
            EndTrackGoal(_curTraceGoal);
            StartTrackGoal(lib);
            (_switchGoal, _idleTicks) = (false, 0);
            return;
        }

        RecordGoalStatus();
        RunActions();
        WatchForStall();
        GuideService.Instance.CloseGuide();
        ScreenManager.Instance.CloseAllDialogs();
    }

    public void StartActionSession()
    {
        // A restarted run is still listening, and would count every goal twice.
        EndActionSession();
        (completeTaskInSession, _idleTicks) = (0, 0);
        foreach (var slot in Slots)
        {
            slot.OnTheGoalFinished += LogOnGoalFinished;
        }

        _switchGoal = true;
    }

    public void EndActionSession()
    {
        _runningActions.Clear();
        foreach (var slot in Slots)
        {
            slot.OnTheGoalFinished -= LogOnGoalFinished;
        }
    }

    /// <summary>Follows the library's goal or, if it has none left, that of the next easier one; failing that, a harder one.</summary>
    public void StartTrackGoal(GoalLib goalLib)
    {
        if (FindSlotToFollow(goalLib) is { } slot)
        {
            _runningActions.AddRange([.. PopulateActionByGoal(slot), new ClaimGoalAction()]);
            _curTraceGoal = slot.GoalItemConfig;
            SimulationRecord.Log($"开始追踪任务 {_curTraceGoal.GoalID}");
        }
        else if (GoalService.Instance.IsReachedBossGoal())
        {
            // The last goal of all was the one that opened the boss.
            _runningActions.Add(new ClaimGoalAction());
        }
        else
        {
            SimulationRecord.Log("当前无可用任务");
            EndActionSession();
        }
    }

    public void EndTrackGoal(GoalItemConfig? goal)
    {
        _runningActions.Clear();
        _curTraceGoal = null;
        if (goal is not null)
        {
            SimulationRecord.Log($"结束追踪任务 {goal.GoalID}");
        }
    }

    public void LogOnGoalFinished(GoalSubItem slot)
    {
        completeTaskInSession++;
        _switchGoal |= slot.GoalItemConfig.GoalID == _curTraceGoal?.GoalID;
    }

    public void RecordGoalStatus()
    {
        foreach (var slot in Slots)
        {
            var row = slot.GoalItemConfig;
            SimulationRecord.Log($"{row.GoalLib} 任务:{slot.DisplayName} id:{row.GoalID} 进度 {slot.CurrentProgress}/{slot.MaxProgress}");
        }
    }

    private static GoalSubItem? FindSlotToFollow(GoalLib lib) =>
        Slots.LastOrDefault(slot => slot.TheGoalLib <= lib) ?? Slots.FirstOrDefault();

    private GoalLib LibAfterFollowed() =>
        (Slots.FirstOrDefault(slot => slot.TheGoalLib > Followed?.TheGoalLib) ?? Slots.FirstOrDefault())?.TheGoalLib ?? GoalLib.Easy;

    private void WatchForStall()
    {
        if (Followed is not { CurrentProgress: var progress })
        {
            return;
        }

        var isIdle = Slots.Count > 1 && progress == _lastProgress && !_runningActions.Exists(action => action.available);
        (_idleTicks, _lastProgress) = (isIdle ? _idleTicks + 1 : 0, progress);
        _switchGoal |= _idleTicks >= Patience;
    }

    // By index, since claiming the boss reward empties the list.
    private void RunActions()
    {
        for (var i = 0; i < _runningActions.Count; i++)
        {
            var action = _runningActions[i];
            action.Refresh();
            if (action.available)
            {
                action.Perform();
            }
        }
    }
}
