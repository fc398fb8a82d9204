/*
 * Show turns an AwayReward into two label texts and makes both buttons close the dialog; it
 * changes no balance.
 */
using System.Globalization;

namespace Velmora.View.Dialogs;

/// <summary>Reports the cash earned while the player was away. It has been paid already.</summary>
public sealed partial class WelcomeBackDialog : DialogBase
{
    /// <summary>
    /// The placeholder takes text that FormatUtils has already formatted, so the invariant culture
    /// used in Show does not affect how the amount looks.
    /// </summary>
    private const string Away_Earned_Template = "<sprite=11>{0}";
    private const string Away_TimeSpan_Template = "{0}";

    [Authored] private UIButtonPro _closeBtn = null!;
    [Authored] private UIButtonPro _decentButton = null!;
    [Authored] private Label _awayEarnedLabel = null!;
    [Authored] private Label _awayTimeSpanLabel = null!;

    /// <summary>
    /// Must run before the player sees the dialog, since the template leaves both labels without
    /// text and both buttons without a listener.
    /// </summary>
    public void Show(AwayReward awayReward)
    {
        var earned = FormatUtils.MoneyToString(awayReward.AwayCashAmount);
        var away = FormatUtils.TimeSpanToString(awayReward.AwayTimeSpan);
        _awayEarnedLabel.Text = string.Format(CultureInfo.InvariantCulture, Away_Earned_Template, earned);
        _awayTimeSpanLabel.Text = string.Format(CultureInfo.InvariantCulture, Away_TimeSpan_Template, away);
        _closeBtn.onClick.SetListener(Close);
        _decentButton.onClick.SetListener(Close);
    }
}
