/*
 * Checks the loot pieces that fly to the HUD when something is earned, and how the amount is held
 * back meanwhile. The currency is credited first, but stays out of the shown number and out of
 * CanAfford until its pieces land. PiecesInTheAir counts the children of LootHudManager and
 * HeldBack reads the offsets, so the tests step the game and watch these fall to zero.
 * StartSequence sets up the ordered variant, in which the items take their turns.
 */
using System.Text.Json;
using static Velmora.Data.UserData;

namespace Velmora.Tests.Ui;

public sealed class LootTests
{
    private static readonly RewardItem[] ThreeItems =
    [
        new(PropType.Currency, (int)Currency.Cash, 40),
        new(PropType.Currency, (int)Currency.Coins, 7),
        new(PropType.Currency, (int)Currency.Cola, 9),
    ];

    private static int PiecesInTheAir => LootHudManager.Instance.Owner.Children.Count;

    /// <summary>
    /// The ranks are 1000, 100 and 10, with a budget of ten pieces. 2345 gives two of 1000, three
    /// of 100 and four that share the remaining 45, the last taking the odd unit. 25000 would need
    /// 25 pieces of 1000, so ten larger ones share it, and 18100 becomes eight of 2000 and one of
    /// 2100. 9 lies below the smallest rank and gives no piece.
    /// </summary>
    [Theory]
    [InlineData(2345, "1000 1000 100 100 100 11 11 11 12")]
    [InlineData(25000, "2500 2500 2500 2500 2500 2500 2500 2500 2500 2500")]
    [InlineData(18100, "2000 2000 2000 2000 2000 2000 2000 2000 2100")]
    [InlineData(9, "")]
    public void AnAmountIsSplitByRankWithinTheBudget(double amount, string shares)
    {
        using var driver = new EngineDriver();
        var kind = JsonSerializer.Deserialize<CurrencyLootType>(
            """{ "lootSpriteRanks": [{ "amount": 100 }, { "amount": 10 }, { "amount": 1000 }] }""", ContentJson.Options)!;

        Assert.Equal(shares, string.Join(' ', kind.GetSprites(amount, 10).Select(piece => piece.amountOrData)));
    }

    [Theory]
    [InlineData(Currency.Cash, nameof(MoneyBar), 300, "300")]
    [InlineData(Currency.Cash, nameof(MoneyBar), 3.3e17, "330aa")]
    [InlineData(Currency.Coins, nameof(CoinBar), 30, "30")]
    [InlineData(Currency.Cola, nameof(ColaBar), 3, "3")]
    public void MoneyShowsAndCanBeSpentOnlyOnceItsLastPieceHasLanded(Currency currency, string barName, double amount, string total)
    {
        using var game = GameDriver.StartQuiet();
        game.Progress.Cash = 0;
        game.Step();
        var bar = Scenes.FindComponents<HUDCurrencyBar>().Single(candidate => candidate.Owner.Name == barName);
        var number = bar.Owner.GetComponentInChildren<Label>()!;

        game.UserData.AddCurrency(currency, amount);
        HudManager.Instance.PlayLootCurrencyAnimation(currency, amount, new Vector2(1, -3));
        Assert.InRange(PiecesInTheAir, 3, 12);
        var (nearest, largestPulse) = (float.MaxValue, 1f);
        // The condition doubles as a check on each frame: while a piece is in the air the number
        // must read 0 and not even 1 can be spent. The nearest distance later shows that the
        // pieces really came close to the bar.
        game.StepUntil(() =>
        {
            foreach (var piece in LootHudManager.Instance.Owner.Children)
            {
                Assert.Equal(("0", false), (number.Text, game.UserData.CanAfford(currency, 1)));
                nearest = Math.Min(nearest, Vector2.Distance(piece.Position, bar.GetTargetTrans().Position));
            }

            largestPulse = Math.Max(largestPulse, bar.GetTargetTrans().LocalScale.X);
            return number.Text != "0";
        }, seconds: 2);

        Assert.Equal((total, true, 0), (number.Text, game.UserData.CanAfford(currency, amount), PiecesInTheAir));
        Assert.InRange(nearest, 0, 0.4f);
        Assert.True(largestPulse > 1);
        game.Step(2);
        Assert.Equal(Vector2.One, bar.GetTargetTrans().LocalScale);
    }

    [Theory]
    [InlineData(Currency.Cash, nameof(MoneyBar), 8.88e17)]
    [InlineData(Currency.Coins, nameof(CoinBar), 8888)]
    [InlineData(Currency.Cola, nameof(ColaBar), 8888)]
    public void ALandingsPulseNeverCoversTheFirstDigit(Currency currency, string barName, double balance)
    {
        using var game = GameDriver.StartQuiet();
        game.Progress.Cash = 0;
        game.UserData.AddCurrency(currency, balance);
        game.Step();
        var bar = Scenes.FindComponents<HUDCurrencyBar>().Single(candidate => candidate.Owner.Name == barName);
        var number = bar.Owner.GetComponentInChildren<Label>()!;

        game.UserData.AddCurrency(currency, 30);
        HudManager.Instance.PlayLootCurrencyAnimation(currency, 30, new Vector2(1, -3));
        var largestPulse = 1f;
        game.StepUntil(() =>
        {
            Assert.True(bar.GetLootTargetWorldRect().XMax < TextLeft(number), $"{number.Text} is covered");
            largestPulse = Math.Max(largestPulse, bar.GetTargetTrans().LocalScale.X);
            return PiecesInTheAir == 0;
        }, seconds: 2);

        // Shows that the frames above included the peak of the pulse; otherwise the cover check
        // could have passed at a small scale.
        Assert.InRange(largestPulse, 1.19f, 1.2f);
    }

