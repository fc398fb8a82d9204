namespace Velmora.Harness;

// Cheats that bring a game to the state that a test or a picture needs.
public partial class GameDriver
{
    /// <summary>A new game that does not open dialogs of its own accord to introduce its first goals.</summary>
    /// <param name="prepare">Runs before the first frame.</param>
    public static GameDriver StartQuiet(Action<GameDriver>? prepare = null, DriverOptions? options = null)
    {
        var game = new GameDriver(options);
        prepare?.Invoke(game);
        game.WaitUntilRunning();
        game.Step();
        game.SkipIntroductions(GoalService.Instance.ActiveGoalSubItems.Select(goal => goal.GoalItemConfig));
        return game;
    }

    /// <summary>Opens the features without their lessons, and starts the game again so that every view knows of them.</summary>
    public void UnlockAndRelaunch(params EventType[] features)
    {
        Run.MakeCurrent();
        Array.ForEach(features, Player.Features.Unlock);
        Relaunch();
        PlayWithoutDialogs(2);
    }

    public void UnlockAllAndRelaunch() =>
        UnlockAndRelaunch([.. Enum.GetValues<EventType>().Where(feature => feature != EventType.NONE)]);

    /// <summary>Unlocks a card and raises it to a level, without any announcement, and leaves it with so many spare cards.</summary>
    public CommonUpgradeable GrantCard(UpgradeableType kind, int id, int level = 1, int cards = 0)
    {
        Run.MakeCurrent();
        var (characters, businesses) = (CharacterService.Instance, BusinessService.Instance);
        var listeners = (characters.OnCharacterUpgrade, businesses.OnBusinessUpgrade, businesses.OnNewBusinessUnlocked);
        (characters.OnCharacterUpgrade, businesses.OnBusinessUpgrade, businesses.OnNewBusinessUnlocked) = (null, null, null);
        CommonUpgradeable card;
        if (kind == UpgradeableType.Character)
        {
            characters.UnlockCharacter(id);
            characters.SimulationLevelUp(id, level);
            card = characters.FindCharacterById(id)!;
        }
        else
        {
            businesses.UnlockBusiness(id);
            businesses.SimulationLevelUp(id, level);
            card = businesses.FindBusinessInGalleryById(id)!;
        }

        (characters.OnCharacterUpgrade, businesses.OnBusinessUpgrade, businesses.OnNewBusinessUnlocked) = listeners;
        card.ChangeNumberOfOwnedCards(cards - card.GetNumberOfOwnedCards());
        return card;
    }

    /// <summary>Builds a business for free and without its announcement, and waits until the map is calm again.</summary>
    public Business GrantBusiness(int businessId)
    {
        var (business, screens, built) = (Widget(businessId).BusinessData!, View<ScreenManager>(), false);
        void OnBuilt(int id) => built = true;

        var announce = BusinessService.Instance.OnNewBusinessUnlocked;
        BusinessService.Instance.OnNewBusinessUnlocked = null;
        screens.OnBusinessBuildEffectPlayFinished += OnBuilt;
        Progress.Cash += business.BuildCost;
        business.Build();
        BusinessService.Instance.OnNewBusinessUnlocked = announce;
        StepUntil(() => built);
        screens.OnBusinessBuildEffectPlayFinished -= OnBuilt;
        return business;
    }

    /// <summary>Builds a business and lets its character run it.</summary>
    public void GrantAutomatedBusiness(int businessId)
    {
        var business = Widget(businessId).BusinessData is { IsBuilt: true } built ? built : GrantBusiness(businessId);
        var terms = business.GetAutoCollectInfo();
        GrantCard(UpgradeableType.Character, terms.AutoCollectCharacterId, terms.RequiredCharacterLevel);
        Progress.Cash += terms.AutoCollectCost;
        business.UnlockAutoCollect();
        PlayWithoutDialogs(3);
    }

    /// <summary>Builds every stall and claims goals, earned or not and without their dialogs, until the boss fight is on offer.</summary>
    public void ReachBossGoal()
    {
        // Rewards draw on the cards of the stalls that have been built.
        foreach (var business in BusinessService.Instance.ActiveBusinessesInMap.Where(business => !business.IsBuilt))
        {
            GrantBusiness(business.BusinessID);
        }

        var goals = GoalService.Instance;
        while (!goals.IsReachedBossGoal())
        {
            goals.TryClaimGoal(goals.ActiveGoalSubItems[0], (_, claim) => claim());
        }

        ScreenManager.Instance.NewGoalQueue.Clear();
        PlayWithoutDialogs(3);
    }

    /// <summary>Enters a chapter as if the one before were won, and builds its map.</summary>
    public void JumpToChapter(int chapter)
    {
        var screens = View<ScreenManager>();
        Progress.IsCompletedCurrentSeason = true;
        Manager.GotoSeason(chapter);
        screens.OnChapterChanged();
        var rebuilding = screens.StartRoutine(screens.RebuildScreens());
        StepUntil(() => rebuilding.IsDone);
        screens.AfterScreensInited();
        Step();
    }

    private void SkipIntroductions(IEnumerable<GoalItemConfig> goals)
    {
        View<ScreenManager>().NewGoalQueue.Clear();
        foreach (var goal in goals)
        {
            Progress.UiDisplayer.NewGoalDisplayerData.OnShowNewGoalDialog(goal.GoalID);
        }
    }
}
