using System.Text.Json;

namespace Velmora.Tests.Economy;

/// <summary>
/// A game without views on the small, round-numbered content of the "fixture" folder, so that tuning the real chapters breaks
/// no test of the rules. A test may change <see cref="Content"/> before it calls <see cref="Start"/>.
/// </summary>
public abstract class EconomyTest : IDisposable
{
    protected const int Clerk = 1;
    protected const int Cook = 2;
    protected const int Boss = 3;
    protected const int Hero = 4;
    protected const int Boxer = 5;

    private const int Chapters = 6;

    private GameDriver? _game;

    protected EconomyTest()
    {
        var fixture = Path.Combine(RunOptions.FindContentFolder(), "..", "tests", "Velmora.Tests", "economy", "fixture");
        Directory.Delete(Path.Combine(Content.Folder, DataManager.CharacterConfigPath), recursive: true);
        Content.CopyIn(Path.Combine(fixture, "Config"), "GameData/Config");
        for (var chapter = 1; chapter <= Chapters; chapter++)
        {
            var target = Path.Combine(Content.Folder, DataManager.SeasonPath(chapter) + ".json");
            File.Copy(Path.Combine(fixture, "SeasonConfig.json"), target, overwrite: true);
        }
    }

    protected static UserData Wallet => Player.Data;

    protected static BusinessService Businesses => BusinessService.Instance;

    protected static CharacterService Characters => CharacterService.Instance;

    protected ContentCopy Content { get; } = new();

    protected GameDriver Game => _game!;

    public void Dispose()
    {
        _game?.Dispose();
        Content.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Accept(RewardInfo reward, Action claim) => claim();

    protected static Business Stall(int id) => Businesses.FindBusinessInMapById(id)!;

    protected static Character Crew(int id) => Characters.FindCharacterById(id)!;

    /// <summary>Builds a stall and fills it for nothing, one milestone at a time, and leaves no cash.</summary>
    protected static Business Build(int id, int customers = 1, bool automated = false)
    {
        var stall = Stall(id);
        Player.Progress.Cash = 1e6;
        stall.Build();
        while (stall.CustomerCount < customers)
        {
            stall.AddCustomers(1, 0);
        }

        if (automated)
        {
            Characters.UnlockCharacter(Clerk);
            stall.UnlockAutoCollect();
        }

        Player.Progress.Cash = 0;
        return stall;
    }

    protected static void EnterChapter(int chapter)
    {
        Player.Progress.IsCompletedCurrentSeason = true;
        GameManager.Instance.GotoSeason(chapter);
    }

    /// <summary>Chapter 1's goals as "Kind parameter award", numbered from 1, 11 and 21.</summary>
    protected void SetGoals(string[] easy, string[]? medium = null, string[]? hard = null)
    {
        var config = new
        {
            easyGoalItemsConfig = Rows(easy, GoalLib.Easy, 1),
            mediumGoalItemsConfig = Rows(medium, GoalLib.Medium, 11),
            hardGoalItemsConfig = Rows(hard, GoalLib.Hard, 21),
        };
        Content.Set(DataManager.SeasonPath(1), "goalConfig", JsonSerializer.Serialize(config));

        static IEnumerable<object> Rows(string[]? rows, GoalLib goalLib, int firstId) =>
            (rows ?? []).Select(row => row.Split(' ')).Select((row, index) => new
            {
                goalID = firstId + index,
                goalLib,
                goalType = row[0],
                parameter = row[1],
                goalReward = row.ElementAtOrDefault(2) ?? "1",
            });
    }

    protected void Start()
    {
        _game = GameDriver.StartWithoutViews(new DriverOptions { ContentFolder = Content.Folder });

        // The save keeps whole seconds, so a test that starts on one gets exact numbers after a relaunch.
        Game.Step(TimeSpan.FromTicks(TimeSpan.TicksPerSecond - (TimerService.Instance.UtcNow.Ticks % TimeSpan.TicksPerSecond)));
    }

    /// <summary>One frame, that many seconds after the last.</summary>
    protected void Pass(double seconds) => Game.Step(TimeSpan.FromSeconds(seconds));

    protected void Relaunch(double hours = 0, bool kill = false) => Game.RelaunchWithoutViews(TimeSpan.FromHours(hours), kill);

    /// <summary>Answers the test store's payment sheet.</summary>
    protected void AnswerStore(string button)
    {
        Game.Step();
        Game.Click(button);
        Game.Step(2);
    }
}
