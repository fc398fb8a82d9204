namespace Velmora.Tests.Economy;

public sealed class SpecialDealTests : EconomyTest
{
    /// <summary>What the first deal gives.</summary>
    private const int Coins = 100;

    public SpecialDealTests() => Content.Set("Local/remote_config", "bonus_config.special_deal.0.duration_in_seconds", "3600");

    private static SpecialDealService Deals => SpecialDealService.Instance;

    private static SpecialDealItem? Live => Deals.CurActiveSpecialDealItem;

    [Fact]
    public void A_deal_keeps_its_expiry_across_a_relaunch_and_never_comes_twice()
    {
        Start();
        Assert.Single(TriggerFirstDeal().RewardInfo.RewardItems);
        Relaunch(hours: 0.5);
        Assert.Equal(1, Live?.SpecialDealID);
        Pass(1800);
        Assert.Null(Live);

        Relaunch();
        Build(2, customers: 4);
        Assert.Null(Live);
        Stall(2).AddCustomers(1, 0);
        Assert.Equal(2, Live?.SpecialDealID);
    }

    [Fact]
    public void A_later_deal_drops_the_earlier_ones_and_a_season_change_ends_it()
    {
        Start();
        Build(2, customers: 5);
        var deal = TriggerFirstDeal();
        Assert.Equal(2, deal.SpecialDealID);

        EnterChapter(2);
        Assert.Null(Live);
        Deals.PurchaseSpecialDeal(deal, _ => Assert.Fail("An ended deal is not for sale."));
        Relaunch();
        Assert.Null(Live);
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("expires")]
    [InlineData("is replaced")]
    [InlineData("season changes")]
    public void A_paid_deal_is_delivered_once_whatever_happens_during_the_purchase(string meanwhile)
    {
        Start();
        var deal = TriggerFirstDeal();
        Deals.ClaimSpecialDeal(deal, Accept);
        Assert.Equal(0, Wallet.Coins);
        List<Action> claims = [];
        Deals.PurchaseSpecialDeal(deal, _ => Deals.ClaimSpecialDeal(deal, (_, claim) => claims.Add(claim)));
        Action? happen = meanwhile switch
        {
            "expires" => () => Pass(3600),
            "is replaced" => () => Build(2, customers: 5),
            "season changes" => () => EnterChapter(2),
            _ => null,
        };
        happen?.Invoke();
        AnswerStore("Buy");

        Deals.ClaimSpecialDeal(deal, (_, claim) => claims.Add(claim));
        claims.ForEach(claim => claim());
        Assert.Equal((2, Coins), (claims.Count, Wallet.Coins));
        Relaunch();
        Assert.Equal((Coins, meanwhile == "is replaced" ? 2 : null), (Wallet.Coins, Live?.SpecialDealID));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_paid_deal_that_was_never_opened_is_not_charged_again_and_arrives_at_the_next_launch(bool isReplaced)
    {
        Start();
        var deal = TriggerFirstDeal();
        Deals.PurchaseSpecialDeal(deal, null);
        Build(2, customers: isReplaced ? 5 : 1);
        AnswerStore("Buy");
        var succeeded = false;
        Deals.PurchaseSpecialDeal(deal, success => succeeded = success);
        Assert.Equal((true, 1), (succeeded, Game.AnalyticsEvents().Count(line => line.Contains("click_iap"))));

        Relaunch(hours: 48, kill: true);
        Assert.Equal(Coins, Wallet.Coins);
        Relaunch();
        Assert.Equal(Coins, Wallet.Coins);
    }

    [Fact]
    public void A_saved_deal_whose_row_is_gone_is_dropped_with_a_warning()
    {
        Start();
        TriggerFirstDeal();
        Content.Set(DataManager.SpecialDealConfig, "specialDealItems", "[]");
        Relaunch();

        Assert.Null(Live);
        Assert.Contains(Game.Logged, entry => entry is { Level: LogLevel.Warning } && entry.Message.Contains("deal 1"));
    }

    private static SpecialDealItem TriggerFirstDeal()
    {
        Characters.UnlockCharacter(Clerk);
        return Live!;
    }
}
