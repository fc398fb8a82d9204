namespace OrvoNetwork;

/// <summary>Sends requests with common headers and knows each by its tag while it is in flight.</summary>
public abstract class NetworkManagerBase<TSelf> : Singleton<TSelf> where TSelf : class, new()
{
    private readonly Dictionary<string, HttpRequest> _HttpRequests = [];
    private IReadOnlyDictionary<string, string>? _HttpHeaders;

    /// <summary>The limits hold for all of the run's requests, so the manager that is created last wins.</summary>
    protected NetworkManagerBase(HttpLimits limits) => Http.Limits = limits;

    public void ConfigHTTPHeader(IReadOnlyDictionary<string, string>? headers) => _HttpHeaders = headers ?? _HttpHeaders;

    public string Post(Uri uri, string body, OnSuccess? onSuccess, OnFail? onFail) =>
        Send(new HttpRequest(HttpMethod.Post, uri) { Body = body.GetUtfBytes() }, onSuccess, onFail);

    public string Get(Uri uri, OnSuccess? onSuccess, OnFail? onFail) =>
        Send(new HttpRequest(HttpMethod.Get, uri), onSuccess, onFail);

    public void AbortRequest(string tag)
    {
        if (_HttpRequests.Remove(tag, out var request))
        {
            request.Abort();
        }
    }

    public void AbortAll()
    {
        foreach (var request in _HttpRequests.Values)
        {
            request.Abort();
        }

        _HttpRequests.Clear();
    }

    /// <summary>Takes the answers that come within a short wait, for when the game quits and has no further frame.</summary>
    public void FinishAll(TimeSpan patience) => Http.FinishNow([.. _HttpRequests.Values], patience);

    public abstract void HandleTextCallback(HttpRequest request, HttpResponse? response, OnSuccess? onSuccess, OnFail? onFail);

    /// <summary>A tag that no other request of this manager has had.</summary>
    protected abstract string NextTag(HttpRequest request);

    protected virtual void OnSent(string tag, HttpRequest request)
    {
    }

    private string Send(HttpRequest request, OnSuccess? onSuccess, OnFail? onFail)
    {
        foreach (var (name, value) in _HttpHeaders ?? Enumerable.Empty<KeyValuePair<string, string>>())
        {
            request.Headers[name] = value;
        }

        var tag = NextTag(request);
        _HttpRequests.Add(tag, request);
        Http.Send(request, done =>
        {
            _HttpRequests.Remove(tag);
            HandleTextCallback(done, done.Response, onSuccess, onFail);
        });
        OnSent(tag, request);
        return tag;
    }
}
