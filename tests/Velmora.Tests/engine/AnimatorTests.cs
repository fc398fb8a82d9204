/*
 * Checks the animator and the particle system by stepping frames and reading poses, states and
 * counts. The constructor builds one chest for each test, with a base layer of Idle, Open and
 * Close and a second layer of Still and Tilt. Clip events and the Watcher behaviour write notes,
 * and AssertNoted compares those made since its last call, so the order of the notes is tested
 * too. Fifteen frames make half a second here.
 */
using Velmora.View;

namespace Velmora.Tests.EngineLayer;

public class AnimatorTests : EngineTest
{
    private readonly Animator _chest;

    /// <summary>
    /// The Lid rests at height 50 and is mirrored, and the Glow starts hidden, so a clip that wrote
    /// absolute values instead of building on the rest pose would show in the numbers.
    /// </summary>
    public AnimatorTests() => _chest = Spawn(
        Kit.Group("Chest", Kit.Group("Lid").At(0, 50).Mirrored(), Kit.Fill(Color.White).Named("Glow").Hidden()).Animated(
            new AnimatorState("Idle").Looping().Event<Animator>(0.5f, _ => Note("tick")),
            new AnimatorState("Open").On("open").With<Watcher>()
                .MoveY("Lid", (0, 0), (1, 100)).Scale("Lid", 1, 3).Show("Glow", from: 0.4f).Fade("Glow", 1, 0)
                .Event<Animator>(0, _ => Note("creak")).Event<Animator>(1, _ => Note("bang")),
            new AnimatorState("Close", 0.2f).On("close", from: "Open").Then("Idle"),
            new AnimatorState("Still").InLayer(1),
            new AnimatorState("Tilt").InLayer(1).On("tilt").Rotate("", 30))).Require<Animator>();

    private SceneObject Lid => _chest.Owner.Find("Lid")!;

    private Image Glow => _chest.Owner.Find("Glow")!.Require<Image>();

    [Fact]
    public void AClipPosesChildrenRelativeToTheirRestAndHoldsItsEnd()
    {
        _chest.SetTrigger("open");
        _chest.SetTrigger("tilt");
        Driver.Step();
        Assert.Equal(("Open", "Tilt", 30, false), (_chest.State.Name, _chest.StateOf(1).Name, _chest.Owner.Rotation, Glow.IsActive));

        Driver.Step(14);
        // Halfway through Open the lid has moved 50 up from its rest at 50. The scale of 2
        // multiplies the mirrored rest, which gives -2 across and 2 upright.
        AssertNear(new(0, 100), Lid.AnchoredPosition);
        AssertNear(new(-2, 2), Lid.LocalScale);
        Assert.True(Glow.IsActive);
        Assert.Equal(0.5, Glow.Alpha, tolerance: 0.01);

        Driver.Play(2);
        // Open does not loop: the normalised time runs on to 2.5 while the pose stays at its end,
        // 50 + 100.
        AssertNear(new(0, 150), Lid.AnchoredPosition);
        Assert.Equal(2.5, _chest.State.NormalizedTime, tolerance: 0.01);
        AssertNoted("creak", "bang", "ended");
    }

    [Fact]
    public void ATriggerWaitsForItsTransitionAndLeavingAStateRestoresThePose()
    {
        // Close can only be entered from Open, so the trigger waits through two loops of Idle,
        // each with its tick.
        _chest.SetTrigger("close");
        Driver.Play(2);
        AssertNoted("tick", "tick");

        _chest.SetTrigger("open");
        // The first frame enters Open and the second leaves it through the waiting trigger. The
        // lid is then back at its rest values.
        Driver.Step(2);
        AssertNoted("creak", "left Open");
        Assert.Equal(("Close", 50, -1), (_chest.State.Name, Lid.AnchoredPosition.Y, Lid.LocalScale.X));

        Driver.Play(0.2);
        Assert.Equal("Idle", _chest.State.Name);
    }

    [Fact]
    public void AClipInStepsShowsOnlyItsStepsAndTheVerySamePosesInEveryLoop()
    {
        var swing = Spawn(Kit.Group("Swing").Animated(new AnimatorState("Swing", 0.5f).Looping().InSteps(5).Rotate("", (0, 0), (0.5f, 90))));
        var seen = new HashSet<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            Driver.Step();
            seen.Add(swing.Rotation);
        }

        // The 90 degrees at the clip's end are never shown, as the fifth step begins at 72. The
        // set compares floats exactly, so a pose that drifted slightly from loop to loop would add
        // an entry and fail despite the tolerance.
        Assert.Equal([0, 18, 36, 54, 72], seen.Order(), (float a, float b) => Math.Abs(a - b) < 1e-3);
    }

    [Fact]
    public void AHighSpeedSkipsNoEvent()
    {
        _chest.Speed = 100;
        _chest.Play("Open");
        // One frame covers more than three seconds of a one-second clip, yet each event is raised,
        // in order and once.
        Driver.Step();
        AssertNoted("creak", "bang", "ended");
    }

    [Fact]
    public void DisablingFreezesAndReactivationResets()
    {
        _chest.Play("Open", normalizedTime: 0.4f);
        Driver.Step(3);
        _chest.Enabled = false;
        Driver.Play(1);
        _chest.Enabled = true;
        Driver.Step(3);
        // Three frames on each side of the pause take the clip from 0.4 to 0.6, so the lid stands
        // at 50 + 60. The second spent disabled does not count.
        AssertNear(new(0, 110), Lid.AnchoredPosition);

        _chest.SetTrigger("tilt");
        _chest.SetActive(false);
        _chest.SetActive(true);
        Driver.Step();
        // Reactivation returns both layers to their first state and drops the pending tilt. No
        // note is made: playback began after the creak, and the deactivation does not report
        // leaving Open.
        Assert.Equal(("Idle", "Still", 50, false), (_chest.State.Name, _chest.StateOf(1).Name, Lid.AnchoredPosition.Y, Glow.IsActive));
        AssertNoted();
    }

    [Fact]
    public void ParticlesFollowTheirChangingRateAndStartAfreshWhenReactivated()
    {
        var template = new ParticleSystem { Sprites = [Theme.Flat(Color.White, 0)], Burst = 5, Rate = 10, Lifetime = 3 };
        var sparks = Spawn(Kit.Group("Sparks").With(template)).Require<ParticleSystem>();
        Driver.Play(1.05);
        // The burst of 5 and one second at 10; half a second at 60 then adds 30. The first
        // particles are still within their three seconds.
        Assert.Equal(15, sparks.Count);

        sparks.Rate = 60;
        Driver.Play(0.5);
        Assert.Equal(45, sparks.Count);

        sparks.Rate = 0;
        Driver.Play(3.1);
        Assert.Equal(0, sparks.Count);

        sparks.SetActive(false);
        sparks.SetActive(true);
        Driver.Step();
        // Only the burst appears, because the rate is still 0.
        Assert.Equal(5, sparks.Count);
    }

    private sealed class Watcher : StateBehaviour
    {
        /// <summary>
        /// The update goes on being called after the clip has reached its end, so this keeps the
        /// note to one for each chest.
        /// </summary>
        private bool _hasEnded;

        public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
        {
            if (!_hasEnded && stateInfo.NormalizedTime >= 1)
            {
                _hasEnded = true;
                Note("ended");
            }
        }

        public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Note($"left {stateInfo.Name}");
    }
}
