/*
 * Checks the life of a special deal: what triggers it, when it ends, and that a paid one is
 * delivered exactly once. Unlocking the Clerk triggers deal 1, and the fifth customer of stall 2
 * triggers deal 2, which replaces it. Buying and claiming are separate steps: PurchaseSpecialDeal
 * waits for AnswerStore, and ClaimSpecialDeal hands its callback an action that pays the reward.
 * Several tests spoil and restore the served configuration between launches to see what becomes of
 * the saved deal.
 */
namespace Velmora.Tests.Economy;

public sealed class SpecialDealTests : EconomyTest
{
    /// <summary>What the first deal gives.</summary>
    private const int Coins = 100;

    /// <summary>
    /// Runs before each test and sets deal 1 to one hour, the length on which the half hours and
    /// 1800 seconds below are based.
    /// </summary>
    public SpecialDealTests() => Content.Set("Local/remote_config", "bonus_config.special_deal.0.duration_in_seconds", "3600");

    private static SpecialDealService Deals => SpecialDealService.Instance;

    private static SpecialDealItem? Live => Deals.CurActiveSpecialDealItem;

    [Fact]
    public void ADealKeepsItsExpiryAcrossARelaunchAndNeverComesTwice()
    {
        Start();
        Assert.Single(TriggerFirstDeal().RewardInfo.RewardItems);
        Relaunch(hours: 0.5);
        Assert.Equal(1, Live?.SpecialDealID);
        // Half an hour closed and 1800 seconds running use up the hour. The Clerk is still
        // unlocked afterwards, but that does not bring the deal back.
        Pass(1800);
        Assert.Null(Live);

        Relaunch();
        Build(2, customers: 4);
        Assert.Null(Live);
        Stall(2).AddCustomers(1, 0);
        Assert.Equal(2, Live?.SpecialDealID);
    }

