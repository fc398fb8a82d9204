using System.Text.Json.Serialization;

namespace KaEventSystem;

/// <summary>A stream's waiting records, behind the common data.</summary>
public sealed class KaEventBatchedEventsModel<T> : KaEventBaseData where T : KaEventModel
{
    [JsonPropertyOrder(1)]
    public List<T> events { get; set; } = [];

    /// <summary>The JSON of a batch with this common data and the given records.</summary>
    public string ToJson(List<T> records)
    {
        var batch = (KaEventBatchedEventsModel<T>)MemberwiseClone();
        batch.events = records;
        return KaEventJson.Write(batch);
    }
}
