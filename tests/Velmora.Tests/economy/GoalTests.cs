/*
 * Checks goals from their configured rows to their claims: the text and measure of each kind, the
 * sizing of cash goals, the order in which libraries hand out goals, and the features that goals
 * open. Each test writes its rows with SetGoals before Start, plays through the economy services
 * and then reads GoalService. SetGoals takes one list for each library, and the asserted ids count
 * from 11 in the second list and from 21 in the third.
 */
namespace Velmora.Tests.Economy;

public sealed class GoalTests : EconomyTest
{
    private static GoalService Goals => GoalService.Instance;

    /// <summary>
    /// Looked up afresh on each use, so after a claim it is the goal that has taken the claimed
    /// one's place.
    /// </summary>
    private static GoalSubItem Easy => Goals.GetGoalSubItemByLib(GoalLib.Easy)!;

    private static int[] Shown => [.. Goals.ActiveGoalSubItems.Select(goal => goal.GoalItemConfig.GoalID)];

    [Theory]
    [InlineData("BusinessBuild 2", "Build Stall 2!", 1, 1)]
    [InlineData("BusinessCollection 1#4", "Collect from Stall 1!", 4, 1)]
    [InlineData("BusinessAutoCollection 1", "Automate Stall 1!", 1, 0)]
    [InlineData("TheBusinessCustomerRequirement 1#12", "Get Customers for Stall 1!", 12, 12)]
    [InlineData("BusinessesCustomerRequirement 3#10", "Get 10 Customers for 3 Businesses!", 3, 1)]
    [InlineData("TotalCustomerRequirement 20", "Get 20 Total Customers!", 20, 15)]
    [InlineData("MilestoneTotalRequirement 2", "Get Customer Bonuses!", 2, 1)]
    [InlineData("MoneyCollection 1#1500.5", "Collect Cash!", 1500.5, 1218)]
    [InlineData("TheBusinessUpgradeRequirement 2#2", "Renovate Stall 2 to Level 2!", 2, 2)]
    [InlineData("BusinessUpgradeTimes 3", "Renovate Businesses!", 3, 1)]
    [InlineData("TheCharacterUpgradeRequirement 4#2", "Upgrade Hero to Level 2!", 2, 2)]
    [InlineData("CharacterUpgradeTimes 1", "Upgrade Characters!", 1, 1)]
    [InlineData("CardCollection 30", "Get Cards!", 30, 21)]
    [InlineData("ColaSpend 60", "Spend Cola!", 60, 60)]
    [InlineData("ColaCollection 100", "Get Cola!", 100, 75)]
    [InlineData("TradeTimes 2", "Complete 2 Trades!", 2, 0)]
    [InlineData("PropPurchase 2", "Buy Gold!", 1, 0)]
    [InlineData("PropPurchase 9", "", 1, 0)]
    [InlineData("BusinessesUpgradeRequirement 2#2", "Renovate 2 Businesses to Level 2!", 2, 1)]
    public void EachKindHasItsTextAndMeasuresItsOwnPartOfTheSamePlay(
        string row, string text, double target, double progress)
    {
        SetGoals([row]);
        Start();
        var announced = GoalSubItemState.InProgress;
        Easy.OnGoalStateChanged += (_, state) => announced = state;

        // The same play serves each row, so a goal that counted a neighbour's events would miss
        // its number. For example, 12 + 3 customers give 15 of 20, 10 + 11 cards give 21 of 30,
        // and only stall 1 reaches the 10 customers that three businesses need.
        Build(1, customers: 12).CollectProduction(directly: true);
        Build(2, customers: 3).CollectProduction(directly: true);
        Wallet.AddCola(70);
        Businesses.AddBusinessCard(2, 10);
        Characters.AddCharacterCard(Hero, 11);
        Businesses.UpgradeBusiness(2);
        Characters.UpgradeCharacter(Hero);

        Assert.Equal((text, target, progress), (Easy.DisplayName, Easy.MaxProgress, Easy.CurrentProgress));
        // The local starts as InProgress, so a goal that reaches its target passes only if the
        // event was raised with ReadyToClaim.
        Assert.Equal(progress >= target ? GoalSubItemState.ReadyToClaim : GoalSubItemState.InProgress, announced);
    }

