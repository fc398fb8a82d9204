/*
 * Turns a resource path into a sound reference; load and release both use the path unchanged,
 * because ResourcePath is not overridden here.
 */
using System.Text.Json.Serialization;

namespace Velmora.Core.AssetManagement;

/// <summary>A sound by resource path.</summary>
[JsonConverter(typeof(ReferenceConverter<ResourcesReferenceAudioClip>))]
public sealed class ResourcesReferenceAudioClip : ResourcesReference<AudioClip>
{
    public static implicit operator ResourcesReferenceAudioClip(string path) => new() { path = path };
}
