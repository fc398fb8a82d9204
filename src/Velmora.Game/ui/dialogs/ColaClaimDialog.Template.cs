/*
 * Lays out the cola receipt: a picture, a plaque into which Setup writes the amount, and a claim
 * button. No close button is placed here, so claiming is the way out.
 */
namespace Velmora.View.Dialogs;

public sealed partial class ColaClaimDialog
{
    [Template(UIResourceDefine.DialogFolder + nameof(ColaClaimDialog))]
    private static SceneObject Template() => Kit.Dialog<ColaClaimDialog>(DialogID.DialogId_ColaConfirmDialog, size: (820, 880), dialog =>
    [
        Kit.Title("Fresh Cola!", Theme.Progress),
        Kit.Showcase(Theme.Progress, 720, 460, Kit.Picture("Store/Cola3").Sized(440, 372).At(0, 22)).Pin(Anchor.Top, y: -120),
        Kit.Plaque(400, 112, textSize: 72).At(Anchor.Top, y: -584).Into(out dialog._messageTMP),
        Kit.Button(Theme.Confirm, "Claim").At(Anchor.Bottom, y: 132).Into(out dialog._confirmBtn),
    ]);
}
