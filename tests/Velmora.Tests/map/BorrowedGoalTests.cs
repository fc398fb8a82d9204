using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmora.Tests.Map;

/// <summary>
/// Chapter 1 with goals that are met at once, laid out by default so that Easy borrows from Medium and then from Hard: Medium's
/// own next row is then one that it has lent and that was claimed.
/// </summary>
public sealed class BorrowedGoalTests : IDisposable
{
    private readonly ContentCopy _content = new();

    public BorrowedGoalTests() =>
        Game = Start(
            Rows(GoalLib.Easy, 1, "ColaCollection"),
            Rows(GoalLib.Medium, 11, "CardCollection", "ColaSpend", "CardCollection", "CardCollection"),
            Rows(GoalLib.Hard, 21, "CardCollection", "ColaSpend", "ColaCollection"));

    private GameDriver Game { get; set; }

    private static GoalService Goals => GoalService.Instance;

    private static int[] Shown => [.. Goals.ActiveGoalSubItems.Select(goal => goal.GoalItemConfig.GoalID)];

    public void Dispose()
    {
        Game.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void NoGoalIsClaimedTwiceWhenTheGameIsClosedOrKilledAfterEveryClaim()
    {
        List<int> claimed = [];
        var kill = false;
        while (Goals.ActiveGoalSubItems.Count > 0)
        {
            // Easy first, so that it runs out and borrows; then the lenders' own slots.
            var lib = Goals.ActiveGoalSubItems.Select(goal => goal.TheGoalLib).Min();
            claimed.Add(Claim(lib));
            Game.Play(4);
            Game.Relaunch(kill: kill = !kill);
            Game.PlayWithoutDialogs(2);
            Assert.Equal(claimed.Count, Goals.ReachedGoalCount);
        }

        Assert.Equal(claimed.Distinct(), claimed);
        Assert.Equal([1, 12, 22, 23, 11, 13, 14, 21], claimed);
    }

    [Fact]
    public void ASaveThatDoesNotKnowWhatWasLentLoadsAndPlaysOn()
    {
        Claim(GoalLib.Easy);
        Game.Play(4);
        Game.Relaunch(wait: false);
        var save = JsonNode.Parse(Game.ReadSave())!;
        var records = save.AsObject().SelectMany(Records).ToList();
        Assert.Equal(3, records.Count);
        Assert.Contains(true, records.Select(record => record.Remove(nameof(GoalData.LentOffset))).ToList());

        Game.WriteSave(save.ToJsonString());
        Game.WaitUntilRunning();
        Game.PlayWithoutDialogs(2);

        Assert.Equal([12, 11, 21], Shown);
        Assert.Equal(12, Claim(GoalLib.Easy));
        Assert.Equal(11, Claim(GoalLib.Medium));
        Assert.Equal([22, 13, 21], Shown);
    }

    /// <summary>
    /// Medium lends two rows to Easy, which then borrows from Hard, and Hard runs out, so Medium's own next rows are those it lent.
    /// With a start between the claims, a game that did not keep the offsets could have come to the same rows and count with less
    /// lent: only the offset that today's save keeps tells, and that save is taken as it stands.
    /// </summary>
    [Fact]
    public void ASaveThatKeepsWhatWasLentIsNotWorkedOutAgain()
    {
        List<int> claimed = [.. new[] { GoalLib.Medium, GoalLib.Easy, GoalLib.Easy, GoalLib.Hard, GoalLib.Easy, GoalLib.Hard }.Select(Claim)];
        Assert.Equal([23, 12], Shown);

        Game.Relaunch();
        Game.PlayWithoutDialogs(2);
        while (Goals.ActiveGoalSubItems.Count > 0)
        {
            claimed.Add(Claim(Goals.ActiveGoalSubItems.Select(goal => goal.TheGoalLib).Max()));
        }

        Assert.Equal([11, 1, 13, 21, 14, 22, 12, 23], claimed);
    }

    /// <summary>
    /// Chapter 7 as the game left it before the lent offsets were kept: Medium has claimed three of its rows, Easy its own six,
    /// then Medium's last two, and holds one of Hard's now, so the rows held no longer tell what Medium lent. The claims counted do:
    /// the older save goes on as today's does, and no goal comes twice.
    /// </summary>
    [Fact]
    public void AnOlderSaveWhoseEasyGoalsBorrowedMediumRowsGoesOnAsTodaysDoes()
    {
        var (today, older) = (PlayChapter7(older: false), PlayChapter7(older: true));

        Assert.Equal(today, older);
        Assert.Equal(older.Distinct(), older);
    }

    /// <summary>Claims, earned or not, every goal of chapter 7 in the order above and then Medium's first, and lists them.</summary>
    private static List<int> PlayChapter7(bool older)
    {
        using var game = GameDriver.StartQuiet();
        game.JumpToChapter(7);
        List<int> claimed = [];
        Array.ForEach([GoalLib.Medium, GoalLib.Medium, GoalLib.Medium], lib => claimed.Add(ClaimAtOnce(lib)));
        Enumerable.Range(0, 8).ToList().ForEach(_ => claimed.Add(ClaimAtOnce(GoalLib.Easy)));
        Assert.Equal([762, 734, 761], Shown);
        Assert.Equal([735, 736], claimed[^2..]);
        game.Quit();
        if (older)
        {
            var save = JsonNode.Parse(game.ReadSave())!;
            Assert.All(save.AsObject().SelectMany(Records), record => Assert.True(record.Remove(nameof(GoalData.LentOffset))));
            game.WriteSave(save.ToJsonString());
        }

        game.Relaunch();
        game.PlayWithoutDialogs(2);
        while (Goals.ActiveGoalSubItems.Count > 0)
        {
            var libs = Goals.ActiveGoalSubItems.Select(goal => goal.TheGoalLib).ToList();
            claimed.Add(ClaimAtOnce(libs.Contains(GoalLib.Medium) ? GoalLib.Medium : libs[0]));
        }

        return claimed;
    }

    private static int ClaimAtOnce(GoalLib lib)
    {
        var goal = Goals.GetGoalSubItemByLib(lib)!;
        var id = goal.GoalItemConfig.GoalID;
        Goals.TryClaimGoal(goal, (_, claim) => claim());
        return id;
    }

    private static IEnumerable<JsonObject> Records(KeyValuePair<string, JsonNode?> member) =>
        member.Value is JsonObject record && member.Key.EndsWith("GoalData", StringComparison.Ordinal)
            ? [record]
            : member.Value is JsonObject parent ? parent.SelectMany(Records) : [];

    /// <summary>
    /// Easy and Medium run out at once and both borrow from Hard, which also serves itself. After each claim, made in an order
    /// drawn from the seed, the game is closed, or killed before or after the autosave: a claim is kept whole or lost whole.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void LibrariesThatBorrowFromOneLenderNeverGetTheSameRowWhateverEndsTheGame(int seed)
    {
        Game.Dispose();
        Game = Start(
            Rows(GoalLib.Easy, 1, "ColaCollection"),
            Rows(GoalLib.Medium, 11, "ColaCollection"),
            Rows(GoalLib.Hard, 21, "CardCollection", "ColaSpend", "ColaCollection", "ColaSpend", "CardCollection", "ColaCollection"));
        var random = new Random(seed);
        List<int> claimed = [];
        var lost = 0;
        while (Goals.ActiveGoalSubItems.Count > 0)
        {
            var before = Shown;
            var goal = ClickCollect(Goals.ActiveGoalSubItems[random.Next(Goals.ActiveGoalSubItems.Count)].TheGoalLib);
            var after = Shown;
            var ending = random.Next(3);
            if (ending == 2)
            {
                Game.Play(4);
            }

            Game.Relaunch(kill: ending > 0);
            Game.PlayWithoutDialogs(2);
            var kept = Goals.ReachedGoalCount > claimed.Count;
            Assert.True(kept || ending == 1, $"Goal {goal} was lost although the game saved after it.");
            lost += kept ? 0 : 1;
            claimed.AddRange(kept ? [goal] : []);
            Assert.Equal(kept ? after : before, Shown);
            Assert.Equal(claimed.Count, Goals.ReachedGoalCount);
        }

        Assert.Equal(claimed.Distinct(), claimed);
        Assert.True(lost > 0);
    }

    private GameDriver Start(params IEnumerable<object>[] libraries)
    {
        var config = new
        {
            easyGoalItemsConfig = libraries[0],
            mediumGoalItemsConfig = libraries[1],
            hardGoalItemsConfig = libraries[2],
        };
        _content.Set(DataManager.SeasonPath(1), "goalConfig", JsonSerializer.Serialize(config));
        return GameDriver.StartQuiet(options: new DriverOptions { ContentFolder = _content.Folder });
    }

    private static IEnumerable<object> Rows(GoalLib goalLib, int firstId, params string[] kinds) =>
        kinds.Select((kind, index) => new { goalID = firstId + index, goalLib, goalType = kind, parameter = "0", goalReward = "" });

    /// <summary>Claims the goal on the library's card with the clicks a player makes, and says which it was.</summary>
    private int Claim(GoalLib lib)
    {
        var goal = ClickCollect(lib);
        Game.PlayWithoutDialogs(2);
        return goal;
    }

    // A goal without a reward is claimed at the click that confirms it.
    private int ClickCollect(GoalLib lib)
    {
        var goal = Goals.GetGoalSubItemByLib(lib)!.GoalItemConfig.GoalID;
        Game.ClickAndSettle(Game.Map.Owner.Find($"Controls/GoalDisplay/GoalItemRoot/Goals/{lib}GoalItem/FinishState/CollectButton")!);
        Game.Click("Yup!");
        return goal;
    }
}
