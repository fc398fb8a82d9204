/*
 * Fills the dialog for one business, from the figures its caller has already formatted and the
 * crew that CharacterService finds. The dialog's height follows from the number of rows, so it is
 * set last.
 */
namespace Velmora.View.Dialogs;

/// <summary>A business's figures, and a row for each bonus that a character gives it.</summary>
public sealed partial class BusinessRelatedCharacterDialog : DialogBase
{
    [Authored] private Label _titleTMP = null!;
    [Authored] private Label _cashPerSecTMP = null!;
    [Authored] private Label _cashPerRoundTMP = null!;
    [Authored] private Label _timePerRoundTMP = null!;
    [Authored] private ResourcesReferencePrefab _characterItemPrefab = RelatedCharacterItemView.TemplatePath;
    [Authored] private SceneObject _characterListRoot = null!;
    [Authored] private SceneObject _emptyHint = null!;
    [Authored] private UIButtonPro _closeBtn = null!;

    /// <summary>
    /// Rows are added to the list without clearing it, so it must be empty when this is called.
    /// </summary>
    public void Setup(GalleryBusiness business, string cashPerSecStr, string cashPerRoundStr, string timePerRoundStr)
    {
        _closeBtn.onClick.SetListener(Close);
        _titleTMP.Text = business.BusinessConfig.DisplayName.ToUpperInvariant();
        (_cashPerSecTMP.Text, _cashPerRoundTMP.Text, _timePerRoundTMP.Text) = (cashPerSecStr, cashPerRoundStr, timePerRoundStr);
        foreach (var character in CharacterService.Instance.FindCharactersInfluenceTheBusiness(business.PropId))
        {
            // A character with two current bonuses gets two rows, and one with none gets no row.
            foreach (var bonus in character.CurrentBonuses)
            {
                _characterItemPrefab.asset!.Instantiate(_characterListRoot).Require<RelatedCharacterItemView>()
                    .Setup(character, bonus.UpgradeBonusType);
            }
        }

        // Counted from the list itself, so the hint and the height agree with what was added.
        var rows = _characterListRoot.Children.Count;
        _emptyHint.SetActive(rows == 0);
        AnimTarget!.Sized(Width, HeightFor(rows));
    }
}
