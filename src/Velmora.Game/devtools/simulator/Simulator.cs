namespace Velmora.Simulate;

/// <summary>Plays the game by itself up to a target season: it starts and ends runs, and changes the season between them.</summary>
public sealed class Simulator : Component
{
    private bool _isChangingSeason;

    public static Simulator? Instance
    {
        get
        {
            var slot = PerRun<Slot>.Value;
            return slot.Instance.IsAlive() ? slot.Instance : slot.Instance = Scenes.FindComponent<Simulator>();
        }
    }

    [Authored] public SimulateConfig config { get; set; } = new();

    private static int ActiveSeason => Player.Progress.ActiveSeasonIndex;

    public void StartSimulation(int targetSeason, GoalLib followGoalType)
    {
        targetSeason = Math.Min(targetSeason, DataManager.LastSeasonIndex);
        SimulationRecord.StartLog();
        SimulationRecord.Log($"自动化测试开始: 现赛季 {ActiveSeason} 目标赛季 {targetSeason} 标的任务难度{followGoalType}");
        SimulateActionService.Instance.Stop();
        (config.targetSeason, config.FollowGoalType) = (targetSeason, followGoalType);

        // The ticks go on when a restart unloads the main scene, so their settings must too.
        Owner.KeepAcrossScenes();
        GoOnOrFinish();
    }

    /// <summary>Ends the run under way, if there is one, with the record that it has so far.</summary>
    public void StopSimulation()
    {
        if (SimulateActionService.Instance.IsActive() || _isChangingSeason)
        {
            SimulateActionService.Instance.Stop();
            SimulationRecord.FinishLog();
            _isChangingSeason = false;
        }
    }

    public void EndSeason() => StartRoutine(ResetScreens());

    /// <summary>The season change, without the curtains that a player sees.</summary>
    public IEnumerator ResetScreens()
    {
        SimulateActionService.Instance.Stop();
        _isChangingSeason = true;
        GameManager.Instance.EnterNextSeason();
        ScreenManager.Instance.OnChapterChanged();
        yield return ScreenManager.Instance.RebuildScreens();
        ScreenManager.Instance.AfterScreensInited();
        if (_isChangingSeason)
        {
            _isChangingSeason = false;
            SimulationRecord.Log($"赛季{ActiveSeason} 进入");
            GoOnOrFinish();
        }
    }

    // A run keeps its simulator across a restart, which loads the main scene with a fresh one again.
    protected override void OnCreated()
    {
        if (Instance is { } kept && kept != this)
        {
            Owner.Destroy();
        }
    }

    protected override void OnAppQuit()
    {
        if (Instance == this)
        {
            SimulationRecord.FinishLog();
        }
    }

    private void GoOnOrFinish()
    {
        if (ActiveSeason < config.targetSeason)
        {
            SimulateActionService.Instance.Start();
        }
        else
        {
            SimulationRecord.FinishLog();
        }
    }

    /// <summary>The settings of a run.</summary>
    public sealed class SimulateConfig
    {
        /// <summary>The seconds between two ticks.</summary>
        [Authored] public int ActionInterval { get; set; } = 1;

        [Authored] public GoalLib FollowGoalType { get; set; } = GoalLib.Easy;
        [Authored] public int targetSeason { get; set; } = 1;
        [Authored] public bool meetLowestGoalReqirement { get; set; } = true;
    }

    private sealed class Slot
    {
        public Simulator? Instance;
    }
}
