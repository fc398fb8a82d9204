/*
 * Fills the dialog from one character and reports when it is gone. Setup takes names, rarity and
 * bonuses from the character, and both buttons just close the dialog. The caller's callback hangs
 * on the closing itself, in OnClosed, so neither button has to call it.
 */
namespace Velmora.View.Dialogs;

/// <summary>Presents a character who has just joined the crew, with the bonus they bring.</summary>
public sealed partial class NewCharacterDialog : DialogBase
{
    [Authored] private BusinessIcon _businessIcon = null!;
    [Authored] private Image _background = null!;
    [Authored] private CharacterContainer _characterContainer = null!;
    [Authored] private UIButtonPro _closeBtn = null!;
    [Authored] private UIButtonPro _confirmBtn = null!;
    [Authored] private Label _nameTMP = null!;
    [Authored] private Label _effectTMP = null!;
    private Action? onClose;

    /// <param name="onClose">Runs however the dialog is closed.</param>
    public void Setup(Character character, Action? onClose)
    {
        this.onClose = onClose;
        var (config, bonuses) = (character.CharacterConfig, character.CurrentBonuses);
        _businessIcon.Setup(config.InfluenceBusinessId, config.InfluenceType, character.GetItemRarity());
        _background.Sprite = UIConfigService.Instance.CharacterViewSetting.GetCharacterDialogBGSecondary(character.GetItemRarity());
        _nameTMP.Text = config.DisplayName;
        // The type of the first bonus decides which perk is described, though the whole list is
        // passed on. A character without bonuses gets an empty text.
        _effectTMP.Text = bonuses is [var first, ..] ? DialogUtils.GetBonusPerkStr(bonuses, first.UpgradeBonusType) : "";
        _characterContainer.SetCharacterIcon(config.Id, isLockSketch: false);
        _closeBtn.onClick.SetListener(Close);
        _confirmBtn.onClick.SetListener(Close);
    }

    protected override void OnClosed(DialogBase dialog)
    {
        base.OnClosed(dialog);
        // A null callback is allowed and means that nobody waits for the closing.
        onClose?.Invoke();
    }
}
