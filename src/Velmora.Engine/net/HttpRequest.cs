namespace Velmora.Engine;

/// <summary>One request, sent once with <see cref="Http.Send"/>. A routine can yield it.</summary>
public sealed class HttpRequest(HttpMethod method, Uri uri) : IWait
{
    private readonly CancellationTokenSource _abort = new();
    private Action<HttpRequest>? _onDone;
    private HttpResult? _arrived;
    private HttpResult? _result;
    private volatile float _progress;

    public HttpMethod Method { get; } = method;
    public Uri Uri { get; } = uri;
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);
    public byte[]? Body { get; init; }

    /// <summary>Takes the place of the run's <see cref="Http.Limits"/> for this request.</summary>
    public HttpLimits? Limits { get; init; }

    /// <summary>Changes only between frames, together with the response and the error.</summary>
    public HttpState State => _result?.State ?? HttpState.Pending;

    public HttpResponse? Response => _result?.Response;
    public Exception? Error => _result?.Error;
    public bool IsDone => _result != null;

    /// <summary>How much of the answer has come, from 0 to 1. The transport sets it, from any thread.</summary>
    public float Progress
    {
        get => State == HttpState.Finished ? 1 : _progress;
        set => _progress = value;
    }

    /// <summary>Tells the transport that nobody waits any more.</summary>
    public CancellationToken Aborted => _abort.Token;

    /// <summary>Ends the request as aborted in a later frame, even if its answer is already on the way.</summary>
    public void Abort()
    {
        _abort.Cancel();
        Run.Current.Post(Deliver);
    }

    internal void Start(IHttpTransport transport, HttpLimits limits, Action<HttpRequest>? onDone)
    {
        var run = Run.Current;
        _onDone = onDone;
        transport.Send(this, Limits ?? limits, result =>
        {
            Volatile.Write(ref _arrived, result);
            run.Post(Deliver);
        });
    }

    internal void Deliver()
    {
        if (!IsDone)
        {
            _result = _abort.IsCancellationRequested ? new HttpResult(HttpState.Aborted) : Volatile.Read(ref _arrived);
            Log.Guard(IsDone ? _onDone : null, this);
        }
    }
}
