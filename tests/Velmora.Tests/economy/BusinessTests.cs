/*
 * Checks what a stall costs and earns: prices, milestone perks, production cycles, automation and
 * pay for time away. A test may first change its own copy of the content, then calls Start, sets
 * up stalls with Build, which leaves no cash, and moves the clock with Pass, Play or StayAway
 * before it compares the results. After a Relaunch the stall is looked up again. In the fixture,
 * stall 1 earns 50 per customer in a cycle of 10 s, on which many sums here rest.
 */
using System.Text.Json.Nodes;

namespace Velmora.Tests.Economy;

public sealed class BusinessTests : EconomyTest
{
    [Fact]
    public void PricesFollowTheListAndThenTheCoefficientAndAPurchaseIsChargedOneEntryAhead()
    {
        Start();
        var stall = Stall(1);
        Assert.Equal([10, 20, 40, 60, 90], Enumerable.Range(1, 5).Select(stall.BusinessConfig.costAtLevel));
        // Counts on from level 2, so two customers cost the third and fourth entries, 40 + 60 =
        // 100.
        Assert.Equal((100, 0), (stall.GetNextUpgradeCostAtLevel(2, 2), stall.GetNextUpgradeCostAtLevel(2, 0)));

        Assert.False(Stall(3).Build());
        Assert.True(stall.Build());
        Assert.Equal((1, 0, 1), (stall.CustomerCount, Wallet.Cash, stall.GalleryBusiness.GetCurrentLevel()));
        // With one customer the next costs 40, the third entry, not the second's 20. Building
        // emptied the wallet, so that purchase is refused.
        Assert.Equal(40, MultiBuyService.Instance.GetCost(stall, out _));
        stall.AddCustomers(1, 40);
        Assert.Equal(1, stall.CustomerCount);
    }

    [Fact]
    public void APurchaseReachesOneMilestoneAndARelaunchRestoresThePerksWithoutTheRewards()
    {
        Start();
        var stall = Build(1, customers: 9);
        List<int> reached = [];
        stall.OnBreakpointReached += (milestone, _) => reached.Add(milestone.Level);

        // Goes from 9 to 29 customers, past the milestones at 10 and 25, but reaches only the
        // first. The 25 waits for the next purchase.
        stall.AddCustomers(20, 0);
        Assert.Equal([10], reached);
        Assert.Equal((50 * 2 * 29, 10, 5), (stall.ProductionRevenue, stall.ProductionDuration, Wallet.Cola));

        // The cycle began with the build. The perk at 25 halves its 10 s after 4 s have run, so
        // one more second ends it.
        Pass(4);
        stall.AddCustomers(1, 0);
        Assert.Equal([10, 25], reached);
        Pass(1);
        Assert.True(stall._isCashWaiting, "the speed perk moves the running cycle's end to its start plus 5 s");

        Relaunch();
        stall = Stall(1);
        Assert.Equal((3000, 5, 5), (stall.ProductionRevenue, stall.ProductionDuration, Wallet.Cola));
        Assert.Equal((int.MaxValue, 25, 2), (stall.CurrentBreakpointLevel, stall.LastBreakpointLevel, stall.ReachedBreakpointCount));
    }

