/*
 * Checks the numbers behind movement on the screen: easing curves, the routines that move, turn,
 * scale and shake an object, the looping values of AutoMove and the rectangle helpers.
 * EngineDriver supplies the passing time without a whole game, and the routines run on a component
 * as it steps.
 */
namespace Velmora.Tests.Ui;

public sealed class MotionTests
{
    /// <summary>
    /// Some curves miss their ends: ExpoIn starts at 2^-10, about 0.00098, and ElasticOut ends at
    /// 1.00049, so a motion cannot rely on its curve to end exactly on the target. The two cast
    /// numbers get t back unchanged.
    /// </summary>
    [Theory]
    [InlineData(EaseType.QuadOut, 0.5f, 0.75f)]
    [InlineData(EaseType.CubeInOut, 0.75f, 0.9375f)]
    [InlineData(EaseType.BackIn, 0.4f, -0.09935f)]
    [InlineData(EaseType.ExpoIn, 0, 0.00098f)]
    [InlineData(EaseType.SineInOut, 0.25f, 0.14645f)]
    [InlineData(EaseType.ElasticOut, 1, 1.00049f)]
    [InlineData(EaseType.ElasticIn, 0, -0.00049f)]
    [InlineData((EaseType)19, 0.3f, 0.3f)]
    [InlineData((EaseType)(-1), 0.3f, 0.3f)]
    public void EasingsAreFoundByType(EaseType type, float t, float progress) => Assert.Equal(progress, Ease.FromType(type)(t), 0.00002f);

    [Fact]
    public void MotionsFollowTheirPathAndEndExactlyOnTheirTarget()
    {
        using var driver = new EngineDriver();
        var runner = SceneObject.Create("Mover").AddComponent<HitArea>();
        var mover = runner.Owner;
        driver.Step();

        runner.StartRoutine(mover.CurveToWorld(new Vector2(0, 4), new Vector2(4, 0), 1));
        runner.StartRoutine(mover.RotateTo(90, 1, EaseType.BackOut));
        runner.StartRoutine(mover.ScaleFrom(Vector2.Zero, 1, EaseType.ElasticOut));
        driver.Step(14);
        // Half way along the curve from (0, 0) past (0, 4) to (4, 0), half the control point plus
        // a quarter of the end gives (1, 2). BackOut has overshot 1 by then, yet the rotation must
        // not go beyond 90.
        Assert.Equal(0, Vector2.Distance(new Vector2(1, 2), mover.Position), 0.01f);
        Assert.Equal(90, mover.Rotation, 0.01f);

        driver.Play(1);
        runner.StartRoutine(mover.Shake(5, 0.2f));
        driver.Play(0.5);
        Assert.Equal((new Vector2(4, 0), 90, Vector2.One), (mover.Position, mover.Rotation, mover.LocalScale));
    }

    [Fact]
    public void ALoopStaysInItsRangeWhicheverWayItRuns()
    {
        using var driver = new EngineDriver();
        for (var i = 0; i < 100; i++)
        {
            driver.Step(7);
            Assert.InRange(AutoMove.Loop(2, 3, 8), 3, 8);
            Assert.InRange(AutoMove.Loop(2, 8, 3, 0.25f), 3, 8);
            Assert.Equal(4, AutoMove.Loop(2, 4, 4));
        }
    }

    [Fact]
    public void RectanglesKeepTheirConventions()
    {
        using var driver = new EngineDriver();
        var square = new Rect(0, 0, 10, 10);
        // Expand takes the growth of the whole side, so 4 means 2 at each edge. Contains is
        // strict, so a square does not contain itself.
        Assert.Equal(new Rect(-2, -2, 14, 14), square.Expand(4));
        Assert.Equal((false, true), (square.Contains(square), square.Expand(1).Contains(square)));
        Assert.Equal(square, square.SplitX(5).GetEncompassingRect());
        Assert.Equal(default, square.SplitY(0).GetEncompassingRect());
        // World rectangles start at the top and have a negative height: 50 high around y = 25 runs
        // from 50 down to 0.
        Assert.Equal(new Rect(0, 50, 100, -50), SceneObject.Create("Box").Sized(100, 50).At(50, 25).GetWorldRect());

        var corner = Kit.Group("Corner").Sized(192, 96).Pin(Anchor.TopLeft, 96, -192);
        Kit.RootCanvas("Canvas").Add(corner).Enter();
        var onScreen = corner.GetScreenRect();
        Assert.Equal((new Vector2(96, 192), new Vector2(192, 96)), (Vector2.Round(onScreen.Min), Vector2.Round(onScreen.Size)));
    }
}
