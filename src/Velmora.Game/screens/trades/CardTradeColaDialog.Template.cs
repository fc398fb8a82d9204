/*
 * Lays out the trade of spare cards for cola: the given card on the left, an arrow, and the cola
 * card on the right, with the amounts below them. Under these stand what the player owns and the
 * two answer buttons. The left place holds both a character card and a business card, which start
 * hidden, so the one that fits the trade has to be switched on.
 */
namespace Velmora.View.Dialogs;

public sealed partial class CardTradeColaDialog
{
    /// <summary>
    /// Distance of each half from the middle, negative for the side that is given away. The cards
    /// stand at -236 and 236; the buttons are drawn in by 10, to -226 and 226.
    /// </summary>
    private const float SideX = 236;

    /// <summary>
    /// Some parts fill two fields: the progress bar also gives the card count label, and the deal
    /// button its own text.
    /// </summary>
    [Template(UIResourceDefine.DialogFolder + nameof(CardTradeColaDialog))]
    private static SceneObject Template() => Kit.Dialog<CardTradeColaDialog>(
        DialogID.DialogId_CardTradeColaDialog, size: (960, 1130), dialog =>
    [
        Kit.Title("Card Trade", Theme.Rare),
        Kit.Body("Swap your spare cards for cola?", 48).Sized(840, 64).At(Anchor.Top, y: -150),
        Kit.Showcase(Theme.Menu, 870, 570,
            Kit.Group("CharacterCard", CharacterCardItem.Build().Into(out dialog._characterCardItem))
                .At(-SideX, 32).Scaled(0.9f).Hidden().Into(out dialog._characterCardItemTrans),
            dialog.BusinessCard().At(-SideX, 44).Hidden().Into(out dialog._businessCardItemTrans),
            Kit.Picture("Icons/ArrowRight", 130).At(0, 44).Animated(new AnimatorState("Nudge").Looping().MoveX("", -8, 8, -8)),
            Kit.Picture("Cards/Cola").At(SideX, 44).Add(Kit.Picture("Store/Cola2").At(0, -10), PropCardView.NamePlate(300, "Cola")),
            Kit.Label("", 84).Sized(300, 92).At(-SideX, -224).Into(out dialog._exchangeWithCardAmountTMP),
            Kit.Label("", 84).Sized(300, 92).At(SideX, -224).Into(out dialog._exchangeForColaAmountTMP)).Pin(Anchor.Top, y: -200),
        Kit.Body("You have", 34).Sized(160, 44).At(Anchor.Top, y: -846).Tinted(Theme.SoftInk),
        Kit.ProgressBar(Theme.Progress, 290, 64).At(Anchor.Top, -SideX, -846).Into(out dialog._cardProgressBar)
            .Into(out dialog._cardCardNumTMP)
            .Add(Kit.Picture("Icons/Card", 88).At(Anchor.Left)),
        Kit.IconPlaque("Icons/Cola", 290, 64, textSize: 42).At(Anchor.Top, SideX + 16, -846).Into(out dialog._colaNumTMP),
        Kit.Button(Theme.Alert, "No Thanks").Named("CancelButton").At(Anchor.Bottom, -SideX + 10, 136).Into(out dialog._cancelBtn),
        Kit.Button(Theme.Confirm, "Deal").Named("ConfirmButton").At(Anchor.Bottom, SideX - 10, 136)
            .Into(out dialog._dealBtn).Into(out dialog._dealTMP),
        Kit.CloseButton().Into(out dialog._closeBtn),
    ], awning: Theme.Progress);

    /// <summary>
    /// An instance method, because it fills the dialog's own fields while the template is being
    /// built. The icon slot has no size of its own, so the size has to be set along with the
    /// sprite; the holder then enlarges it 1.7 times.
    /// </summary>
    private SceneObject BusinessCard() => Kit.Group("BusinessCard").Sized(300, 400).With(out _businessCardBgImage).Add(
        Kit.Group("IconHolder", Kit.Slot(0, 0).Into(out _businessIconImage)).At(0, -10).Scaled(1.7f),
        PropCardView.NamePlate(300).Into(out _businessNameTMP));
}
