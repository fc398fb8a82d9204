namespace Velmora.Harness;

/// <summary>A saved game in the last chapter, with every feature open, the whole crew hired and every business automated.</summary>
public sealed class BusySave : IDisposable
{
    private const int CardLevel = 9;
    private const int SpareCards = 20;
    private const int Customers = 150;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmora-bench-");

    public BusySave()
    {
        // Far enough back that the time played here does not reach into the future.
        using var game = GameDriver.Start(Options(NewFolder("save"), DateTimeOffset.UtcNow.AddHours(-1)));
        Array.ForEach([.. Enum.GetValues<EventType>().Where(feature => feature != EventType.NONE)], Player.Features.Unlock);
        foreach (var id in Enumerable.Range(1, DataManager.MaxBusinessesCount))
        {
            game.GrantCard(UpgradeableType.Business, id, CardLevel, SpareCards);
        }

        foreach (var id in Enumerable.Range(1, CharacterService.Instance.AllCharacterCount))
        {
            game.GrantCard(UpgradeableType.Character, id, CardLevel, SpareCards);
        }

        game.JumpToChapter(DataManager.LastSeasonIndex);
        SilenceGoals(game);
        foreach (var id in BusinessService.Instance.ActiveBusinessesInMap.ConvertAll(business => business.BusinessID))
        {
            var business = game.GrantBusiness(id);
            business.AddCustomers(Customers, 0);
            business.businessData.HasAutoCollect = true;
        }

        game.UserData.AddCoins(5000);
        game.Quit();
    }

    /// <summary>An empty data folder that goes with the save.</summary>
    public string NewFolder(string? name = null) => _folder.CreateSubdirectory(name ?? Path.GetRandomFileName()).FullName;

    /// <summary>A data folder with a copy of the save.</summary>
    public string Copy()
    {
        var folder = NewFolder();
        File.Copy(Path.Combine(NewFolder("save"), LocalStoreService.FileName), Path.Combine(folder, LocalStoreService.FileName));
        return folder;
    }

    /// <summary>Starts a game on a copy, set up as the window sets it up, and closes its welcome.</summary>
    public GameDriver Open()
    {
        var game = new GameDriver(Options(Copy(), DateTimeOffset.UtcNow));
        game.Run.Library.PreparesArt = true;
        game.WaitUntilRunning();
        game.PlayWithoutDialogs(2);
        return game;
    }

    public void Dispose() => _folder.Delete(recursive: true);

    private static DriverOptions Options(string folder, DateTimeOffset now) => new() { DataFolder = folder, Clock = new VirtualClock(now) };

    private static void SilenceGoals(GameDriver game)
    {
        ScreenManager.Instance.NewGoalQueue.Clear();
        foreach (var goal in DataManager.Instance.SeasonConfig.GoalConfig.AllRows)
        {
            game.Progress.UiDisplayer.NewGoalDisplayerData.OnShowNewGoalDialog(goal.GoalID);
        }
    }
}