    [Fact]
    public void BuildingAppliesTheFirstMilestoneWithoutItsRewardAndMilestonePerksMultiply()
    {
        // Index 1 counts from zero and means stall 2. The change must precede Start, which loads
        // this folder.
        Content.Set(
            DataManager.SeasonPath(1),
            "activeBusinessConfigs.1.breakpoints",
            """
            [
              { "level": 1, "upgrade": { "upgradeBonusType": "RevenueProfit", "upgradeBonusAmount": 2 }, "rewardIds": "2" },
              { "level": 2, "upgrade": { "upgradeBonusType": "RevenueProfit", "upgradeBonusAmount": 2 }, "rewardIds": "2" }
            ]
            """);
        Start();
        var stall = Build(2);
        Assert.Equal((2, 0, 6 * 2), (stall.GalleryBusiness.GetRevenueProfit(BonusSource.FromMilestone, BonusType.RevenueProfit),
            Wallet.Cola, stall.ProductionRevenue));

        // Both milestones give 2 x 2, and only the second pays its 5 cola. With 2 customers and
        // doubled cash, 6 becomes 6 x 4 x 2 x 2 = 96.
        stall.AddCustomers(1, 0);
        DoubleCashService.Instance.AddDoubleCashHours(1);
        Assert.Equal((4, 5, 6 * 4 * 2 * 2), (stall.GalleryBusiness.GetRevenueProfit(BonusSource.FromMilestone, BonusType.RevenueProfit),
            Wallet.Cola, stall.ProductionRevenue));
    }

    [Fact]
    public void CashWaitsOnceUntilItIsCollectedOrAutomationIsBought()
    {
        Start();
        var stall = Build(1);
        // A manual cycle stops at its end: 40 s pass in all, relaunch included, yet a single
        // payment of 50 waits.
        Pass(10);
        Relaunch();
        Pass(30);
        stall = Stall(1);
        Assert.Equal((true, 1, 0, 0), (stall._isCashWaiting, stall.ProductingPercent, stall.PerSecondRevenue, Wallet.Cash));
        stall.CollectProduction(directly: true);
        Assert.Equal((false, true, 50), (stall._isCashWaiting, stall.IsProducing, Wallet.Cash));

        Pass(10);
        Assert.False(stall.CanUnlockAutoCollect());
        Characters.UnlockCharacter(Clerk);
        // Buying automation also collects what waits: 50 + 50 less the price of 5 leaves 95.
        stall.UnlockAutoCollect();
        Assert.Equal(95, Wallet.Cash);
        Pass(10);
        Pass(10);
        Assert.Equal(195, Wallet.Cash);
    }

    [Fact]
    public void FastCyclesArePaidInBatchesThatEachCountAsOneCollection()
    {
        Start();
        var stall = Build(3, automated: true);
        // 20 collections in 10.3 s make one batch per half second, at 5 cash a second. The hour
        // away below adds none to the count.
        Game.Play(10.3);
        Assert.Equal(20, stall.businessData.NumOfCollect);
        Assert.InRange(Wallet.Cash, 50, 51);

        Game.StayAway(TimeSpan.FromHours(1));
        Game.Play(1.2);
        Assert.Equal(22, stall.businessData.NumOfCollect);
    }

    [Fact]
    public void ACycleShorterThanAFrameEndsOncePerFrame()
    {
        Content.Set(DataManager.BusinessesConfigFolder, "businessConfigs.2.duration", "0.02");
        Start();
        var cycles = 0;
        Build(3, automated: true).OnProductionCompleted += _ => cycles++;

        Game.Step(GameDriver.FrameRate);

        Assert.Equal(GameDriver.FrameRate, cycles);
    }

    [Fact]
    public void OnlyTheFirstEightBusinessesAreUsedAndAResetForgetsTheMap()
    {
        var businesses = JsonNode.Parse(File.ReadAllText(Path.Combine(Content.Folder, DataManager.BusinessesConfigFolder + ".json")))!;
        var rows = businesses["businessConfigs"]!.AsArray();
        for (var id = 5; id <= 9; id++)
        {
            // A JsonNode can have only one parent, so the row is cloned before it is added again.
            var row = rows[3]!.DeepClone();
            row["id"] = id;
            rows.Add(row);
        }

        Content.Set(DataManager.BusinessesConfigFolder, "businessConfigs", rows.ToJsonString());
        // Points the map's third stall at the ninth business, past the limit of eight, so that
        // stall is left out of the map.
        Content.Set(DataManager.SeasonPath(1), "activeBusinessConfigs.2.relativeBusinessId", "9");
        Start();

        Assert.Equal([1, 2], Businesses.ActiveBusinessesInMap.Select(business => business.BusinessID));
        Assert.Equal(8, Businesses.AllGalleryBusinesses.Count);
        Assert.Null(Businesses.FindBusinessInGalleryById(9));
        Assert.Null(Characters.FindCharacterById(6));

        Build(1, automated: true);
        Game.StayAway(TimeSpan.FromMinutes(1));
        Assert.NotNull(Businesses.AwayReward);
        Businesses.ResetOnContentChanged();
        Assert.Null(Businesses.AwayReward);
        Assert.Empty(Businesses.ActiveBusinessesInMap);
    }

