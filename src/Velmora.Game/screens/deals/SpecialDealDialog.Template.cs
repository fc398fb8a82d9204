/*
 * Lays out the deal dialog and says where its reward cards go. Template builds the scenery, the
 * hidden card to copy, the counter and the offer with its prices and buttons, and fills the
 * dialog's fields on the way. CardPlaces gives one place per reward: two cards stand at x -190 and
 * 190, tilted 5 and -5 degrees, while of three the first is in the middle and the others stand at
 * either side, a little lower and smaller. No rewards, or more than three, give no places and so
 * no cards.
 */
namespace Velmora.View.Dialogs;

public sealed partial class SpecialDealDialog
{
    /// <summary>
    /// Shared by the counter and its awning so that their edges meet. OnStarted later gives the
    /// offer the same width.
    /// </summary>
    private const float CounterWidth = 1120;

    /// <summary>Where the cards of a deal with that many rewards lie.</summary>
    private static (Vector2 Position, float Scale, float Degrees)[] CardPlaces(int prizeItemCount) => prizeItemCount switch
    {
        1 => [(Vector2.Zero, 1.15f, 0)],
        2 => [(new(-190, 0), 1.1f, 5), (new(190, 0), 1.1f, -5)],
        3 => [(new(0, 24), 1.1f, 0), (new(-344, -24), 1, 7), (new(344, -24), 1, -7)],
        _ => [],
    };

    /// <summary>
    /// The counter starts with no height and the offer with no size, since both depend on the
    /// screen and are set in OnStarted. The cards' group fills two fields: the parent for new
    /// cards, and the mark whose bottom edge decides how high the counter reaches. Moving or
    /// resizing that group therefore resizes the counter too.
    /// </summary>
    [Template(UIResourceDefine.DialogFolder + nameof(SpecialDealDialog))]
    private static SceneObject Template() => Kit.BareDialog<SpecialDealDialog>(DialogID.DialogId_SpecialDealDialog, dialog =>
    [
        Kit.TentWall(Theme.Frame),
        Kit.Rays(1300, Festive.WarmLight.WithAlpha(0.6f)).At(0, 340),
        Kit.Glow(900, Festive.WarmLight).At(0, 380).Into(out dialog._Light),
        Kit.Picture("Store/Deal", 520).At(0, 476).Bobbing(14, 2),
        Festive.Twinkles(960, 520).At(0, 440),
        Kit.Ribbon("Special Deal!", Theme.Alert, 600).At(0, 810),
        Kit.Group("Cards", SpecialDealCardItem.Build().Hidden().Into(out dialog.mSpecialDealCardItemPrefab)).Sized(1000, 660)
            .At(0, -50)
            .Into(out dialog._cardRoot).Into(out dialog._BottomAchorTransform),
        Kit.Shape(Theme.Flat(Theme.Panel.Fill, radius: 0), "Counter").Sized(CounterWidth, 0)
            .Into(out dialog._BottomBackground)
            .Add(Kit.Awning(CounterWidth, Theme.Menu).Pin(Anchor.Top)),
        Kit.Group("Offer",
            Kit.Body("", 56).At(Anchor.Top, y: -156).Tinted(Theme.SoftInk).Add(Strike())
                .Set<Label>(label => (label.FitsWidth, label.Wraps, dialog._originPrizeLabel) = (true, false, label)),
            Kit.Label("", 120).Sized(800, 136).At(Anchor.Top, y: -262).Tinted(Theme.Reward.Fill).Into(out dialog._realPrizeLabel),
            Kit.Button(Theme.Confirm, textSize: 72).Named("ConfirmButton").Sized(460, 150).At(Anchor.Top, 190, -440)
                .ActingOnce().Into(out dialog._buyBtn).Into(out dialog._buyBtnLabel),
            Kit.IconPlaque("Icons/Clock", 350, 88, textSize: 50).At(Anchor.Top, -250, -440).Into(out dialog._leftTime))
            .Into(out dialog._BottomContainer),
        Kit.CloseButton().At(Anchor.TopRight, -96, -150).Into(out dialog._closeBtn),
    ]);

    // Through the old price, which is the left half of its line.
    private static SceneObject Strike() => Kit.Pill(Theme.Alert.Fill, outlined: false).Named("Strike").Sized(16, 8).Rotated(4)
        .Do(line => (line.AnchorMin, line.AnchorMax) = (new Vector2(0, 0.5f), new Vector2(0.48f, 0.5f)));
}
