/*
 * Fills a strip with a character's rarity, in words, colour and background, and with the icon of
 * the business that the character influences.
 */
namespace Velmora.View;

/// <summary>A card's rarity strip, headed by the icon of what the character helps.</summary>
public sealed class CharacterInfoBar : Component
{
    [Authored] private Image _rarityBackground = null!;
    [Authored] private Label _rarityTMP = null!;
    [Authored] private BusinessIcon _businessIcon = null!;

    /// <summary>
    /// The icon is 76 wide with its middle at 28, so it reaches to 66, and the text starts at 68 to
    /// stay clear of it.
    /// </summary>
    public static SceneObject Build(float width = 260) =>
        new SceneObject("CharacterInfoBar").Sized(width, 56).With<CharacterInfoBar>(bar =>
        [
            Kit.Group("Rarity").Stretch().With(bar._rarityBackground = new Image { Border = 27 }),
            Kit.Label("", 34).Inset(68, 2, 16, 4).Into(out bar._rarityTMP),
            Kit.BusinessIcon(76).At(Anchor.Left, 28).Into(out bar._businessIcon),
        ]);

    /// <summary>
    /// Needs a character that is not null, and must be called again when its rarity changes, as
    /// nothing here listens for that.
    /// </summary>
    public void Setup(Character character) => LoadView(character.GetItemRarity(), character.CharacterConfig);

    private void LoadView(ItemRarity rarity, CharacterConfig config)
    {
        var settings = UIConfigService.Instance.CharacterViewSetting;
        _rarityTMP.Color = settings.GetCharacterTextColorByRarity(rarity);
        _rarityTMP.Text = rarity.ToString();
        _rarityBackground.Sprite = settings.GetCharactergradeBGByRarity(rarity);
        _businessIcon.Setup(config.InfluenceBusinessId, config.InfluenceType, rarity);
    }
}
