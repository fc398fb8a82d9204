/*
 * Lays out the preview of a paid box and binds the parts that Setup fills: title, box picture,
 * contents text, row of character cards and confirm button. The confirm button is bound twice, as
 * the button and as the label that carries the price.
 */
namespace Velmora.View.Dialogs;

public sealed partial class OrvoBoxPreviewDialog
{
    /// <summary>
    /// The two upper panels share the width: 50 + 360 + 460 + 50 = 920 of 940, which leaves a gap
    /// of 20 between them. The card row starts with no width, since its cards are only added and
    /// arranged in Setup.
    /// </summary>
    [Template(UIResourceDefine.DialogFolder + nameof(OrvoBoxPreviewDialog))]
    private static SceneObject Template() =>
        Kit.Dialog<OrvoBoxPreviewDialog>(DialogID.DialogID_OrvoBoxPreviewDialog, size: (940, 1160), dialog =>
        [
            Kit.Title(width: 640).Into(out dialog._titleTMP),
            Kit.CloseButton().Into(out dialog._closeBtn),
            Kit.Slot(360, 480).Pin(Anchor.TopLeft, 50, -120).Into(out dialog._background).Add(
                    Kit.Glow(340, Color.White.WithAlpha(0.8f)),
                    Kit.Orvobox(326).At(0, -6).Into(out dialog._OrvoboxDisplay),
                    Festive.Twinkles(280, 380, rate: 4))
                .Animated(new AnimatorState("Float", 2).Looping().MoveY("Box", -6, 8, -6)),
            Kit.Well().Sized(460, 480).Pin(Anchor.TopRight, -50, -120).Add(
                Kit.Body("Holds up to", 48).TopBand(70, down: 30, margin: 20),
                Kit.Label(size: 84).Inset(70, 110, 70, 30).Set<Label>(label => label.LineSpacing = 1.5f).Into(out dialog._detailTMP)),
            Kit.Well().BottomBand(310, up: 226, margin: 50).Add(
                Kit.Body("A chance of", 44).TopBand(60, down: 18, margin: 20),
                Kit.Group("Cards").Sized(0, 180).At(0, -36).With(new MiniHorizontalLayoutGroup { Spacing = 24 })
                    .Into(out dialog._previewLayoutGroup)),
            Kit.Button(Theme.Confirm, textSize: 58).At(Anchor.Bottom, y: 132).Named("ConfirmButton")
                .Into(out dialog._confirmBtn).Into(out dialog._priceTMP),
        ], awning: Theme.Reward);
}
