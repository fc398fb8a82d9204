/*
 * Wraps a material's resource path; converting the string loads nothing, and the material is
 * fetched when the asset is first read.
 */
using System.Text.Json.Serialization;

namespace Velmora.Core.AssetManagement;

/// <summary>A material by resource path.</summary>
[JsonConverter(typeof(ReferenceConverter<ResourcesReferenceMaterial>))]
public sealed class ResourcesReferenceMaterial : ResourcesReference<Material>
{
    public static implicit operator ResourcesReferenceMaterial(string path) => new() { path = path };
}
