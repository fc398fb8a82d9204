using System.Text.Json.Serialization;

namespace Velmora.Core.AssetManagement;

/// <summary>An object template by resource path. It yields the template itself, never a copy.</summary>
[JsonConverter(typeof(ReferenceConverter<ResourcesReferencePrefab>))]
public sealed class ResourcesReferencePrefab : ResourcesReference<SceneObject>
{
    public static implicit operator ResourcesReferencePrefab(string path) => new() { path = path };
}
