using System.Text.Json;

namespace Velmora.Core.AssetManagement;

/// <summary>The bundles of one source. Only a cached copy has a <paramref name="Version"/>: the one it was fetched under.</summary>
public sealed record BundleManifest(IReadOnlyList<BundleEntry> Bundles, string? Version = null)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Reads a manifest, and refuses it whole when any entry could lead outside its folder.</summary>
    public static BundleManifest Parse(byte[] json)
    {
        var manifest = JsonSerializer.Deserialize<BundleManifest>(json, Format) ?? throw new JsonException("The manifest is null.");
        return manifest.Bundles.All(bundle => bundle?.IsSafe() == true)
            ? manifest
            : throw new InvalidDataException("The manifest holds a bundle with an unsafe name or a malformed hash or size.");
    }

    public BundleEntry? Find(string bundleName) => Bundles.FirstOrDefault(bundle => bundle.Name == bundleName);

    public string ToJson() => JsonSerializer.Serialize(this, Format);
}