    /// <summary>
    /// 95 s hold nine whole cycles, 9 x 50 = 450. If double cash ends at 32 s, the cycles ending at
    /// 10, 20 and 30 s pay 100 and the other six 50, together 600. In 9 s no cycle ends, so nothing
    /// is paid or announced.
    /// </summary>
    [Theory]
    [InlineData(null, 95, 450)]
    [InlineData(32, 95, 600)]
    [InlineData(-5, 95, 450)]
    [InlineData(500, 95, 900)]
    [InlineData(null, 9, 0)]
    public void TimeAwayPaysWholeCyclesAndKeepsThePhase(int? doubleCashEnd, int secondsAway, double pay)
    {
        Start();
        var stall = Build(1, automated: true);
        var start = TimerService.Instance.UtcNow;
        Player.Progress.DoubleCashEndTime = doubleCashEnd is { } end ? start.AddSeconds(end) : DateTime.MinValue;
        List<AwayReward> rewards = [];
        Businesses.OnObtainedAwayReward = rewards.Add;

        Game.StayAway(TimeSpan.FromSeconds(secondsAway));

        Assert.Equal(pay, Wallet.Cash);
        Assert.Equal(pay > 0 ? [new AwayReward(TimeSpan.FromSeconds(secondsAway), pay)] : [], rewards);
        Assert.Equal(secondsAway % 10 / 10.0, stall.ProductingPercent, 0.01);
    }

    /// <summary>
    /// Five of the cycle's 10 s have run at the sync. With the server six hours back, progress
    /// stays 0.5 and an hour's pause pays 360 cycles. With the device six hours ahead, progress is
    /// 0 and the pause pays nothing.
    /// </summary>
    [Theory]
    [InlineData(-6, 0, 0.5, 360 * 50)]
    [InlineData(0, 6, 0, 0)]
    public void ACycleKeepsItsTimeLeftWhenTheServersClockGoesBackButNotAfterADeviceClockSetAhead(
        int serverHours, int deviceHours, double progressAfterSync, double pausePays)
    {
        Start();
        var stall = Build(1, automated: true);
        Pass(4);

        Game.Server.ClockShift = TimeSpan.FromHours(serverHours);
        Game.Clock.ShiftDate(TimeSpan.FromHours(deviceHours));
        Pass(0.5);
        Pass(0.5);
        TimerService.Instance.SyncTimeFromServer();
        Game.Step(2);
        Assert.Equal(progressAfterSync, stall.ProductingPercent, 0.02);

        var cash = Wallet.Cash;
        Game.StayAway(TimeSpan.FromHours(1));
        Assert.Equal(pausePays, Wallet.Cash - cash);

        // The save holds the cycle's start on the corrected clock.
        Pass(3);
        Relaunch(kill: true);
        // The hour away was 360 whole cycles and left the phase alone, so 0.5 plus 3 of 10 s gives
        // 0.8.
        Assert.Equal(progressAfterSync == 0 ? 0 : 0.8, Stall(1).ProductingPercent, 0.02);
    }

