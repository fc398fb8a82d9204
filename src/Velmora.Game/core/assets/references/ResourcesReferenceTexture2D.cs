using System.Text.Json.Serialization;

namespace Velmora.Core.AssetManagement;

/// <summary>A whole picture by resource path. The engine has one type for pictures and sprites.</summary>
[JsonConverter(typeof(ReferenceConverter<ResourcesReferenceTexture2D>))]
public sealed class ResourcesReferenceTexture2D : ResourcesReference<Sprite>
{
    public static implicit operator ResourcesReferenceTexture2D(string path) => new() { path = path };
}
