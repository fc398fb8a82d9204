namespace Velmora.View;

/// <summary>One character's whole figure.</summary>
public sealed class CharacterContainer : Component
{
    /// <summary>How far below the middle of its picture a figure stands, at full size.</summary>
    public const float FeetBelowMiddle = 146;

    [Authored] private Image _characterImage = null!;
    [Authored] private bool _applyFootOffset;
    [Authored] private float _scaleSize = 1;

    public int CharacterId { get; private set; }

    /// <summary>A place of 240 by 320 times the scale. With <paramref name="applyFootOffset"/> the figure sets its own x.</summary>
    public static SceneObject Build(float scale = 1, bool applyFootOffset = false) =>
        Kit.Slot(240 * scale, 320 * scale).Named("Character")
            .Into(out Image image)
            .With(new CharacterContainer { _characterImage = image, _scaleSize = scale, _applyFootOffset = applyFootOffset });

    public void SetCharacterIcon(int characterId, bool isLockSketch)
    {
        CharacterId = characterId;
        SetCharacterIcon(CharacterService.Instance.FindCharacterById(characterId), isLockSketch);
    }

    /// <summary>Shows the character, as a silhouette if it is locked and <paramref name="isLockSketch"/>; or hides itself.</summary>
    public void SetCharacterIcon(Character? character, bool isLockSketch)
    {
        var settings = UIConfigService.Instance.CharacterViewSetting;
        if (character == null || settings.GetCharacterIconConfigByCharacterId(character.CharacterConfig.Id) is not { } looks)
        {
            SetActive(false);
            return;
        }

        CharacterId = character.CharacterConfig.Id;
        _characterImage.Sprite = looks.CharacterIcon;
        _characterImage.SetNativeSize();
        Owner.ScaleSize(_scaleSize);
        if (_applyFootOffset)
        {
            Owner.AnchoredPosition = Owner.AnchoredPosition with { X = looks.FootXOffset };
        }

        _characterImage.Color = isLockSketch && !character.IsUnlocked() ? Color.Black : Color.White;
        SetActive(true);
    }
}
