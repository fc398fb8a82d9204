namespace Velmora.Core;

/// <summary>Runs routines on an object of its own, so that they outlive the views that start them.</summary>
public sealed partial class TaskManager : TaskGroup
{
    public const string DEFAULT_GROUP_ID = "DEFAULT_GROUP";

    /// <summary>While set, starts are refused and lost. Running tasks go on.</summary>
    public static bool Paused => Shared.Paused;

    private static State Shared => PerRun<State>.Value;

    /// <summary>A task that does nothing until it is started.</summary>
    public static TaskState CreateTask(IEnumerator routine, string groupId = DEFAULT_GROUP_ID)
    {
        var shared = Shared;
        if (!shared.DefaultGroup.IsAlive())
        {
            var owner = SceneObject.Create(nameof(TaskManager));
            owner.KeepAcrossScenes();
            shared.CreatedGroups.Clear();
            shared.CreatedGroups[DEFAULT_GROUP_ID] = shared.DefaultGroup = owner.AddComponent(new TaskManager { ID = DEFAULT_GROUP_ID });
        }

        if (!shared.CreatedGroups.TryGetValue(groupId, out var group))
        {
            shared.CreatedGroups[groupId] = group = shared.DefaultGroup.Owner.AddComponent(new TaskGroup { ID = groupId });
        }

        return new TaskState(routine, group);
    }

    public static void Pause() => Shared.Paused = true;

    public static void Resume() => Shared.Paused = false;

    /// <summary>Stops the group's routines. Their tasks keep their flags and raise nothing.</summary>
    public static void StopAllTasksInGroup(string groupId) => Shared.CreatedGroups.GetValueOrDefault(groupId)?.StopAllRoutines();

    /// <summary>Stops every task and forgets all groups.</summary>
    public static void Reset()
    {
        var shared = Shared;
        foreach (var group in shared.CreatedGroups.Values.ToArray())
        {
            group.StopAllRoutines();
        }

        shared.DefaultGroup?.Owner.Destroy();
        shared.DefaultGroup = null;
        shared.CreatedGroups.Clear();
    }

    private sealed class State
    {
        public readonly Dictionary<string, TaskGroup> CreatedGroups = [];
        public TaskManager? DefaultGroup;
        public bool Paused;
    }
}
