namespace Velmora.Harness;

// Ways to the map and its widgets.
public partial class GameDriver
{
    public MapScreen Map => View<ScreenManager>().MapScreen;

    public BusinessItem Widget(int businessId) =>
        Map.MapScreenBusinessPanel.GetBusinessItem(businessId)
            ?? throw new DriverException($"Business {businessId} is not on the map.");

    /// <summary>A named part of a business's widget, such as "BuyButton".</summary>
    public SceneObject Widget(int businessId, string part) =>
        Widget(businessId).Owner.Find(part) ?? throw new DriverException($"A business widget has no '{part}'.");

    /// <summary>Lets time pass, and closes every dialog that opens meanwhile.</summary>
    public void PlayWithoutDialogs(double seconds)
    {
        var screens = View<ScreenManager>();
        for (var frame = 0; frame < seconds * FrameRate; frame++)
        {
            screens.CloseAllDialogs();
            Step();
        }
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
}
