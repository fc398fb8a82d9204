/*
 * Plays the cart's map widget in a started game: building, collecting, buying customers, and the
 * indicator sequence that follows each milestone. The tests click widgets by path, advance frames
 * through the driver, then compare the business data, the label texts and HeldBack.
 * ReachMilestones needs a granted cart, since it clicks the cart's buy button; the sequences it
 * queues only run while frames are stepped, which Watch does. Other tests check what an upgrade, a
 * hidden or destroyed map, or a copied widget does to that state, and how arrows lead to cash that
 * is out of sight.
 */
using System.Reflection;

namespace Velmora.Tests.Map;

public sealed class BusinessWidgetTests : MapTest
{
    private SceneObject Indicator => Game.Widget(Cart, "Head/Indicator");

    private string IndicatorState => Indicator.Require<Animator>().State.Name;

    [Fact]
    public void ANewPlayerBuildsCollectsAndBuysOneCustomerAndThenAllUpToTheMilestone()
    {
        Assert.False(Game.Widget(Van, "BuildButton").IsActive);
        Game.Click(Game.Widget(Cart, "BuildButton"));
        var cart = Game.Widget(Cart).BusinessData!;
        Game.Play(3);
        // The build sound must wait for the dialog: three seconds pass without it, and it is heard
        // only after OK.
        Assert.DoesNotContain(Game.Sounds, sound => sound.Name == "Build");
        Game.Click("OK");
        Game.PlayWithoutDialogs(3);
        Assert.Contains(Game.Sounds, sound => sound.Name == "Build");

        Game.Click(Game.Widget(Cart, "CollectButton"));
        // Collected cash enters the balance at once, while the same amount is held back until its
        // animation lands. Both equal one revenue because the balance was zero before.
        Assert.Equal((cart.ProductionRevenue, cart.ProductionRevenue), (Game.Progress.Cash, HeldBack));

        var buy = Game.Widget(Cart, "BuyButton");
        Game.Click(buy);
        Assert.Equal((1, true), (cart.CustomerCount, buy.Require<Image>().Material!.Greyscale));

        Game.Progress.Cash = 1e6;
        // Cash is set directly on the progress, so one frame runs before the button is clicked
        // again.
        Game.Step();
        Game.Click(buy);
        Assert.Equal((2, null), (cart.CustomerCount, buy.Require<Image>().Material));

        // Leaving x1 makes the button buy up to the next milestone: with 2 customers it offers 8,
        // and one click brings the level to 10, the first milestone.
        Game.Click("x1");
        Assert.Equal("+8", TextsOf(buy)[0]);
        Game.Click(buy);
        Assert.Equal(["10"], TextsOf(Game.Widget(Cart, "LevelBar")));
        Assert.Equal(1, cart.ReachedBreakpointCount);
    }

    [Fact]
    public void TwoClicksInOneFrameCollectOnce()
    {
        var cart = Game.GrantBusiness(Cart);
        Game.StepUntil(() => Game.Widget(Cart, "CollectButton").IsActive);
        var before = Game.Progress.Cash;

        // Both presses go straight to the button with no step between them, so they fall in one
        // frame. A second payment would show as twice the revenue in both sums.
        var button = Game.Widget(Cart, "CollectButton").Require<UIButtonPro>();
        button.Press();
        button.Press();

        Assert.Equal((before + cart.ProductionRevenue, cart.ProductionRevenue), (Game.Progress.Cash, HeldBack));
    }

    [Fact]
    public void TwoQuickMilestonesPlayTwoWholeSequencesAndHoldEachRewardUntilItLands()
    {
        Game.GrantBusiness(Cart);
        ReachMilestones(2);
        // Read before any reward lands, so it is the sum for both milestones; the cola balance
        // must equal it at the end.
        var both = HeldBack;

        // The state is paired with the amount, so a change of either makes a new entry. That is
        // why the hold state is expected twice in a sequence: once with its reward still held,
        // once after it has landed.
        var seen = Watch(() => (State: IndicatorState, HeldBack), seconds: 10);

        string[] sequence =
            [BreakpointZoomState.ZoomIn, "BusinessBreakpointHold", "BusinessBreakpointHold", BreakpointZoomState.ZoomOut];
        Assert.Equal([.. sequence, .. sequence], seen.Select(moment => moment.State).Where(state => state.StartsWith("Business")));
        // The amounts step down from both rewards to one reward to zero, which gives true, true,
        // false. A single release of both would give only true, false.
        Assert.Equal([true, true, false], seen.Select(moment => moment.HeldBack).Distinct().Select(amount => amount > 0));
        Assert.Equal(both, Game.Progress.Cola);
        Assert.Equal("Art/Businesses/PopcornCart/Icon", Indicator.Find("Badge/Icon")!.Require<Image>().Sprite!.ResourcePath);
    }

