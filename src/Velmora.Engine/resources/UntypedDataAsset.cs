using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Engine;

/// <summary>A JSON file that was loaded without naming a class for it.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Skip)]
public sealed class UntypedDataAsset : DataAsset
{
    [JsonExtensionData]
    public Dictionary<string, JsonElement> Members { get; set; } = [];
}
