/*
 * Shows one character's figure, rarity, perks, card progress and next cost, and decides where a
 * press on the confirm button leads. With enough cards and cola, the base class calls the opener's
 * action and closes the dialog. Otherwise the coin offer opens and receives the same character and
 * action, so a purchase ends in the opener's action on either path.
 */
namespace Velmora.View.Dialogs;

/// <summary>A character's cards, perks and next cost. When material is lacking, it leads on to the coin offer.</summary>
public sealed partial class CharacterUpgradeDialog : UpgradeDialogBase<Character>
{
    /// <summary>
    /// Height of each copied perk row, slightly less than the 100 that the template gives the first
    /// one.
    /// </summary>
    private const float ExtraPerkHeight = 92;
    private const string ConfirmText = "<size=140%><voffset=-0.05em>Do It!!</voffset></size>";

    [Authored] private Image _contentBackround = null!;
    [Authored] private Image _upgradeBackground = null!;
    [Authored] private CharacterContainer _characterImage = null!;
    [Authored] private Label _nameTMP = null!;
    [Authored] private Label _rarityTMP = null!;
    [Authored] private Label _costTMP = null!;
    [Authored] private BusinessIcon _targetBusinessIcon = null!;
    [Authored] private SceneObject _detailRoot = null!;
    [Authored] private Label _detailTMP = null!;
    [Authored] private CharacterProgressBar _cardProgress = null!;

    protected override void Present(Character card)
    {
        var (config, rarity, looks) = (card.CharacterConfig, card.GetItemRarity(), UIConfigService.Instance.CharacterViewSetting);
        _nameTMP.Text = config.DisplayName.ToUpperInvariant();
        _rarityTMP.Text = rarity.ToString();
        _costTMP.Text = GetCostDisplay(card);
        _targetBusinessIcon.Setup(config.InfluenceBusinessId, config.InfluenceType, rarity);
        // Adds rows and removes none, so Present must run only once for each instance of the
        // dialog.
        ShowPerks(card);

        _contentBackround.Sprite = looks.GetCharacterDialogBG(rarity);
        _upgradeBackground.Color = looks.GetCharacterDialogDetailColorByRarity(rarity);
        _rarityTMP.Color = looks.GetCharacterDialogTitleColorByRarity(rarity);
        _characterImage.SetCharacterIcon(card, isLockSketch: false);
        _cardProgress.Setup(card);
    }

    protected override void HandleUpgradePressed()
    {
        // Taken now, because this dialog may have closed by the time that the next one is ready.
        var (character, onPurchased) = (Card!, OnUpgradePurchased);
        // Without a next level, or when CanAffordUpgrade returns null, the press does nothing and
        // the dialog stays open.
        if (!character.HasNextLevel() || Player.Data.CanAffordUpgrade(character) is not { } afford)
        {
            return;
        }

        if (afford.CanAffordUpgradeByMaterial)
        {
            base.HandleUpgradePressed();
            return;
        }

        ScreenManager.Instance.ShowDialogAsync<BuyCharacterUpgradeDialog>(
            DialogID.DialogID_BuyCharacterUpgradeDialog, ShowBuyCharacterUpgradeDialog);
        Close();

        void ShowBuyCharacterUpgradeDialog(BuyCharacterUpgradeDialog dialog) => dialog.Setup(character, onPurchased);
    }

    /// <summary>
    /// When there is no next cost, the button carries the confirm text alone.
    /// </summary>
    private static string GetCostDisplay(Character character) => character.GetUpgradeCosts() is { } cost
        ? DialogUtils.GetUpgradeCostStr(cost, character.GetNumberOfOwnedCards(), Player.Data.Cola) + ConfirmText
        : ConfirmText;

    /// <summary>The perk that rises comes first, then those that stay as they are.</summary>
    private void ShowPerks(Character character)
    {
        _detailTMP.Text = PerkChange(character);
        // Skips the perk type that the first label already shows: if perks A and B are active and
        // A rises, only B gets a row here. At the top level NextLevelProfit is null, so no type is
        // skipped, and the current perks are listed below an empty first label.
        foreach (var perk in character.CurrentBonuses.Where(perk => perk.UpgradeBonusType != character.NextLevelProfit?.UpgradeBonusType))
        {
            // Copying the first label gives the row the same look. Only its text and height are
            // then replaced.
            var row = _detailTMP.Owner.Instantiate(_detailRoot);
            row.Require<Label>().Text = DialogUtils.GetUpgradePerkStr(perk);
            row.SizeDelta = row.SizeDelta with { Y = ExtraPerkHeight };
        }
    }
}
