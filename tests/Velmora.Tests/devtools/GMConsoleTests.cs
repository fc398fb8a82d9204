/*
 * Works the command console the way a player would, through the hidden button, the input dialog,
 * its list of replies and the view of tracked events. Most tests drive a game inside the test
 * process, where time passes only as the driver steps it. One starts the real program in a virtual
 * display and has to wait in real time, through Await, for its log and save file. Each test starts
 * its own game, because the start options differ.
 */
using GMCommand;
using Velmora.Desktop;
using Velmora.DevTools;
using Velmora.Tests.Desktop;

namespace Velmora.Tests.DevTools;

public sealed class GMConsoleTests
{
    [Fact]
    public void TheTenthTapOpensTheDialogWhichRunsListsAndRepeatsCommands()
    {
        using var game = GameDriver.StartQuiet();
        var button = game.View<GMButton>();
        for (var tap = 0; tap < 10; tap++)
        {
            // Checked before each tap, so nine taps must leave no trace of the dialog or its
            // label.
            Assert.False(game.Shows<GMCommandInputDialog>() || game.VisibleTexts().Contains("GM"));
            game.Click(button);
        }

        game.Step();
        // Once the ten taps have been made, single taps are enough: this one closes the dialog and
        // the next opens it again.
        game.Click(button);
        Assert.False(game.Shows<GMCommandInputDialog>());
        game.Click(button);
        game.TypeGmCommand("cola 3");
        game.TypeGmCommand("nonsense");
        // The abandoned line logs an error, which must be announced before it is typed.
        game.ExpectError("Abandoned");
        game.TypeGmCommand("money 5");

        var replies = Scenes.FindComponents<GMCommandItem>().ConvertAll(item => item.Owner);
        Assert.Equal("money 5", game.View<TextField>().Text);
        // Assert.Collection wants exactly two items, so neither the unknown command nor the
        // abandoned one may add a reply. The abandoned text stays in the input field instead.
        Assert.Collection(
            replies.Select(reply => reply.GetComponentInChildren<Label>()!.Text),
            status => Assert.StartsWith("状态列表：\n服务器状态:", status),
            cola => Assert.Equal("添加可乐： 3", cola));

        game.ExpectError("cola 3");
        // Repeating grants another 3 cola, 6 in total, without adding a second item to the list.
        game.Click(replies[1].Find("Again")!);
        Assert.Equal((6, 2), (Player.Data.Cola, Scenes.FindComponents<GMCommandItem>().Count));
    }

    [Fact]
    public void ANegativeAmountIsAnsweredWithTheFormatErrorAndChangesNothing()
    {
        using var game = GameDriver.StartQuiet();
        game.OpenGmConsole();
        // With the character already unlocked, the charactercard row below reaches the adding of
        // cards instead of stopping at the unlock.
        game.TypeGmCommand("character 1");
        var save = SavedNow();

        (string Line, string Reply)[] cases =
        [
            ("cola -100", "添加可乐参数格式错误"), ("add coin -5", "添加硬币参数格式错误"), ("coin -0.4", "添加硬币参数格式错误"),
            ("money -500 0", "添加金钱参数格式错误"), ("add cash -5", "添加金钱参数格式错误"),
            ("business 2 -100", "产业id输入错误"), ("charactercard 1 -5", "角色id输入错误"),
        ];
        foreach (var (line, reply) in cases)
        {
            game.TypeGmCommand(line);
            // New replies are appended, so the last item belongs to the line just typed.
            var shown = Scenes.FindComponents<GMCommandItem>()[^1].Owner.GetComponentInChildren<Label>()!;
            Assert.Equal((line, reply, true), (line, shown.Text, game.VisibleTexts().Contains(reply)));
        }

        Assert.Equal(save, SavedNow());
        // Business 2 was locked from the start, so a refused card count must not unlock it on the
        // way.
        Assert.False(BusinessService.Instance.FindBusinessInGalleryById(2)!.IsUnlocked());

        string SavedNow()
        {
            game.Pause();
            var text = game.ReadSave();
            game.Resume();
            // Two date formats are cut out here, ISO and one with slashes, each up to the closing
            // quote, because typing the lines lets the clock run on.
            return System.Text.RegularExpressions.Regex.Replace(text, @"\d{4}-\d\d-\d\dT[^""]*|\d\d/\d\d/\d{4} [^""]*", "");
        }
    }

    [Fact]
    public void GrantsPastTheLargestCountStopAtItAndNeverWrapBelowZero()
    {
        using var game = GameDriver.StartQuiet();
        game.OpenGmConsole();
        // The second grant of each pair starts from a filled count. Plain 32-bit addition would
        // give 2147483647 + 2147483647 = -2.
        foreach (var line in (string[])["business 2 2147483647", "business 2 2147483647", "cola 2147483647", "cola 2147483647"])
        {
            game.TypeGmCommand(line);
        }

        game.Play(1);
        var card = BusinessService.Instance.FindBusinessInGalleryById(2)!;
        Assert.Equal((int.MaxValue, int.MaxValue), (card.GetNumberOfOwnedCards(), Player.Data.Cola));
    }

