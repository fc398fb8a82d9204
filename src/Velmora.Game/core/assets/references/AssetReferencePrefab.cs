/*
 * Content may write this template reference as a bare path, or as an object that also names the
 * bundle to search.
 */
using System.Text.Json.Serialization;

namespace Velmora.Core.AssetManagement;

/// <summary>An object template in a bundle.</summary>
[JsonConverter(typeof(ReferenceConverter<AssetReferencePrefab>))]
public sealed class AssetReferencePrefab : AssetReference<SceneObject>
{
    public static implicit operator AssetReferencePrefab(string path) => new() { path = path };
}