    [Fact]
    public void AMilestoneThatPaysNothingStillPlaysItsWholeSequence()
    {
        var cart = Game.GrantBusiness(Cart);
        // The backing field is written by its name, which exists only while RewardIds is an
        // auto-property. It must happen before the milestone is reached.
        typeof(Breakpoint).GetField($"<{nameof(Breakpoint.RewardIds)}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic)!
            .SetValue(cart.ActiveBusinessConfig.Breakpoints[0], "");
        ReachMilestones(1);

        Assert.Equal(0, HeldBack);
        Assert.Equal(
            [BreakpointZoomState.ZoomIn, "BusinessBreakpointHold", BreakpointZoomState.ZoomOut],
            Watch(() => IndicatorState, seconds: 6).Where(state => state.StartsWith("Business")).Distinct());
    }

    /// <summary>
    /// Each delay interrupts the two queued sequences at another moment, from before any further
    /// time has passed to almost four seconds in.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.2)]
    [InlineData(0.6)]
    [InlineData(1.5)]
    [InlineData(3.9)]
    public void AnUpgradeEndsAMilestoneAtAnyPointAndTheNextOnePlaysWhatWasQueued(double after)
    {
        Game.GrantBusiness(Cart);
        ReachMilestones(2);
        Game.Play(after);

        var upgrade = Screens.StartRoutine(Screens.PlayBusinessUpgradeEffect(Bonus(InfluenceType.OneBusiness)));
        // Checked before any further frame: starting the upgrade effect must itself release what
        // the milestones held back.
        Assert.Equal(0, HeldBack);
        // Watch notes its first value before it steps, so the indicator gets one frame to leave
        // the interrupted state.
        Game.Step();
        Assert.DoesNotContain(Watch(() => IndicatorState, seconds: 9), state => state.StartsWith("Business"));
        Assert.True(upgrade.IsDone);

        Game.Click(Game.Widget(Cart, "BuyButton"));
        // The purchase reaches a third milestone, since the multiplier is still on MAX. Two
        // zoom-outs mean that the sequence left in the queue plays as well as the new one.
        Assert.Equal(2, Watch(() => IndicatorState, seconds: 10).Count(state => state == BreakpointZoomState.ZoomOut));
        Assert.Equal(0, HeldBack);
    }

    [Theory]
    [InlineData(0.2, false)]
    [InlineData(1.5, false)]
    [InlineData(1.5, true)]
    public void AMapThatGoesAwayHoldsNoRewardBack(double after, bool destroyed)
    {
        Game.GrantBusiness(Cart);
        ReachMilestones(2);
        Game.Play(after);

        if (destroyed)
        {
            Screens.ClearScreens();
        }
        else
        {
            Game.Map.SetActive(false);
        }

        Game.Step(2);
        Assert.Equal(0, HeldBack);
    }

    [Fact]
    public void CashWaitingOutOfSightRaisesAnArrowThatLeadsToIt()
    {
        string[] Arrows() =>
            [.. Game.Map.MapNotificationsPanel.Owner.GetComponentsInChildren<UIButtonPro>().Select(arrow => arrow.Owner.Name)];
        // Collecting at the end takes away the waiting cash, and with it the reason for the arrow.
        // The 1.1 seconds let the map scroll to the business first.
        void Follow(string arrow, int business)
        {
            Assert.Equal([arrow], Arrows());
            Game.Click(Game.Map.MapNotificationsPanel.Owner.GetComponentInChildren<UIButtonPro>()!);
            Game.Play(1.1);
            Game.Click(Game.Widget(business, "CollectButton"));
        }

        Game.JumpToChapter(2);
        Game.PlayWithoutDialogs(2);
        // The list runs from the bottom of the map upwards, so its first business is the lowest
        // and its last the highest.
        var (lowest, top) = (BusinessService.Instance.ActiveBusinessesInMap[0], BusinessService.Instance.ActiveBusinessesInMap[^1]);
        Game.GrantBusiness(top.BusinessID);
        Game.Map.MapScrollViewAutoScroll.ReScrollViewToBottomImmediately();
        Game.Step();
        // The top business is out of sight but has no cash waiting yet, so being off screen alone
        // raises no arrow.
        Assert.Empty(Arrows());

        Game.StepUntil(() => top._isCashWaiting);
        Follow("UpArrow", top.BusinessID);
        Assert.Empty(Arrows());

        Game.GrantBusiness(lowest.BusinessID);
        Game.Map.MapScrollViewAutoScroll.ReScrollViewToTopImmediately();
        Game.StepUntil(() => lowest._isCashWaiting);
        Game.Step();
        Follow("DownArrow", lowest.BusinessID);
    }

    [Fact]
    public void ACopyOfALiveWidgetLooksTheSameAndLeavesItWorking()
    {
        var cart = Game.GrantBusiness(Cart);
        ReachMilestones(1);
        SceneObject[] widgets = [Game.Widget(Cart).Owner, Game.View<GoalDisplay>().Owner];

        foreach (var widget in widgets)
        {
            var copy = widget.Instantiate(Game.Map.Owner);
            Assert.Equal(TextsOf(widget), TextsOf(copy));
            // Copy and live widget run side by side for a while, so that anything they wrongly
            // share has time to show before the copy is destroyed.
            Game.Play(3);
            copy.Destroy();
        }

        Game.Step();
        Game.Click(Game.Widget(Cart, "BuyButton"));
        Assert.Equal([cart.CustomerCount.ToString()], TextsOf(Game.Widget(Cart, "LevelBar")));
        // The first milestone came from ReachMilestones, the second from the click above, as the
        // multiplier stays on MAX.
        Assert.Equal(2, cart.ReachedBreakpointCount);
    }
}
