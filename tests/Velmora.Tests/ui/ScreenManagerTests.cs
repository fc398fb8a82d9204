/*
 * Checks how ScreenManager switches screens, hides them under full-screen dialogs, rebuilds them
 * after a long absence and holds new goals back. Each test has its own game and mostly reads the
 * result from ActiveScreens, which looks at the objects in the scene and not at what the manager
 * calls current.
 */
namespace Velmora.Tests.Ui;

public sealed class ScreenManagerTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start();

    private static ScreenManager Screens => ScreenManager.Instance;

    /// <summary>
    /// The search leaves out inactive screens, and sorting by id makes the result independent of
    /// their order in the scene.
    /// </summary>
    private static ScreenID[] ActiveScreens =>
        [.. Screens.Owner.GetComponentsInChildren<ScreenBase>().Select(Screens.GetScreenIDFromScreen).Order()];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheMapStaysBeneathTheCurrentScreenAndEachSwitchIsAnnouncedOnce()
    {
        List<string> heard = [];
        Screens.onScreenTransitionStarted += (from, to) => heard.Add($"{from}>{to}");
        Screens.onScreenTransitionFinished += (_, _) => heard.Add("done");

        Screens.ShowScreen(ScreenID.Store, true);
        Screens.ShowScreen(ScreenID.Store, true);
        Assert.Equal([ScreenID.Map, ScreenID.Store], ActiveScreens);
        // Swag is shown by the Business screen, so that one becomes active, while the events still
        // name the id that was asked for.
        Screens.ShowScreen(ScreenID.Swag, true);
        Assert.Equal([ScreenID.Map, ScreenID.Business], ActiveScreens);
        Screens.ShowScreen(ScreenID.Map, true);

        Assert.Equal([ScreenID.Map], ActiveScreens);
        Assert.Equal(["Map>Store", "done", "Store>Swag", "done", "Swag>Map", "done"], heard);
        Assert.NotNull(Scenes.Find("Canvas/ScreenManager/MapScreen(Clone)"));
    }

    [Fact]
    public void TheScreenComesBackOnlyAfterTheLastFullScreenDialog()
    {
        var dialogs = Enumerable.Range(0, 2)
            .Select(_ => Screens.CreateDialog(DialogID.DialogID_ToastDialog, false, isFullScreen: true)!.Require<DialogBase>()).ToList();
        dialogs[0].UnregisterClose();
        Assert.Empty(ActiveScreens);

        dialogs[1].UnregisterClose();
        Assert.Equal([ScreenID.Map], ActiveScreens);
    }

    [Fact]
    public void ARebuildMakesTheMapAndTheStallsAnewAndKeepsTheOtherScreens()
    {
        ScreenID[] ids = [ScreenID.Map, ScreenID.Business, ScreenID.Character, ScreenID.Store];
        // These references are kept so that IsDestroyed can tell a rebuilt screen from a kept one;
        // asking by id after the rebuild would not show which objects had been replaced.
        var before = Array.ConvertAll(ids, Screens.GetScreenFromScreenID);
        Screens.ShowScreen(ScreenID.Character, true);

        _game.StayAway(TimeSpan.FromDays(1));
        _game.WaitUntilRunning();

        Assert.Equal([true, true, false, false], before.Select(screen => screen!.IsDestroyed));
        Assert.Equal(ids.Length, Screens.Owner.Children.Count);
        Assert.Equal([ScreenID.Map], ActiveScreens);
    }

    [Fact]
    public void AGoalWaitsForACalmScreenAndIsPresentedOnlyOnce()
    {
        List<GoalSubItem> closed = [];
        Screens.onNewGoalDialogClosed += closed.Add;
        Screens.ShowOverlay();
        _game.Play(3);
        Assert.False(_game.Shows<NewGoalDialog>());

        Screens.HideOverlay();
        // The three seconds under the overlay do not count: the wait starts when it is hidden, and
        // the dialog comes between 0.4 and 0.6 seconds later.
        _game.Play(0.4);
        Assert.False(_game.Shows<NewGoalDialog>());
        _game.Play(0.2);
        _game.View<NewGoalDialog>().UnregisterClose();

        Screens.TryShowNewGoalDialog(Assert.Single(closed));
        Assert.Empty(Screens.NewGoalQueue);
    }
}
