/*
 * Builds the object tree of the box dialog and binds its parts to the dialog's fields through
 * Into. The box, the card and the details are separate branches, so the dialog's clips can move a
 * branch as a whole while the box and card animators move what is inside it. Names given here are
 * the paths that the clips look up. Parts built as hidden stay so until a state, a clip or the
 * dialog shows them.
 */
namespace Velmora.View.Dialogs;

public sealed partial class OrvoBoxDialog
{
    /// <summary>
    /// Shared height of the card holder and the halo behind it. The card's jump clip subtracts it
    /// to find its starting point.
    /// </summary>
    private const float CardY = 300;
    /// <summary>
    /// Ground line of the box. The "Tap to continue" label hangs from it too, at -850 - 62 = -912,
    /// and the card's jump starts from it, so moving it moves all three.
    /// </summary>
    private const float FloorY = -850;

    /// <summary>How far above its place the box waits while it is still closed.</summary>
    private const float ClosedLift = 500;

    /// <summary>
    /// The dialog animator sits on the root because its clips reach both Backdrop and the content
    /// group beside it. The base dialog's opening animation is turned off, as the "enter" clip
    /// brings the parts in.
    /// </summary>
    [Template(UIResourceDefine.DialogFolder + nameof(OrvoBoxDialog))]
    private static SceneObject Template() => Kit.DialogRoot<OrvoBoxDialog>(DialogID.DialogID_OrvoBoxDialog, dialog =>
    [
        Kit.Fill(Color.FromRgb(0x2a1640)).Named("Backdrop").Blocking(),
        Kit.Group(ContentName,
            Kit.Group("Sky", Kit.Glow(2300, Theme.Menu.Shade.WithAlpha(0.85f)), Festive.Twinkles(1040, 1800, rate: 7)),
            Kit.Group("Halo",
                Kit.Rays(1500, Festive.WarmLight.WithAlpha(0.5f)),
                Kit.Glow(1100, Theme.Reward.Fill.WithAlpha(0.7f)),
                Festive.StarBurst(18, speed: 1900),
                Festive.Twinkles(820, 760, rate: 10)).At(0, CardY).Hidden().Into(out dialog._starEffect),
            Kit.Group("Drop", Box(dialog)).At(0, FloorY),
            Kit.Group("Holder", Card(dialog)).At(0, CardY),
            Detail(dialog),
            Kit.Group("Hint",
                Festive.TapHand(out dialog._tipHandAnimator).At(130, -230)
                    .Add(Kit.Label("Tap to open!", 72).At(-130, -370)))).Stretch(),
    ]).Set<DialogBase>(dialog => dialog.PlayOpenAnim = false)
        .Do(root => root.Animated(out root.Require<OrvoBoxDialog>()._dialogAnimator, DialogStates()));

    /// <summary>
    /// Lift carries the whole box up and down, while Body alone is shaken and squashed, so the
    /// light and the remaining-cards badge keep their shape. In Body, Inside stands between
    /// Container and Mask, with Cover last; that order places the cards within the box.
    /// </summary>
    private static SceneObject Box(OrvoBoxDialog dialog)
    {
        // The layers share one canvas, whose ground line is put on the box's pivot.
        SceneObject Layer(string name) => Kit.Slot(480, 440).Named(name).At(0, 184);
        // The further a back stands from the middle, the lower it sits: at x = 84 or -84 it drops
        // by 84 / 5 = 16.8, which makes a fan.
        SceneObject Back(float x, float tilt) => Kit.Picture("Cards/EpicBack").Sized(126, 168).At(x, -Math.Abs(x) / 5).Rotated(tilt);

        // Confetti is a sibling of Lift, so it does not sink with the box. It is placed 200 above
        // the closed lift, at 700, because the lid pops while the box is still raised. In the deck
        // the middle back comes last, which ShowRemaining relies on to keep it standing longest.
        return Kit.Group("Box", Kit.Group("Lift",
            Kit.Group("Light", Kit.Rays(900, Theme.Reward.Fill.WithAlpha(0.7f)), Kit.Glow(720, Festive.WarmLight.WithAlpha(0.8f)))
                .At(0, 190),
            Kit.Group("Body",
                Layer("Container").Into(out dialog._boxContainer),
                Kit.Group("Inside",
                    Kit.Glow(420, Festive.WarmLight).At(0, 20),
                    Kit.Group("Deck", Back(-84, 14), Back(84, -14), Back(0, 0)).At(0, 22).Into(out dialog._deck),
                    Festive.Twinkles(280, 20, rate: 12, rise: 170).At(0, 20)).At(0, 160).Hidden(),
                Layer("Mask").Into(out dialog._boxMask),
                Layer("Cover").Into(out dialog._boxCover)),
            Kit.Picture("Cards/EpicBack").Named("Remaining").Sized(84, 112).At(226, 64).Rotated(-8)
                .Into(out dialog._cardRemainRoot).Add(
                Kit.RedDot(70).Add(Kit.Label(size: 48).Stretch(4).Into(out dialog._cardRemainCount))),
            Kit.Group("Blast",
                Kit.Picture("Effects/Ring", 300).Tinted(Festive.WarmLight),
                Kit.Glow(900, Color.White).Named("Flash"),
                Festive.StarBurst(16, speed: 1200)).At(0, 190).Hidden()).Scaled(1.35f),
            Festive.Confetti(70, speed: 2600).At(0, ClosedLift + 200).Hidden()).Animated(out dialog._boxAnimator, BoxStates());
    }

