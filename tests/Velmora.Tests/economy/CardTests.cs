/*
 * Checks the cards of businesses and characters: what an upgrade takes, how perks multiply, when
 * red dots show, and what survives a change of season. The tests hand out cards, cola and coins
 * through the services, upgrade, and compare the wallet, the card's level and its revenue.
 * SimulationLevelUp takes the level to reach, not a number of steps, and needs no cards. The last
 * two tests follow the boss box and the map's timers across the border between chapters.
 */
namespace Velmora.Tests.Economy;

public sealed class CardTests : EconomyTest
{
    /// <summary>
    /// An upgrade costs 10 cards and 30 cola. In the second row 6 cards and 20 cola are missing,
    /// which 42 coins cover exactly; with 41 nothing at all is taken. In the last row only 20 cola
    /// are missing, for 7 coins.
    /// </summary>
    [Theory]
    [InlineData(12, 31, 5, 2, 2, 1, 5)]
    [InlineData(4, 10, 42, 2, 0, 0, 0)]
    [InlineData(4, 10, 41, 1, 4, 10, 41)]
    [InlineData(12, 10, 7, 2, 2, 0, 0)]
    public void AnUpgradeTakesCardsAndColaAndCoinsForWhatIsMissing(
        int cards, int cola, int coins, int level, int cardsLeft, int colaLeft, int coinsLeft)
    {
        Start();
        var card = Build(1).GalleryBusiness;
        Businesses.AddBusinessCard(1, cards);
        Wallet.AddCola(cola);
        Wallet.AddCoins(coins);

        Businesses.UpgradeBusiness(1);

        Assert.Equal(
            (level, cardsLeft, colaLeft, coinsLeft),
            (card.GetCurrentLevel(), card.GetNumberOfOwnedCards(), Wallet.Cola, Wallet.Coins));
        Assert.Equal(level == 2 ? 75 : 50, card.ProductionRevenue);
    }

    [Fact]
    public void ACardsTotalsAreTheProductsOfItsLevelsPerksAndOnlyCommonBusinessesHaveCosts()
    {
        Content.Set(
            DataManager.BusinessesConfigFolder,
            "businessConfigs.3.upgradeBonuses",
            """
            [
              { "upgradeBonusType": "RevenueProfit", "upgradeBonusAmount": 1.5 },
              { "upgradeBonusType": "SpeedProfit", "upgradeBonusAmount": 2 },
              { "upgradeBonusType": "RevenueProfit", "upgradeBonusAmount": 2 },
              { "upgradeBonusType": "RevenueProfit", "upgradeBonusAmount": 3 }
            ]
            """);
        Start();
        Businesses.UnlockBusiness(4);
        // Each level adds one entry of the list. Level 3 has 1.5 x 2 = 3 for revenue and 2 for
        // speed, and the upgrade to level 4 multiplies revenue by 3 to 9.
        Businesses.SimulationLevelUp(4, 3);
        var card = Businesses.FindBusinessInGalleryById(4)!;

        Assert.Equal([new(BonusType.RevenueProfit, 3), new UpgradePerk(BonusType.SpeedProfit, 2)], card.CurrentBonuses);
        Assert.Equal(new UpgradePerk(BonusType.RevenueProfit, 3), card.NextLevelProfit);
        card.Upgrade();
        Assert.Equal((9, 4, false), (card.GetBonusByType(BonusType.RevenueProfit), card.GetCurrentLevel(), card.HasNextLevel()));

        UpgradePerk[] perks = [new(BonusType.RevenueProfit, 2), new(BonusType.SpeedProfit, 3), new(BonusType.RevenueProfit, 1.5)];
        // Despite its name, UpgradePerkSum multiplies: 2 x 1.5 = 3. Without a matching perk, or
        // with null, it gives the neutral factor 1.
        Assert.Equal(
            (3, 1, 1),
            (UpgradeUtils.UpgradePerkSum(perks, BonusType.RevenueProfit), UpgradeUtils.UpgradePerkSum(perks, BonusType.TapPowerProfit),
                UpgradeUtils.UpgradePerkSum(null, BonusType.RevenueProfit)));
        var costs = DataManager.Instance;
        Assert.NotNull(costs.GetUpgradeCostsByRarity(ItemRarity.Common, 0, UpgradeableType.Business));
        Assert.Null(costs.GetUpgradeCostsByRarity(ItemRarity.Rare, 0, UpgradeableType.Business));
        Assert.Null(costs.GetUpgradeCostsByRarity(ItemRarity.Common, 3, UpgradeableType.Business));
        Assert.Null(costs.GetUpgradeCostsByRarity(ItemRarity.None, 0, UpgradeableType.Character));
    }

