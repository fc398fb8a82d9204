/*
 * Guards the real chapters rather than the small fixture. ContentCheck reads the files without
 * playing: once as they are, where it must find nothing, and once with mistakes planted in a copy,
 * where it must find them all. The tours then play the real chapters with a fair and a careless
 * player, and PaceTarget judges how long a chapter took.
 */
namespace Velmora.Tests.Economy;

/// <summary>The game's own content, and the check that guards it.</summary>
public sealed class ContentTests
{
    /// <summary>
    /// These paths go without ".json", which ContentCopy.Set and the comparison of reported files
    /// add.
    /// </summary>
    private const string Chapter1 = "GameData/Season/1/SeasonConfig";
    private const string Chapter2 = "GameData/Season/2/SeasonConfig";

    [Fact]
    public void TheContentIsSound()
    {
        var errors = ContentCheck.RunAll(RunOptions.FindContentFolder());
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    [Fact]
    public void TheCheckReportsEveryMistakeAtOnceWithItsFile()
    {
        (string File, string Place, string Json, string Reason)[] mistakes =
        [
            (Chapter1, "startingCash", "1", "starting cash"),
            (Chapter1, "requireReachGoalCount", "2", "without opening automation"),
            (Chapter1, "goalConfig.easyGoalItemsConfig.2.goalReward", "\"1\"", "goal 104 needs character 1"),
            (Chapter1, "goalConfig.hardGoalItemsConfig.1.parameter", "\"1#9000\"", "goal 162 asks for more"),
            (Chapter1, "activeBusinessConfigs.0.breakpoints.1.upgrade.upgradeBonusAmount", "50", "below 0.1 s"),
            (Chapter2, "goalConfig.easyGoalItemsConfig.0.goalReward", "\"999\"", "award 999"),
            (Chapter2, "goalConfig.mediumGoalItemsConfig.2.goalReward", "\"3\"", "before the coins"),
            (Chapter2, "activeBusinessConfigs.1.autoCollectInfo.requiredCharacterLevel", "3", "can get stuck"),
            (Chapter2, "rewardConfig.rewardItemConfigs.0.awardInfo", "\"1:1:30:0\"", "lacks field 5"),
            ("GameData/Season/3/SeasonConfig", "requireReachGoalCount", "99", "Easy slot alone"),
            ("GameData/Season/4/SeasonConfig", "startingCosh", "5", "startingCosh"),
            ("GameData/Season/5/SeasonConfig", "description", "\"Art/Nowhere\"", "there is no Art/Nowhere"),
            ("GameData/Season/7/SeasonConfig", "goalConfig.mediumGoalItemsConfig.0.parameter", "\"3\"", "733 comes before"),
            (ObjectStartUpPoolConfig.DefaultPath, "StartupPools", "[]", "Loot/LootItem has no pool"),
            ("GameData/Config/Charactor/02Pepper", "characterRarity", "\"Legendary\"", "no coin price"),
            (DataManager.BossFightConfig, "bossFightStageInfos.0.rewardNum", "50", "as the boss box has"),
            (DataManager.SpecialDealConfig, "specialDealItems.0.limitedReward", "\"1:1:5\"", "must not hold cash"),
            ("Local/remote_config", "bonus_config.buy_coins.0.product_id", "\"gems\"", "gems is not in the purchase list"),
            ("Local/remote_config", "bonus_config.time_skip.1.skip_hours", "-4", "time_skip.1: skip_hours -4 lies outside"),
        ];
        // The mistakes go into a copy, so the real files stay as they are. Set reads and rewrites
        // the file each time, so several mistakes in one file add up.
        using var content = new ContentCopy();
        Array.ForEach(mistakes, mistake => content.Set(mistake.File, mistake.Place, mistake.Json));

        var errors = ContentCheck.RunAll(content.Folder);

        // Looks for each mistake by file and by a part of its reason. Further errors are allowed,
        // as one mistake may cause more than one.
        Assert.All(
            mistakes,
            mistake =>
                Assert.Contains(errors, error => error.File == mistake.File + ".json" && error.Reason.Contains(mistake.Reason)));
    }

    [Fact]
    public void AFairPlayerGetsThroughTheFirstSixChaptersOnPace()
    {
        using var tour = new Tour(seed: 1);
        // Gets no earlier chapters to compare with, so each result is held to its own chapter's
        // target alone.
        Assert.All(
            tour.Play(new FairPlayer(), lastChapter: 6).ToList(),
            result => Assert.Empty(PaceTarget.Of(result.Chapter).Misses(result, [])));
    }

    /// <summary>
    /// Chapter 7 may take 20 h after one of 30 h, so the comparison does not hold there yet. For
    /// chapter 10, 36 h after 36 h is a tie and passes, while 32 h falls short.
    /// </summary>
    [Theory]
    [InlineData(7, 30, 20, true)]
    [InlineData(10, 28, 36, true)]
    [InlineData(10, 36, 36, true)]
    [InlineData(10, 36, 32, false)]
    [InlineData(12, 48, 40, false)]
    public void ALongChapterMayTieButNotFallShortOfTheOneBefore(int chapter, double previousHours, double hours, bool isOnPace)
    {
        var previous = new ChapterResult(chapter - 1, "before") { Took = TimeSpan.FromHours(previousHours) };
        var result = new ChapterResult(chapter, "now") { Took = TimeSpan.FromHours(hours) };
        Assert.Equal(isOnPace, !PaceTarget.Of(chapter).Misses(result, [previous]).Any());
    }

    [Fact]
    public void ACarelessPlayerWhoKeepsQuittingLosesNothingAndIsNotLockedOut()
    {
        using var tour = new Tour(seed: 2);
        // Five results mean that all five chapters were finished. Counting them runs the play to
        // its end, so Relaunches has to be read afterwards; if it were zero, the player would
        // never have quit and the test would prove nothing.
        Assert.Equal(5, tour.Play(new CarelessPlayer(tour, seed: 2), lastChapter: 5).Count());
        Assert.NotEqual(0, tour.Relaunches);
    }
}
