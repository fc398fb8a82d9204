namespace KaEventSystem;

/// <summary>One upload's operation, body and answer.</summary>
public sealed class KaEventApi<Op, In, Out>
    where Op : KaEventApiOperation, new()
    where In : KaEventApiInput, new()
    where Out : class, new()
{
    public Op operation { get; } = new();
    public In input { get; } = new();
    public Out output { get; set; } = new();
}

/// <summary>A route on the collection server.</summary>
public abstract class KaEventApiOperation(string route, string method = KaEventNetworkConst.POST)
{
    public string route { get; } = route;
    public string method { get; } = method;

    /// <summary>A full base URL.</summary>
    public string host => Settings.Get(App.IsDebugBuild ? "Collector:DevelopmentHost" : "Collector:ProductionHost");

    /// <summary>Has two slashes after the version, since routes begin with one; the server expects both.</summary>
    public Uri Uri => new(host.TrimEnd('/') + "/v2/" + route);

    public override string ToString() => $"[{method}]:{Uri}";
}

/// <summary>The body of an upload.</summary>
public abstract class KaEventApiInput
{
    /// <summary>The enciphered batch.</summary>
    public string data { get; set; } = "";

    public override string ToString() => data;
}

/// <summary>The answer to an upload.</summary>
public abstract class KaEventApiOutput
{
    public int status { get; set; }
    public string? msg { get; set; }
}
