/*
 * Runs each request in a thread-pool task and reports an HttpResult through the callback, turning
 * exceptions of the exchange into result states. Send picks a client and opens the background
 * work, Exchange runs the request under a single deadline, and ToMessage and ReadBody convert its
 * two ends. Clients are kept until Dispose, so requests with equal limits reuse their connections.
 */
namespace Velmora.Engine;

/// <summary>Carries requests over the real network, counting each as background work while it is in flight.</summary>
internal sealed class NetworkTransport : IHttpTransport, IDisposable
{
    private const int ChunkBytes = 16 * 1024;

    // A handler's limits are fixed by its first request, so each set of limits has a client of its own.
    private readonly Dictionary<(HttpLimits Limits, bool IsLoopback), HttpClient> _clients = [];

    public void Send(HttpRequest request, HttpLimits limits, Action<HttpResult> onEnded)
    {
        // The lookup and the start of the work stay on the caller's thread: the dictionary has no
        // lock, and the work must count before Send returns, or a quit hook could find nothing to
        // wait for.
        var client = ClientFor(limits, request.Uri.IsLoopback);
        var work = Run.Current.BeginBackgroundWork();
        Task.Run(async () =>
        {
            // Ends the work only after onEnded has stored the result, so that Http.FinishNow finds
            // it once its wait is over.
            using (work)
            {
                onEnded(await Exchange(client, request, limits.RequestTimeout));
            }
        });
    }

    public void Dispose()
    {
        foreach (var client in _clients.Values)
        {
            client.Dispose();
        }
    }

    private static async Task<HttpResult> Exchange(HttpClient client, HttpRequest request, TimeSpan timeout)
    {
        // Fires on an abort or on the timeout, whichever comes first; the timeout covers
        // connecting, headers and body together.
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(request.Aborted);
        deadline.CancelAfter(timeout);
        try
        {
            using var message = ToMessage(request);
            using var answer = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            var body = await ReadBody(answer.Content, request, deadline.Token);
            return new HttpResult(HttpState.Finished, new HttpResponse((int)answer.StatusCode, answer.ReasonPhrase ?? "", body));
        }
        catch (OperationCanceledException error) when (error.InnerException is TimeoutException)
        {
            // A connect timeout carries an inner TimeoutException, which the deadline above does
            // not; this tells the two apart.
            return new HttpResult(HttpState.ConnectionTimedOut);
        }
        catch (OperationCanceledException)
        {
            return new HttpResult(request.Aborted.IsCancellationRequested ? HttpState.Aborted : HttpState.TimedOut);
        }
        catch (Exception error)
        {
            return new HttpResult(HttpState.Error, Error: error);
        }
    }

    private static HttpRequestMessage ToMessage(HttpRequest request)
    {
        var message = new HttpRequestMessage(request.Method, request.Uri)
        {
            Content = request.Body is { } body ? new ByteArrayContent(body) : null,
        };
        foreach (var (name, value) in request.Headers)
        {
            // Headers that describe a body, such as Content-Type, are only accepted on one, be it empty.
            if (!message.Headers.TryAddWithoutValidation(name, value))
            {
                (message.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
            }
        }

        return message;
    }

    private static async Task<byte[]> ReadBody(HttpContent content, HttpRequest request, CancellationToken deadline)
    {
        await using var stream = await content.ReadAsStreamAsync(deadline);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, deadline) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            // With 16,384 of 65,536 bytes read this gives 0.25; without a Content-Length it stays
            // 0 until the request is finished.
            request.Progress = content.Headers.ContentLength is { } length ? (float)body.Length / length : 0;
        }

        return body.ToArray();
    }

    private HttpClient ClientFor(HttpLimits limits, bool isLoopback)
    {
        // Limits are a record and compare by value, so equal ones share a client, while a
        // different RequestTimeout alone already means another client with its own connection
        // count.
        if (!_clients.TryGetValue((limits, isLoopback), out var client))
        {
            var handler = new SocketsHttpHandler
            {
                MaxConnectionsPerServer = limits.ConnectionsPerServer,
                ConnectTimeout = limits.ConnectTimeout,

                // A proxy named in the environment could not reach this computer's own server.
                UseProxy = !isLoopback,
            };
            // HttpClient's own timeout would also surface with an inner TimeoutException and pass
            // for a connect timeout, so Exchange alone keeps the time.
            _clients[(limits, isLoopback)] = client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        }

        return client;
    }
}
