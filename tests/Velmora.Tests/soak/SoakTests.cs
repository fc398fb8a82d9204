/*
 * Runs the game for long stretches to catch failures under random clicks, objects, subscriptions
 * and timers that pile up over restarts, and a dialog left hanging by a restart. A restart is
 * provoked by staying away for TimerService.MAX_PAUSE_TIME and then waiting until the game runs
 * again.
 */
namespace Velmora.Tests.Soaking;

public class SoakTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 9)]
    public void RandomPlayBreaksNothing(int seed, int chapter)
    {
        using var soak = new Soak(seed, chapter);
        soak.Play(frames: 15_000);
        Assert.True(soak.DialogsSeen.Count >= 8, "The random clicks no longer get anywhere.");
    }

    [Fact]
    public void RestartsLeaveNothingOfTheOldMapsBehind()
    {
        using var game = GameDriver.StartQuiet();
        Census AfterRestarts(int times)
        {
            for (var restart = 0; restart < times; restart++)
            {
                game.Play(10);
                game.StayAway(TimerService.MAX_PAUSE_TIME);
                game.WaitUntilRunning();
            }

            game.Play(1);
            return new Census(game.Run);
        }

        // The calls run from left to right in the same game, so late is taken after eight restarts
        // in all. Something left behind by each restart would add up over the last six.
        var (early, late) = (AfterRestarts(2), AfterRestarts(6));

        Assert.True(late.DestroyedByHolder.Values.Sum() < 100, string.Join(", ", late.DestroyedByHolder));
        Assert.InRange(late.Subscriptions, 0, early.Subscriptions + 10);
        Assert.InRange(late.Timers, 0, early.Timers + 10);
    }

    [Fact]
    public void ARefusalThatIsUpDuringARestartStillClosesItself()
    {
        using var game = GameDriver.StartQuiet();
        NotEnoughCoinDialog.ShowDialog("No");
        game.StayAway(TimerService.MAX_PAUSE_TIME);
        game.WaitUntilRunning();

        game.StepUntil(() => !game.Shows<NotEnoughCoinDialog>(), seconds: 2);
    }
}
