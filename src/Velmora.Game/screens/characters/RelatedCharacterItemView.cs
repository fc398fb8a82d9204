/*
 * Fills a row with a character's name, portrait and business, and the bonus of one type. Setup
 * writes the texts and icons, then swaps the portrait for a fresh one from the pool. The row holds
 * that portrait until the next Setup or its own end, and gives it back each time.
 */
namespace Velmora.View;

/// <summary>One character who helps a business, with the bonus of one type that it gives.</summary>
public sealed class RelatedCharacterItemView : Component
{
    public const string TemplatePath = "Prefabs/Characters/RelatedCharacterItem";

    private const string NextValueColor = "#6bef25";
    private const float IconScale = 0.6f;

    [Authored] private BusinessIcon _businessIcon = null!;
    [Authored] private Image _businessBonusType = null!;
    [Authored] private Label _characterNameTMP = null!;
    [Authored] private Label _businessBonusDetail = null!;
    [Authored] private SceneObject _smallCharacterIconContain = null!;

    /// <summary>
    /// Borrowed from the pool and owned by this row; null until the first Setup.
    /// </summary>
    private SmallCharacter? _smallCharacter;

    /// <summary>
    /// Can be called again for another character, because the old portrait goes back before a new
    /// one is taken.
    /// </summary>
    public void Setup(Character character, BonusType type)
    {
        LoadCharacterInfo(character, type);
        _smallCharacter?.Recycle();
        _smallCharacter =
            DialogUtils.AddSmallCharacter(character.PropId, _smallCharacterIconContain, _smallCharacterIconContain.Size, IconScale);
    }

    protected override void OnDestroyed()
    {
        // The portrait may be missing, if Setup never ran, or already gone, and only a live one
        // can go back to the pool.
        if (_smallCharacter.IsAlive())
        {
            _smallCharacter.Recycle();
        }
    }

    private void LoadCharacterInfo(Character character, BonusType type)
    {
        var config = character.CharacterConfig;
        _characterNameTMP.Text = config.DisplayName;
        // The coming value is shown in its own colour only if the next level raises this very
        // type. Otherwise the text is made from the current bonuses alone.
        _businessBonusDetail.Text = character.NextLevelProfit is { } next && next.UpgradeBonusType == type
            ? DialogUtils.GetUpgradeStrWithoutType(character.CurrentBonuses, next, NextValueColor)
            : DialogUtils.GetUpgradeStrOfType(character.CurrentBonuses, type);
        _businessBonusType.Sprite = UIConfigService.Instance.CharacterViewSetting.GetBonusIconByBonusType(type);
        // None, because this row shows the business without regard to the character's rarity.
        _businessIcon.Setup(config.InfluenceBusinessId, config.InfluenceType, ItemRarity.None);
    }

    [Template(TemplatePath)]
    private static SceneObject Template() => Kit.Well().Sized(852, 180).With<RelatedCharacterItemView>(row =>
    [
        Kit.Group("Portrait").Sized(136, 152).At(Anchor.Left, 84).Into(out row._smallCharacterIconContain),
        Kit.Body("", 48).Inset(176, 16, 150, 100).Aligned(Anchor.Left).Into(out row._characterNameTMP),
        Kit.Slot(72, 72).At(Anchor.Left, 210, -36).Into(out row._businessBonusType),
        Kit.Label("", 56).Inset(256, 88, 150, 16).Aligned(Anchor.Left).Into(out row._businessBonusDetail),
        Kit.BusinessIcon(116).Pin(Anchor.Right, -24).Into(out row._businessIcon),
    ]);
}
