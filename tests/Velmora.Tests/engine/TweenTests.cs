/*
 * Checks the timing of tweens, sequences, easings and curves. Tests start tweens on one white box,
 * advance the driver by a known time and compare the value with one worked out by hand; callbacks
 * leave notes that show how often and in which order they ran.
 */
using System.Text.Json;
using Velmora.View;

namespace Velmora.Tests.EngineLayer;

public class TweenTests : EngineTest
{
    private SceneObject Box => field ??= Spawn(Kit.Fill(Color.White));

    [Theory]
    [InlineData(LoopMode.Restart, 25, 100)]
    [InlineData(LoopMode.Yoyo, 75, 0)]
    [InlineData(LoopMode.Incremental, 125, 200)]
    public void LoopsGoOnAsTheirModeSaysAndCompleteOnce(LoopMode mode, float inSecondPass, float atEnd)
    {
        Box.TweenRotation(100, 2).Ease(Easing.Linear).Loop(mode, passes: 2).OnComplete(() => Note("complete"));
        Driver.Play(2.5);
        // Half a second into the second pass is a quarter of the way: 25 from the start, 75 on the
        // way back, or 125 on top of the first 100.
        Assert.Equal(inSecondPass, Box.Rotation, tolerance: 0.01);
        AssertNoted();

        Driver.Play(3);
        Assert.Equal(atEnd, Box.Rotation);
        AssertNoted("complete");
    }

    [Fact]
    public void ADelayedTweenStartsFromWhatItFindsAndAnUnscaledOneIgnoresTheTimeScale()
    {
        Time.Scale = 0;
        Box.TweenRotation(90, 1);
        Box.TweenScale(5, 1).Delay(1).Unscaled();
        Driver.Play(0.5);
        // The scale changes during the delay, so the tween must read its start when the delay
        // ends, not when it is made.
        Box.LocalScale = Vector2.One * 3;
        Driver.Play(1);

        // At 1.5 seconds the tween is halfway, where the default easing has reached 0.75: 3 + 2 *
        // 0.75 = 4.5.
        AssertNear(new Vector2(3 + 2 * 0.75f), Box.LocalScale);
        Assert.Equal(0, Box.Rotation);
    }

    [Fact]
    public void ASequenceKeepsItsOrderEvenWhenOneFrameSpansSeveralSteps()
    {
        var image = Box.Require<Image>();
        Tween.Sequence(Box)
            .Then(image.TweenAlpha(0, 0.1f)).With(Box.TweenRotation(90, 0.05f))
            .Call(() => Note($"faded {image.Alpha} {Box.Rotation}"))
            .Pause(0.1f)
            .Then(image.TweenColor(Color.White, 0.1f).OnComplete(() => Note($"back {image.Alpha}")))
            .Loop(passes: 2);

        // One pass takes 0.1 + 0.1 + 0.1 = 0.3 seconds, so this single step finishes the first and
        // goes 0.02 into the second, where the rotation is under way again.
        Driver.Step(TimeSpan.FromSeconds(0.32));
        AssertNoted("faded 0 90", "back 1");
        Assert.InRange(Box.Rotation, 1, 89);

        Driver.Play(1);
        AssertNoted("faded 0 90", "back 1");
    }

    [Fact]
    public void KilledAndOrphanedTweensNeverCompleteButAKilledOneCanRestart()
    {
        var killed = Box.TweenRotation(90, 1).Ease(Easing.Linear).OnComplete(() => Note("killed"));
        var doomed = Spawn(Kit.Group("Doomed"));
        doomed.TweenScale(2, 1).OnComplete(() => Note("orphan"));
        Driver.Play(0.5);
        Box.KillTweens();
        doomed.Destroy();
        Driver.Play(1);
        Assert.Equal(45, Box.Rotation, tolerance: 0.01);
        AssertNoted();

        killed.Restart();
        Driver.Step();
        // One frame of a 90 degree turn in one second is 3 degrees. The restart thus goes from the
        // first start value, 0, and not from the 45 where it was killed.
        Assert.Equal(3, Box.Rotation, tolerance: 0.01);
    }

    [Fact]
    public void EveryEasingButStepRunsFromZeroToOneWithoutAJump()
    {
        const int Samples = 1000;
        // A linear easing moves 0.001 per sample, so the limit allows ten times that slope. The
        // difference is absolute because an easing may also run backwards.
        Assert.All(Enum.GetValues<Easing>().Except([Easing.Step]), easing => Assert.InRange(
            Enumerable.Range(0, Samples).Max(i => Math.Abs(easing.Apply((i + 1f) / Samples) - easing.Apply((float)i / Samples))), 0, 0.01));
    }

    [Fact]
    public void ACurveFromContentEasesBetweenItsKeysAndHoldsBeyondThem()
    {
        var curve = JsonSerializer.Deserialize<Curve>("""[[0, 2], [1, 4], [3, 0, "InQuad"]]""")!;
        // An easing belongs to the stretch that ends at its key. At 2, halfway from 1 to 3, InQuad
        // gives 0.25, hence 4 - 4 * 0.25 = 3.
        Assert.Equal([2, 3, 4, 3, 0], new[] { -1, 0.5f, 1, 2, 9 }.Select(curve.Evaluate));
    }
}
