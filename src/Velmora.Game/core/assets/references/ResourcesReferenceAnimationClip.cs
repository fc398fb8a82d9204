using System.Text.Json.Serialization;

namespace Velmora.Core.AssetManagement;

/// <summary>An animation clip, which in this engine is an animator's state, by resource path.</summary>
[JsonConverter(typeof(ReferenceConverter<ResourcesReferenceAnimationClip>))]
public sealed class ResourcesReferenceAnimationClip : ResourcesReference<AnimatorState>
{
    public static implicit operator ResourcesReferenceAnimationClip(string path) => new() { path = path };
}
