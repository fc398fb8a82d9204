/*
 * Manages two figures beside a business, one slot for the common and one for the rare character.
 * Stetup stores the business and draws them; BusinessItem calls RefreshCharacter again after the
 * build and when one of the two is unlocked. Each slot looks its character up by id at every
 * refresh and remembers the id it found, which GetCharacterTransform uses to find the figure for a
 * character.
 */
namespace Velmora.View;

/// <summary>Shows a built business's common and rare character beside it, once they are unlocked.</summary>
public sealed class MapBusinessCharacters : Component
{
    /// <summary>
    /// Scales the image and also the foot offsets, which are given in unscaled picture units.
    /// </summary>
    private const float FigureScale = 0.4f;

    [Authored] private Slot _common = new();
    [Authored] private Slot _rare = new();

    private Business? _business;

    /// <param name="roadSide">1 when the road is on the right, -1 when it is on the left.</param>
    public static SceneObject Build(float roadSide) => new SceneObject("Characters").With<MapBusinessCharacters>(characters =>
    [
        characters._rare.Build("Rare", 1.7f).At(roadSide * 110, -206),
        characters._common.Build("Common", 1.4f).At(roadSide * 205, -192),
    ]);

    public void Stetup(Business business)
    {
        _business = business;
        _common.Image.Owner.LocalScale = _rare.Image.Owner.LocalScale = new Vector2(FigureScale);
        RefreshCharacter();
    }

    public void RefreshCharacter()
    {
        // Covers a missing business as well as an unbuilt one; both hide the two figures.
        if (_business?.IsBuilt == true)
        {
            _common.Show(_business.BusinessConfig.CommonCharacterId);
            _rare.Show(_business.BusinessConfig.RareCharacterId);
        }
        else
        {
            _common.Image.SetActive(false);
            _rare.Image.SetActive(false);
        }
    }

    /// <summary>
    /// Matches on the id, not on visibility: a character that was found but is still locked returns
    /// its hidden image. Before the build the answer is null.
    /// </summary>
    public SceneObject? GetCharacterTransform(int characterId) => _business?.IsBuilt != true ? null
        : characterId == _common.CharacterId ? _common.Image.Owner
        : characterId == _rare.CharacterId ? _rare.Image.Owner
        : null;

    private sealed class Slot
    {
        [Authored] public Image Image = null!;
        [Authored] private SceneObject _empty = null!;

        /// <summary>
        /// Null until Show has found a character, and null never equals a requested id.
        /// </summary>
        public int? CharacterId { get; private set; }

        /// <summary>
        /// The different breath lengths passed in keep the two figures from moving in step.
        /// </summary>
        public SceneObject Build(string name, float breathSeconds) => Kit.Group(name).Scaled(1.3f).KeptBreathing(breathSeconds).Add(
            Kit.Picture("Icons/Question", 64).Named("Empty").At(0, 40).Hidden().Into(out _empty),
            Kit.Slot(240, 320).At(0, CharacterContainer.FeetBelowMiddle * FigureScale).Hidden().Into(out Image));

        public void Show(int characterId)
        {
            var character = CharacterService.Instance.FindCharacterById(characterId);
            // Stored before the lock check, so locked characters can be looked up too.
            CharacterId = character?.CharacterConfig.Id;
            if (character?.IsUnlocked() != true)
            {
                Image.SetActive(false);
                return;
            }

            var looks = UIConfigService.Instance.CharacterViewSetting.GetCharacterIconConfigByCharacterId(characterId);
            Image.Sprite = looks?.CharacterIcon;
            // Has to follow the sprite, whose size it takes over.
            Image.SetNativeSize();
            // A FootXOffset of 50 moves the figure by 20. Without a configured look the offset is
            // 0.
            Image.Owner.AnchoredPosition = Image.Owner.AnchoredPosition with { X = (looks?.FootXOffset ?? 0) * FigureScale };
            Image.SetActive(Image.Sprite != null);
            // The question mark stands in for an unlocked character that has no icon; a locked one
            // returned above.
            _empty.SetActive(Image.Sprite == null);
        }
    }
}