    [Fact]
    public void TheConsoleShowsTheLatestTrackedEventsAndSurvivesARelaunch()
    {
        using var game = GameDriver.StartQuiet();
        Assert.False(game.Shows<ConsoleView>());
        // Switched on before the relaunch, so the view can only be there afterwards if the choice
        // was kept.
        GMMoudle.Instance.Call("track 1");
        game.Relaunch();
        // Logs 20 events more than the view holds: with 520 logged, 500 lines remain and the
        // newest one must be visible.
        for (var count = 1; count <= ConsoleView.MaxLines + 20; count++)
        {
            TrackService.Instance.LogEvent("open_shop", "main", $"{count}");
        }

        game.Step(2);
        Assert.Contains("open_shop:main-520", game.VisibleTexts());
        Assert.Equal(ConsoleView.MaxLines, Lines().Count);
        // Scrolling moves the newest line out of sight, and it has to stay out while the game
        // plays on.
        game.Wheel(Scenes.Find("ConsoleView/Grip")!, 5);
        game.Play(1);
        Assert.DoesNotContain("open_shop:main-520", game.VisibleTexts());

        GMMoudle.Instance.Call("track clear");
        TrackService.Instance.LogEvent("open_shop", "main", "");
        game.Step(2);
        // A single remaining line proves that clearing removed the 500 earlier ones; an empty
        // value leaves the text ending in its dash.
        Assert.Equal("open_shop:main-", Assert.Single(Lines()).Text);
        Assert.Contains("open_shop:main-", game.VisibleTexts());

        GMMoudle.Instance.Call("track 0");
        Assert.False(game.Shows<ConsoleView>());

        List<Label> Lines() => game.View<ConsoleView>().Owner.GetComponentsInChildren<Label>();
    }

    [LinuxFact]
    public void InTheWindowTheHiddenButtonOpensTheDialogAndATypedLineGrantsCash()
    {
        // A game without a window shows where the button and the input line are, and lends its key for reading the save.
        using var twin = GameDriver.Start(new DriverOptions { Guides = true });
        var button = twin.ClickPoint(twin.View<GMButton>().Owner)!.Value;
        twin.OpenGmConsole();
        var input = twin.ClickPoint(twin.View<GMCommandInputDialog>().Owner.Find("CommandInput")!)!.Value;
        // The twin is a new game like the program's, so its cash is what the program starts with
        // as well.
        var startingCash = Player.Progress.Cash;

        using var display = new VirtualDisplay();
        var folder = Path.Combine(display.Folder, "data");
        var savePath = Path.Combine(folder, LocalStoreService.FileName);
        using var program = display.Start(typeof(WindowHost).Assembly, "--data-dir", folder);
        display.AwaitWindow();
        var log = Path.Combine(folder, Logger.FileName);
        // Clicks sent before the map is ready would not reach the button, so the ready note in the
        // log is awaited first.
        Await("the map", () => File.Exists(log) && File.ReadAllText(log).Contains(WindowHost.ReadyNote));

        // An X server of this kind has no graphics driver behind it, so OpenGL there is software at best and the game draws itself.
        Assert.Contains("[Window] Drawing on the CPU", File.ReadAllText(log));

        display.PointAt(button);
        display.Xdotool("click", "--repeat", 10, "--delay", 150, 1);
        display.PointAt(input);
        display.Xdotool("click", 1, "type", "--delay", 50, "money 5 2");
        display.Xdotool("key", "Return");
        // The other process can only be observed through its save, so this polls until the file
        // holds the 5 million more.
        Await("the cash", () => File.Exists(savePath) && Cash() == startingCash + 5_000_000);

        display.CloseWindow();
        Assert.True(program.WaitForExit() == 0, program.Errors);
        // Read again after the exit, since closing must neither lose the grant nor apply it twice.
        Assert.Equal(startingCash + 5_000_000, Cash());

        double Cash() => SaveJson.Read<UserData>(File.ReadAllText(savePath).DecryptWithAES()).CurrentUserVariedData.Cash;
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void TheDebugSceneFollowsItsSwitchAndLoadsOnceAcrossARestart(bool isDebug, int readouts)
    {
        // The switch is set in the start callback because it decides what gets loaded during the
        // start.
        using var game = GameDriver.StartQuiet(_ => DebugManager.Instance.IsDebug = isDebug);
        // The long absence makes the game restart; a count of 1 afterwards, not 2, shows that the
        // debug scene was not loaded on top of itself.
        game.StayAway(TimeSpan.FromHours(25));
        game.Play(2);
        Assert.Equal(readouts, Scenes.FindComponents<DebugReadout>().Count);
    }

    /// <summary>
    /// Polls in real time up to the shared patience limit and names what was missing, as a bare
    /// false would not tell which wait failed.
    /// </summary>
    private static void Await(string what, Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(condition, ChildProcess.Patience), $"Waited in vain for {what}.");
}
