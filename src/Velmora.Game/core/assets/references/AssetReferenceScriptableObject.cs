/*
 * Fixes the asset type to DataAsset; a reference converted from a string has only its path, with
 * guid and bundle empty.
 */
using System.Text.Json.Serialization;

namespace Velmora.Core.AssetManagement;

/// <summary>A data asset in a bundle.</summary>
[JsonConverter(typeof(ReferenceConverter<AssetReferenceScriptableObject>))]
public sealed class AssetReferenceScriptableObject : AssetReference<DataAsset>
{
    public static implicit operator AssetReferenceScriptableObject(string path) => new() { path = path };
}
