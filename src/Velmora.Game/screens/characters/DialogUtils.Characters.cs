/*
 * Takes small character portraits from the pool and sets them up under a parent, one at a time or
 * for a list of ids.
 */
namespace Velmora.Utils;

public static partial class DialogUtils
{
    /// <summary>A small character from the pool. Whoever asks for it gives it back.</summary>
    public static SmallCharacter AddSmallCharacter(int characterId, SceneObject parent, Vector2 size, float iconScale)
    {
        var icon = UIConfigService.Instance.CharacterViewSetting.SmallCharacterPrefab.Spawn(parent).Scaled(1)
            .Require<SmallCharacter>();
        // The portrait ignores touches, leaving them to whatever it sits on.
        icon.StepUp(characterId, size, iconScale, raycast: false);
        return icon;
    }

    /// <summary>
    /// Null ids add nothing. Portraits are appended to the result, which is not cleared first; the
    /// caller needs that list to give them back.
    /// </summary>
    public static void AddSmallCharacters(
        IEnumerable<int>? characterIds, SceneObject parent, Vector2 size, List<SmallCharacter>? result, float iconScale)
    {
        foreach (var id in characterIds ?? [])
        {
            var icon = AddSmallCharacter(id, parent, size, iconScale);
            result?.Add(icon);
        }
    }
}
