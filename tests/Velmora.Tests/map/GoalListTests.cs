/*
 * Follows goals from their cards in the list, through the completion dialog, to the boxes and
 * texts of the chapter header. A test usually grants the cart, which meets the first goal, and
 * then claims it from the first card; Promise can change that goal's reward beforehand. The rest
 * covers unmet goals, a won character, a list whose libraries are finished, and a list that has
 * been destroyed.
 */
using System.Reflection;

namespace Velmora.Tests.Map;

public sealed class GoalListTests : MapTest
{
    private const int Bruno = 1;

    private static GoalService Goals => GoalService.Instance;

    /// <summary>
    /// Looked up anew on each use, so after a claim it is the goal that followed, not the one just
    /// claimed.
    /// </summary>
    private static GoalSubItem Easy => Goals.GetGoalSubItemByLib(GoalLib.Easy)!;

    private List<GoalDisplayItem> Cards => Game.View<GoalDisplay>().Owner.GetComponentsInChildren<GoalDisplayItem>();

    private SceneObject Header => Game.View<ChapterProgressView>().Owner;

    [Fact]
    public void AMetGoalIsClaimedThroughItsDialogAndTicksABox()
    {
        Assert.Equal(["0/1", "Build Popcorn Cart!"], TextsOf(Cards[0].Owner));
        Assert.Contains("0/300", TextsOf(Cards[1].Owner));
        Game.GrantBusiness(Cart);

        Claim();

        Assert.True(HeldBack > 0);
        Assert.Equal(["0/3", Easy.DisplayName], TextsOf(Cards[0].Owner));
        // One goal has been reached, so the expected row is true for the first box and false for
        // the others.
        Assert.Equal(
            Enumerable.Range(0, Goals.RequireReachGoalCount).Select(box => box == 0),
            Header.GetComponentsInChildren<Toggle>().Select(box => box.IsOn));
        Assert.Equal(["Chapter 1", $"1/{Goals.RequireReachGoalCount}"], TextsOf(Header));
        Game.StepUntil(() => HeldBack == 0);
    }

    /// <summary>
    /// A box opens only when there is both an award and a box type; either one alone opens none.
    /// The goal counts once in all four cases.
    /// </summary>
    [Theory]
    [InlineData("1", OrvoBoxType.None, false)]
    [InlineData("1", OrvoBoxType.GoalBronze, true)]
    [InlineData("", OrvoBoxType.None, false)]
    [InlineData("", OrvoBoxType.GoalBronze, false)]
    public void AGoalIsClaimedOnceHoweverOftenItIsConfirmed(string award, OrvoBoxType box, bool opensBox)
    {
        Promise(award, box);
        Game.GrantBusiness(Cart);
        Game.ClickAndSettle(Cards[0].Owner.Find("FinishState/CollectButton")!);

        var dialog = Game.View<GoalCompleteDialog>();
        // The handler is called twice with no frame between, as two confirmations could arrive
        // before the dialog closes.
        dialog.OnYudBtnClicked();
        dialog.OnYudBtnClicked();

        Assert.Equal(opensBox ? 1 : 0, Scenes.FindComponents<OrvoBoxDialog>().Count());
        if (opensBox)
        {
            Game.EmptyBox();
        }

        Assert.Equal(1, Goals.ReachedGoalCount);
    }

    [Fact]
    public void AGoalThatIsNotMetCannotBeClaimed()
    {
        // The click is invoked directly on the card's graphic, even if inactive, and leads to a
        // dialog whose confirmation must not count the goal.
        Cards[0].Owner.GetComponentInChildren<NonDrawingGraphic>(includeInactive: true)!.onClick.Invoke();
        Game.Play(1);
        Game.Click("Yup!");
        Assert.Equal(0, Goals.ReachedGoalCount);
    }

    [Fact]
    public void AWonCharacterIsIntroducedAndThenStandsAtItsBusiness()
    {
        Promise("101", OrvoBoxType.None);
        Game.GrantBusiness(Cart);
        Claim();

        Game.Play(3);
        Game.Click("Welcome!");
        Game.StepUntil(() => Game.VisibleTexts().Contains("Permanent Bonus!"));
        Assert.True(Game.Widget(Cart).GetStandardCharacterTransById(Bruno)!.IsActive);
        Game.StepUntil(() => Game.Shows<HudManager>());
    }

    [Fact]
    public void FinishedLibrariesLeaveTheListAndTheHeaderOffersTheBossAlsoAfterARelaunch()
    {
        Game.ReachBossGoal();
        // The second pass repeats the checks on a relaunched game, so the state must come from the
        // save and not from the session that finished the goals.
        for (var launch = 0; launch < 2; launch++)
        {
            Assert.Equal(Goals.ActiveGoalSubItems.Count(slot => !slot.IsSubGoalFinished), Cards.Count);
            Assert.InRange(Cards.Count, 0, 2);
            // The cards are centred as a group: one card stands at 0, and two stand at opposite
            // positions that cancel out.
            Assert.Equal(0, Cards.Sum(card => card.Owner.Position.X), 0.01);
            Assert.Equal(["Chapter 1 Complete!", "Party Time!"], TextsOf(Header));
            Game.Relaunch();
            Game.PlayWithoutDialogs(3);
        }

        Game.Click("Party Time!");
        Assert.True(Game.Shows<EndSeasonDialog>());
    }

    [Fact]
    public void ADestroyedListNoLongerOffersGoals()
    {
        Screens.ClearScreens();
        Game.Step();
        // The callback claims at once, without a dialog. A list that still listened after being
        // destroyed would put the next goal in the queue.
        Goals.TryClaimGoal(Easy, (_, claim) => claim());
        Assert.Empty(Screens.NewGoalQueue);
    }

    /// <summary>Changes what the first goal pays.</summary>
    private static void Promise(string award, OrvoBoxType box)
    {
        // Writes the auto-property's backing field by name, so turning the property into a full
        // one breaks this helper. Easy is the goal current at the time of the call, so Promise
        // must run before the claim.
        void Set(string property, object value) => typeof(GoalItemConfig)
            .GetField($"<{property}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic)!
            .SetValue(Easy.GoalItemConfig, value);

        Set(nameof(GoalItemConfig.GoalReward), award);
        Set(nameof(GoalItemConfig.BoxType), box);
    }

    private void Claim()
    {
        Game.ClickAndSettle(Cards[0].Owner.Find("FinishState/CollectButton")!);
        Game.Click("Yup!");
    }
}
