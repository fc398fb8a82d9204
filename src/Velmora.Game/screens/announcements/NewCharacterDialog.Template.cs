/*
 * Builds the scene of the new-character dialog: a stage with the character's figure, a name
 * plaque, a line for the boosted business and a confirm button. The texts, icons and background
 * picture are left open here and filled in by Setup through the authored fields.
 */
namespace Velmora.View.Dialogs;

public sealed partial class NewCharacterDialog
{
    /// <summary>
    /// The figure pops in once and then bounces in a loop; both states find it by the name
    /// "Figure". The rays are 1000 across on a stage of 840 by 540, so the mask on "Light" cuts off
    /// what would stick out. The background gives up its aspect and gets a border of 48 because its
    /// picture must fill the stage.
    /// </summary>
    [Template(UIResourceDefine.DialogFolder + nameof(NewCharacterDialog))]
    private static SceneObject Template() =>
        Kit.Dialog<NewCharacterDialog>(DialogID.DialogID_NewCharacterDialog, size: (940, 1100), dialog =>
        [
            Kit.Title("New Crew Member!", width: 680),
            Kit.CloseButton().Into(out dialog._closeBtn),
            Kit.Slot(840, 540).Named("Stage").Pin(Anchor.Top, y: -120).Into(out dialog._background)
                .Set<Image>(image => (image.KeepsAspect, image.Border) = (false, 48))
                .Add(
                    Kit.Group("Light", Kit.Rays(1000, Color.White.WithAlpha(0.5f)), Kit.Glow(560, Color.White.WithAlpha(0.7f)))
                        .Stretch(10).With<RectMask>(),
                    Festive.Twinkles(740, 440, rate: 6),
                    Kit.Group("Figure", Kit.CharacterContainer(1.4f).Into(out dialog._characterContainer)).At(0, 26))
                .Animated(
                    new AnimatorState("Pop", 0.55f).Then("Bounce").Scale("Figure", (0.1f, 0), (0.55f, 1, Easing.OutBack)),
                    new AnimatorState("Bounce", 1.4f).Looping().MoveY("Figure", 0, 12, 0)),
            Kit.Plaque(480, 108, textSize: 72).At(Anchor.Top, y: -664).Into(out dialog._nameTMP),
            Kit.Well().Sized(720, 140).At(Anchor.Bottom, y: 294).Add(
                Kit.Body("Boosts", 50).Sized(200, 70).At(-230, 0),
                Kit.BusinessIcon(124).At(-46, 0).Into(out dialog._businessIcon),
                Kit.Label(size: 72).Sized(300, 100).At(190, 0).Into(out dialog._effectTMP)),
            Kit.Button(Theme.Confirm, "Welcome!").At(Anchor.Bottom, y: 130).Into(out dialog._confirmBtn),
            Festive.Confetti(50).At(0, 240),
        ]);
}
