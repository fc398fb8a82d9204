namespace Velmora.View.Dialogs;

/// <summary>Reports the cash earned while the player was away. It has been paid already.</summary>
public sealed partial class WelcomeBackDialog : DialogBase
{
    [Authored] private UIButtonPro _closeBtn = null!;
    [Authored] private UIButtonPro _decentButton = null!;
    [Authored] private Label _awayEarnedLabel = null!;
    [Authored] private Label _awayTimeSpanLabel = null!;

    public void Show(AwayReward awayReward)
    {
        _awayEarnedLabel.Text = $"<sprite=11>{FormatUtils.MoneyToString(awayReward.AwayCashAmount)}";
        _awayTimeSpanLabel.Text = FormatUtils.TimeSpanToString(awayReward.AwayTimeSpan);
        _closeBtn.onClick.SetListener(Close);
        _decentButton.onClick.SetListener(Close);
    }
}
