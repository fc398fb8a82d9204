/*
 * Checks what the shop and the trades sell, when they offer it and that each payment is taken and
 * honoured once. Tests open a feature through a goal row, a feature flag or a chapter, then buy
 * through ShopService or TradeService and compare the wallet. Purchases for money stay pending
 * until AnswerStore presses a button, whereas purchases with coins or cola settle at once.
 * Relaunch and Pass move the clock with the game closed and running, so saved timers are tested
 * along with live ones.
 */
namespace Velmora.Tests.Economy;

public sealed class ShopTests : EconomyTest
{
    private static ShopService Shop => ShopService.Instance;

    private static TradeService Trades => TradeService.Instance;

    [Fact]
    public void AGoldBoxIsOpenedOnceForEachPaymentAndIsSpecialTheFirstTime()
    {
        SetGoals(["PropPurchase 2"], ["PropPurchase 1"]);
        Start();
        // The box costs 70, so 69 coins buy nothing, and the one coin added later makes the
        // purchase possible and leaves 0.
        Wallet.AddCoins(69);
        Shop.PurchaseStoreBox(Shop.CreateGoldBoxIfNotExist()!);
        Assert.False(Shop.TryClaimOrvoBox(Shop.CreateGoldBoxIfNotExist()!, Accept));
        Assert.Null(Shop.CreateLegendaryBoxIfNotExist());

        Wallet.AddCoins(1);
        Shop.PurchaseStoreBox(Shop.CreateGoldBoxIfNotExist()!);
        // The relaunch falls between payment and opening, so the paid box has to come back from
        // the save.
        Relaunch();
        var box = Shop.CreateGoldBoxIfNotExist()!;
        Assert.True(Shop.TryClaimOrvoBox(box, Accept));

        Assert.Equal((0, 50, false, false), (Wallet.Coins, Wallet.Cash, box.CanClaim(), box.IsSpecialReward()));
        Assert.Equal([true, false], GoalService.Instance.ActiveGoalSubItems.Select(goal => goal.CanClaimGoal()));
        Assert.Single(Game.AnalyticsEvents(), line => line.Contains("buy_boxes") && line.Contains("gold_box"));
    }

    [Fact]
    public void APaidBoxHighlightsTheCharactersOfMostUse()
    {
        Start();
        Player.Features.IsGoldBoxUnlocked = Player.Features.IsLegendaryBoxUnlocked = true;
        Characters.UnlockCharacter(Cook);

        // One locked character, then those short of cards, then the rest; the gold box never shows the main character.
        Assert.Equal([Boxer, Cook, Boss], Shop.CreateGoldBoxIfNotExist()!.ChanceOfGettingInfo.ChanceOfGettingCharacterIds);
        Assert.Equal([Boxer, Hero, Cook], Shop.CreateLegendaryBoxIfNotExist()!.ChanceOfGettingInfo.ChanceOfGettingCharacterIds);
    }

    /// <summary>
    /// One further hour counts for each whole hour past the fourth: 4.99 gives 0 and 5.01 gives 1.
    /// Thirty hours would give 26, but the count stops at 20.
    /// </summary>
    [Theory]
    [InlineData(4.99, 0)]
    [InlineData(5.01, 1)]
    [InlineData(30, 20)]
    public void TheFreeBoxWaitsFourHoursAndPaysForEachFurtherOne(double hours, int extraHours)
    {
        SetGoals(["PropPurchase 1"]);
        Start();
        Assert.True(Shop.TryClaimOrvoBox(Shop.CreateFreeBoxIfNotExist()!, Accept));
        Assert.Equal(10, Wallet.Cola);

        Relaunch(hours: 3.99);
        var box = Shop.CreateFreeBoxIfNotExist()!;
        Assert.False(Shop.TryClaimOrvoBox(box, Accept) || RedNotificationService.Instance.HasNotificationForStoreScreen);
        // The box was created before its time was up and is not fetched again, so the same object
        // must become claimable as the clock runs.
        Pass((hours - 3.99) * 3600);
        Assert.True(box.CanClaim() && RedNotificationService.Instance.HasNotificationForStoreScreen);

        var amounts = box.RewardInfo.RewardItems.ConvertAll(item => item.RewardAmount);
        // The first amount is 5 plus a rate of 8 to 12 for each further hour, with one rate for
        // all the hours. The stated maximum is the same however long the wait was: 5 + 12 × 20,
        // plus the second item's 5, is 250.
        Assert.Contains(amounts[0] - 5, Enumerable.Range(8, 5).Select(perHour => (double)perHour * extraHours));
        Assert.Equal((5, 250), (amounts[1], box.ChanceOfGettingInfo.MaxNumOfColas));
    }

