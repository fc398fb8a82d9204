namespace Velmora.View.Dialogs;

/// <summary>Confirms an amount of cola that the player receives.</summary>
public sealed partial class ColaClaimDialog : DialogBase
{
    [Authored] private UIButtonPro _confirmBtn = null!;
    [Authored] private Label _messageTMP = null!;

    public void Setup(int colaCount, Action? onConfirm)
    {
        _messageTMP.Text = $"<sprite=4>x{colaCount}";
        _confirmBtn.onClick.SetListener(onConfirm + Close);
    }
}
