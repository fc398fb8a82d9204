/*
 * Lays out the dialog that sells one more card for cola. The Card group starts empty as
 * characterRoot, under which LoadView spawns the card. The confirm button fills two fields, the
 * button itself and the label that carries the price.
 */
namespace Velmora.View.Dialogs;

public sealed partial class StoreCardTradeDialog
{
    [Template(UIResourceDefine.DialogFolder + nameof(StoreCardTradeDialog))]
    private static SceneObject Template() => Kit.Dialog<StoreCardTradeDialog>(
        DialogID.DialogId_StoreCardTradeDialog, size: (860, 1150), dialog =>
    [
        Kit.Title().Into(out dialog.titleTMP),
        Kit.Showcase(Theme.Menu, 760, 710, Kit.Group("Card").At(0, -4).Into(out dialog.characterRoot)).Pin(Anchor.Top, y: -120),
        Kit.Body("Get one more card for cola", 46).Sized(740, 64).At(Anchor.Top, y: -888),
        Kit.Button(Theme.Confirm, textSize: 64).Named("ConfirmButton").At(Anchor.Bottom, y: 136).ActingOnce()
            .Into(out dialog._confirmBtn).Into(out dialog.priceTMP),
        Kit.CloseButton().Into(out dialog._closeBtn),
    ]);
}
