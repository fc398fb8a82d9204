/*
 * Pins down the life cycle of scene objects: the order of hooks, deferred destruction, copying,
 * pausing, scene loading and world positions. Most tests spawn small trees, step the driver by
 * hand and compare the notes left by hooks with an exact list. AssertNoted uses up what it has
 * compared, so a later call lists only what came since. The last two tests read positions instead,
 * with no step in between.
 */
using Velmora.View;

namespace Velmora.Tests.EngineLayer;

public class SceneTreeTests : EngineTest
{
    [Fact]
    public void CreationRunsInsideInstantiateAndForInactiveObjectsAtTheirFirstActivation()
    {
        // Children come before their parent, hence B before A. C starts hidden, so none of its
        // hooks run yet, not even creation.
        var parent = Spawn(Kit.Group("A", Kit.Group("B").With<Probe>(), Kit.Group("C").With<Probe>().Hidden()).With<Probe>());
        AssertNoted("B.created", "B.enabled", "A.created", "A.enabled");

        Driver.Step();
        AssertNoted("B.started", "A.started", "B.frame", "A.frame", "B.late", "A.late");

        parent.SetActive(false);
        // C is switched on under an inactive parent, which is not enough to create it. Its
        // creation waits until the parent is activated too.
        parent.Find("C")!.SetActive(true);
        Driver.Step();
        AssertNoted("B.disabled", "A.disabled");

        parent.SetActive(true);
        Driver.Step();
        // Only C is started here, because B and A had their start in the first frame and
        // reactivation does not repeat it.
        AssertNoted(
            "B.enabled", "C.created", "C.enabled", "A.enabled", "C.started", "B.frame", "C.frame", "A.frame", "B.late", "C.late", "A.late");
    }

    [Fact]
    public void StartNeverRunsForWhatWasDestroyedOrDeactivatedFirst()
    {
        Spawn(Kit.Group("A").With<Probe>()).Destroy();
        Spawn(Kit.Group("B").With<Probe>()).SetActive(false);
        Driver.Step(2);
        // A is disabled after B although it was destroyed first, since Destroy waits for the end
        // of the frame. Neither gets a start, though A is still alive while that frame runs.
        AssertNoted("A.created", "A.enabled", "B.created", "B.enabled", "B.disabled", "A.disabled", "A.destroyed");
    }

