/*
 * Builds a portrait window and fits a character's picture into it. Build lays out the background,
 * the clipped picture, the frame and the mark, and StepUp then sets them for one character. StepUp
 * may run many times on the same object, since portraits are reused from a pool, so whatever
 * differs between characters has to be set there.
 */
namespace Velmora.View;

/// <summary>A character looking out of a small window in its rarity's colour, marked as new while it is locked.</summary>
public sealed class SmallCharacter : Component
{
    /// <summary>The point of a figure that is put in the middle of the window: just under the face.</summary>
    private static readonly Vector2 Focus = new(0.5f, 0.56f);

    [Authored] private Image _characterIconBg = null!;
    [Authored] private Image _characterIcon = null!;
    [Authored] private SceneObject _newIdentifycation = null!;

    [Template("Prefabs/Characters/SmallCharacter")]
    public static SceneObject Build() => new SceneObject("SmallCharacter").Sized(130, 150).With<SmallCharacter>(small =>
    [
        Kit.Shape(Theme.Flat(Color.White, radius: 18), "Background").Stretch(2).Into(out small._characterIconBg),
        Kit.Group("Window", Kit.Slot(240, 320).Pivoted(Focus).Scaled(0.6f).Into(out small._characterIcon)).Stretch(5).With<RectMask>(),
        Kit.Shape(Theme.Flat(Color.Clear, radius: 18, outlined: true), "Frame").Stretch(),
        Kit.Pill(Theme.Alert.Fill).Named("New").Sized(96, 44).At(Anchor.Top, 0, -2).Hidden().Into(out small._newIdentifycation)
            .Add(Kit.Label("NEW", 30).Inset(6, 2, 6, 2)),
    ]);

    public void StepUp(int characterId, Vector2 size, float iconScale, bool raycast)
    {
        var settings = UIConfigService.Instance.CharacterViewSetting;
        var character = CharacterService.Instance.FindCharacterById(characterId);
        if (character != null)
        {
            // A locked character gets the colour for None, so its rarity is not given away.
            _characterIconBg.Color =
                settings.GetSmallCharacterIconBgColorByRarity(character.IsUnlocked() ? character.GetItemRarity() : ItemRarity.None);
        }

        var looks = settings.GetCharacterIconConfigByCharacterId(characterId);
        _characterIcon.Sprite = looks?.CharacterIcon;
        // Takes the size from the sprite, so it must come after the sprite is set.
        _characterIcon.SetNativeSize();
        _characterIconBg.TakesHits = raycast;
        Owner.Size = size;
        _characterIcon.Owner.LocalScale = new Vector2(iconScale);
        // The offset is measured at full size and must shrink with the picture. A head 20 to the
        // right at scale 0.6 moves the picture 12 to the left, which centres the face. Without a
        // config there is no shift.
        _characterIcon.Owner.AnchoredPosition = new Vector2(-(looks?.HeadXOffset ?? 0) * iconScale, 0);
        // An unknown character gives null, which is not equal to false, so the mark stays hidden.
        _newIdentifycation.SetActive(character?.IsUnlocked() == false);
    }
}
