/*
 * Lays out the purchase question: the item's picture, a well with what it yields, and the cancel,
 * confirm and close buttons.
 */
namespace Velmora.View.Dialogs;

public sealed partial class ConfirmPurchaseDialog
{
    /// <summary>
    /// The line "Your stalls will earn" is fixed text that LoadView hides for cola. The yield label
    /// starts with no height and fits itself to its text. The confirm button also serves as the
    /// price label, so it fills both _confirmBtn and _cost.
    /// </summary>
    [Template(UIResourceDefine.DialogFolder + nameof(ConfirmPurchaseDialog))]
    private static SceneObject Template() => Kit.Dialog<ConfirmPurchaseDialog>(
        DialogID.DialogID_ConfirmPurchaseDialog, size: (860, 900), dialog =>
    [
        Kit.Title("Buy This?"),
        Kit.Showcase(Theme.Progress, 760, 350, Kit.Slot(380, 322).Into(out dialog._icon)).Pin(Anchor.Top, y: -120),
        Kit.Well().Sized(760, 184).Pin(Anchor.Top, y: -490).Add(Kit.Column(0,
            Kit.Body("Your stalls will earn", 40).Sized(700, 52).Tinted(Theme.SoftInk).Into(out dialog._contentTitle),
            Kit.Body().Sized(700, 0).Set<Label>(label => (label.FitsHeight, dialog._content) = (true, label))).Stretch()),
        Kit.Button(Theme.Alert, "Cancel").Named("CancelButton").Sized(360, 128).At(Anchor.Bottom, -200, 130)
            .Into(out dialog._cancelBtn),
        Kit.Button(Theme.Confirm, textSize: 56).Named("ConfirmButton").Sized(360, 128).At(Anchor.Bottom, 200, 130)
            .Into(out dialog._confirmBtn).Into(out dialog._cost),
        Kit.CloseButton().Into(out dialog._closeBtn),
    ]);
}