    /// <summary>
    /// With stalls 1 and 2 automated the revenue is 5 + 6, and the row's 6 makes 66. With none
    /// automated 50 takes its place and gives 300; it is a substitute and not a minimum, since 11
    /// stays below it. Neither the unautomated stall 3 nor the doubled cash enters the target.
    /// </summary>
    [Theory]
    [InlineData(true, (5 + 6) * 6)]
    [InlineData(false, 50 * 6)]
    public void ACashGoalIsSizedOnceFromThePlainRevenueAndCountsTheRewardBeforeIt(bool automated, double target)
    {
        SetGoals(["BusinessBuild 1 3", "MoneyCollection 0#6"]);
        Start();
        Build(1, automated: automated);
        Build(2, automated: automated);
        Build(3, customers: 10);
        DoubleCashService.Instance.AddDoubleCashHours(1);

        // Without a callback nothing is claimed. After the accepted claim, Easy is the cash goal,
        // and it already stands at the 40 that this claim paid.
        Goals.TryClaimGoal(Easy, null);
        Assert.Equal(0, Goals.ReachedGoalCount);
        Goals.TryClaimGoal(Easy, Accept);
        Assert.Equal((target, 40), (Easy.MaxProgress, Easy.CurrentProgress));

        Stall(2).AddCustomers(100, 0);
        Relaunch();
        Assert.Equal(target, Easy.MaxProgress);
    }

    [Fact]
    public void ALibraryThatRunsOutBorrowsUpwardsAndPassesOverTheKindThatTheLenderShows()
    {
        SetGoals(
            ["BusinessBuild 1"],
            ["TotalCustomerRequirement 5", "TotalCustomerRequirement 9", "CardCollection 5", "ColaSpend 5"],
            ["BusinessBuild 2", "ColaSpend 9"]);
        Start();
        Claim(GoalLib.Easy);
        // Easy is out of rows and borrows from the second library, which shows 11. Goal 12 is of
        // the same kind as 11, so Easy gets 13.
        Assert.Equal([13, 11, 21], Shown);

        Relaunch();
        var bossCalls = 0;
        List<GoalLib> finished = [];
        Goals.OnReachedBossGoal += () => bossCalls++;
        Goals.OnAllGoalsOfTheLibFinished += finished.Add;
        Claim(GoalLib.Medium);
        // The second library goes on behind the lent 13, so the 12 that was passed over does not
        // come back.
        Assert.Equal([13, 14, 21], Shown);
        Assert.Equal(0, bossCalls);
        Claim(GoalLib.Easy);
        // The second library has no more to lend, so the third gives 22. That is a ColaSpend goal
        // like 14, but only the lender's own goal, 21, bars a kind.
        Assert.Equal([22, 14, 21], Shown);
        Claim(GoalLib.Easy);
        Assert.Equal(2, bossCalls);
        Assert.Equal([GoalLib.Easy], finished);

        Relaunch();
        Assert.Equal([14, 21], Shown);
        Assert.Null(Goals.GetGoalSubItemByLib(GoalLib.Easy));
    }

    [Fact]
    public void GoalsOpenTheFeaturesThatTheyTeachOnceEach()
    {
        SetGoals(
        [
            "BusinessBuild 1", "BusinessAutoCollection 2", "BusinessAutoCollection 3", "PropPurchase 2", "PropPurchase 1",
            "PropPurchase 2", "TheBusinessUpgradeRequirement 1#2", "ColaCollection 5",
        ]);
        Start();
        List<string> heard = [];
        EventService.Instance.OnNewEventUnlocked += feature =>
            heard.Add($"{Goals.ReachedGoalCount} {feature}".Replace("_UNLOCKED", ""));

        while (Shown.Length > 0)
        {
            Claim(GoalLib.Easy);
        }

        // The number is the count of claimed goals when the feature opened: the free box opens at
        // 4, as the fifth row, PropPurchase 1, comes up. The second PropPurchase 2 row comes up at
        // 5 and opens nothing.
        Assert.Equal(
            [
                "1 CHARACTER_GALLERY", "2 AUTO_COLLECT", "3 STORE_GALLERY", "3 STORE_GOLD_BOX", "4 STORE_LEGENDARY_BOX",
                "4 STORE_FREE_BOX", "6 BUSINESS_GALLERY", "7 OFFER_OF_COLA",
            ],
            heard);
        Assert.True(RedNotificationService.Instance.HasNotificationForStoreScreen);
    }

    private static void Claim(GoalLib lib) => Goals.TryClaimGoal(Goals.GetGoalSubItemByLib(lib)!, Accept);
}