    [Fact]
    public void EarningsOfAClosedGameLackTheCharactersFactorsAndThoseOfAPausedOneHaveThem()
    {
        Start();
        Build(1, automated: true);
        // At level 2 the Clerk raises a cycle's pay from 50 to 75, which counts for the paused
        // hour but not for the closed one.
        Characters.SimulationLevelUp(Clerk, 2);
        Relaunch(hours: 1);
        Assert.Equal(360 * 50, Wallet.Cash);
        Game.StayAway(TimeSpan.FromHours(1));
        Assert.Equal(360 * (50 + 75), Wallet.Cash);
    }

    [Fact]
    public void ATimeSkipPaysAutomatedStallsAndEndsAManualCycle()
    {
        Start();
        Content.Set(DataManager.BusinessesConfigFolder, "businessConfigs.0.duration", "420");
        Relaunch();
        var (automated, manual) = (Build(1, automated: true), Build(2));
        Wallet.AddCoins(30);
        var skip = new TimeSkipConsumable { need_coins = 30, skip_hours = 2 };

        Assert.True(ShopService.Instance.BuyTimeSkipProp(skip));
        Assert.False(ShopService.Instance.BuyTimeSkipProp(skip));
        Pass(0.001);

        // Pay goes by time, not whole cycles: 7200 / 420 = 17.14 cycles of 50. The phase moves by
        // the 60 s left after 17 cycles.
        Assert.Equal(7200 * 50 / 420.0, Wallet.Cash, 6);
        Assert.Equal(60 / 420.0, automated.ProductingPercent, 3);
        Assert.True(manual._isCashWaiting);
    }

    /// <summary>
    /// Stall 2 charges 1 per customer, so cash gives the count, from 1 up to MaxQuantity. At stall
    /// 1, 100 buys two for 40 + 60, and ample cash stops at nine, which lead from 1 customer to the
    /// milestone at 10.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5, 1)]
    [InlineData(2, 37, 37)]
    [InlineData(2, 150.5, 150)]
    [InlineData(2, 9999, 9999)]
    [InlineData(2, 1e300, MultiBuyService.MaxQuantity)]
    [InlineData(1, 100, 2)]
    [InlineData(1, 1e300, 9)]
    public void MaxBuysWhatTheCashAllowsUpToTheNextMilestone(int stallId, double cash, int quantity)
    {
        Start();
        var stall = Build(stallId);
        Player.Progress.Cash = cash;
        var multiBuy = MultiBuyService.Instance;
        multiBuy.Next();

        var cost = multiBuy.GetCost(stall, out var count);

        Assert.Equal(("MAX", quantity, stall.GetNextUpgradeCostAtLevel(2, quantity)), (multiBuy.MultiBuyText, count, cost));
    }

    [Fact]
    public void CashInTheAirCannotBeSpentUntilItsOwnFlightLands()
    {
        Start();
        var offsets = CurrencyOffsetService.Instance;
        Player.Progress.Cash = 150;
        var first = offsets.AddCurrencyOffset(UserData.Currency.Cash, -60);
        var second = offsets.AddCurrencyOffset(UserData.Currency.Cash, -2.5);
        offsets.AddCurrencyOffset(UserData.Currency.Coins, -2.7);
        // A given id adds to that flight whatever currency is named, so cash is at -60 - 2.5 -
        // 0.25 = -62.75 and cola at 0. Coins drop the fraction, -2.7 to -2.
        offsets.AddCurrencyOffset(UserData.Currency.Cola, -0.25, second);
        Assert.Equal([0, -62.75, -2, 0, 0], Enum.GetValues<UserData.Currency>().Select(offsets.GetCurrencyOffset));
        Assert.False(Stall(3).Build());

        // Only 150 - 62.75 = 87.25 could be spent, too little for stall 3. Landing the first
        // flight makes it 147.25.
        offsets.ClearCurrencyOffset(first);
        Assert.True(Stall(3).Build());

        EnterChapter(2);
        Assert.Equal(
            (0, 0), (offsets.GetCurrencyOffset(UserData.Currency.Cash), offsets.AddCurrencyOffset(UserData.Currency.Cash, -1)));
    }
}
