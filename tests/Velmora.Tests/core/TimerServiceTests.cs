namespace Velmora.Tests.Core;

public sealed class TimerServiceTests
{
    // The rows of one test run one after another, and share these.
    private static readonly Dictionary<Away, (double Earned, TimeSpan BoostLeft, double Cycle)> SteadyQuarterHours = [];

    // Long enough for a stall to wait out an hour that it earned early.
    private static readonly TimeSpan SetAndPutRight = TimeSpan.FromMinutes(70);

    private static TimerService Timers => TimerService.Instance;

    [Fact]
    public void DueTasksFireInOrderWhateverTheirCallbacksDo()
    {
        using var engine = new EngineDriver();
        List<string> fired = [];
        TimerService.TimerTask? cancelledLate = null;
        var last = After(2, () => fired.Add("last"));
        After(1, () => fired.Add($"first {Timers.CancelTimerTask(cancelledLate)}"));
        After(1, () => throw new InvalidOperationException("broken callback"));
        var cancelled = After(1, () => fired.Add("cancelled"));
        cancelledLate = After(1, () => fired.Add("cancelled late"));
        Assert.Equal((true, false), (Timers.CancelTimerTask(cancelled), Timers.CancelTimerTask(cancelled)));
        engine.ExpectError("broken callback");

        engine.Step(TimeSpan.FromSeconds(0.5));
        Assert.Equal((0.25f, TimeSpan.FromSeconds(1.5)), (last.ProgressPercent, last.RemainingTime));
        engine.Step(TimeSpan.FromSeconds(5));
        engine.Step();

        Assert.Equal(["first True", "cancelled late", "last"], fired);
        Assert.Equal((1f, TimeSpan.Zero, true), (last.ProgressPercent, last.RemainingTime, last.IsFinished));
    }

    [Fact]
    public void AnOverdueRepeatingTaskCatchesUpOnePeriodAFrameAndCanCancelItself()
    {
        using var engine = new EngineDriver();
        var (start, firings) = (Timers.UtcNow, 0);
        TimerService.TimerTask? task = null;
        task = After(10, () => Timers.CancelTimerTask(++firings == 5 ? task : null), repetitive: true);

        engine.Step(TimeSpan.FromSeconds(45));
        Assert.Equal(1, firings);
        engine.Step(10);
        Assert.Equal((4, start.AddSeconds(50)), (firings, task.ScheduledTime));

        engine.Step(TimeSpan.FromSeconds(60));
        engine.Step(10);
        Assert.Equal(5, firings);
    }

    [Fact]
    public void GameTimeFollowsTheServerFromTheLoginAndEveryFiveMinutes()
    {
        using var game = new GameDriver();
        game.Clock.ShiftDate(TimeSpan.FromDays(-3));
        game.WaitUntilRunning();
        Assert.Equal(3, DaysAheadOfDevice(), precision: 3);

        game.Server.ClockShift = TimeSpan.FromDays(1);
        game.Play(295);
        Assert.Equal(3, DaysAheadOfDevice(), precision: 3);
        game.Play(10);
        Assert.Equal(4, DaysAheadOfDevice(), precision: 3);

        static double DaysAheadOfDevice() => (Timers.UtcNow - Time.DeviceUtcNow).TotalDays;
    }

