namespace Velmora.Harness;

/// <summary>The loading screen and the small dialogs that many features share.</summary>
public sealed class DialogShots : ShotSet
{
    protected override void Take()
    {
        using var game = new GameDriver();
        game.Server.Stop();
        game.Step();
        Save(game, "loading");
        game.Play(1);
        Save(game, "login-failed");
        game.Server.Recover();
        game.Click("Ok");
        game.WaitUntilRunning();

        var screens = ScreenManager.Instance;
        screens.CheckWelcomeBack(new AwayReward(new TimeSpan(7, 42, 5), 1_284_500));
        SaveAndClose("welcome-back");
        screens.ShowDialogSync<ColaClaimDialog>(DialogID.DialogId_ColaConfirmDialog, dialog => dialog.Setup(25, null));
        SaveAndClose("cola-claim");
        ToastDialog.ShowToast("ERROR", "Error contacting the server. Double Cash doesn't take effect.", "Ok");
        SaveAndClose("toast");

        void SaveAndClose(string shot)
        {
            game.Play(0.3);
            Save(game, shot);
            screens.CloseAllDialogs();
            game.Play(0.2);
        }
    }
}
