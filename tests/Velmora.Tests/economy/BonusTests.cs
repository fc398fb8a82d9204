/*
 * Checks the timed bonuses against a clock that the tests move by hand, both while the game runs
 * and while it is closed. The constructor fixes the free bonus settings before a test calls Start,
 * and later steps pass time, change chapter or relaunch to see what of the timers and counts is
 * kept.
 */
namespace Velmora.Tests.Economy;

public sealed class BonusTests : EconomyTest
{
    private const int Hour = 3600;

    /// <summary>
    /// Two claims a day, one hour apart, at 40 cola each: this is where the total of 80 in the
    /// tests comes from.
    /// </summary>
    public BonusTests() => Content.Set(
        "Local/remote_config",
        "bonus_config.free_bonus",
        """{ "enable": true, "max_reward_times_per_day": 2, "interval_time_in_seconds": 3600, "reward_cola_amount": 40 }""");

    private static DoubleCashService DoubleCash => DoubleCashService.Instance;

    private static FreeBonusService FreeBonus => FreeBonusService.Instance;

    [Fact]
    public void DoubleCashAddsUpToTwelveHoursAndRunsOnThroughSeasonsAndLaunches()
    {
        Start();
        // Added hours join what is left, up to 12: 4 - 1 + 4 = 7, but 11 - 1.5 + 4 = 13.5 is cut
        // to 12. After 13 hours the bonus has run out, and 20 new hours are cut as well.
        foreach (var (hoursPassed, hoursAdded, hoursLeft) in new[] { (0, 4, 4), (1, 4, 7), (0, 4, 11), (1.5, 4, 12), (13, 20, 12) })
        {
            Pass(hoursPassed * Hour);
            DoubleCash.AddDoubleCashHours(hoursAdded);
            Assert.Equal((hoursLeft, 100), (DoubleCash.RemainTimeSpan.TotalHours, Stall(1).ProductionRevenue));
        }

        EnterChapter(2);
        Relaunch(hours: 10);
        // Compared to two decimals, as the relaunch itself may take a little time.
        Assert.Equal(2, DoubleCash.RemainTimeSpan.TotalHours, 2);
        Pass(2 * Hour);
        Assert.Equal((50, DateTime.MinValue), (Stall(1).ProductionRevenue, Player.Progress.DoubleCashEndTime));
    }

    [Fact]
    public void TheFreeBonusCoolsDownAfterAnyAnswerButOnlyClaimsCountTowardsTheDay()
    {
        Start();
        Assert.False(FreeBonus.TryClaimFreeBonus(Accept));
        EnterChapter(4);
        // Turning the bonus down starts the cooldown, which outlasts the relaunch, but uses up no
        // claim: two are still granted below and the third is refused.
        FreeBonus.LoseCurrentFreeBonus();
        Relaunch(hours: 0.2);
        Assert.False(FreeBonus.IsFreeBonusAvailable);

        foreach (var offered in new[] { true, true, false })
        {
            Pass(Hour);
            Assert.Equal(offered, FreeBonus.TryClaimFreeBonus(Accept));
            Assert.False(FreeBonus.IsFreeBonusAvailable);
        }

        Assert.Equal(80, Wallet.Cola);
    }

    [Fact]
    public void AFreeBonusThatCannotBeReadAtOneLaunchKeepsItsCooldownAndCountForTheNext()
    {
        var served = Path.Combine(Content.Folder, "Local", "remote_config.json");
        var good = File.ReadAllText(served);
        Start();
        EnterChapter(4);
        Assert.True(FreeBonus.TryClaimFreeBonus(Accept));

        // A fraction cannot be read as the whole amount of cola, so this launch has no usable
        // bonus settings.
        Content.Set("Local/remote_config", "bonus_config.free_bonus.reward_cola_amount", "40.5");
        Relaunch(hours: 0.5);
        Assert.False(FreeBonus.IsFreeBonusAvailable);

        File.WriteAllText(served, good);
        // Only 0.75 of the hour has passed by now, counting the launch with the bad settings; the
        // next quarter completes it.
        Relaunch(hours: 0.25);
        Assert.False(FreeBonus.IsFreeBonusAvailable);
        Pass(0.25 * Hour);
        Assert.True(FreeBonus.TryClaimFreeBonus(Accept));
        Pass(Hour);
        Assert.Equal((false, 80), (FreeBonus.IsFreeBonusAvailable, Wallet.Cola));
    }

    /// <summary>
    /// Two hours outlast the cooldown, so the refusal in the first row comes from the daily count.
    /// The row of 31 days can land on the same day of the month, which must still count as another
    /// date.
    /// </summary>
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(24, false, true)]
    [InlineData(31 * 24, false, true)]
    [InlineData(0, true, true)]
    public void ACountAtItsCapStartsAgainOnAnotherDateOrWithoutOne(int hoursClosed, bool changesSeason, bool offered)
    {
        Start();
        EnterChapter(4);
        FreeBonus.TryClaimFreeBonus(Accept);
        Pass(Hour);
        FreeBonus.TryClaimFreeBonus(Accept);

        Relaunch(hoursClosed);
        if (changesSeason)
        {
            EnterChapter(5);
        }

        Assert.Equal(offered, FreeBonus.IsFreeBonusAvailable);
    }
}
