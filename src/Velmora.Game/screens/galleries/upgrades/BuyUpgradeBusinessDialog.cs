/*
 * Offers a business's upgrade for coins and shows what the bonus becomes. The base class's Present
 * works out the missing material and the price, and this one adds the bonus change and the icon.
 * Confirming without enough coins opens the lack-of-coins dialog instead.
 */
namespace Velmora.View.Dialogs;

/// <summary>Sells the cards and cola that a business's upgrade lacks.</summary>
public sealed class BuyUpgradeBusinessDialog : BuyUpgradeDialogBase<GalleryBusiness>
{
    private const string NextValueColor = "#93da50";

    [Authored] private Label _upgradeChangeTMP = null!;
    [Authored] private BusinessIcon mBusinessIcon = null!;

    protected override void Present(GalleryBusiness card)
    {
        base.Present(card);
        _upgradeChangeTMP.Text = PerkChange(card, NextValueColor);
        mBusinessIcon.Setup(card.PropId, InfluenceType.OneBusiness, ItemRarity.None);
    }

    /// <summary>
    /// The plates start 455 below the top and are 140 high, so they end at 595. Offer's part begins
    /// at 1000 - 390 = 610.
    /// </summary>
    [Template(UIResourceDefine.DialogFolder + nameof(BuyUpgradeBusinessDialog))]
    private static SceneObject Template() => Kit.Dialog<BuyUpgradeBusinessDialog>(
        DialogID.DialogID_BuyUpgradeBusinessDialog, (Width, 1000), dialog =>
        [
            Kit.Title("Renovate"),
            Kit.Showcase(Theme.Stall, InnerWidth, 310, Kit.BusinessIcon(240).Into(out dialog.mBusinessIcon)).Pin(Anchor.Top, 0, -120),
            Plate("Level", 370, out dialog._levelUpTMP).Pin(Anchor.TopLeft, 50, -455),
            Plate("Permanent bonus", 414, out dialog._upgradeChangeTMP).Pin(Anchor.TopRight, -50, -455),
            .. dialog.Offer(),
        ], awning: Theme.Stall);
}
