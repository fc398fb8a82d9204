/*
 * Checks how long a routine waits on each kind of yielded value, and when its iterator starts and
 * is disposed. The first test wraps one value in Await, steps the driver until the routine is done
 * and reads Time.Frame. The second ends a routine from outside and follows the notes that Guarded
 * leaves.
 */
namespace Velmora.Tests.EngineLayer;

public class RoutineTests : EngineTest
{
    private Script Owner => field ??= SceneObject.Create("Owner").AddComponent<Script>();

    [Theory]
    [InlineData("a frame", 1)]
    [InlineData("scaled seconds", 60)]
    [InlineData("real seconds", 30)]
    [InlineData("until what is already true", 1)]
    [InlineData("while", 5)]
    [InlineData("a nested routine", 1)]
    [InlineData("a running routine", 6)]
    [InlineData("a stopped routine", 0)]
    [InlineData("a load", 1)]
    public void AWaitTakesItsNumberOfFrames(string wait, int frames)
    {
        // Half speed tells the two clocks apart. A step is 1/30 second, so one real second takes
        // 30 frames and one scaled second 60; the 0.1 seconds of the other routine take 6.
        Time.Scale = 0.5f;
        var other = Owner.StartRoutine(Await(Wait.Seconds(0.1)));
        if (wait == "a stopped routine")
        {
            other.Stop();
        }

        var routine = Owner.StartRoutine(Await(wait switch
        {
            "scaled seconds" => Wait.Seconds(1),
            "real seconds" => Wait.RealSeconds(1),
            "until what is already true" => Wait.Until(() => true),
            "while" => Wait.While(() => Time.Frame < 5),
            "a nested routine" => Await(null),
            "a running routine" or "a stopped routine" => other,
            "a load" => Resources.LoadAsync<Sprite>("Art/Missing"),
            _ => null,
        }));

        Driver.StepUntil(() => routine.IsDone);
        Assert.Equal(frames, Time.Frame);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("stop all")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void ANestedRoutineBeginsInsideTheStartCallAndIsDisposedWhenEnded(string how)
    {
        var routine = Owner.StartRoutine(Await(Guarded()));
        AssertNoted("began");

        Action end = how switch
        {
            "stop" => routine.Stop,
            "stop all" => Owner.StopAllRoutines,
            "deactivate" => () => Owner.SetActive(false),
            _ => Owner.Owner.DestroyNow,
        };
        end();
        // Waking the owner again and stepping twice proves that the ended routine stays dead: a
        // surviving one would note "went on".
        Owner.SetActive(true);
        Driver.Step(2);
        AssertNoted("disposed");
    }

    private static IEnumerator Await(object? wait)
    {
        yield return wait;
    }

    private static IEnumerator Guarded()
    {
        try
        {
            Note("began");
            yield return null;
            Note("went on");
        }
        finally
        {
            Note("disposed");
        }
    }
}
