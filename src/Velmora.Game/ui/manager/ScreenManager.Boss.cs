/*
 * Opens the boss fight, relays its start to outside listeners, and on success chains the claim,
 * the reward box and the next season through callbacks.
 */
namespace Velmora.View;

// From the boss fight to its reward box, whose close enters the next season.
public sealed partial class ScreenManager
{
    public event Action<BossFightDialog>? OnBossFightStartCallback;

    public void StartBossFight() =>
        ShowDialogSync<BossFightDialog>(DialogID.DialogID_BossFightDialog, showOverlay: false, isFullScreen: true, fight =>
        {
            fight.OnBossFightStart += OnBossFightStart;
            fight.OnBossFightSuccFinished += OnBossFightSuccFinished;
        });

    private void OnBossFightStart(BossFightDialog fight) => OnBossFightStartCallback?.Invoke(fight);

    private void OnBossFightSuccFinished(BossFightDialog fight)
    {
        BossService.Instance.TryClaimReward((reward, claim) => ShowDialogSync<OrvoBoxDialog>(DialogID.DialogID_OrvoBoxDialog, box =>
        {
            // SpawnDialog subscribed HandleDialogClosed first, so the box is unlisted and
            // destroyed before the next season is entered.
            box.onClosed += _ => GameManager.Instance.EnterNextSeason();
            box.Setup(reward, claim);
        }));
        // Closes the fight whether or not TryClaimReward has called back.
        fight.Close();
    }
}