    [Fact]
    public void LockedAndTopmostCardsTakeNoCardsOrPayment()
    {
        Start();
        Game.ExpectError("Upgrade Character failed:Locked");
        Game.ExpectError("Upgrade Business failed:NoNextLevel");
        // With this many coins, a refusal cannot come from the price.
        Wallet.AddCoins(10_000);
        Build(3);

        Characters.UpgradeCharacter(Cook);
        Businesses.UpgradeBusiness(3);

        Assert.Equal(
            (10_000, 2), (Wallet.Coins, Game.Logged.Count(entry => entry.Message.StartsWith("Upgrade", StringComparison.Ordinal))));
        // Business 1 and Cook are still locked. Hero can take cards without an unlock, as the red
        // dot test shows, so here it is the count of zero that is refused.
        Assert.False(Businesses.AddBusinessCard(1, 5) || Characters.AddCharacterCard(Cook, 5) || Characters.AddCharacterCard(Hero, 0));
        // A missing coin price reads as infinity, which no wallet can cover.
        Assert.Equal(
            float.PositiveInfinity,
            DataManager.Instance.MissingCardEqualsCoinAmount(ItemRarity.Legendary, 2, UpgradeableType.Character));
    }

    [Fact]
    public void EachPerkReachesItsTargetOnceAlsoAfterASeasonChangeAndARelaunch()
    {
        Start();
        UpgradeBonusInfo? upgrade = null;
        Characters.OnCharacterUpgrade += (_, info) => upgrade = info;
        Businesses.UnlockBusiness(4);
        foreach (var id in new[] { Clerk, Hero, Boss })
        {
            Characters.UnlockCharacter(id);
            Characters.SimulationLevelUp(id, 99);
        }

        Characters.UnlockCharacter(Boxer);
        Assert.Equivalent(new UpgradeBonusInfo
        {
            BonusType = BonusType.RevenueProfit,
            OldBonusAmount = 1.2,
            NextLevelProfit = 1.5,
            InfluenceType = InfluenceType.AllBusiness,
        }, upgrade);
        Assert.Equal(5, Characters.AllCharacterCount);
        Assert.Equal([Clerk, Boss], Characters.FindCharactersInfluenceTheBusiness(1).Select(character => character.PropId));

        // The changes build on each other, and the totals must stay the same, which shows that no
        // perk is lost or applied twice. Stall 2 has 6 x 1.8 = 10.8, where 1.8 is the product of
        // the 1.2 and 1.5 reported above; stall 1 has 50 x 1.8 x 1.5 = 135.
        foreach (var change in new Action[] { () => { }, () => EnterChapter(2), () => Relaunch() })
        {
            change();
            Assert.Equal(
                [135, 10.8, 1.8, 37.8], Businesses.AllGalleryBusinesses.Select(card => Math.Round(card.ProductionRevenue, 9)));
            Assert.Equal(3, BossService.Instance.TapPower);
        }
    }

