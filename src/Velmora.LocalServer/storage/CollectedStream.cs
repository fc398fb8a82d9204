using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmora.LocalServer;

/// <summary>
/// One stream's file of batches, one a line, which holds each record once. A game that never heard the answer to an upload
/// sends its records again, under the header of its new session, so a record is known by its install and its own fields.
/// </summary>
internal sealed class CollectedStream(string path)
{
    private const string RecordsName = "events";

    // A member named twice leaves a record's fields in doubt.
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    private readonly BoundedLineFile _file = new(path);

    // What the file holds, read from it when first needed and again when it has lost its oldest lines.
    private HashSet<RecordKey>? _held;

    /// <summary>Appends the batch without the records that are held already. A batch of nothing new adds no line.</summary>
    public void Add(JsonDocument upload)
    {
        var held = _held ??= ReadHeld();
        JsonNode? batch;
        try
        {
            batch = JsonNode.Parse(upload.RootElement.GetRawText(), documentOptions: Strict);
        }
        catch (JsonException)
        {
            // Which of the two values is meant cannot be told, so the batch is kept whole, as it came.
            Append(JsonSerializer.Serialize(upload, WireJson.Options), held, []);
            return;
        }

        HashSet<RecordKey> fresh = [];
        if (batch is JsonObject header && header[RecordsName] is JsonArray { Count: > 0 } records)
        {
            var user = UserOf(header);
            for (var i = 0; i < records.Count; i++)
            {
                if (records[i] is not JsonObject record)
                {
                    continue;
                }

                var key = KeyOf(user, record);
                if (held.Contains(key) || !fresh.Add(key))
                {
                    records.RemoveAt(i--);
                }
            }

            if (records.Count == 0)
            {
                return;
            }
        }

        // Written anew, so that a batch is one line however it was laid out.
        Append(batch?.ToJsonString(WireJson.Options) ?? "null", held, fresh);
    }

    private void Append(string line, HashSet<RecordKey> held, HashSet<RecordKey> fresh)
    {
        var trimmed = _file.Append(line);

        // Only once they are written, so that a batch that could not be is taken in full when it comes again.
        held.UnionWith(fresh);
        if (trimmed)
        {
            _held = null;
        }
    }

    private HashSet<RecordKey> ReadHeld()
    {
        HashSet<RecordKey> held = [];
        foreach (var line in _file.ReadLines())
        {
            try
            {
                if (JsonNode.Parse(line, documentOptions: Strict) is JsonObject header
                    && header[RecordsName] is JsonArray records)
                {
                    var user = UserOf(header);
                    held.UnionWith(records.OfType<JsonObject>().Select(record => KeyOf(user, record)));
                }
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException)
            {
                // A line cut short, put in by hand or naming a member twice holds nothing to know.
            }
        }

        return held;
    }

    // The install's own id stays the same from its first record on; the server's user id is empty until the first login.
    private static string UserOf(JsonObject header) =>
        Text(header["customer_user_id"]) is { Length: > 0 } install ? install : Text(header["user_id"]);

    private static RecordKey KeyOf(string user, JsonObject record) => new(
        user,
        Text(record["time"]),
        Number(record["custom_local_event_id"]),
        Number(record["milisecs_in_session"]),
        Text(record["event_name"]));

    private static string Text(JsonNode? value) => value switch
    {
        null => "",
        JsonValue text when text.TryGetValue(out string? content) => content,
        _ => value.ToJsonString(),
    };

    // The behaviour stream leaves out the numbers that are 0.
    private static string Number(JsonNode? value) => value is null ? "0" : Text(value);

    private readonly record struct RecordKey(string User, string Time, string Number, string Milliseconds, string Name);
}
