/*
 * Checks the dialogs around goals and stall automation: the announcement of a new stall, the
 * claiming of a goal, and the single button the automation dialog offers in each situation. The
 * tests act through clicks and let game time pass between them, then compare the services' state
 * with what is on screen. The automation cases share ClickOnlyWayOn, which opens the dialog for a
 * business and presses its one active button.
 */
namespace Velmora.Tests.Screens;

public sealed class GoalDialogTests
{
    [Fact]
    public void ANewStallAndItsGoalAreAnnouncedAndADoubleClickClaimsOnce()
    {
        using var game = GameDriver.StartQuiet();
        game.Click(game.Widget(1, "BuildButton"));
        game.Play(1.4);
        Assert.Equal(["Popcorn Cart", "New Stall!"], game.TextsOf(game.View<NewBusinessDialog>()));
        game.Play(0.5);
        game.ClickAndSettle("OK");
        game.Play(5);

        var completed = new List<GoalSubItem>();
        ScreenManager.Instance.onGoalCompletedDialogClosed += completed.Add;
        game.ClickAndSettle(game.View<GoalDisplayItem>().Owner.Find("FinishState/CollectButton")!);
        // Opening the completion dialog does not count the goal yet; that happens on its own
        // button.
        Assert.Equal(0, GoalService.Instance.ReachedGoalCount);
        game.DoubleClick(game.View<GoalCompleteDialog>().Owner.Find("Content/YupButton")!);
        game.StepUntil(game.Shows<NewGoalDialog>);
        game.Play(0.3);

        Assert.Equal(1, GoalService.Instance.ReachedGoalCount);
        // The event hands over the goal that follows, once despite the double click, and the texts
        // expected below are built from it.
        var next = Assert.Single(completed);
        Assert.Equal(["New Goal!", $"0/{next.MaxProgress}", next.DisplayName, "Let's Go!"], game.TextsOf(game.View<NewGoalDialog>()));
    }

    /// <summary>
    /// A locked character leads to the store whatever the cash. With the character unlocked, one
    /// unit short of the price leaves the business manual and the dialog open, and the exact price
    /// is enough.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "JumpToUnlockBtn", ScreenID.Store, false)]
    [InlineData(true, -1, "BuyBtn", ScreenID.Map, false)]
    [InlineData(true, 0, "BuyBtn", ScreenID.Map, true)]
    public void AutomationNeedsItsCharacterAndItsPrice(bool unlocked, int spareCash, string button, ScreenID screen, bool automated)
    {
        using var game = GameDriver.StartQuiet();
        var business = game.GrantBusiness(1);
        var info = business.GetAutoCollectInfo();
        if (unlocked)
        {
            CharacterService.Instance.UnlockCharacter(info.AutoCollectCharacterId);
        }

        // Cash is set rather than added, so earlier income cannot blur the boundary of one unit.
        game.Progress.Cash = info.AutoCollectCost + spareCash;
        ClickOnlyWayOn(game, business, button);

        Assert.Equal((screen, automated), (ScreenManager.Instance.currentScreenID, business.hasAutoCollect));
        Assert.Equal(spareCash < 0, game.Shows<AutomatePurchaseDialog>());
    }

    [Fact]
    public void ACharacterBelowTheRequiredLevelLeadsToTheCrew()
    {
        using var game = GameDriver.StartQuiet();
        game.ReachBossGoal();
        game.JumpToChapter(12);

        ClickOnlyWayOn(game, BusinessService.Instance.FindBusinessInMapById(1)!, "JumpToUpgradeBtn");

        Assert.Equal(ScreenID.Character, ScreenManager.Instance.currentScreenID);
    }

    private static void ClickOnlyWayOn(GameDriver game, Business business, string expected)
    {
        var dialog = game.Open<AutomatePurchaseDialog>(DialogID.DialogID_AutomatePurchaseDialog, dialog => dialog.StepUp(business));
        game.Play(0.3);
        // Single fails if two buttons are active together or none is, so the name check below
        // covers the whole choice offered to the player.
        var button = Assert.Single(dialog.AnimTarget!.Children, child => child.IsActive && child.Name.EndsWith("Btn"));
        Assert.Equal(expected, button.Name);
        // The double click shows that a second press does not alter the outcome the callers
        // assert.
        game.DoubleClick(button);
        game.Play(0.3);
    }
}
