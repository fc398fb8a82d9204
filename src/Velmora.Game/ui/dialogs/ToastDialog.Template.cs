/*
 * Lays out the toast and hands its labels and buttons to the dialog's authored fields. The texts
 * stay unset here because Setup writes them for each toast.
 */
namespace Velmora.View.Dialogs;

public sealed partial class ToastDialog
{
    /// <summary>
    /// The confirm button goes into two fields, one for its clicks and one for its caption.
    /// </summary>
    [Template(UIResourceDefine.DialogFolder + nameof(ToastDialog))]
    internal static SceneObject Template() => Kit.Dialog<ToastDialog>(DialogID.DialogID_ToastDialog, size: (860, 620), dialog =>
    [
        Kit.Title(swatch: Theme.Alert, width: 520).Into(out dialog._titleTMP),
        Kit.Well().Inset(50, 120, 50, 220).Add(
            Kit.Picture("Icons/Warning", 160).At(Anchor.Left, 120),
            Kit.Body(size: 44).Inset(230, 20, 30, 20).Aligned(Anchor.Left).Into(out dialog._messageTMP)),
        Kit.Button(Theme.Confirm).At(Anchor.Bottom, y: 128).Into(out dialog._confirmBtn).Into(out dialog._buttonTMP),
        Kit.CloseButton().Into(out dialog._closeBtn),
    ], awning: Theme.Menu);
}
