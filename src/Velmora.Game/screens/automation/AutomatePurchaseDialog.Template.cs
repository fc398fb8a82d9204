/*
 * Builds the scene of the automation dialog: a showcase of character and business, a requirement
 * line and a footer. The footer's three buttons lie on one spot, as do the lock and the check
 * mark, because StepUp shows only one of each group at a time.
 */
namespace Velmora.View.Dialogs;

public sealed partial class AutomatePurchaseDialog
{
    /// <summary>
    /// The buy button goes into two fields, once as the button and once as the label on it, so the
    /// price that ShowPrice writes is the button's own caption.
    /// </summary>
    [Template(UIResourceDefine.DialogFolder + nameof(AutomatePurchaseDialog))]
    private static SceneObject Template() =>
        Kit.Dialog<AutomatePurchaseDialog>(DialogID.DialogID_AutomatePurchaseDialog, size: (880, 1080), dialog =>
        [
            Kit.Title("Automate", Theme.Progress),
            Kit.CloseButton().Into(out dialog.CloseBtn),
            Kit.Showcase(Theme.Progress, 780, 440,
                    Kit.Slot(240, 320).Scaled(1.1f).At(-216, 0).Into(out dialog._characterImage),
                    Kit.Slot(260, 260).At(226, 0).Into(out dialog._businessImage),
                    Kit.Picture("Icons/Automate", 140).At(0, 0)
                        .Animated(new AnimatorState("Throb", 1.2f).Looping().Scale("", 0.9f, 1.1f, 0.9f)))
                .Pin(Anchor.Top, y: -120),
            Kit.Body("Put the crew in charge, and this stall earns even while you are away!", 42).BottomBand(124, up: 376, margin: 64),
            Kit.Well().BottomBand(130, up: 228, margin: 90).Add(
                Kit.Picture("Icons/Lock", 100).At(Anchor.Left, 84).Into(out dialog._characterRequirementLock),
                Kit.Picture("Icons/Check", 100).At(Anchor.Left, 84).Into(out dialog._characterRequirementUnLock),
                Kit.Body(size: 54).Inset(150, 10, 40, 10).Into(out dialog._characterRequirementLabel)),
            Footer(Kit.Button(Theme.Confirm, textSize: 58), nameof(BuyBtn)).Into(out dialog.BuyBtn)
                .Into(out dialog._unlockCashRequirementLabel),
            Footer(Kit.IconButton(Theme.Progress, "Icons/ArrowUp", "Level Up"), nameof(JumpToUpgradeBtn))
                .Into(out dialog.JumpToUpgradeBtn),
            Footer(Kit.IconButton(Theme.Reward, "Icons/TrunkGold", "Find in Store"), nameof(JumpToUnlockBtn))
                .Into(out dialog.JumpToUnlockBtn),
        ], awning: Theme.Progress);

    /// <summary>
    /// Gives the footer buttons one size and place, so the dialog looks the same whichever of them
    /// is shown. A button added here needs its own case in StepUp, or it will cover the others.
    /// </summary>
    private static SceneObject Footer(SceneObject button, string name) => button.Named(name).Sized(480, 128).At(Anchor.Bottom, y: 132);
}
