/*
 * Turns a path string into a sprite reference, which loads nothing until its asset is read or a
 * load is called.
 */
using System.Text.Json.Serialization;

namespace Velmora.Core.AssetManagement;

/// <summary>A sprite in a bundle.</summary>
[JsonConverter(typeof(ReferenceConverter<AssetReferenceSprite>))]
public sealed class AssetReferenceSprite : AssetReference<Sprite>
{
    public static implicit operator AssetReferenceSprite(string path) => new() { path = path };
}
