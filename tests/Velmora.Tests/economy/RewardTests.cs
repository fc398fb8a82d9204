/*
 * Checks how award texts, award lists and card pools turn into rewards. Draw parses one award
 * text, while the list tests go through award ids separated by semicolons, which are drawn first
 * and paid by ClaimReward. The random results are tested by repeating the draw often enough for
 * the outcome to be stable.
 */
namespace Velmora.Tests.Economy;

public sealed class RewardTests : EconomyTest
{
    [Fact]
    public void AwardTextsGiveWhatTheySay()
    {
        Start();
        Assert.Equal(new RewardItem(PropType.Character, Cook, 1), Draw("3:2:9"));
        Assert.Equal(new RewardItem(PropType.CharacterCard, Hero, 5), Draw("3:4:9"));
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 100).Select(_ => Draw("1:2:1|3")!.RewardAmount).Distinct().Order());
        Assert.Null(Draw("2:(1):1"));
        Assert.Null(Draw("3:(77):1"));

        // The last number is paid only while no stall is automated. Once stall 1 is, the award is
        // 30 × 5 = 150, although that is less than 500, and the unautomated stall 2 adds nothing.
        Assert.Equal(500, Draw("1:1:30:0:500")!.RewardAmount);
        Build(1, automated: true);
        Build(2);
        Assert.Equal((150, 30.5), (Draw("1:1:30:0:500")!.RewardAmount, Draw("1:1:30.5:1")!.RewardAmount));
    }

    [Fact]
    public void AnAwardThatYieldsNothingIsLoggedAndTheRestOfTheListIsDrawn()
    {
        Start();
        Game.ExpectError("Empty RewardInfo awardId:");

        var reward = RewardUtils.GetRewardInfoByAwardIdList("1;6;99;2;2", OrvoBoxType.GoalGold);
        RewardUtils.ClaimReward(reward);

        Assert.Equal((1, 10), (Wallet.Coins, Wallet.Cola));
        Assert.Equal(
            ["Empty RewardInfo awardId:6", "Empty RewardInfo awardId:99"],
            Game.Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message));
        Assert.Null(RewardUtils.GetRewardInfoByAwardIdList("", OrvoBoxType.None));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(40)]
    public void APoolFavoursLowLevelsHoweverManyCardsItLists(int repeats)
    {
        const int Draws = 4000;
        Start();
        // The weights are the inverse of the levels: 1, 1/2 and 1/4 for businesses 3, 2 and 1,
        // which is 4, 2 and 1 sevenths. Business 4 is in the pool but is not unlocked here, so it
        // must not turn up.
        foreach (var (id, level) in new[] { (3, 1), (2, 2), (1, 4) })
        {
            Businesses.UnlockBusiness(id);
            Businesses.SimulationLevelUp(id, level);
        }

        var pool = string.Join(';', Enumerable.Repeat("1;2;3;4", repeats));
        var shares = Enumerable.Range(0, Draws)
            .CountBy(_ => RewardUtils.TryFilterVaildRewardId(pool, PropType.BusinessCard, out var id) ? id : 0)
            .OrderBy(count => count.Key)
            .Select(count => (count.Key, Sevenths: Math.Round(7.0 * count.Value / Draws)));

        Assert.Equal([(1, 1), (2, 2), (3, 4)], shares);
    }

    [Fact]
    public void APreviewSumsTheLargestRowOfEachAward()
    {
        Start();
        var preview = RewardUtils.GetChanceOfGettingInfoByAwardIdList("5;5;2;3;1;4")!;
        Assert.Equal((6, 23, 40), (preview.MaxNumOfCards, preview.MaxNumOfColas, preview.MaxNumOfCash));
        Assert.Equal([1, 4, 5, 3, 2], preview.ChanceOfGettingCharacterIds);
    }

    private static RewardItem? Draw(string text) => RewardUtils.GenerateRewardItem(text);
}
