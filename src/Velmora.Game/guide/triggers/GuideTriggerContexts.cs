/*
 * Gives each kind of game event a record that triggers compare by value. A trigger builds one from
 * its authored id and calls Equals on the context, which must match in type as well as in number:
 * closing dialog 3 does not match goal 3, and a null context matches nothing.
 */
namespace Velmora.Data.Guide.GuideTrigger;

// What the guide service tells the triggers about each kind of game event.

public readonly record struct GuideTriggerBossFightContextData(int SeasonIndex);

public readonly record struct GuideTriggerBusinessBuildEffectPlayFinishedContextData(int BusinessId);

public readonly record struct GuideTriggerBusinessProductionCompletedContextData(int BusinessId);

/// <summary>
/// A plain int, so GuideTriggerDialogClose casts its DialogID before it compares.
/// </summary>
public readonly record struct GuideTriggerDialogClosedContextData(int DialogId);

public readonly record struct GuideTriggerEventUnlockedContextData(EventType UnlockEventType);

public readonly record struct GuideTriggerGoalCompletedDialogClosedContextData(int GoalId);

public readonly record struct GuideTriggerNewGoalDialogClosedContextData(int GoalId);

public readonly record struct GuideTriggerScreenBuildCompletedContextData(int SeasonIndex);