    // A device's clock set back ten minutes over a pause restarts the game while the server's clock steps. Once both are put
    // right, each run is held against one whose server keeps the true time.
    [Theory]
    [InlineData(-6)]
    [InlineData(6)]
    public void AServersClockThatSteppedWhileARestartWasDueAndIsPutRightPaysNoTimeAwayAndMovesNoEarningsOrCountdowns(int hours)
    {
        var (earned, boostLeft, cycle) = PlayAQuarterHour(game => Restart(game, 0));
        var stepped = PlayAQuarterHour(game => Restart(game, hours));

        Assert.Equal(earned, stepped.Earned, tolerance: cycle);
        Assert.Equal(boostLeft.TotalSeconds, stepped.BoostLeft.TotalSeconds, tolerance: 1);

        static void Restart(GameDriver game, int hours)
        {
            var tenMinutes = TimeSpan.FromMinutes(10);
            game.Server.ClockShift = TimeSpan.FromHours(hours);
            game.Pause();
            game.Clock.ShiftDate(-tenMinutes);
            game.Resume();
            game.WaitUntilRunning();
            Assert.Null(BusinessService.Instance.AwayReward);
            Assert.Equal(
                DoubleCashService.Instance.RemainTimeSpan.TotalSeconds,
                (game.Progress.DoubleCashEndTime - Timers.UtcNow).TotalSeconds,
                tolerance: 1);

            game.Play(TimerService.SYNC_SERVER_TIME_INTERVAL_IN_SECONDS);
            game.Clock.ShiftDate(tenMinutes);
            game.Server.ClockShift = TimeSpan.Zero;
            game.Play(5 * TimerService.SYNC_SERVER_TIME_INTERVAL_IN_SECONDS);
        }
    }

    public enum Away
    {
        Never,
        Paused,

        // The answer of a synchronisation asked for before the pause comes after it, with the server's time of before it.
        PausedWhileSyncing,
    }

    // The server's clock, in minutes against the true time, over each of three periodic synchronisations. A pause of ten
    // minutes may come between the first two, and its resume brings the second; each run is held against one whose server
    // keeps the true time.
    [Theory]
    [InlineData(-60, 0, 0, Away.Never)]
    [InlineData(60, 0, 0, Away.Never)]
    [InlineData(-60, 0, -60, Away.Never)]
    [InlineData(-60, 0, 0, Away.Paused)]
    [InlineData(0, 60, 0, Away.Paused)]
    [InlineData(0, 0, 0, Away.PausedWhileSyncing)]
    public void WhileTheGameRunsAServersClockThatIsCorrectedEitherWayMovesNoEarningsOrCountdowns(
        int first, int second, int third, Away away)
    {
        var steadyAway = away == Away.Never ? away : Away.Paused;
        if (!SteadyQuarterHours.TryGetValue(steadyAway, out var steady))
        {
            SteadyQuarterHours[steadyAway] = steady = PlayAQuarterHour(game => Shifts(game, 0, 0, 0, steadyAway));
        }

        var (earned, boostLeft, cycle) = steady;
        var stepped = PlayAQuarterHour(game => Shifts(game, first, second, third, away));

        Assert.Equal(earned, stepped.Earned, tolerance: cycle);
        Assert.Equal(boostLeft.TotalSeconds, stepped.BoostLeft.TotalSeconds, tolerance: 1);

        static void Shifts(GameDriver game, int first, int second, int third, Away away)
        {
            game.Server.ClockShift = TimeSpan.FromMinutes(first);
            game.Play(TimerService.SYNC_SERVER_TIME_INTERVAL_IN_SECONDS);
            game.Server.ClockShift = TimeSpan.FromMinutes(second);
            if (away == Away.PausedWhileSyncing)
            {
                Timers.SyncTimeFromServer();
            }

            if (away != Away.Never)
            {
                game.StayAway(TimeSpan.FromMinutes(10));
            }

            game.Play(TimerService.SYNC_SERVER_TIME_INTERVAL_IN_SECONDS);
            game.Server.ClockShift = TimeSpan.FromMinutes(third);
            game.Play(TimerService.SYNC_SERVER_TIME_INTERVAL_IN_SECONDS);
        }
    }

