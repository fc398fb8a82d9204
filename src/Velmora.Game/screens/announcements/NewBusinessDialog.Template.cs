/*
 * Builds the scene of the new-business dialog: a card on a lit stage, a ribbon, and a footer with
 * the OK button. The Into calls fill the dialog's authored fields, which StepUp and OnFrame then
 * use without null checks.
 */
namespace Velmora.View.Dialogs;

public sealed partial class NewBusinessDialog
{
    /// <summary>
    /// The tracks of Open find their targets by name, so renaming "Card" or "Light" here means
    /// renaming it in the tracks too. The card settles at 0.45 and the ribbon at 0.5, the state's
    /// full length, which is what OnFrame waits for. The confetti starts hidden and shows from
    /// 0.25.
    /// </summary>
    [Template(UIResourceDefine.DialogFolder + nameof(NewBusinessDialog))]
    private static SceneObject Template() => Kit.BareDialog<NewBusinessDialog>(DialogID.DialogID_NewBusinssDialog, dialog =>
    [
        Kit.Group("Stage",
                Kit.Group("Light", Kit.Rays(1500, Festive.WarmLight.WithAlpha(0.55f)),
                    Kit.Glow(1200, Theme.Reward.Fill.WithAlpha(0.7f))),
                Kit.Picture("Cards/Business").Named("Card").Sized(570, 760).Add(
                    Kit.Picture("Cards/InnerLight", 520).At(0, 50),
                    Kit.Slot(480, 400).At(0, 50).Into(out dialog._businessIcon),
                    Kit.Plaque(470, 108, textSize: 58).At(0, -266).Into(out dialog._businessNameTMP),
                    Kit.Shape(Theme.Flat(Color.White.WithAlpha(0.8f), radius: 44), "Sweep").Stretch(8).Into(out dialog._liuguang)),
                Kit.Ribbon("New Stall!", Theme.Alert, 520).At(0, 520).Scaled(1.25f),
                Festive.Twinkles(900, 900),
                Festive.Confetti(50, speed: 2400).Hidden()).At(0, 70)
            .Animated(out dialog._animator, new AnimatorState("Open", 0.5f)
                .Scale("Card", (0, 0.3f), (0.45f, 1, Easing.OutBack)).Rotate("Card", (0, -25), (0.45f, 0, Easing.OutBack))
                .Scale("Light", 0, 1).MoveY("Ribbon", (0.1f, 500), (0.5f, 0, Easing.OutBounce)).Show("Confetti", from: 0.25f)),
        Kit.Group("Footer", Kit.Button(Theme.Confirm, "OK", 60).Sized(420, 140).Into(out dialog._okButton)).At(0, -480),
    ]);
}
