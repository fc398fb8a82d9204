/*
 * Builds the character card with its locked and unlocked states stacked over one background, and
 * wires the parts into the card's fields. The unlocked state is visible at first, with its
 * progress bar hidden. Within the locked state the padlock and the chapter number lie on top of
 * each other, so LoadLockedView must choose between them.
 */
namespace Velmora.View;

public sealed partial class CharacterCardItem
{
    public const string TemplatePath = "Prefabs/Characters/CharacterCardItem";

    public static readonly Vector2 Size = new(320, 480);

    /// <summary>
    /// Tappable must come before the last Set: the whole card is the button, and Require looks for
    /// that button on the card's own object.
    /// </summary>
    [Template(TemplatePath)]
    public static SceneObject Build() => new SceneObject(nameof(CharacterCardItem)).Sized(Size.X, Size.Y).With<CharacterCardItem>(card =>
    [
        Kit.Shape(Theme.Flat(Color.Black.WithAlpha(0.25f), radius: 34), "Shadow").Inset(4, 20, 4, 16),
        Kit.Group("Background").Inset(bottom: 28).With(out card._cardBackground),
        Kit.Picture("Cards/InnerLight", 280).At(0, 24).Into(out card._innerLightImage),
        Kit.Group("UnlockState").Stretch().Into(out card._unlockState).Add(
            Kit.Slot(0, 0).Named("Character").At(0, 24).Into(out card._characterIconImage),
            Kit.Label("", 46).Named("Name").Sized(230, 56).At(Anchor.Top, 0, -52).Into(out card._nameTMP),
            Kit.CharacterInfoBar(264).At(Anchor.Bottom, 4, 112).Into(out card._infoBar),
            Kit.CharacterProgressBar(284).At(Anchor.Bottom, 0, 40).Hidden().Into(out card._characterProgressBar)),
        Kit.Group("LockState").Inset(bottom: 28).Hidden().Into(out card._lockState).Add(
            Kit.Group("Lock").Into(out card._lockRoot).Add(
                Kit.Picture("Icons/Lock", 170).At(0, 30),
                Kit.Label("Find in\ntrunks", 40).Sized(240, 100).At(0, -122)),
            Kit.Group("Season").Into(out card._seasonRoot).Add(
                Kit.Picture("Icons/Flag", 120).At(0, 104),
                Kit.Label("Chapter", 46).Sized(240, 60).At(0, 2),
                Kit.Label("", 120).Sized(240, 140).At(0, -94).Into(out card._seasonIndexTMP))),
    ]).Tappable().Set<CharacterCardItem>(card => card._unlockClickArea = card.Owner.Require<UIButtonPro>());
}
