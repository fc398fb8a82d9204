/*
 * Feeds typed command lines to the command handler of a quietly started game and checks the reply
 * together with what the line did to the player's data. Call is the way in for the command tests,
 * and a null reply stands for a line that was abandoned with a logged error. Where nothing may
 * change, the test compares the text of the save before and after, which SavedNow prepares. The
 * last tests go below the command text and call the helper's automation steps directly.
 */
using GMCommand;

namespace Velmora.Tests.DevTools;

public sealed class GMCommandTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so a case starts with its own game and
    /// Dispose ends it before the next one in this class.
    /// </summary>
    private readonly GameDriver _game = GameDriver.StartQuiet();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Replies echo the typed number while the grant is rounded half to even: 2.5 cola adds 2 and
    /// 3.5 adds 4. In the first row the second argument 2 turns 5 into 5 million; a second word
    /// that is no number, as in the next row, leaves the amount unscaled.
    /// </summary>
    [Theory]
    [InlineData("MONEY 5 2 more", "添加金钱： 5M", 5e6, 0, 0)]
    [InlineData("money 1,500.5 x", "添加金钱： 1.5K", 1500.5, 0, 0)]
    [InlineData("add cash 5", "添加金钱： 5", 5, 0, 0)]
    [InlineData("cola 2.5", "添加可乐： 2.5", 0, 2, 0)]
    [InlineData("add cola 3.5", "添加可乐： 3.5", 0, 4, 0)]
    [InlineData("coin 7", "添加硬币： 7", 0, 0, 7)]
    [InlineData("max", "作弊模式开启 ", 9_999_999_999, 9999, 9999)]
    public void CurrenciesAreGranted(string line, string reply, double cash, int cola, int coins)
    {
        // Cash is checked as growth over this value, but cola and coins as totals, so the rows
        // rely on a new game holding none of those two.
        var before = Player.Data.Cash;
        Assert.Equal(reply, Call(line));
        Assert.Equal((before + cash, cola, coins), (Player.Data.Cash, Player.Data.Cola, Player.Data.Coins));
    }

    /// <summary>
    /// The pattern is anchored at both ends, so a tenth entry, or one that does not begin with a
    /// digit, fails. The input also shows that case and trailing words are ignored.
    /// </summary>
    [Fact]
    public void HelpListsNineLinesUnderItsHeading() => Assert.Matches(@"\A命令列表.*\n(\d.*\n){9}\z", Call("Help me now"));

    /// <summary>
    /// Some rows are answered like valid commands and still must leave the save alone, such as a
    /// jump to season 1 from a new game. The cola amount 3e9 is a readable number but lies above
    /// the largest int, about 2.147e9, so that line is abandoned.
    /// </summary>
    [Fact]
    public void BadArgumentsChangeNothing()
    {
        (string Line, string? Reply)[] cases =
        [
            (" help", GMMoudle.NotFoundReply), ("", GMMoudle.NotFoundReply),
            ("money x", "添加金钱参数格式错误"), ("money 1 400", "添加金钱参数格式错误"), ("money NaN 1", "添加金钱参数格式错误"),
            ("cola NaN", "添加可乐参数格式错误"), ("coin x", "添加硬币参数格式错误"), ("add hat 1", "添加物品参数格式错误"),
            ("character 99", "角色id输入错误"), ("charactercard x 1", "角色id输入错误"), ("business 99 1", "产业id输入错误"),
            ("levelup shop 1 2", "LevelUp:1 2"), ("cheat x y", "快速通关: 到Season0停止"), ("track maybe", "打点:不显示"),
            ("season 0", "GoToSeason:0"), ("season 1", "GoToSeason:1"),
            ("money 5", null), ("cola 3e9", null), ("business 3", null), ("season x", null), ("levelup business 1", null), ("cheat 3", null),
        ];
        var save = SavedNow();
        foreach (var (line, reply) in cases)
        {
            if (reply is null)
            {
                // The error has to be announced before the line runs, because Call is what logs
                // it.
                _game.ExpectError($"Abandoned \"{line}\"");
            }

            // Tuple elements are evaluated from left to right, so the save is read after the
            // command has run. Having the line in the tuple names the failing case.
            Assert.Equal((line, reply, save), (line, Call(line), SavedNow()));
        }

        Assert.False(ScreenManager.Instance.IsAnyDialogOpen());
    }

    [Fact]
    public void CardsAreUnlockedAddedAndRaised()
    {
        var (bruno, van) = (CharacterService.Instance.FindCharacterById(1)!, BusinessService.Instance.FindBusinessInGalleryById(2)!);
        // The character is still locked here, so the line unlocks it and the 5 goes unused; the
        // next card command for it adds cards.
        Assert.Equal("解锁角色Bruno id=1", Call("charactercard 1 5"));
        var cards = bruno.GetNumberOfOwnedCards();
        // A count that is no number falls back to 100 cards.
        Assert.Equal("为角色Bruno id=1 增加卡片100", Call("add charactercard 1 many"));
        Assert.Equal("为产业Ice Cream Van id=2 增加卡片7", Call("business 2 7"));
        Assert.Equal("解锁角色Pepper id=2", Call("character 2"));
        Call("levelup character 1 3");
        Call("levelup business 2 99");

        Assert.Equal((cards + 100, 3), (bruno.GetNumberOfOwnedCards(), bruno.GetCurrentLevel()));
        // Bruno's count after unlocking serves as the starting count for the van too, so both
        // kinds of card must begin alike. The requested level 99 stops at MaxLevel.
        Assert.Equal((cards + 7, van.MaxLevel), (van.GetNumberOfOwnedCards(), van.GetCurrentLevel()));
        Assert.Equal(3, CharacterService.Instance.ActiveCharacterCount);

        Call("max");
        Call("unlock");
        Assert.All<CommonUpgradeable>(
            [.. CharacterService.Instance.AllCharacters, .. BusinessService.Instance.AllGalleryBusinesses],
                card => Assert.True(card.IsUnlocked()));
        Assert.NotNull(ShopService.Instance.CreateLegendaryBoxIfNotExist());
        _game.Play(1);
    }

    [Fact]
    public void TheTestServerCountsOnlyWithTheDebugSwitch()
    {
        Assert.EndsWith("下次重启服务器状态:   正式服", Call("server 0"));
        // The switch changes between calls of one game, so the same command is seen under both
        // settings: without it the live server is answered, with it the argument decides.
        DebugManager.Instance.IsDebug = true;
        Assert.EndsWith("下次重启服务器状态:   测试服", Call("server abc"));
        Assert.EndsWith("下次重启服务器状态:   正式服", Call("server 1"));
    }

    [Fact]
    public void BossfightReachesTheBossAndHoldsNothingBack()
    {
        Assert.Equal("Boss Fight", Call("bossfight"));

        Assert.True(GoalService.Instance.IsReachedBossGoal());
        Assert.False(TaskManager.Paused);
        // Going through the whole enum also covers a currency that is added later.
        Assert.All(Enum.GetValues<UserData.Currency>(),
            currency => Assert.Equal(0, CurrencyOffsetService.Instance.GetCurrencyOffset(currency)));
        _game.PlayWithoutDialogs(10);
        Assert.Contains(_game.Widget(1).Owner.GetComponentsInChildren<Image>(), piece => piece.Sprite?.AssetName == "Level1");
        _game.Click(Scenes.Find("BossFightButton")!);
        _game.StepUntil(_game.Shows<EndSeasonDialog>);
    }

    [Fact]
    public void SeasonJumpsLandOnPlayableChapters()
    {
        // Goals are tried in random order, so an automation can come before the goal that awards its character.
        _game.ExpectError("No Next Level Character");
        // A season past the end is cut to the last chapter, 20 becoming 14, while the reply
        // repeats the number asked for. The second jump goes backwards from there.
        foreach (var (asked, chapter) in new[] { (20, 14), (2, 2) })
        {
            Assert.Equal($"GoToSeason:{asked}", Call($"season {asked}"));
            var curtains = _game.View<NextSeasonDialog>().Owner;
            _game.Play(6);
            _game.ClickAndSettle(curtains.GetComponentInChildren<UIButtonPro>()!);
            _game.PlayWithoutDialogs(3);
            _game.Click(_game.Widget(1, "BuildButton"));

            Assert.Contains($"Chapter {chapter}", _game.VisibleTexts());
            Assert.True(BusinessService.Instance.FindBusinessInMapById(1)!.IsBuilt);
            Assert.True(
                Player.Features is { IsCharacterGalleryUnlocked: true, IsBusinessGalleryUnlocked: true, IsStoreGalleryUnlocked: true });
            _game.PlayWithoutDialogs(6);
        }
    }

    [Fact]
    public void StepsThatCannotHelpAnswerFalse()
    {
        var (helper, rusty) = (GMHelper.Instance, CharacterService.Instance.FindCharacterById(17)!);

        // Coins that are held back make the service refuse the upgrade.
        CurrencyOffsetService.Instance.AddCurrencyOffset(UserData.Currency.Coins, -1e6);
        Assert.False(helper.TryUpgrade(rusty));
        // The action claims success each time but never moves the goal on, so the loop has to
        // notice the missing progress itself to come to an end.
        Assert.False(helper.LoopActionUntilFinish(GoalService.Instance.ActiveGoalSubItems[0], () => true));
        Assert.False(helper.UpgradeRequirement(BusinessService.Instance.AllGalleryBusinesses));
    }

    [Fact]
    public void AutomationBuildsTheBusinessFirst()
    {
        // Only the character is unlocked beforehand; the test never builds business 1 itself, so
        // the call below has to.
        Call("character 1");
        Assert.True(GMHelper.Instance.TryAutoCollectBusiness(1));
        Assert.True(BusinessService.Instance.FindBusinessInMapById(1) is { IsBuilt: true, hasAutoCollect: true });
    }

    private static string? Call(string line) => GMMoudle.Instance.Call(line);

    private string SavedNow()
    {
        _game.Pause();
        var save = _game.ReadSave();
        _game.Resume();
        // ISO timestamps are cut up to their closing quote, since the clock moves on between two
        // reads and would make equal saves differ.
        return System.Text.RegularExpressions.Regex.Replace(save, @"\d{4}-\d\d-\d\dT[^""]*", "");
    }
}