    [Fact]
    public void ARewardFliesAllAtOnceUnlessItComesInABox()
    {
        using var game = GameDriver.StartQuiet();
        List<RewardItem> items = [new(PropType.BusinessCard, 1, 5), new(PropType.CharacterCard, 1, 3), new(PropType.Character, 1, 1)];

        HudManager.Instance.PlayRewardAnim(new RewardInfo(items, OrvoBoxType.GoalGold), Vector2.Zero);
        Assert.Equal(0, PiecesInTheAir);

        HudManager.Instance.PlayRewardAnim(new RewardInfo(items, OrvoBoxType.None), Vector2.Zero);
        // Three items make two pieces: the business card shows a bare count, the character card
        // puts an x before it, and the character itself does not fly.
        Assert.Equal(["5", "x3"], LootHudManager.Instance.Owner.Children.Select(piece => piece.Find("Label")!.Require<Label>().Text));
        game.StepUntil(() => PiecesInTheAir == 0, seconds: 2);
    }

    [Fact]
    public void ASequenceReleasesItsItemsOneLandingAtATime()
    {
        using var game = GameDriver.StartQuiet();
        StartSequence();

        foreach (var held in new[] { "40 7 9", "0 7 9", "0 0 9" })
        {
            // The text must still be unchanged after 0.3 seconds, so one landing cannot release
            // two items, nor two in quick succession.
            game.Play(0.3);
            Assert.Equal(held, HeldBack());
            game.StepUntil(() => HeldBack() != held, seconds: 3);
        }

        Assert.Equal("0 0 0", HeldBack());
    }

    /// <summary>
    /// After three frames the sequence is still at its first item. Stopping it or hiding the HUD
    /// frees the waiting 7 and 9 at once and keeps 40 back for the moment, while a HUD hidden
    /// beforehand holds nothing. A destroyed source frees nothing at first, so the last check comes
    /// only after the flight and three more frames.
    /// </summary>
    [Theory]
    [InlineData("stopped", "40 0 0")]
    [InlineData("HUD hidden", "40 0 0")]
    [InlineData("HUD hidden before", "0 0 0")]
    [InlineData("source destroyed", "40 7 9")]
    public void ASequenceThatIsCutOffHoldsNothingBack(string how, string heldAtFirst)
    {
        using var game = GameDriver.StartQuiet();
        var hud = HudManager.Instance;
        hud.Owner.Parent!.SetActive(how != "HUD hidden before");
        var source = StartSequence();
        game.Step(3);

        switch (how)
        {
            case "stopped":
                hud.StopRewardAnim();
                break;
            case "HUD hidden":
                hud.Owner.Parent.SetActive(false);
                break;
            case "source destroyed":
                source.Destroy();
                break;
        }

        Assert.Equal(heldAtFirst, HeldBack());
        game.StepUntil(() => PiecesInTheAir == 0, seconds: 2);
        game.Step(3);
        Assert.Equal(("0 0 0", 0), (HeldBack(), PiecesInTheAir));
    }

    [Fact]
    public void ARestartKeepsTheOneHudAndFlightsStillLand()
    {
        using var game = GameDriver.StartQuiet();
        var hud = HudManager.Instance;
        StartSequence();
        game.Play(2.5);

        game.StayAway(TimeSpan.FromHours(25));
        game.StepUntil(() => Scenes.IsLoaded(GameManager.LoadingSceneName));
        game.WaitUntilRunning();
        game.StepUntil(() => HeldBack() == "0 0 0", seconds: 3);
        Assert.Same(hud, Assert.Single(Scenes.FindComponents<HudManager>(includeInactive: true)));

        StartSequence();
        game.StepUntil(() => HeldBack() == "0 0 0", seconds: 6);
        // Both sequences credited 7 coins, and the one interrupted by the restart still counts: 7
        // + 7 = 14.
        Assert.Equal("14", game.View<CoinBar>().Owner.GetComponentInChildren<Label>()!.Text);
    }

    // Where the text begins on the screen: the label centres it, shrunk to the label's width if need be.
    private static float TextLeft(Label label)
    {
        var area = label.Owner.GetWorldRect();
        // For a label 100 wide whose text prefers 150 but is shown at half its font size, the text
        // is 75 wide and begins 37.5 to the left of the centre. The return line converts that from
        // label units to world units.
        var width = Math.Min(label.PreferredWidth * label.ShownFontSize / label.FontSize, label.Owner.Width);
        return area.Center.X - (width * area.Width / label.Owner.Width / 2);
    }

    /// <summary>Credits the three items and holds them back, as a milestone does, and lets them fly from a new object.</summary>
    private static SceneObject StartSequence()
    {
        // Select is lazy: the items are credited when groups is spread into the call below.
        // Enumerating groups a second time would credit them again.
        var groups = ThreeItems.Select(item =>
        {
            Player.Data.AddCurrency((Currency)item.RewardId, item.RewardAmount);
            return CurrencyOffsetService.Instance.AddCurrencyOffset((Currency)item.RewardId, -item.RewardAmount);
        });
        var source = SceneObject.Create("Source");
        HudManager.Instance.PlayRewardAnimOrder(new RewardInfo([.. ThreeItems], OrvoBoxType.None), [.. groups], source);
        return source;
    }

    private static string HeldBack() => string.Join(
        ' ', ThreeItems.Select(item => Math.Abs(CurrencyOffsetService.Instance.GetCurrencyOffset((Currency)item.RewardId))));
}
