/*
 * Lets the simulator play the game by itself and judges it by the record it leaves. A cheat
 * command starts a run, AwaitRecord steps the game until the record file has content, and the
 * tests then read its first and last lines. The file stays empty while a run is going on, so its
 * length is the sign that the run has ended. Further tests call the simulator's actions and its
 * spreading of upgrades without a full run.
 */
using GMCommand;
using Velmora.Simulate;

namespace Velmora.Tests.DevTools;

public sealed class SimulatorTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start(new DriverOptions { Guides = true });

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The last row asks for season 20 and must still report 14 as its target, the last season
    /// there is.
    /// </summary>
    [Theory]
    [InlineData("cheat 14 easy")]
    [InlineData("cheat 14 medium")]
    [InlineData("cheat 20 hard")]
    public void ARunFromANewSaveEndsByItselfInTheLastSeason(string line)
    {
        var log = RunToItsEnd(line);

        Assert.Contains("目标赛季 14", log[0]);
        Assert.Equal("赛季14 进入", log[^2]);
        Assert.StartsWith("自动化测试结束，当前赛季14, 目标赛季14", log[^1]);
        // These entries tell of a goal without its business, a goal that cannot be reached and a
        // run with nothing left to do, so one of them means the run got stuck on the way.
        Assert.DoesNotContain(log, entry => entry.StartsWith("Goal ") || entry.Contains("无法达成") || entry == "当前无可用任务");
        Assert.True(Player.Data is { Cash: >= 0, Cola: >= 0, Coins: >= 0 });
    }

    [Fact]
    public void ARestartedRunCountsEachGoalOnce()
    {
        // This run is replaced at once by the next. Anything left over from it would show up as
        // repeated opening lines or as a total above the number of finished goals.
        GMMoudle.Instance.Call("cheat 2 easy");
        var log = RunToItsEnd("cheat 2 easy");

        Assert.Equal(["开始建造产业 1", "开始追踪任务 101"], log[1..3]);
        Assert.EndsWith($"目前完成任务数:{log.Count(entry => entry.EndsWith("可完成"))}", log[^1]);
    }

    [Fact]
    public void ARunGoesOnThroughRestartsWithOneSimulator()
    {
        GMMoudle.Instance.Call("cheat 2 easy");
        for (var restart = 0; restart < 2; restart++)
        {
            _game.Play(3);
            _game.Pause();
            // Moving the date back while the game is paused makes it restart on resuming.
            _game.Clock.ShiftDate(TimeSpan.FromMinutes(-10));
            _game.Resume();
            // The loading scene is awaited first, as the game from before the restart could
            // otherwise pass for the running one.
            _game.StepUntil(() => Scenes.IsLoaded(GameManager.LoadingSceneName));
            _game.WaitUntilRunning();
        }

        Assert.Single(Scenes.FindComponents<Simulator>());
        Assert.Equal("赛季2 进入", AwaitRecord()[^2]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASeasonJumpEndsTheRunAndWritesItsRecord(bool duringSeasonChange)
    {
        GMMoudle.Instance.Call("cheat 5 easy");
        // Steps until the first season is left; the bound turns a stalled run into failed
        // assertions instead of an endless loop.
        for (var tick = 0; tick < 2000 && Player.Progress.ActiveSeasonIndex == 1; tick++)
        {
            _game.Step(TimeSpan.FromSeconds(1));
        }

        // Without any play the season change is still under way and the service is inactive, but a
        // jump at that moment must finish the record too.
        _game.Play(duringSeasonChange ? 0 : 2);
        Assert.Equal(!duringSeasonChange, SimulateActionService.Instance.IsActive());
        GMMoudle.Instance.Call("season 1");
        _game.Play(3);

        Assert.False(SimulateActionService.Instance.IsActive());
        // The record names season 2, where the run had got to, not season 1, the target of the
        // jump.
        Assert.StartsWith("自动化测试结束，当前赛季2", File.ReadLines(SimulationRecord.filePath!).Last());
    }

    [Fact]
    public void ATargetAlreadyReachedLogsTwoLinesAndAnUnwritableFileIsReported()
    {
        Assert.Equal(2, RunToItsEnd("cheat 1 easy").Length);

        File.Delete(SimulationRecord.filePath!);
        // A directory under the file's own name makes writing fail, which comes to light when
        // quitting writes the record.
        Directory.CreateDirectory(SimulationRecord.filePath!);
        _game.ExpectError("Could not write");
        _game.Quit();
        Assert.Contains(_game.Logged, entry => entry.Message.Contains("Could not write"));
    }

    /// <summary>
    /// Targets read as card:level, lowest cards first. In the first row cards 2 and 3 rise from 1
    /// to 3 and card 1 from 3 to 4, which uses 2 + 2 + 1 = 5 upgrades. In the last row the card at
    /// 10 has no room and is left out, and only two upgrades find a place.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 1, 1 }, 5, "2:3 3:3 1:4")]
    [InlineData(new[] { 1 }, 5, "1:7")]
    [InlineData(new[] { 10, 9, 9 }, 5, "2:10 3:10")]
    public void UpgradesAreSpreadOverTheCardsThatHaveRoom(int[] levels, int upgrades, string targets)
    {
        foreach (var (index, level) in levels.Index())
        {
            BusinessService.Instance.UnlockBusiness(index + 1);
            BusinessService.Instance.SimulationLevelUp(index + 1, level);
        }

        var spread = SimulateActionService.SpreadLevels(BusinessService.Instance.AllGalleryBusinesses, upgrades);
        Assert.Equal(targets, string.Join(' ', spread.Select(target => $"{target.Key.PropId}:{target.Value}")));
    }

    [Fact]
    public void ARefusedPurchaseIsNotProgress()
    {
        var business = _game.GrantBusiness(1);
        var action = new AddCustomersForMilestoneAction(1);
        // Holds back more cash than the game has, so the purchase is refused; once the offset is
        // cleared, the same action object must still be able to reach its target.
        CurrencyOffsetService.Instance.AddCurrencyOffset(UserData.Currency.Cash, -1e9);
        action.Refresh();
        action.Perform();
        Assert.Equal((0, false), (SimulatedBusiness.BuyCustomers(business), action.reachTarget));

        CurrencyOffsetService.Instance.ClearAllCurrencyOffset();
        action.Perform();
        Assert.True(action.reachTarget);
    }

    [Fact]
    public void AGoalForABusinessOffTheMapIsReportedAndGetsNoActions()
    {
        var row = Resources.Require<SeasonConfig>(DataManager.SeasonPath(DataManager.LastSeasonIndex)).GoalConfig.AllRows
            .First(goal => goal is { GoalType: GoalType.BusinessBuild, BusinessId: > 2 });
        // The complaint goes into the record, which reaches the file only with FinishLog, so the
        // call has to stand between the two.
        SimulationRecord.StartLog();
        Assert.Empty(SimulateActionService.Instance.PopulateActionByGoal(new GoalSubItem(new GoalData()) { GoalItemConfig = row }));
        SimulationRecord.FinishLog();
        Assert.Equal($"Goal {row.GoalID} 没有对应的产业ID {row.BusinessId}", File.ReadLines(SimulationRecord.filePath!).First());
    }

    // One frame a tick keeps a whole tour short.
    private string[] RunToItsEnd(string line)
    {
        GMMoudle.Instance.Call(line);
        return AwaitRecord();
    }

    private string[] AwaitRecord()
    {
        var file = new FileInfo(SimulationRecord.filePath!);
        for (var tick = 0; tick < 20_000 && file.Length == 0; tick++)
        {
            _game.Step(TimeSpan.FromSeconds(1));
            // FileInfo keeps the length it read first, so without the refresh the loop would run
            // to its limit.
            file.Refresh();
        }

        if (file.Length == 0)
        {
            // Forces out what a stalled run has recorded so far, so the failure can show the goal
            // last tracked and the final entries.
            SimulationRecord.FinishLog();
            var log = File.ReadAllLines(file.FullName);
            Assert.Fail(string.Join('\n', ["The run stalled:", log.Last(entry => entry.Contains("追踪")), .. log.TakeLast(6)]));
        }

        return File.ReadAllLines(file.FullName);
    }
}