    [Fact]
    public void TheGalleryRaisesItsPricesUntilTheNextDrawAndOutlivesASeason()
    {
        Start();
        Assert.Null(Shop.CreateExchangeGalleryIfNotExist());
        EnterChapter(2);
        Build(1, automated: true);
        // Exactly enough for the first card at 5, the same card again at 6 and the third card at
        // 50. The fourth purchase then fails for want of cola.
        Wallet.AddCola(5 + 6 + 50);
        var gallery = Shop.CreateExchangeGalleryIfNotExist()!;
        Assert.Equal([5, 5, 50], Prices());
        int[] bought = [0, 0, 2, 1];
        // ToList makes the purchases run here, in order; a lazy sequence would leave them until
        // something enumerated it.
        Assert.Equal(
            [StoreExchangeResult.Success, StoreExchangeResult.Success, StoreExchangeResult.Success, StoreExchangeResult.NotEnoughCola],
            bought.Select(index => gallery.ExchangeCard(gallery.StoreGalleryCardInfos[index])).ToList());
        Assert.Equal((2, 1, 0), (Crew(Clerk).GetNumberOfOwnedCards(), Crew(Hero).GetNumberOfOwnedCards(), Wallet.Cola));

        Relaunch(hours: 1);
        gallery = Shop.CreateExchangeGalleryIfNotExist()!;
        var (clerkCard, heroCard) = (gallery.StoreGalleryCardInfos[0], gallery.StoreGalleryCardInfos[2]);
        Build(2);
        EnterChapter(3);
        // The raised prices outlast both the relaunch and the new season: 5, 6, then 7 after two
        // purchases, and 50 to 55 after one.
        Assert.Equal([7, 5, 55], Prices());

        // With the hour spent closed this completes two hours, so the gallery draws again and
        // prices fall back. A character drawn again keeps its card object, while the card that
        // dropped out can no longer be bought.
        Pass(3600);
        Assert.Equal([5, 5, 5], Prices());
        Assert.Same(clerkCard, gallery.StoreGalleryCardInfos[0]);
        Assert.Equal(StoreExchangeResult.PropNotAvailable, gallery.ExchangeCard(heroCard));

        gallery.SkipTime(3);
        Pass(1);
        Pass(1);
        // The skip overshoots the two hours. The first second draws anew with a full 7200 seconds
        // and the next leaves 7199, so the surplus is not taken from the new period.
        Assert.Equal(TimeSpan.FromSeconds(7199), gallery.RemainTimeSpan);

        // Reads the captured variable, so after the reassignment above it gives the prices of the
        // gallery fetched after the relaunch.
        IEnumerable<int> Prices() => gallery.StoreGalleryCardInfos.Select(card => card.CurrentExchangeWithColaAmount);
    }

    [Fact]
    public void ATimeSkipReachesTheGalleryOfTheSeasonBeforeAndARelaunchStillDrawsAnew()
    {
        Start();
        EnterChapter(2);
        var gallery = Shop.CreateExchangeGalleryIfNotExist()!;
        EnterChapter(3);

        Wallet.AddCoins(30);
        Assert.True(Shop.BuyTimeSkipProp(new TimeSkipConsumable { need_coins = 30, skip_hours = 1 }));
        // This gallery was created in chapter 2 and is not fetched again in chapter 3, yet the
        // skip takes one of its two hours.
        Assert.Equal(TimeSpan.FromHours(1), gallery.RemainTimeSpan);

        Relaunch();
        Assert.NotEmpty(Shop.CreateExchangeGalleryIfNotExist()!.StoreGalleryCardInfos);
    }

