namespace Velmora.View.Dialogs;

/// <summary>Offers the map's free cola for a video. Closing it keeps the offer; only the cancel button declines it.</summary>
public sealed partial class FreebonusDialog : DialogBase
{
    [Authored] private UIButtonPro _closeBtn = null!;
    [Authored] private UIButtonPro _confirmBtn = null!;
    [Authored] private UIButtonPro _cancelBtn = null!;
    [Authored] private Label _detailTMP = null!;
    private Action? _onConfirm;
    private Action? _onCancel;
    private int _colas;

    /// <param name="rewardinfo">Its first item is the cola.</param>
    /// <param name="confirmAction">Applies the reward, once the player has watched the video and claimed it.</param>
    /// <param name="cancelAction">Declines the bonus.</param>
    public void Setup(RewardInfo rewardinfo, Action? confirmAction, Action? cancelAction)
    {
        (_onConfirm, _onCancel, _colas) = (confirmAction, cancelAction, (int)rewardinfo.RewardItems[0].RewardAmount);
        _detailTMP.Text = $"<sprite=4> x{_colas}";
        _confirmBtn.onClick.AddListener(OnConfirmButtonClicked);
        _cancelBtn.onClick.AddListener(OnCancelButtonClicked);
        _closeBtn.onClick.AddListener(Close);
        TrackService.Instance.LogEvent(EventNameConstant.OPEN_FREEBONUS);
    }

    private void OnCancelButtonClicked()
    {
        _onCancel?.Invoke();
        Close();
    }

    private void OnConfirmButtonClicked() => RewardedVideo.FreeBonus.Play(withReward =>
    {
        if (withReward)
        {
            ScreenManager.Instance.ShowDialogSync<ColaClaimDialog>(
                DialogID.DialogId_ColaConfirmDialog, claim => claim.Setup(_colas, _onConfirm));
        }

        Close();
    });
}
