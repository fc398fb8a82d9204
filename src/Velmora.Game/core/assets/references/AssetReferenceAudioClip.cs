/*
 * Lets code assign a plain path as a sound reference; with no bundle named, any loaded bundle may
 * supply it.
 */
using System.Text.Json.Serialization;

namespace Velmora.Core.AssetManagement;

/// <summary>A sound in a bundle.</summary>
[JsonConverter(typeof(ReferenceConverter<AssetReferenceAudioClip>))]
public sealed class AssetReferenceAudioClip : AssetReference<AudioClip>
{
    public static implicit operator AssetReferenceAudioClip(string path) => new() { path = path };
}
