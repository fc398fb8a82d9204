/*
 * Lays out the new goal dialog from top to bottom: title, floating picture, progress, introduction
 * and the button that closes it. The animation finds the picture by the name "Icon", so the Named
 * call and the animator state must agree.
 */
namespace Velmora.View.Dialogs;

public sealed partial class NewGoalDialog
{
    [Template(UIResourceDefine.DialogFolder + nameof(NewGoalDialog))]
    private static SceneObject Template() => Kit.Dialog<NewGoalDialog>(DialogID.DialogID_NewGoal, size: (840, 1020), dialog =>
    [
        Kit.Title("New Goal!", Theme.Progress),
        Kit.Showcase(Theme.Progress, 740, 440,
            Kit.Picture("Icons/Goal").Named("Icon").Sized(420, 320).At(0, 20).Into(out dialog._goalIconImage))
            .Pin(Anchor.Top, y: -120)
            .Animated(new AnimatorState("Float", 2).Looping().MoveY("Icon", -8, 8, -8)),
        Kit.Plaque(440, 104, textSize: 64).At(Anchor.Top, y: -564).Into(out dialog._goalProgressTMP),
        Kit.Body(size: 56).BottomBand(160, up: 222, margin: 64).Into(out dialog._goalIntroduceTMP),
        Kit.Button(Theme.Confirm, "Let's Go!").At(Anchor.Bottom, y: 132).Into(out dialog._goButton),
    ], awning: Theme.Progress);
}
