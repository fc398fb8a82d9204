using System.Text.Json.Serialization;

namespace OrvoNetwork;

/// <summary>One call's operation, body and answer.</summary>
public sealed class OrvoAPI<Operation, Input, Output>
    where Operation : OrvoAPIOperation, new()
    where Input : OrvoAPIInput, new()
    where Output : class, new()
{
    public Operation operation { get; } = new();
    public Input input { get; } = new();
    public Output output { get; set; } = new();
}

/// <summary>A route on the server and the method it is called with.</summary>
public abstract class OrvoAPIOperation(string method, string route)
{
    public const string Post = "POST";
    public const string Get = "GET";

    public string route { get; set; } = route;
    public string method { get; } = method;
}

/// <summary>Base of every request body; its members come first in the JSON.</summary>
public abstract class OrvoAPIInput
{
    [JsonPropertyOrder(-1)]
    public string? client_name => OrvoAPIBaseHelper.orvo_client_name;

    [JsonPropertyOrder(-1)]
    public string client_version => App.Version;

    [JsonPropertyOrder(-1)]
    public long timestamp => FormatUtils.GetTimestamp();
}

/// <summary>Base of the answers.</summary>
public abstract class OrvoAPIOutput;