    // The game's own server runs on the player's computer and keeps its clock, so setting that clock steps both at once. Set
    // back, the stall waits and catches up when the clock is put right; set ahead, it earns the hour early and then waits for
    // it. Either way the hour is earned and counted down once. The window's clock makes a pause of a jump forward.
    [Theory]
    [InlineData(-60, false)]
    [InlineData(60, false)]
    [InlineData(-60, true)]
    [InlineData(60, true)]
    public void AComputersClockThatItsServerKeepsIsSetAndPutRightAndPaysAndCostsNothing(int minutes, bool forwardIsAPause)
    {
        var (earned, boostLeft, cycle) = PlayAQuarterHour(game => game.Play(SetAndPutRight.TotalSeconds));
        var set = PlayAQuarterHour(game =>
        {
            SetBoth(game, TimeSpan.FromMinutes(minutes));
            game.Play(TimerService.SYNC_SERVER_TIME_INTERVAL_IN_SECONDS);
            SetBoth(game, TimeSpan.FromMinutes(-minutes));
            game.Play(SetAndPutRight.TotalSeconds - TimerService.SYNC_SERVER_TIME_INTERVAL_IN_SECONDS);
        });

        Assert.Equal(earned, set.Earned, tolerance: cycle);
        Assert.Equal(boostLeft.TotalSeconds, set.BoostLeft.TotalSeconds, tolerance: 1);

        void SetBoth(GameDriver game, TimeSpan shift)
        {
            var pause = forwardIsAPause && shift > TimeSpan.Zero;
            if (pause)
            {
                game.Pause();
            }

            game.Clock.ShiftDate(shift);
            game.Server.ClockShift += shift;
            if (pause)
            {
                game.Resume();
            }
        }
    }

    // A computer that sleeps may stop the steady clock, but not the device's or the server's.
    [Fact]
    public void AnHourThatTheSteadyClockMissesInASleepIsPaidAndCountedDownOnce()
    {
        var (earned, boostLeft, cycle) = PlayAQuarterHour(game => Sleep(game, steadyClockStops: false));
        var slept = PlayAQuarterHour(game => Sleep(game, steadyClockStops: true));

        Assert.Equal(earned, slept.Earned, tolerance: cycle);
        Assert.Equal(boostLeft.TotalSeconds, slept.BoostLeft.TotalSeconds, tolerance: 1);

        static void Sleep(GameDriver game, bool steadyClockStops)
        {
            var hour = TimeSpan.FromHours(1);
            game.Play(TimerService.SYNC_SERVER_TIME_INTERVAL_IN_SECONDS);
            if (steadyClockStops)
            {
                game.Clock.ShiftDate(hour);
                game.Server.ClockShift = hour;
                game.Step();
            }
            else
            {
                game.Step(hour);
            }

            game.Play(2 * TimerService.SYNC_SERVER_TIME_INTERVAL_IN_SECONDS);
        }
    }

    // The saved deadlines moved with the step, so a launch that rebuilds the countdowns from them, with the server still off,
    // finds the times that they had left.
    [Theory]
    [InlineData(-60)]
    [InlineData(60)]
    public void ASavedDeadlineMovesWithTheStepAndALaunchFindsItsTimeLeft(int minutes)
    {
        using var game = GameDriver.StartQuiet();
        game.UnlockAllAndRelaunch();
        DoubleCashService.Instance.AddDoubleCashHours(4);
        ShopService.Instance.CreateFreeBoxIfNotExist()!.Claim();
        game.Step();
        var (left, since) = (Countdowns(), game.Clock.GetTimestamp());

        game.Server.ClockShift = TimeSpan.FromMinutes(minutes);
        game.Play(TimerService.SYNC_SERVER_TIME_INTERVAL_IN_SECONDS);
        game.Relaunch();
        game.Step();

        var passed = game.Clock.GetElapsedTime(since).TotalSeconds;
        Assert.All(left.Zip(Countdowns()), pair => Assert.Equal(pair.First - passed, pair.Second, tolerance: 1));

        static double[] Countdowns() =>
        [
            DoubleCashService.Instance.RemainTimeSpan.TotalSeconds,
            ShopService.Instance.CreateFreeBoxIfNotExist()!.RemainTimeSpan.TotalSeconds,
            ShopService.Instance.CreateExchangeGalleryIfNotExist()!.RemainTimeSpan.TotalSeconds,
        ];
    }

