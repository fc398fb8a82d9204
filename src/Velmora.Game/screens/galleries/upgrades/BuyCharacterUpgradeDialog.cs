/*
 * Offers a character's upgrade for coins, on a backdrop chosen by the character's rarity. The base
 * class fills in the level, the missing material and the price, and checks the coins on
 * confirmation. This class adds the picture and the backdrop.
 */
namespace Velmora.View.Dialogs;

/// <summary>Sells the cards and cola that a character's upgrade lacks.</summary>
public sealed class BuyCharacterUpgradeDialog : BuyUpgradeDialogBase<Character>
{
    [Authored] private CharacterContainer _characterContainer = null!;
    [Authored] private Image _contentBackround = null!;

    protected override void Present(Character card)
    {
        // Also stores the offer that the confirm button later checks. Without it, a press would
        // lead to the lack-of-coins dialog.
        base.Present(card);
        _contentBackround.Sprite = UIConfigService.Instance.CharacterViewSetting.GetCharacterDialogBGSecondary(card.GetItemRarity());
        _characterContainer.SetCharacterIcon(card.PropId, isLockSketch: false);
    }

    [Template(UIResourceDefine.DialogFolder + nameof(BuyCharacterUpgradeDialog))]
    private static SceneObject Template() => Kit.Dialog<BuyCharacterUpgradeDialog>(
        DialogID.DialogID_BuyCharacterUpgradeDialog, (Width, 950), dialog =>
        [
            Kit.Title("Level Up"),
            Kit.Slot(InnerWidth, 427).Named("Backdrop").Pin(Anchor.Top, 0, -120).Into(out dialog._contentBackround).Add(
                Kit.CharacterContainer(1.15f).At(-220, 4).Into(out dialog._characterContainer),
                Plate("Level", 410, out dialog._levelUpTMP).At(150, 0)),
            .. dialog.Offer(),
        ]);
}
