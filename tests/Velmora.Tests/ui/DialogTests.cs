/*
 * Checks how ScreenManager opens, stacks, draws and closes dialogs. The framework makes a new
 * instance of the class for each test, so each has its own quiet game, which Dispose ends. Open
 * creates a dialog at once, Close starts a shrinking that takes some frames, and UnregisterClose
 * takes the dialog away directly.
 */
namespace Velmora.Tests.Ui;

public sealed class DialogTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.StartQuiet();

    private static ScreenManager Screens => ScreenManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ADoubleClickConfirmsOnceAndASecondCloseDoesNothing()
    {
        var (claims, closes) = (0, 0);
        var dialog = Open<ColaClaimDialog>(DialogID.DialogId_ColaConfirmDialog);
        dialog.Setup(25, () => claims++);
        dialog.onClosed += _ => closes++;
        _game.Play(0.3);
        // The point is taken once, while the button has its full size, so that later taps land
        // where it was even after the dialog has begun to shrink.
        var point = Screen.FromWorld(dialog.Owner.Find("Content/Button")!.Position);

        // Two whole clicks within one frame, and a third while it shrinks.
        for (var i = 0; i < 2; i++)
        {
            _game.Run.Input.PointerDown(point);
            _game.Run.Input.PointerUp(point);
        }

        _game.Tap(point);
        Assert.True(Screens.IsAnyDialogOpen());
        dialog.Close();
        _game.Play(0.2);
        dialog.UnregisterClose();

        Assert.Equal((1, 1, true), (claims, closes, dialog.IsDestroyed));
        Assert.Single(_game.Sounds, sound => sound.Name == "ButtonClick");
    }

    // Out of the canvas it would be drawn 192 times too large, and its pictures rasterised to match.
    [Fact]
    public void ADialogThatHasClosedIsNotDrawnOnceMore()
    {
        var dialog = Open<ColaClaimDialog>(DialogID.DialogId_ColaConfirmDialog);
        _game.Play(0.3);

        dialog.UnregisterClose();

        Assert.DoesNotContain(_game.Run.VisibleGraphics(), graphic => graphic.Owner.IsWithin(dialog.Owner));
    }

    [Fact]
    public void ANewDialogIsOnTopEvenAfterALowerOneClosed()
    {
        var template = Kit.BareDialog<ToastDialog>(DialogID.DialogID_ToastDialog, _ => [Kit.Group("High").OnLayer(null, 5).Hidden()]);
        var lower = Screens.CreateDialog<ToastDialog>(template, false, false);
        Assert.Equal([101, 106], lower.Owner.GetComponentsInChildren<Canvas>(includeInactive: true).Select(canvas => canvas.SortingOrder));

        // Once the lowest dialog has left, a sorting order taken from the number of open dialogs
        // would give the toast the same place as this one. The Ok click reaches the toast only if
        // it lies on top.
        Open<ColaClaimDialog>(DialogID.DialogId_ColaConfirmDialog);
        lower.UnregisterClose();
        ToastDialog.ShowToast("ERROR", "On top", "Ok");
        _game.Play(0.3);
        _game.ClickAndSettle("Ok");

        Assert.Null(Screens.GetDialog<ToastDialog>());
        Assert.NotNull(Screens.GetDialog<ColaClaimDialog>());
    }

    [Fact]
    public void ARequestDuringAnAsynchronousCreationWaitsForALaterFrame()
    {
        List<string> heard = [];
        Screens.onDialogOpened += dialog =>
        {
            if (dialog is ColaClaimDialog)
            {
                heard.Add($"opened, listed: {Screens.IsAnyDialogOpen()}");
                // Asked for while another dialog is being created, the toast has to wait in the
                // queue, although this is the synchronous call. The event also comes before the
                // new dialog is listed and before its own callback.
                Screens.ShowDialogSync<ToastDialog>(DialogID.DialogID_ToastDialog, _ => heard.Add("toast"));
            }
        };

        Screens.ShowDialogAsync<ColaClaimDialog>(DialogID.DialogId_ColaConfirmDialog, _ => heard.Add("cola"));
        Assert.Equal(["opened, listed: False", "cola"], heard);
        _game.Step(2);
        Assert.Equal("toast", heard[^1]);
    }

    [Fact]
    public void AFailedCreationIsLoggedAndFreesTheQueue()
    {
        _game.ExpectError("no template");
        Screens.ShowDialogAsync<ToastDialog>(DialogID.DialogID_MAX, _ => Assert.Fail("There is no such dialog."));

        Assert.Contains(_game.Logged, entry => entry.Message.Contains("DialogID_MAX"));
        Assert.NotNull(Open<ToastDialog>(DialogID.DialogID_ToastDialog));
    }

    [Fact]
    public void ClosingAllReachesDialogsThatLeaveTheListAtOnce()
    {
        var dialogs = Enumerable.Range(0, 3).Select(_ => Open<ToastDialog>(DialogID.DialogID_ToastDialog)).ToList();
        // Without a closing animation this dialog leaves the list while CloseAllDialogs is at
        // work, which must not make it miss a neighbour. The second one is still listed afterwards
        // because its animation is running.
        dialogs[0].PlayCloseAnim = false;

        Screens.CloseAllDialogs();
        Assert.Same(dialogs[1], Screens.GetDialog<ToastDialog>());
        _game.Play(0.2);
        Assert.All(dialogs, dialog => Assert.True(dialog.IsDestroyed));
    }

    /// <summary>
    /// Relies on the callback having run before ShowDialogSync returns. For a request that has to
    /// wait in the queue the result would be null, despite the return type.
    /// </summary>
    private static T Open<T>(DialogID id) where T : DialogBase
    {
        T? opened = null;
        Screens.ShowDialogSync<T>(id, dialog => opened = dialog);
        return opened!;
    }
}
