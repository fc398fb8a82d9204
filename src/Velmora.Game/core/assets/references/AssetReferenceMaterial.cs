/*
 * Each conversion from a string makes a new reference with its own cached material, even when two
 * paths are equal.
 */
using System.Text.Json.Serialization;

namespace Velmora.Core.AssetManagement;

/// <summary>A material in a bundle.</summary>
[JsonConverter(typeof(ReferenceConverter<AssetReferenceMaterial>))]
public sealed class AssetReferenceMaterial : AssetReference<Material>
{
    public static implicit operator AssetReferenceMaterial(string path) => new() { path = path };
}
