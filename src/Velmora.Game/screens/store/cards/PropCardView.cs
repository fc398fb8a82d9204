namespace Velmora.View;

/// <summary>The face of a card on sale: a character with its rarity and progress, or the icon of anything else.</summary>
public abstract class PropCardView : Component
{
    private const float FigureScale = 0.8f;

    [Authored] protected Image _cardBackground = null!;
    [Authored] protected Image _innerLight = null!;
    [Authored] protected Label _cardItemName = null!;
    [Authored] protected SceneObject _characterRoot = null!;
    [Authored] protected SceneObject _itemRoot = null!;
    [Authored] protected CharacterProgressBar _characterProgressBar = null!;

    [Authored] private Image _characterImage = null!;
    [Authored] private CharacterInfoBar _characterInfoBar = null!;
    [Authored] private Image _itemIcon = null!;

    /// <summary>A name across the top edge of a card of that width.</summary>
    public static SceneObject NamePlate(float width, string name = "") =>
        Kit.Shape(Theme.Flat(Theme.Track, radius: 28, outlined: true), "Name").Sized(width, 68).Pin(Anchor.Top)
            .Add(Kit.Label(name, 36).Inset(14, 6, 14, 4).Set<Label>(label => label.Wraps = false));

    public void SetItemIcon(Sprite? sprite)
    {
        _itemIcon.Sprite = sprite;
        _itemIcon.SetNativeSize();

        // Icons come in several sizes, and their holder brings each to the same width.
        var holder = _itemIcon.Owner.Parent!;
        holder.LocalScale = new Vector2(holder.Width / (sprite?.Size.X ?? holder.Width));
    }

    /// <summary>The parts of a 310 by 460 card, but for the progress bar, which the caller places.</summary>
    protected SceneObject[] Face() =>
    [
        Kit.Group("Background").Sized(310, 414).Pin(Anchor.Top).With(out _cardBackground),
        Kit.Picture("Cards/InnerLight", 260).At(0, 30).Into(out _innerLight),
        Kit.Group("Character",
            Kit.Slot(192, 256).Named("Figure").At(0, 36).Into(out _characterImage),
            Kit.CharacterInfoBar(244).At(4, -108).Into(out _characterInfoBar)).Stretch().Into(out _characterRoot),
        Kit.Group("Item", Kit.Group("IconHolder", Kit.Slot(0, 0).Into(out _itemIcon)).Sized(236, 236).At(0, 22))
            .Stretch().Hidden().Into(out _itemRoot),
        NamePlate(310).Into(out _cardItemName),
    ];

    protected SceneObject ProgressBar() => Kit.CharacterProgressBar(280).Pin(Anchor.Bottom, y: 12).Into(out _characterProgressBar);

    protected void ShowCharacter(Character character)
    {
        var (settings, rarity) = (UIConfigService.Instance.CharacterViewSetting, character.GetItemRarity());
        ShowFace(character.CharacterConfig.DisplayName, settings.GetCharacterItemBGByRarity(rarity),
            settings.GetCharacterInnerLightColorByRarity(rarity), isCharacter: true);
        _characterInfoBar.Setup(character);
        _characterProgressBar.Setup(character);

        // A deal may offer somebody who has not joined yet, and has no level to show.
        _characterProgressBar.SetActive(character.IsUnlocked());

        var looks = settings.GetCharacterIconConfigByCharacterId(character.PropId);
        _characterImage.ShowFigure(looks?.CharacterIcon, FigureScale, looks?.FootXOffset ?? 0);
    }

    protected void ShowBusiness(GalleryBusiness business)
    {
        var settings = UIConfigService.Instance;
        ShowFace(business.BusinessConfig.DisplayName, settings.StoreSetting.BusinessCardBackgroundSprite,
            settings.GoalAwardIconConfig.BusinessInnerLightColor, isCharacter: false);
        SetItemIcon(DialogUtils.GetBusinessSprite(business.PropId));
    }

    protected void ShowFace(string name, Sprite? background, Color light, bool isCharacter)
    {
        (_cardItemName.Text, _cardBackground.Sprite, _innerLight.Color) = (name.ToUpperInvariant(), background, light);
        _characterRoot.SetActive(isCharacter);
        _itemRoot.SetActive(!isCharacter);
    }
}
