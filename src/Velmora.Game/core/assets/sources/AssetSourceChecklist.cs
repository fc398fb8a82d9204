namespace Velmora.Core.AssetManagement;

/// <summary>Which source serves the bundles of which generator, both by resource path.</summary>
public sealed class AssetSourceChecklist : SerializableDictionary<string, string>
{
    public static implicit operator AssetSourceChecklist(Dictionary<string, string> map) => new() { dictionary = map };
}
