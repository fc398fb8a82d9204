namespace Velmora.Data.Guide.GuideTrigger;

// Triggers that wait for one kind of event.

/// <summary>That season's boss fight starts.</summary>
public sealed class GuideTriggerBossFightStart : GuideTriggerBase
{
    [Authored] private int _seasonIndex;

    public override bool CanTrigger(object? context) => new GuideTriggerBossFightContextData(_seasonIndex).Equals(context);
}

/// <summary>That business's build effect has ended.</summary>
public sealed class GuideTriggerBusinessBuildEffectPlayFinished : GuideTriggerBase
{
    [Authored] private int _businessId;

    public override bool CanTrigger(object? context) =>
        _businessId != -1 && new GuideTriggerBusinessBuildEffectPlayFinishedContextData(_businessId).Equals(context);
}

/// <summary>That business has finished a cycle.</summary>
public sealed class GuideTriggerBusinessProductionCompleted : GuideTriggerBase
{
    [Authored] private int _businessId;

    public override bool CanTrigger(object? context) =>
        _businessId != -1 && new GuideTriggerBusinessProductionCompletedContextData(_businessId).Equals(context);
}

/// <summary>That dialog has closed.</summary>
public sealed class GuideTriggerDialogClose : GuideTriggerBase
{
    [Authored] private DialogID _dialogId;

    public override bool CanTrigger(object? context) => new GuideTriggerDialogClosedContextData((int)_dialogId).Equals(context);
}

/// <summary>That feature has opened. Those that open with a season are announced while no guide listens.</summary>
public sealed class GuideTriggerEventUnlocked : GuideTriggerBase
{
    [Authored] private EventType _unlockEventType;

    public override bool CanTrigger(object? context) => new GuideTriggerEventUnlockedContextData(_unlockEventType).Equals(context);
}

/// <summary>A goal-completed dialog has closed. Unless the reward is a box, its slot holds the next goal by then.</summary>
public sealed class GuideTriggerGoalCompletedDialogClosed : GuideTriggerBase
{
    [Authored] private int _goalId;

    public override bool CanTrigger(object? context) => new GuideTriggerGoalCompletedDialogClosedContextData(_goalId).Equals(context);
}

/// <summary>The dialog that presents that goal has closed.</summary>
public sealed class GuideTriggerNewGoalDiaogClosed : GuideTriggerBase
{
    [Authored] private int _goalId;

    public override bool CanTrigger(object? context) => new GuideTriggerNewGoalDialogClosedContextData(_goalId).Equals(context);
}

/// <summary>The screens have been built for that season: at a start, a restart or a season change.</summary>
public sealed class GuideTriggerScreenBuildCompleted : GuideTriggerBase
{
    [Authored] private int _seasonIndex;

    public override bool CanTrigger(object? context) => new GuideTriggerScreenBuildCompletedContextData(_seasonIndex).Equals(context);
}