    [Fact]
    public void RedDotsShowOnlyWhatCanBeUsedOnThisMapWithoutCoins()
    {
        Start();
        var dots = RedNotificationService.Instance;
        Businesses.UnlockBusiness(1);
        Characters.UnlockCharacter(Cook);
        Characters.AddCharacterCard(Cook, 10);
        Businesses.AddBusinessCard(1, 10);
        Wallet.AddCoins(1000);
        // One cola short of the 30 an upgrade takes. The 1000 coins could cover it, but they do
        // not light the dot.
        Wallet.AddCola(29);
        Assert.False(dots.HasNotificationForBusinessUpgradeScreen);

        Wallet.AddCola(1);
        // Cook has 10 cards too, but lights no dot on this map, while Hero's cards do.
        Assert.Equal((true, false), (dots.HasNotificationForBusinessUpgradeScreen, dots.HasNotificationForCharacterScreen));
        Characters.AddCharacterCard(Hero, 10);
        Assert.True(dots.HasNotificationForCharacterScreen);

        Businesses.UpgradeBusiness(1);
        Assert.False(dots.HasNotificationForBusinessUpgradeScreen || dots.HasNotificationForCharacterScreen);

        // Plenty is left after the last upgrade, but there is no level to spend it on.
        Businesses.SimulationLevelUp(1, Stall(1).GalleryBusiness.MaxLevel - 1);
        Businesses.AddBusinessCard(1, 100);
        Wallet.AddCola(100);
        Assert.True(dots.HasNotificationForBusinessUpgradeScreen);
        Businesses.UpgradeBusiness(1);
        Assert.False(dots.HasNotificationForBusinessUpgradeScreen);
    }

    /// <summary>
    /// The first stage falls at the 25th tap and the second 60 taps later, so 84 taps still give
    /// the 2 coins of no taps at all, and 85 give 3. Further taps do not raise the reward.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(25 + 59, 2)]
    [InlineData(25 + 60, 3)]
    [InlineData(500, 3)]
    public void TheBossBoxIsCutToTheLastStageClearedAndOpensTheNextSeason(int taps, int items)
    {
        Start();
        EnterChapter(2);
        Characters.UnlockCharacter(Boxer);
        var boss = BossService.Instance;
        for (var (tap, inStage) = (0, 1); tap < taps; tap++)
        {
            inStage = boss.TryCompleteCurrentStage(inStage, out _) ? 1 : inStage + 1;
        }

        // Until the box is claimed, this call leaves the season at 2. After the claim the first
        // call opens season 3 and the repeated one changes nothing.
        Game.Manager.EnterNextSeason();
        Assert.Equal(2, Player.Progress.ActiveSeasonIndex);
        boss.TryClaimReward(Accept);
        Game.Manager.EnterNextSeason();
        Game.Manager.EnterNextSeason();

        Assert.Equal((items, 3, 75), (Wallet.Coins, Player.Progress.ActiveSeasonIndex, boss.CurrentBossFightStageInfo!.TotalDamage));
    }

    [Fact]
    public void ASeasonChangeClearsTheMapAndStopsItsTimersButKeepsCardsAndCola()
    {
        Start();
        List<EventType> unlocked = [];
        EventService.Instance.OnNewEventUnlocked += unlocked.Add;
        Build(1, customers: 10, automated: true);
        Build(3, automated: true);
        Game.Play(1);

        // From a timer, as the simulator does, in a frame in which the old stalls' timers are due too.
        var now = TimerService.Instance.UtcNow;
        TimerService.Instance.AddTimerTask(now, now, () => EnterChapter(5));
        Pass(10);
        Game.Play(11);

        // Cash is the new chapter's starting 10, so the old stalls paid nothing into it. The 5
        // cola from the milestone at 10 customers and the card's level stay, but that milestone's
        // doubling is gone, so revenue is back to 50.
        Assert.Equal((10, 5, false, 1), (Wallet.Cash, Wallet.Cola, Stall(1).IsBuilt, Stall(1).GalleryBusiness.GetCurrentLevel()));
        Assert.Equal(50, Stall(1).ProductionRevenue);
        Assert.Equal(
            [EventType.FREE_BONUS_UNLOCKED, EventType.MAP_TRADE_UNLOCKED, EventType.STORE_EXCHANGE_GALLERY_UNLOCKED], unlocked);
    }
}
