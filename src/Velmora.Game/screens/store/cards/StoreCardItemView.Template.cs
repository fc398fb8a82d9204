/*
 * Lays out a shelf card of 310 by 460: background, light, icon, title strip, detail line and price
 * face.
 */
namespace Velmora.View;

public sealed partial class StoreCardItemView
{
    public const string TemplatePath = "Prefabs/Store/StoreCardItem";

    /// <summary>
    /// The price face is only a picture with a label. The button is taken from the card's own
    /// object, after Tappable, so a tap anywhere on the card buys. Title and detail start empty and
    /// are filled by LoadView.
    /// </summary>
    [Template(TemplatePath)]
    private static SceneObject Template() => new SceneObject("StoreCardItem").Sized(310, 460).With<StoreCardItemView>(card =>
    [
        Kit.Group("Background").Sized(310, 414).Pin(Anchor.Top).With(out card._background),
        Kit.Picture("Cards/InnerLight", 260).At(0, 30).Into(out card._innerLight),
        Kit.Slot(260, 220).Named("Icon").At(0, 34).Into(out card._icon),
        Kit.Shape(Theme.Raised(Theme.Tintable, radius: 28, lip: 8), "Title").Sized(310, 76).Pin(Anchor.Top)
            .Into(out card._titleBackground).Add(Kit.Label("", 38).Inset(12, 6, 12, 12).Into(out card._titleTMP)),
        Kit.Label("", 56).Named("Detail").Sized(260, 64).At(0, -96).Into(out card._detailTMP),
        Kit.ButtonFace(Theme.Confirm, textSize: 44).Sized(270, 96).Pin(Anchor.Bottom, y: 6).Into(out card._costTMP),
    ]).Tappable().ActingOnce().Set<StoreCardItemView>(card => card.Owner.Into(out card._buyBtn));
}