    /// <summary>
    /// The card animator moves Turn, and the dialog animator moves the Holder around it, so the
    /// idle sway and the flight off the screen never write to the same object. The hidden root is
    /// Card itself, which ActiveCard switches on just before the jump.
    /// </summary>
    private static SceneObject Card(OrvoBoxDialog dialog) => Kit.Group("Card", Kit.Group("Turn",
            Kit.Group("Face",
                Kit.Slot(300, 400).Into(out dialog._cardBackground),
                Kit.Picture("Cards/InnerLight", 270).At(0, 30).Into(out dialog._cardInnerLight),
                Kit.Group("Icon", Kit.Slot(260, 220).Into(out dialog._cardIcon)).At(0, 30).Into(out dialog._nonCharacterPreviewRoot),
                Kit.Group("Character", Kit.Slot(240, 320).Into(out dialog._characterImage))
                    .At(0, 30).Scaled(0.92f).Into(out dialog._characterPreviewRoot),
                Kit.Plaque(228, 64, textSize: 48).At(0, -146).Into(out dialog._cardClaimCountTMP)),
            Kit.Picture("Cards/EpicBack").Named("Back").Hidden(),
            Kit.Glow(620, Color.White).Named("Flash").Hidden()).Scaled(1.55f))
        .Hidden().Into(out dialog._cardRoot).Animated(out dialog._cardAnimator, CardStates());

    /// <summary>
    /// Heading and Owned are separate groups because the "open" clip scales them in at different
    /// times; the "Next" label is outside both and appears at once with the root. The arrow and the
    /// ribbon loop on animators of their own, so they keep moving after the dialog's clip has
    /// ended. Both start hidden, and HideCardDetail hides them again between cards.
    /// </summary>
    private static SceneObject Detail(OrvoBoxDialog dialog) => Kit.Group("Detail",
        Kit.Group("Heading",
            Kit.Ribbon("", Theme.Menu, 700).At(0, 56).Into(out dialog._cardNameTMP),
            Kit.Label(size: 52).At(0, -56).Into(out dialog._cardRarityTMP)).At(0, 745),
        Kit.Label("Tap to continue", 44).Named("Next").Sized(600, 60).At(0, FloorY - 62).Breathing(1.2f),
        Kit.Group("Owned",
            Kit.Card().Named("Level").Sized(780, 220).Into(out dialog._levelProgressRoot).Add(
                Kit.Body(size: 46).TopBand(60, down: 20, margin: 40).Into(out dialog._cardDetailTMP),
                Kit.ProgressBar(Theme.Progress, 580, 80).At(20, -30).Into(out dialog._cardProgressBar)
                    .Into(out dialog._cardProgressTMP),
                Kit.Picture("Cards/EpicBadge").Sized(116, 128).At(-290, -24)
                    .Add(Kit.Label(size: 60).Inset(14, 14, 14, 26).Into(out dialog._cardLevelTMP)),
                Kit.Picture("Icons/ArrowUp", 116).At(316, -24).Hidden().Into(out dialog._cardUpgradeIndicator)
                    .Animated(new AnimatorState("Hop", 0.6f).Looping().MoveY("", 0, 22, 0))),
            Kit.Ribbon("New Crew Member!", Theme.Alert, 740).Rotated(3).Hidden().Into(out dialog._newCharacter)
                .Add(Kit.Picture("Icons/Star", 130).At(-380, 44).Rotated(14), Kit.Picture("Icons/Star", 104).At(376, -40).Rotated(-14))
                .Animated(new AnimatorState("Throb", 0.9f).Looping().Scale("", 1, 1.06f, 1))).At(0, -170))
        .Hidden().Into(out dialog._cardDetailRoot);
}
