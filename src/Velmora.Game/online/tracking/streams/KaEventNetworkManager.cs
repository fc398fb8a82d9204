/*
 * Sends the tracker's requests under its own limits and reduces each outcome to one of two
 * callbacks. KaEventRequest posts through it, and the callback chosen here decides whether a batch
 * counts as delivered or returns to the waiting records.
 */
using OrvoNetwork;
using static KaEventSystem.KaEventNetworkConst;

namespace KaEventSystem;

/// <summary>Carries the tracker's uploads, silently.</summary>
public sealed class KaEventNetworkManager : NetworkManagerBase<KaEventNetworkManager>
{
    /// <summary>
    /// Goes into each tag, so that requests made in the same millisecond still differ.
    /// </summary>
    private long _requestCount;

    public KaEventNetworkManager()
        : base(new HttpLimits(MaxConnectionPerServer, RequestTimeout, ConnectionTimeout)) =>
        ConfigHTTPHeader(new Dictionary<string, string> { ["Content-Type"] = "application/json" });

    public override void HandleTextCallback(HttpRequest request, HttpResponse? response, OnSuccess? onSuccess, OnFail? onFail)
    {
        // A finished request with an error status also counts as failed.
        if (request.State == HttpState.Finished && response is { IsSuccess: true })
        {
            onSuccess?.Invoke(response.Text, response.StatusCode);
        }
        else
        {
            onFail?.Invoke(NetworkError.Of(request, response));
        }
    }

    // The time alone would not do: a pause sends all three streams in the same millisecond.
    protected override string NextTag(HttpRequest request) =>
        $"{(request.Method == HttpMethod.Post ? "postid_" : "getid_")}{KaEventBaseData.CurrentTimeText()}_{++_requestCount}";
}
