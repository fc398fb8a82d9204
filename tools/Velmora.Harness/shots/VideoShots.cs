/*
 * Follows the double cash offer from the first click through a slow ad to the running bonus, then
 * shows the free bonus dialog directly. Ads are delayed by 15 seconds from the start, which leaves
 * time to picture the loading and the failure.
 */
namespace Velmora.Harness;

/// <summary>The offers that are paid for with a video, and the wait for one.</summary>
public sealed class VideoShots : ShotSet
{
    private const float SlowNetworkSeconds = 15;

    protected override void Take()
    {
        using var game = GameDriver.StartQuiet(device => device.DelayAds(SlowNetworkSeconds));
        game.ClickAndSettle(game.View<VideoButton>());
        Save(game, "double-cash-offer");

        game.ClickAndSettle("Watch ADS");
        Save(game, "loading");
        SaveAfter(game, 6, "none-came");

        // The first request ended without a video, so the button is clicked again only once one
        // can be shown.
        game.StepUntil(() => AdsMediationService.Instance.CanShowVideoAd);
        game.Click("Watch ADS");
        game.SitThroughVideo();
        SaveAfter(game, 2, "double-cash-running");

        game.View<DoubleCashDialog>().Close();
        var reward = new RewardInfo([new RewardItem(PropType.Currency, (int)UserData.Currency.Cola, 25)], OrvoBoxType.None);
        ScreenManager.Instance.ShowDialogSync<FreebonusDialog>(
            DialogID.DialogID_FreebonusDialog, dialog => dialog.Setup(reward, null, null));
        SaveAfter(game, 1, "free-bonus");
    }
}