    [Fact]
    public void AnItemOutOfItsRangesIsNotSoldAndCostsNothing()
    {
        Start();
        EnterChapter(4);
        Wallet.AddCoins(500);
        // Taken with 500 coins in hand, so it is the ranges and not an empty wallet that refuse
        // the purchases below.
        var before = (Wallet.Coins, Wallet.Cola, Wallet.Cash);
        List<bool> results = [];

        Assert.False(Shop.BuyTimeSkipProp(new TimeSkipConsumable { need_coins = -30, skip_hours = 1 }));
        Assert.False(Shop.BuyTimeSkipProp(new TimeSkipConsumable { need_coins = 30, skip_hours = int.MaxValue }));
        Assert.False(Shop.BuyColas(new ColaConsumable { need_coins = 50, reward_colas = -250 }));
        Shop.PurchaseCoins(new CoinIAP { product_id = "coins_1", reward_coins = -80, price = 0.99 }, results.Add);

        Assert.Equal([false], results);
        Assert.Equal(before, (Wallet.Coins, Wallet.Cola, Wallet.Cash));
        // Each message is cut at the colon and at the word "lies", which leaves the field and the
        // refused value.
        Assert.Equal(
            ["need_coins -30", "skip_hours 2147483647", "reward_colas -250", "reward_coins -80"],
            Game.Logged.Where(entry => entry.Message.StartsWith("[Shop] ")).Select(entry => entry.Message.Split([": ", " lies"], StringSplitOptions.None)[1]));
    }

    [Fact]
    public void GoodsForMoneyComeOnlyOnSuccessAndSurviveACrashRightAfter()
    {
        SetGoals(["ColaCollection 5"]);
        Start();
        var catalogue = DataManager.Instance.OrvoRemoteConfig.bonus_config;
        List<bool> results = [];

        Shop.PurchaseCoins(catalogue.buy_coins[1], Record);
        Assert.Equal([false], Answered("Cancel"));
        Shop.PurchaseCoins(catalogue.buy_coins[0], Record);
        Assert.Equal([false, true], Answered("Buy"));
        Shop.PurchaseColaOffer(Record);
        Assert.Equal([false, true, true], Answered("Buy"));
        // The kill comes right after the last purchase, so the goods must have been saved by then.
        Relaunch(kill: true);
        // The offer has been sold already, so this call answers false at once, without the store,
        // and becomes results[3].
        Shop.PurchaseColaOffer(Record);

        Assert.Equal(
            (catalogue.buy_coins[0].reward_coins, catalogue.store_banner!.reward_colas, false),
            (Wallet.Coins, Wallet.Cola, results[3]));
        Assert.Equal(2, Game.AnalyticsEvents().Count(line => line.Contains("success_buy_iap")));

        void Record(bool success) => results.Add(success);

        // Returns the one growing list, so each assertion above shows all the answers so far.
        List<bool> Answered(string button)
        {
            AnswerStore(button);
            return results;
        }
    }

    [Fact]
    public void ATradeAsksForACardThatThePlayerHasAndReturnsTwoHoursAfterTheAnswer()
    {
        Start();
        Build(1);
        Build(2);
        Businesses.AddBusinessCard(2, 5);
        EnterChapter(5);
        // Kept from before the relaunch to show that only the current offer can be accepted.
        var stale = Trades.TradeInfo;
        Relaunch();
        Assert.Equal((PropType.BusinessCard, 2), (Trades.TradeInfo!.TradeableProp.PropType, Trades.TradeInfo.TradeableProp.PropId));

        Assert.False(Trades.MakeADeal(stale));
        Assert.True(Trades.MakeADeal(Trades.TradeInfo));
        Assert.Equal((20, 0), (Wallet.Cola, Stall(2).GalleryBusiness.GetNumberOfOwnedCards()));
        Relaunch(hours: 1.9);
        Assert.False(Trades.TradeAvailable);
        // 1.9 hours closed and 360 seconds running make exactly two hours. The five cards are gone
        // by then, so the new offer cannot be met.
        Pass(360);
        Assert.True(Trades.TradeAvailable);
        Assert.False(Trades.MakeADeal(Trades.TradeInfo));

        Trades.DeclineOffer();
        Assert.False(Trades.TradeAvailable);
        Trades.SkipTime(3);
        // The skip only moves the timer; a frame has to run before the trade is offered.
        Game.Step();
        Assert.True(Trades.TradeAvailable);
    }

    [Fact]
    public void WithNothingToAskForTheTradeTriesAgainAfterTheCooldown()
    {
        Content.Set(DataManager.CharacterConfigPath + "/4Hero", "characterRarity", "\"Epic\"");
        Start();
        EnterChapter(5);
        Assert.Equal((false, null), (Trades.TradeAvailable, Trades.TradeInfo));

        Build(1);
        // Building a stall does not bring a trade by itself. The next attempt is made when the two
        // hours have passed, and it asks for the new stall's card.
        Pass(7200);
        Assert.Equal(1, Trades.TradeInfo?.TradeableProp.PropId);
    }
}
