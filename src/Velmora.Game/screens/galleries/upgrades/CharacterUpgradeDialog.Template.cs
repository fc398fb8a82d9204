/*
 * Lays out the character upgrade dialog and stores the parts that Present fills in the dialog's
 * fields. From the top come the name, a stage with the figure, the card progress, the perk panel
 * and a confirm button that carries the cost. There is no cancel button here, so the base class's
 * optional cancel field stays null.
 */
namespace Velmora.View.Dialogs;

public sealed partial class CharacterUpgradeDialog
{
    /// <summary>
    /// The perk label sits inside the column that becomes _detailRoot, so the copies that ShowPerks
    /// makes of it join the same column. The cost label and the confirm button both come from the
    /// one CostButton.
    /// </summary>
    [Template(UIResourceDefine.DialogFolder + nameof(CharacterUpgradeDialog))]
    private static SceneObject Template() => Kit.Dialog<CharacterUpgradeDialog>(
        DialogID.DialogID_CharacterUpgradeDialog, (Width, 1270), dialog =>
        [
            Kit.Title().Into(out dialog._nameTMP),
            Stage(dialog).Sized(InnerWidth, 510).Pin(Anchor.Top, 0, -120),
            Kit.CharacterProgressBar(460).Scaled(1.55f).At(Anchor.Top, 0, -700).Into(out dialog._cardProgress),
            Kit.Shape(Theme.Flat(Color.White, radius: 32), "Perks").Sized(InnerWidth, 246).Pin(Anchor.Bottom, 0, 216)
                .Into(out dialog._upgradeBackground).Add(
                    Kit.Shape(Theme.Flat(Color.Clear, radius: 32, outlined: true), "Frame").Stretch(),
                    Kit.Pill(Theme.Reward.Fill).Sized(420, 64).At(Anchor.Top, 0, -2).Add(Kit.Body("Permanent bonus", 38).Stretch(8)),
                    Kit.Column(0, Kit.Label("", 68).Named("Perk").Sized(720, 100).Into(out dialog._detailTMP))
                        .Inset(top: 34, bottom: 10).Into(out dialog._detailRoot)),
            Kit.CostButton(50).Named("ConfirmButton").Sized(InnerWidth, 136).At(Anchor.Bottom, 0, 122)
                .Into(out dialog._costTMP).Into(out dialog._confirmBtn),
            Kit.CloseButton().Into(out dialog._closeBtn),
        ]);

    /// <summary>
    /// The backdrop image sits on the stage group itself, so the figure, icons and labels are its
    /// children.
    /// </summary>
    private static SceneObject Stage(CharacterUpgradeDialog dialog) => Kit.Group("Stage").With(out dialog._contentBackround).Add(
        Kit.Group("Figure", Kit.CharacterContainer(1.1f, applyFootOffset: true).Pivoted(Anchor.Bottom).Breathing(2.4f)
            .Into(out dialog._characterImage)).Scaled(1.3f).At(0, -236),
        Kit.Picture("Icons/Star", 124).At(-280, -40),
        Kit.Label("", 46).Named("Rarity").Sized(210, 60).At(-280, -140).Into(out dialog._rarityTMP),
        Kit.BusinessIcon(136).At(280, -40).Into(out dialog._targetBusinessIcon),
        Kit.Label("Boosts", 46).Sized(210, 60).At(280, -140));
}
