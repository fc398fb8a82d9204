/*
 * Checks the order in which coroutine tasks, the background worker and the main thread dispatcher
 * run their steps, and when component singletons are made. Tasks and actions append to the shared
 * list _steps, whose order is what most assertions compare. The engine advances only when a test
 * steps it, so a test decides which frame each step falls into.
 */
namespace Velmora.Tests.Core;

public sealed class TaskTests : IDisposable
{
    private readonly EngineDriver _engine = new();
    private readonly List<string> _steps = [];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void PausesOnlyAffectTheStart()
    {
        var (early, late) = (TaskManager.CreateTask(TwoSteps("early")), TaskManager.CreateTask(TwoSteps("late")));
        early.Finished += manual => _steps.Add($"finished {manual}");
        // A pause before the start keeps Start from running the first step. The pause of early
        // comes after its start and does not hold back its second step.
        late.Pause();
        late.Start();
        early.Start();
        early.Pause();
        TaskManager.Pause();
        // Start returns null while the manager is paused, and the task is not kept for later: no
        // step of it appears after Resume.
        Assert.Null(TaskManager.CreateTask(TwoSteps("lost")).Start());
        Assert.Equal(["early 1"], _steps);

        _engine.Step();
        TaskManager.Resume();
        _engine.Step(3);

        Assert.Equal(["early 1", "late 1", "early 2", "finished False", "late 2"], _steps);
    }

    [Fact]
    public void StoppingATaskOrAGroupLeavesTheOthersAndRaisesNothing()
    {
        TaskManager.TaskState[] tasks =
        [
            TaskManager.CreateTask(TwoSteps("stopped")),
            TaskManager.CreateTask(TwoSteps("grouped"), "Group"),
            TaskManager.CreateTask(TwoSteps("other"), "Other"),
        ];
        foreach (var task in tasks)
        {
            task.Finished += _ => _steps.Add("finished");
            task.Start();
        }

        tasks[0].Stop();
        TaskManager.StopAllTasksInGroup("Group");
        TaskManager.StopAllTasksInGroup("Unknown");
        _engine.Step(2);

        Assert.Equal(["stopped 1", "grouped 1", "other 1", "other 2", "finished"], _steps);
        // Stop and a normal end both clear Running; stopping through the group ends the steps but
        // leaves it true.
        Assert.Equal([false, true, false], tasks.Select(task => task.Running));
    }

    [Fact]
    public void TheDispatcherRunsTheWorkersActionsInOrderAndAFailureDelaysTheRest()
    {
        SceneObject.Create("Dispatcher").AddComponent<MainThreadDispatcher>();
        // The text is part of both messages, so it covers the failing work and the failing action.
        _engine.ExpectError("broken");
        var worker = PerRun<BasicBackgroundWorker>.Value;
        worker.EnqueueWork(() => throw new InvalidOperationException("broken work"));
        // Must still run although the work before it threw.
        worker.EnqueueWork(() =>
        {
            MainThreadDispatcher.RunOnMainThread(() => _steps.Add($"first {MainThreadDispatcher.OnMainThread}"));
            MainThreadDispatcher.RunOnMainThread(() => throw new InvalidOperationException("broken action"));
            MainThreadDispatcher.RunOnMainThread(() => _steps.Add("third"));
        });

        _engine.Step();
        // The exception ends the dispatcher's turn for this frame, so the third action waits for
        // the next step.
        Assert.Equal(["first True"], _steps);
        _engine.Step();

        Assert.Equal(["first True", "third"], _steps);
        Assert.Equal(2, _engine.Logged.Count(entry => entry.Level == LogLevel.Exception));
    }

    [Fact]
    public void AComponentSingletonIsMadeOnFirstUseAndAgainAfterItsDestruction()
    {
        Assert.Null(AudioKit.Existing);
        var owner = SceneObject.Create(nameof(AudioKit));
        // The singleton attaches itself to the existing object of its name instead of creating
        // another.
        var first = AudioKit.Instance;
        Assert.Equal((owner, first), (first.Owner, AudioKit.Instance));

        owner.DestroyNow();

        Assert.Null(AudioKit.Existing);
        Assert.NotSame(first, AudioKit.Instance);
    }

    /// <summary>
    /// The body of an iterator does not run until it is first advanced, so creating a task records
    /// nothing; the second entry needs one more advance.
    /// </summary>
    private IEnumerator TwoSteps(string name)
    {
        _steps.Add($"{name} 1");
        yield return null;
        _steps.Add($"{name} 2");
    }
}
