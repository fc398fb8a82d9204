/*
 * Lays out the free cola offer with a plaque for the amount and three buttons, for closing,
 * declining and watching the video. Setup fills in the plaque and hooks the buttons up.
 */
namespace Velmora.View.Dialogs;

public sealed partial class FreebonusDialog
{
    /// <summary>
    /// The Float animation finds the first picture by its name, Balloon, so the two must be renamed
    /// together. Its movements end on the value they start with, which keeps the loop from jumping.
    /// </summary>
    [Template(UIResourceDefine.DialogFolder + nameof(FreebonusDialog))]
    private static SceneObject Template() => Kit.Dialog<FreebonusDialog>(
        DialogID.DialogID_FreebonusDialog, size: (880, 1020), dialog =>
    [
        Kit.Title("Free Cola!", Theme.Progress),
        Kit.CloseButton().Into(out dialog._closeBtn),
        Kit.Showcase(Theme.Progress, 780, 480,
            Kit.Picture("Rewards/FreeBonus").Named("Balloon").Scaled(1.6f).At(-170, 14),
            Kit.Picture("Store/Cola2").Scaled(1.4f).At(130, 0))
            .Pin(Anchor.Top, y: -120)
            .Animated(out _, new AnimatorState("Float", 2.4f).Looping().MoveY("Balloon", -10, 10, -10).Rotate("Balloon", 4, -2, 4)),
        Kit.Plaque(400, 112, textSize: 72).At(Anchor.Top, y: -604).Into(out dialog._detailTMP),
        Kit.Body("Watch a short video and it's all yours!", 44).BottomBand(110, up: 226, margin: 56),
        Kit.Button(Theme.Alert, "No Thanks", 44).Sized(300, 128).At(Anchor.Bottom, -234, 132).Into(out dialog._cancelBtn),
        Kit.IconButton(Theme.Confirm, "Icons/Video", "Watch ADS").Sized(444, 128).At(Anchor.Bottom, 162, 132)
            .ActingOnce().Into(out dialog._confirmBtn),
    ]);
}
