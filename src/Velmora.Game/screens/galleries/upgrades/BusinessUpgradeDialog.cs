/*
 * Shows a business's picture, current level and bonus change, and asks the player to confirm the
 * upgrade. The base class's Setup calls Present to fill these, then wires the buttons that the
 * template has put in place. Confirming hands the business to the opener's action and closes the
 * dialog.
 */
namespace Velmora.View.Dialogs;

/// <summary>Confirms a business's upgrade, for which the player has the cards and the cola.</summary>
public sealed class BusinessUpgradeDialog : UpgradeDialogBase<GalleryBusiness>
{
    private const string NextValueColor = "#8eee33";

    [Authored] private Label _levelUpTMP = null!;
    [Authored] private Label _upgradeChangeTMP = null!;
    [Authored] private Image _businessIcon = null!;

    protected override void Present(GalleryBusiness card)
    {
        _upgradeChangeTMP.Text = PerkChange(card, NextValueColor);
        _levelUpTMP.Text = DialogUtils.GetLevelStr(card.GetCurrentLevel());
        _businessIcon.Sprite = DialogUtils.GetBusinessSprite(card.PropId);
    }

    /// <summary>
    /// Choices also fills the base class's button fields. Setup wires the confirm and close buttons
    /// without a null check, so the layout must include them.
    /// </summary>
    [Template(UIResourceDefine.DialogFolder + nameof(BusinessUpgradeDialog))]
    private static SceneObject Template() => Kit.Dialog<BusinessUpgradeDialog>(
        DialogID.DialogID_BusinessUpgradeDialog, (Width, 960), dialog =>
        [
            Kit.Title("Renovate"),
            Kit.Showcase(Theme.Stall, InnerWidth, 420).Pin(Anchor.Top, 0, -120).Add(
                Kit.Slot(280, 280).At(0, 30).Bobbing(10, 1.8f).Into(out dialog._businessIcon),
                Kit.Picture("Icons/Renovate", 130).At(150, -56)),
            Kit.Plaque(500, 92, textSize: 54).At(Anchor.Top, 0, -528).Into(out dialog._levelUpTMP),
            Plate("Permanent bonus", InnerWidth, out dialog._upgradeChangeTMP).Pin(Anchor.Bottom, 0, 218),
            .. dialog.Choices(Kit.IconButton(Theme.Confirm, "Icons/Build", "Upgrade", 58)),
        ], awning: Theme.Stall);
}