    // Served times that the game's own times could not follow into the calendar, at its end and before 1970, are no times at
    // all: the clock and what is due stay as they were, as after a failed synchronisation.
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AServedTimeOutsideTheCalendarIsNotTakenAndMovesNothing(int end)
    {
        using var game = GameDriver.StartQuiet();
        game.GrantAutomatedBusiness(1);
        DoubleCashService.Instance.AddDoubleCashHours(4);
        var (boostLeft, since, offset) = (DoubleCashService.Instance.RemainTimeSpan, Time.Real, Timers.UtcNow - Time.DeviceUtcNow);

        var edge = end > 0 ? DateTime.MaxValue - TimeSpan.FromHours(1) : FormatUtils.Epoch - TimeSpan.FromDays(1);
        game.Server.ClockShift = edge - Timers.UtcNow;
        game.Play(TimerService.SYNC_SERVER_TIME_INTERVAL_IN_SECONDS);

        Assert.Equal(offset.TotalSeconds, (Timers.UtcNow - Time.DeviceUtcNow).TotalSeconds, tolerance: 1);
        var boostShouldHaveLeft = boostLeft - TimeSpan.FromSeconds(Time.Real - since);
        Assert.Equal(boostShouldHaveLeft.TotalSeconds, DoubleCashService.Instance.RemainTimeSpan.TotalSeconds, tolerance: 1);
        Assert.Equal(boostShouldHaveLeft.TotalSeconds, (game.Progress.DoubleCashEndTime - Timers.UtcNow).TotalSeconds, tolerance: 1);
    }

    [Fact]
    public void TheClockIsTrustedForTenMinutesAndThenOnlyWithTheServersWord()
    {
        using var game = GameDriver.Start();
        List<bool> answers = [];
        game.Server.Stop("/qmz/sync_time/");
        Timers.IsVaildLocalTime(answers.Add);
        Assert.Equal([true], answers);

        game.Clock.ShiftDate(TimeSpan.FromMinutes(-11));
        Timers.IsVaildLocalTime(answers.Add);
        game.Step(2);
        game.Server.Recover();
        Timers.IsVaildLocalTime(answers.Add);
        game.Step(2);

        Assert.Equal([true, false, true], answers);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ThePauseWindowCountsFromTheFirstPauseSinceTheLastSynchronisation(bool serverUp, bool keepsRunning)
    {
        using var game = GameDriver.Start();
        game.Server.Stop(serverUp ? "/unused" : "/qmz/sync_time/");

        game.StayAway(TimeSpan.FromHours(13));
        var pausedAt = Timers.UtcNow;
        game.StayAway(TimeSpan.FromHours(13));

        Assert.Equal((keepsRunning, pausedAt), (game.Manager.IsRunning, game.Progress.LastActiveTime));
    }

    /// <summary>What an automated stall earned under a double-cash boost, the boost's time left, and one cycle's pay.</summary>
    private static (double Earned, TimeSpan BoostLeft, double Cycle) PlayAQuarterHour(Action<GameDriver> play)
    {
        using var game = GameDriver.StartQuiet();
        game.GrantAutomatedBusiness(1);
        DoubleCashService.Instance.AddDoubleCashHours(DoubleCashService.HoursOfPerDoubleCash);
        var (stall, cash) = (game.Widget(1).BusinessData!, game.Progress.Cash);
        play(game);
        return (game.Progress.Cash - cash, DoubleCashService.Instance.RemainTimeSpan, stall.ProductionRevenue);
    }

    private static TimerService.TimerTask After(double seconds, Action callback, bool repetitive = false) =>
        Timers.AddTimerTask(Timers.UtcNow, Timers.UtcNow.AddSeconds(seconds), callback, repetitive);
}
