namespace OrvoNetwork;

/// <summary>Receives one analytics event of the network layer.</summary>
public delegate void NetworkEventLogger(string eventName, string parameter, string value);

/// <summary>Reports every finished request to whoever sets <see cref="EventLogger"/>.</summary>
public sealed class OrvoNetworkEventHelper : Singleton<OrvoNetworkEventHelper>
{
    public NetworkEventLogger? EventLogger;

    public void logNetworkRequest(string? requestName, string result)
    {
        if (requestName is not null)
        {
            EventLogger?.Invoke("network_request", "result", requestName + "-" + result);
        }
    }
}
