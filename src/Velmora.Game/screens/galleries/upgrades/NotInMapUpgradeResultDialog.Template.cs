/*
 * Lays out the result dialog: a meadow, a panel about the business and two buttons that both close
 * it. The meadow holds an empty, slightly enlarged group, which is where CreateWidget puts the
 * business's widget. The icon and the name stay blank until Setup fills them, while the sentence
 * about the bonus is fixed here.
 */
namespace Velmora.View.Dialogs;

public sealed partial class NotInMapUpgradeResultDialog
{
    [Template(UIResourceDefine.DialogFolder + nameof(NotInMapUpgradeResultDialog))]
    private static SceneObject Template() => Kit.Dialog<NotInMapUpgradeResultDialog>(
        DialogID.DialogID_NotInMapUpgradeResultDialog, size: (900, 1360), dialog =>
        [
            Kit.Title("Upgraded!", Theme.Confirm),
            Kit.Meadow(800, 760).Pin(Anchor.Top, 0, -120).Set<Spinner>(light => light.Enabled = true)
                .Add(Kit.Group("Business").Scaled(1.15f).At(0, -116).Into(out dialog._businssItemContain)),
            Kit.Well().Sized(800, 230).Pin(Anchor.Bottom, 0, 226).Add(
                Kit.BusinessIcon(170).At(Anchor.Left, 112).Into(out dialog._businessIcon),
                Kit.Body("", 60).Inset(220, 22, 20, 130).Aligned(Anchor.Left).Into(out dialog._name),
                Kit.Body("The bonus is yours for good. It pays whenever this stall is on the map.", 36).Named("CardUpgradeDesc")
                    .Inset(220, 100, 20, 18).Aligned(Anchor.TopLeft).Tinted(Theme.SoftInk)),
            Kit.Button(Theme.Confirm, "Great!").Named("ConfirmButton").At(Anchor.Bottom, 0, 130).Into(out dialog._confirmBtn),
            Kit.CloseButton().Into(out dialog._closeBtn),
        ], awning: Theme.Stall);
}