    [Fact]
    public void ALaterDealDropsTheEarlierOnesAndASeasonChangeEndsIt()
    {
        Start();
        Build(2, customers: 5);
        var deal = TriggerFirstDeal();
        // Deal 2 is live already, so the trigger of the earlier deal changes nothing and the
        // helper returns deal 2.
        Assert.Equal(2, deal.SpecialDealID);

        EnterChapter(2);
        Assert.Null(Live);
        // The callback must not run at all, not even to report a failure.
        Deals.PurchaseSpecialDeal(deal, _ => Assert.Fail("An ended deal is not for sale."));
        Relaunch();
        Assert.Null(Live);
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("expires")]
    [InlineData("is replaced")]
    [InlineData("season changes")]
    public void APaidDealIsDeliveredOnceWhateverHappensDuringThePurchase(string meanwhile)
    {
        Start();
        var deal = TriggerFirstDeal();
        // A claim before payment gives nothing.
        Deals.ClaimSpecialDeal(deal, Accept);
        Assert.Equal(0, Wallet.Coins);
        List<Action> claims = [];
        // The claim action is stored and not run, so that two of them can be held at once and run
        // together later.
        Deals.PurchaseSpecialDeal(deal, _ => Deals.ClaimSpecialDeal(deal, (_, claim) => claims.Add(claim)));
        Action? happen = meanwhile switch
        {
            "expires" => () => Pass(3600),
            "is replaced" => () => Build(2, customers: 5),
            "season changes" => () => EnterChapter(2),
            _ => null,
        };
        // This happens while the store is still waiting for its answer, so the payment arrives for
        // a deal that may be over.
        happen?.Invoke();
        AnswerStore("Buy");

        Deals.ClaimSpecialDeal(deal, (_, claim) => claims.Add(claim));
        // Both actions run, but the coins are 100 and not 200: the second finds the deal already
        // delivered.
        claims.ForEach(claim => claim());
        Assert.Equal((2, Coins), (claims.Count, Wallet.Coins));
        Relaunch();
        Assert.Equal((Coins, meanwhile == "is replaced" ? 2 : null), (Wallet.Coins, Live?.SpecialDealID));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APaidDealThatWasNeverOpenedIsNotChargedAgainAndArrivesAtTheNextLaunch(bool isReplaced)
    {
        Start();
        var deal = TriggerFirstDeal();
        Deals.PurchaseSpecialDeal(deal, null);
        Build(2, customers: isReplaced ? 5 : 1);
        AnswerStore("Buy");
        var succeeded = false;
        // The deal is paid for but unopened, so a second purchase succeeds at once. No store
        // answer is needed, and only one click_iap event is logged.
        Deals.PurchaseSpecialDeal(deal, success => succeeded = success);
        Assert.Equal((true, 1), (succeeded, Game.AnalyticsEvents().Count(line => line.Contains("click_iap"))));

        // The reward arrives although 48 hours are far beyond the deal's one hour, and the launch
        // after that does not pay it again.
        Relaunch(hours: 48, kill: true);
        Assert.Equal(Coins, Wallet.Coins);
        Relaunch();
        Assert.Equal(Coins, Wallet.Coins);
    }

    /// <summary>
    /// A saved deal needs its row in both places, the deal list and the served configuration, and
    /// each case removes one of them.
    /// </summary>
    [Theory]
    [InlineData(DataManager.SpecialDealConfig, "specialDealItems", "[]")]
    [InlineData("Local/remote_config", "bonus_config.special_deal.0.special_deal_id", "9")]
    public void ASavedDealWhoseRowIsGoneIsDroppedWithAWarning(string file, string place, string json)
    {
        Start();
        TriggerFirstDeal();
        Content.Set(file, place, json);
        Relaunch();

        Assert.Null(Live);
        Assert.Contains(Game.Logged, entry => entry is { Level: LogLevel.Warning } && entry.Message.Contains("deal 1"));
    }

    [Theory]
    [InlineData("bonus_config.free_bonus.reward_cola_amount", "40.5", true)]
    [InlineData("bonus_config.time_skip.1.skip_hours", "\"4h\"", true)]
    [InlineData("bonus_config.special_deal.0.duration_in_seconds", "\"4h\"", false)]
    [InlineData("bonus_config.special_deal.0.new_price", "-1.99", false)]
    [InlineData("bonus_config.special_deal", "{}", false)]
    [InlineData("bonus_config", "[]", false)]
    public void ALaunchAtWhichTheServedDealsCannotBeReadLeavesTheSavedDealToTheNext(string place, string value, bool staysLive)
    {
        var served = Path.Combine(Content.Folder, "Local", "remote_config.json");
        // Read after the constructor has set the hour, so restoring this text keeps that length.
        var good = File.ReadAllText(served);
        Start();
        var expiry = TriggerFirstDeal().SpecialDealData.ExpiredDateTime;

        Content.Set("Local/remote_config", place, value);
        Relaunch(hours: 0.25);
        // A bad value in another section leaves the deal live. If the deals themselves cannot be
        // read it is hidden, but it stays in the save and is not reported as removed.
        Assert.Equal(staysLive ? 1 : null, Live?.SpecialDealID);
        Assert.DoesNotContain(Game.Logged, entry => entry.Message.Contains("no longer configured"));

        File.WriteAllText(served, good);
        Relaunch(hours: 0.25);
        // The expiry is a fixed moment that goes on approaching while the deal is hidden: two
        // quarter hours and 1800 seconds complete the hour.
        Assert.Equal((1, expiry), (Live?.SpecialDealID, Live?.SpecialDealData.ExpiredDateTime));
        Pass(1800);
        Assert.Null(Live);
    }

    [Fact]
    public void ASavedDealThatWaitsForReadableDealsEndsWithItsChapter()
    {
        var served = Path.Combine(Content.Folder, "Local", "remote_config.json");
        var good = File.ReadAllText(served);
        Start();
        TriggerFirstDeal();
        Content.Set("Local/remote_config", "bonus_config.special_deal.0.duration_in_seconds", "-1");
        Relaunch();
        // The chapter changes while the deal is hidden. No time passes in this test's relaunches,
        // so it is the chapter and not the expiry that ends it.
        EnterChapter(2);

        File.WriteAllText(served, good);
        Relaunch();
        Assert.Null(Live);
    }

    /// <summary>
    /// Returns whichever deal is live after the unlock, which is deal 2 if that one came first.
    /// </summary>
    private static SpecialDealItem TriggerFirstDeal()
    {
        Characters.UnlockCharacter(Clerk);
        return Live!;
    }
}
