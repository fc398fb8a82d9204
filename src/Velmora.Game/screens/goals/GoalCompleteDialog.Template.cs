/*
 * Lays out the goal reward dialog. The reward group holds a gift picture and a hidden character
 * slot, and ShowRewardIcon decides which of them is active. The group pops in over half a second,
 * then floats up and down in a two-second loop.
 */
namespace Velmora.View.Dialogs;

public sealed partial class GoalCompleteDialog
{
    /// <summary>
    /// The animator states find their target by the name "Reward", so the group and the states must
    /// be renamed together.
    /// </summary>
    [Template(UIResourceDefine.DialogFolder + nameof(GoalCompleteDialog))]
    private static SceneObject Template() =>
        Kit.Dialog<GoalCompleteDialog>(DialogID.DialogID_GoalCompleteDialog, size: (840, 960), dialog =>
        [
            Kit.Title("Goal Complete!", Theme.Confirm, width: 640),
            Kit.Showcase(Theme.Menu, 740, 520, Kit.Group("Reward",
                    Kit.Picture("Icons/Gift", 440).Into(out dialog._goalIconImage),
                    Kit.Slot(240, 320).Hidden().Into(out dialog._characterIconImage)).At(0, 24))
                .Pin(Anchor.Top, y: -120)
                .Animated(
                    new AnimatorState("Pop", 0.5f).Then("Float").Scale("Reward", (0.1f, 0), (0.5f, 1, Easing.OutBack)),
                    new AnimatorState("Float", 2).Looping().MoveY("Reward", 0, 14, 0)),
            Kit.Plaque(620, 112, textSize: 60).At(Anchor.Top, y: -644).Into(out dialog._goalAwardInfoTMP),
            Kit.Button(Theme.Confirm, "Yup!", 58).At(Anchor.Bottom, y: 136).Named("YupButton").Into(out dialog._yupButton),
            Festive.Confetti(40).At(0, 200),
        ], awning: Theme.Reward);
}