    [Fact]
    public void AFrameRunsInItsFixedOrder()
    {
        static IEnumerator Steps()
        {
            yield return null;
            Note("routine");
            yield return Wait.EndOfFrame;
            Note("end of frame");
        }

        var button = Spawn(Kit.PlainButton(Theme.Confirm, "Go")).Require<Button>();
        // The animator event sits at time 0, so it fires in the very first frame.
        var probe = Spawn(Kit.Group("A").With<Probe>().Animated(new AnimatorState("Idle").Event<Probe>(0, _ => Note("animator"))));
        button.Clicked += () => Note("input");
        probe.Require<Probe>().StartRoutine(Steps());
        // Destroying the probe from the tween step shows that the later phases, from animator to
        // end of frame, still run for a doomed object.
        Tween.Sequence(probe).Call(() => Note("tween")).Call(probe.Destroy);
        Driver.Run.Input.PointerDown(Screen.Size / 2);
        Driver.Run.Input.PointerUp(Screen.Size / 2);
        Driver.Run.Step(() => Note("draw"));
        AssertNoted(
            "A.created", "A.enabled", "input", "A.started", "A.frame", "routine", "tween", "animator", "A.late", "draw", "end of frame",
            "A.disabled", "A.destroyed");
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndRunsAllHooksBeforeAnythingIsDead()
    {
        var (first, second) = (Spawn(Kit.Group("A")).AddComponent<Script>(), Spawn(Kit.Group("B")).AddComponent<Script>());
        first.Destroyed = () => Note($"B alive: {second.IsAlive()}");
        second.Destroyed = () => Note($"A alive: {first.IsAlive()}");
        first.Owner.Destroy();
        second.Owner.Destroy();
        // Both objects are still in the tree here, because Destroy only marks them.
        Assert.Equal(2, Root.Children.Count);

        Driver.Step();
        AssertNoted("B alive: True", "A alive: True");
        Assert.Empty(Root.Children);
        Assert.False(first.IsAlive() || second.Owner.IsAlive());
    }

    [Fact]
    public void ACopyOfALiveObjectPointsIntoItselfAndHasNoListeners()
    {
        var source = Kit.Toggle().Enter(Root).Require<Toggle>();
        source.IsOn = true;
        source.Changed += _ => Note("listener");

        var copy = source.Owner.Instantiate(Root).Require<Toggle>();
        Assert.Equal(("Toggle(Clone)", true), (copy.Owner.Name, copy.IsOn));

        Driver.Click(copy);
        // The click turns off the mark of the copy alone. Had the copy kept a reference to the
        // mark of its source, the source's mark would have gone out instead.
        Assert.Equal((false, true), (copy.Owner.Find("Mark")!.ActiveSelf, source.Mark!.ActiveSelf));
        AssertNoted();
    }

    [Fact]
    public void AThrowingHookFailsTheDriverButNotTheFrame()
    {
        Spawn(Kit.Group("Faulty")).AddComponent<Script>().Frame = () => throw new InvalidOperationException("broken hook");
        Spawn(Kit.Group("Sound")).AddComponent<Script>().Frame = () => Note("frame");

        Assert.Contains("broken hook", Assert.Throws<DriverException>(() => Driver.Step()).Message);
        // Once the error is announced, the same failure no longer makes Step throw. The two notes
        // below show that the sound object got its frame both times.
        Driver.ExpectError("broken hook");
        Driver.Step();
        AssertNoted("frame", "frame");
    }

    [Fact]
    public void APauseIsLeftOutOfGameTimeAndQuittingPausesFirst()
    {
        Spawn(Kit.Group("A").With<Probe>());
        Driver.StayAway(TimeSpan.FromHours(1));
        // Only the one frame counts, 1/30 second, and nothing of the hour away.
        Assert.Equal(1 / 30.0, Time.Now, precision: 4);

        Driver.Quit();
        AssertNoted("A.created", "A.enabled", "A.paused", "A.resumed", "A.started", "A.frame", "A.late", "A.paused", "A.quit");
    }

    [Fact]
    public void ScenesComeAndGoInLaterFramesAndLeaveKeptObjects()
    {
        Driver.Run.Library.Register("Level", () => new[] { Kit.Group("Kept", Kit.Group("Inner")), Kit.Group("Lost") });
        var loading = Scenes.LoadAdditive("Level");
        // Loading has only been requested, so nothing can be found until a later frame.
        Assert.Null(Scenes.Find("Lost"));

        Driver.StepUntil(() => loading.IsDone);
        var lost = Scenes.Find("Lost")!;
        // Keeping the inner object keeps its whole tree: the root "Kept" outlives the unloading,
        // while "Lost" goes with the scene.
        Scenes.Find("Kept/Inner")!.KeepAcrossScenes();
        var unloading = Scenes.Unload("Level");
        Driver.StepUntil(() => unloading.IsDone);
        Assert.Equal((false, true, true), (lost.IsAlive(), Scenes.Find("Kept").IsAlive(), Root.IsAlive()));
    }

    [Fact]
    public void WorldValuesAreRightAtOnceAlsoWhileInactiveMirroredAndReparented()
    {
        var parent = Spawn(Kit.Group("Parent", Kit.Group("Child").Pin(Anchor.Right, x: -10)).Sized(400, 200).At(100, 0).Hidden());
        var child = parent.Children[0];
        Vector2 OnScreen() => Screen.FromWorld(child.Position) - Screen.Size / 2;
        // The right edge lies at 100 + 400 / 2 = 300, and the child sits 10 to the left of it, at
        // 290.
        AssertNear(new(290, 0), OnScreen());

        parent.Width = 600;
        parent.RotationY = 180;
        // The wider parent puts the child 300 - 10 = 290 from its centre, and the half turn flips
        // that to the left: 100 - 290 = -190.
        AssertNear(new(-190, 0), OnScreen());

        child.SetParent(Root, keepWorld: true);
        AssertNear(new(-190, 0), OnScreen());
        // The root is not mirrored, so the child must take the flip into its own scale to look the
        // same.
        AssertNear(new(-1, 1), child.LocalScale);
    }

    [Fact]
    public void ADeepDescendantFollowsEveryChangeAboveItWhateverWasReadBetween()
    {
        var top = Spawn(Kit.Group("Top", Kit.Group("Middle", Kit.Group("Leaf").At(5, 0)).At(20, 0)).At(100, 0));
        var (middle, leaf, other) = (top.Children[0], top.Children[0].Children[0], Spawn(Kit.Group("Other").At(-300, 0)));
        float OnScreen(SceneObject target) => Screen.FromWorld(target.Position).X - Screen.Size.X / 2;
        // The offsets add up: 100 + 20 + 5 = 125. Each later change touches an ancestor after the
        // leaf was read, so a stale position would show.
        Assert.Equal(125, OnScreen(leaf), 0.01f);

        top.AnchoredPosition = new(200, 0);
        Assert.Equal(225, OnScreen(leaf), 0.01f);

        Assert.Equal(220, OnScreen(middle), 0.01f);
        top.LocalScale = new(2, 1);
        // The scale stretches both offsets below the top: 200 + 2 * (20 + 5) = 250.
        Assert.Equal(250, OnScreen(leaf), 0.01f);

        middle.SetParent(other);
        // Without keepWorld the middle keeps its local offset and loses the doubled scale: -300 +
        // 20 + 5 = -275.
        Assert.Equal(-275, OnScreen(leaf), 0.01f);

        other.Rotation = 180;
        leaf.AnchoredPosition = new(15, 0);
        // The half turn reverses both offsets: -300 - (20 + 15) = -335.
        Assert.Equal(-335, OnScreen(leaf), 0.01f);
    }
}
