/*
 * Shows an amount of cola and runs the caller's action when the player claims it.
 */
using System.Globalization;

namespace Velmora.View.Dialogs;

/// <summary>Confirms an amount of cola that the player receives.</summary>
public sealed partial class ColaClaimDialog : DialogBase
{
    private const string ColaFormat = "<sprite=4>x{0}";

    [Authored] private UIButtonPro _confirmBtn = null!;
    [Authored] private Label _messageTMP = null!;

    public void Setup(int colaCount, Action? onConfirm)
    {
        _messageTMP.Text = string.Format(CultureInfo.InvariantCulture, ColaFormat, colaCount);
        // The caller's action runs before Close. It may be null, as adding a delegate to null
        // leaves Close alone.
        _confirmBtn.onClick.SetListener(onConfirm + Close);
    }
}
