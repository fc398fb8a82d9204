/*
 * Lays out the dialog that offers the chapter's finale, with two alternative sets of buttons in
 * one row at the bottom. Not Yet and Let's Party! stand side by side, while Ok sits in the middle
 * of the same row, so SetUp must show only one set at a time.
 */
namespace Velmora.View.Dialogs;

public sealed partial class EndSeasonDialog
{
    /// <summary>
    /// The two figures bob in opposite phase, each ending where it began so that the loop is
    /// seamless.
    /// </summary>
    [Template(UIResourceDefine.DialogFolder + nameof(EndSeasonDialog))]
    private static SceneObject Template() => Kit.Dialog<EndSeasonDialog>(DialogID.DialogID_EndSeasonDialog, size: (880, 1060), dialog =>
    [
        Kit.Title("Grand Finale"),
        Kit.Showcase(Theme.Menu, 780, 480,
                Kit.Picture("Effects/Confetti", 440),
                Kit.Picture("Trunks/Boss").Scaled(0.95f).At(0, 4),
                Kit.Picture("Characters/Rusty").Scaled(0.85f).At(-270, -70),
                Kit.Picture("Characters/Duchess").Scaled(0.85f).At(270, -70))
            .Pin(Anchor.Top, y: -120)
            .Animated(new AnimatorState("Cheer", 1).Looping().MoveY("Rusty", 0, 14, 0).MoveY("Duchess", 14, 0, 14)),
        Kit.Body(size: 84).BottomBand(220, up: 220, margin: 56).Into(out dialog._titleTMP),
        Kit.Button(Theme.Alert, "Not Yet").Sized(340, 128).At(Anchor.Bottom, -214, 132).Into(out dialog._cancelBtn),
        Kit.Button(Theme.Confirm, "Let's Party!").Sized(400, 128).At(Anchor.Bottom, 184, 132).Named("ConfirmButton")
            .Into(out dialog._confirmBtn),
        Kit.Button(Theme.Confirm, "Ok").At(Anchor.Bottom, y: 132).Into(out dialog._okBtn),
    ]);
}
