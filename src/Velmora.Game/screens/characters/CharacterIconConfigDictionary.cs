/*
 * Lets a plain dictionary keyed by character id stand wherever this type is wanted, through an
 * implicit conversion.
 */
namespace Velmora.View;

/// <summary>The characters' pictures by character id.</summary>
public sealed class CharacterIconConfigDictionary : SerializableDictionary<int, CharacterIconConfig>
{
    public static implicit operator CharacterIconConfigDictionary(Dictionary<int, CharacterIconConfig> map) =>
        new() { dictionary = map };
}
