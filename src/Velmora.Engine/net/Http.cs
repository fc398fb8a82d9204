namespace Velmora.Engine;

/// <summary>The current run's HTTP client. Requests end on the main thread, in a later frame than they were sent in.</summary>
public static class Http
{
    /// <summary>The limits of the requests sent from now on that have none of their own.</summary>
    public static HttpLimits Limits
    {
        get => PerRun<State>.Value.Limits;
        set => PerRun<State>.Value.Limits = value;
    }

    /// <summary>Loopback is always there, so the network counts as reachable until a host says otherwise.</summary>
    public static NetworkReachability Reachability
    {
        get => PerRun<State>.Value.Reachability;
        set => PerRun<State>.Value.Reachability = value;
    }

    public static HttpRequest Send(HttpRequest request, Action<HttpRequest>? onDone = null)
    {
        request.Start(Run.Current.FindService<IHttpTransport>() ?? PerRun<NetworkTransport>.Value, Limits, onDone);
        return request;
    }

    /// <summary>For a quit hook, after which no frame comes: waits a while and ends those requests that were answered.</summary>
    public static void FinishNow(IReadOnlyList<HttpRequest> requests, TimeSpan patience)
    {
        if (requests.Count > 0)
        {
            Run.Current.WaitForBackgroundWork(patience);
        }

        foreach (var request in requests)
        {
            request.Deliver();
        }
    }

    private sealed class State
    {
        public HttpLimits Limits = new(4, TimeSpan.FromSeconds(60), TimeSpan.FromSeconds(20));
        public NetworkReachability Reachability = NetworkReachability.ReachableViaLocalAreaNetwork;
    }
}
