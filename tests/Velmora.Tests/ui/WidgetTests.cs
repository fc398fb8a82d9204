/*
 * Drives single widgets with taps and played time, and checks the state they come to rest in. Show
 * puts a template on a canvas of its own and steps once, so tests work on a live copy; unless
 * placed elsewhere it sits at the middle of the screen, where the taps land. Each test has its own
 * quiet game, which is disposed after it.
 */
namespace Velmora.Tests.Ui;

public sealed class WidgetTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.StartQuiet();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ADisabledButtonStillShrinksButNeitherClicksNorSounds()
    {
        var button = Show<UIButtonPro>(Kit.Button(Theme.Confirm, "Buy"));
        button.onClick.AddListener(() => Assert.Fail("It is disabled."));
        button.SetAvailable(false);

        _game.Run.Input.PointerDown(Screen.Size / 2);
        _game.Play(0.2);
        Assert.Equal(0.95f, button.Owner.LocalScale.X, 0.001f);
        _game.Run.Input.PointerUp(Screen.Size / 2);
        _game.Play(0.2);

        Assert.Equal(Vector2.One, button.Owner.LocalScale);
        Assert.DoesNotContain(_game.Sounds, sound => sound.Name == "ButtonClick");
    }

    [Fact]
    public void ASwitchReportsEachTapAndComesToRestOnItsValue()
    {
        List<bool> heard = [];
        var toggle = Show<UIToggle>(Kit.Switch());
        toggle.Setup(true, heard.Add);
        for (var i = 0; i < 3; i++)
        {
            _game.Tap(Screen.Size / 2);
        }

        _game.Play(0.3);
        // From true, three taps give false, true, false, so the switch rests on off; Setup itself
        // reports nothing.
        Assert.Equal([false, true, false], heard);
        Assert.Equal((-39.5f, 1), (toggle.Owner.Find("Knob")!.LocalPosition.X, toggle.Owner.Find("Off")!.Require<Image>().Alpha));
    }

    [Fact]
    public void AProgressBarStartsEmptyEasesToItsClampedTargetAndThinsWhenLow()
    {
        var bar = Show<ProgressBar>(Kit.ProgressBar(Theme.Progress, 412, 52));
        var fill = bar.progressBar!.Owner;
        Assert.Equal(0, fill.Width);

        (bar.minProgressValue, bar.shrinkFactor) = (0.1f, 0.5f);
        bar.SetProgress(0.05f, false);
        // 0.05 of the full 399 is 19.95, rounded to 20. Being under the minimum of 0.1, the fill
        // is also thinner: 22 instead of 40.
        Assert.Equal(new Vector2(20, 22), Vector2.Round(fill.Size));

        bar.SetProgress(1.7f, true);
        _game.Step();
        // 1.7 is clamped to 1, so 0.95 is left to go, and one step covers a sixth of it: 0.05 +
        // 0.158 = 0.208.
        Assert.Equal(0.05f + 0.95f / 6, bar.DisplayProgress, 0.001f);
        _game.Play(2);
        Assert.Equal(new Vector2(399, 40), Vector2.Round(fill.Size));
        Assert.Equal(200 / Screen.PixelsPerUnit, bar.GetPositionAtT(1).X, 0.001f);
    }

    [Fact]
    public void ASpriteSequenceRestsOnItsLastFrameAfterItsPasses()
    {
        List<Sprite> frames = [new BoxSprite(), new BoxSprite(), new BoxSprite()];
        var player = Show<SequenceSprite>(Kit.Slot(10, 10).With(new SequenceSprite { SpriteFrames = frames, loopTimes = 2 }));
        var passes = 0;
        player.OnLoopEnd.AddListener(() => passes++);
        _game.Play(3);

        Assert.Equal((2, frames[2]), (passes, player.Owner.Require<Image>().Sprite));
    }

    [Fact]
    public void ACountdownGoesOnAfterBeingHiddenAndCallsBackOnce()
    {
        var countdown = Show<Countdown>(Kit.Countdown());
        var (end, elapsed) = (Time.Now + 5.5, 0);
        countdown.Start(() => TimeSpan.FromSeconds(end - Time.Now), onElapsed: () => elapsed++);
        countdown.SetActive(false);
        // The time left comes from the clock, not from counted frames, so 2 hidden seconds still
        // pass: 5.5 - 2 leaves just under 3.5, shown as 3s.
        _game.Play(2);
        countdown.SetActive(true);
        _game.Step();
        Assert.Equal("3s", countdown.Label.Text);

        _game.Play(6);
        Assert.Equal(1, elapsed);
    }

    [Theory]
    [InlineData(5000, 0.5f)]
    [InlineData(5000, 1f)]
    [InlineData(1920, 0.5f)]
    [InlineData(600, 0.5f)]
    public void AutoScrollCentresItsTargetOrStaysPutWhenThereIsNothingToScroll(float height, float pivot)
    {
        var content = Kit.Group("Content", Kit.Group("Target").At(0, -200)).Sized(1080, height).Pin(new Vector2(0.5f, pivot));
        var scroll = Show<ScrollViewAutoScroll>(Kit.Scroll(content).With<ScrollViewAutoScroll>());
        var target = scroll.ScrollRect.Content.Children[0];
        var before = target.Position;
        List<string> heard = [];

        scroll.ScrollToFrame(target, () => heard.Add("first"));
        // A second request replaces the first, whose callback must run at once rather than be
        // lost.
        scroll.ScrollToFrame(target, () => heard.Add("second"));
        Assert.Equal("first", heard[0]);
        _game.Play(1);
        scroll.StopScrolling();

        Assert.Equal(["first", "second"], heard);
        // Content higher than the screen brings the target to the middle, at 0; lower or equal
        // content leaves it where it was.
        Assert.Equal(height > Screen.Height ? 0 : before.Y, target.Position.Y, 0.001f);
    }

    [Fact]
    public void MiniLayoutsSizeThemselvesAndPlaceTheirActiveChildren()
    {
        static SceneObject[] Boxes(params float[] sizes) => [.. sizes.Select(size => Kit.Group("Box").Sized(size, size))];

        var row = Show<MiniLayoutGroup>(Kit.Group("Row", Boxes(100, 50, 70, 100)).With(new MiniHorizontalLayoutGroup { Spacing = 10 }));
        row.Owner.Children[2].SetActive(false);
        row.ReComposition(true);
        // The hidden 70 takes no room: 100 + 50 + 100 and two gaps of 10 make 270. From the left
        // edge at -135 the centres fall at -85, 0 and 85, and the hidden child keeps its 0.
        Assert.Equal(new Vector2(270, 100), row.Owner.Size);
        Assert.Equal([-85, 0, 0, 85], row.Owner.Children.Select(child => child.LocalPosition.X));

        var column = Show<MiniLayoutGroup>(
            Kit.Group("Column", Boxes(40, 40, 40)).With(new MiniVerticalLayoutGroup { Spacing = 5, Padding = (0, 0, 20, 0) }));
        column.ReComposition(true);
        // Three boxes, two gaps and the padding: 120 + 10 + 20 = 150. The first centre lies 20
        // below the top at 75, so the padding is at the bottom.
        Assert.Equal((150, 55), (column.Owner.Height, column.Owner.Children[0].LocalPosition.Y));

        var grid = Show<MiniGridLayoutGroup>(Kit.Group("Grid", Boxes(1, 1, 1, 1)).With<MiniGridLayoutGroup>());
        grid.ReComposition(true);
        Assert.Equal((new Vector2(200, 300), new Vector2(50, -100)), (grid.Owner.Size, grid.GetCellLocalPosition(2, 1)));
    }

    [Fact]
    public void AnEffectTakesItsLayerAndIsGivenBackUnlessItWasDestroyed()
    {
        var template = Kit.Group("Effect", Kit.Group("Part").OnLayer("Loot").Hidden());
        var parent = Show<HitArea>(Kit.Group("Parent").At(200, 300).With<HitArea>()).Owner;
        var recycled = 0;
        foreach (var lifeTime in new[] { 0, 0.5f, 0.5f })
        {
            EffectUtil.SpawnEffect(template, parent, lifeTime, null, () => recycled++, "Dialog");
        }

        // The effect with a lifetime of 0 leaves nothing under the parent, and the two others swap
        // the layer Loot for Dialog.
        Assert.Equal(["Dialog", "Dialog"],
            parent.GetComponentsInChildren<Canvas>(includeInactive: true).Select(canvas => canvas.SortingLayer));
        Assert.Equal(parent.Position, parent.Children[0].Position);
        parent.Children[0].Destroy();
        _game.Play(0.6);
        // The destroyed copy does not count as recycled; the other does, once its 0.5 s are over.
        Assert.Equal((1, 0), (recycled, parent.Children.Count));
    }

    private T Show<T>(SceneObject template) where T : class
    {
        var shown = Kit.RootCanvas("Test", "System").Add(template).Instantiate().GetComponentInChildren<T>()!;
        _game.Step();
        return shown;
    }
}
