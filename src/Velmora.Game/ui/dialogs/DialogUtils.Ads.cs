namespace Velmora.Utils;

public static partial class DialogUtils
{
    /// <summary>Waits a few seconds for a video, and shows it for that place if one comes.</summary>
    public static void ShowAdsLoading(string places, AdListener adListener) =>
        ScreenManager.Instance.ShowDialogSync<AdsLoadDialog>(DialogID.DialogId_AdsLoadDialog, dialog => dialog.SetUp(places, adListener));
}
