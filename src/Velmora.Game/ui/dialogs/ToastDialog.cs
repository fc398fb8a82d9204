/*
 * Opens through ShowToast, which has the screen manager run Setup on the dialog to fill in the
 * texts and wire both buttons.
 */
namespace Velmora.View.Dialogs;

/// <summary>A title, a message and one button: how the game tells the player of an error.</summary>
public sealed partial class ToastDialog : DialogBase
{
    [Authored] private UIButtonPro _closeBtn = null!;
    [Authored] private UIButtonPro _confirmBtn = null!;
    [Authored] private Label _titleTMP = null!;
    [Authored] private Label _buttonTMP = null!;
    [Authored] private Label _messageTMP = null!;

    public static void ShowToast(string title, string msg, string buttonStr, Action? onConfirm = null) =>
        ScreenManager.Instance
            .ShowDialogSync<ToastDialog>(DialogID.DialogID_ToastDialog, toast => toast.Setup(title, msg, buttonStr, onConfirm));

    public void Setup(string title, string msg, string buttonStr, Action? onConfirm)
    {
        (_titleTMP.Text, _messageTMP.Text, _buttonTMP.Text) = (title, msg, buttonStr);
        _closeBtn.onClick.SetListener(Close);
        // Adding delegates keeps their order, so the callback runs before the dialog closes. A
        // null callback leaves just Close, and one that throws keeps Close from running.
        _confirmBtn.onClick.SetListener(onConfirm + Close);
    }
}
