/*
 * Saves the loading screen and a failed login, then lets the game start and shows three shared
 * dialogs with made-up values, closing each before the next.
 */
namespace Velmora.Harness;

/// <summary>The loading screen and the small dialogs that many features share.</summary>
public sealed class DialogShots : ShotSet
{
    protected override void Take()
    {
        using var game = new GameDriver();
        // Stopped before the first step, so that the login fails. It recovers before Ok is
        // clicked, and only then can the game get running.
        game.Server.Stop();
        game.Step();
        Save(game, "loading");
        SaveAfter(game, 1, "login-failed");
        game.Server.Recover();
        game.Click("Ok");
        game.WaitUntilRunning();

        var screens = ScreenManager.Instance;
        screens.CheckWelcomeBack(new AwayReward(new TimeSpan(7, 42, 5), 1_284_500));
        SaveAndClose(game, "welcome-back", after: 0.3);
        screens.ShowDialogSync<ColaClaimDialog>(DialogID.DialogId_ColaConfirmDialog, dialog => dialog.Setup(25, null));
        SaveAndClose(game, "cola-claim", after: 0.3);
        ToastDialog.ShowToast("ERROR", "Error contacting the server. Double Cash doesn't take effect.", "Ok");
        SaveAndClose(game, "toast", after: 0.3);
    }
}
