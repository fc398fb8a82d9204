using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Velmora.LocalServer;

/// <summary>The game server and the event collector, listening on loopback only.</summary>
public sealed class LocalGameServer : IDisposable
{
    private const int MaxBodyBytes = 8 * 1024 * 1024;
    private static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(2);

    private readonly Router _router;
    private readonly KestrelServer _kestrel;
    private volatile Outage? _outage;
    private long _clockShiftTicks;

    private LocalGameServer(LocalServerOptions options)
    {
        Options = options;
        _router = new Router(options, () => (options.Clock.GetUtcNow() + ClockShift).ToUnixTimeMilliseconds());

        // Kestrel without a web host: it starts in milliseconds and leaves the process's signals to the program.
        ListenOptions? listener = null;
        var kestrel = new KestrelServerOptions { AddServerHeader = false, Limits = { MaxRequestBodySize = MaxBodyBytes } };
        kestrel.Listen(IPAddress.Loopback, options.Port, bound => listener = bound);
        var sockets = new SocketTransportFactory(Wrap(new SocketTransportOptions()), NullLoggerFactory.Instance);
        _kestrel = new KestrelServer(Wrap(kestrel), sockets, NullLoggerFactory.Instance);
        Task.Run(() => _kestrel.StartAsync(new Application(this), CancellationToken.None)).GetAwaiter().GetResult();
        Url = $"http://{listener!.IPEndPoint}";
    }

    /// <summary>Raised on a server thread with the path and query of every request, also of one that is made to fail.</summary>
    public event Action<string>? RequestReceived;

    public LocalServerOptions Options { get; }

    /// <summary>Scheme, host and port, without a trailing slash.</summary>
    public string Url { get; }

    /// <summary>How far the server's clock is ahead of the one it was given.</summary>
    public TimeSpan ClockShift
    {
        get => new(Interlocked.Read(ref _clockShiftTicks));
        set => Interlocked.Exchange(ref _clockShiftTicks, value.Ticks);
    }

    /// <exception cref="IOException">The port is taken.</exception>
    /// <exception cref="InvalidDataException">A setting or the remote configuration is missing or malformed.</exception>
    public static LocalGameServer Start(LocalServerOptions options) => new(options);

    /// <summary>Drops connections unanswered until <see cref="Recover"/>. The port is kept, so nothing else can take it.</summary>
    public void Stop(string pathPrefix = "/") => _outage = new Outage(pathPrefix, null);

    /// <summary>Answers the matching requests with an error status until <see cref="Recover"/>.</summary>
    public void Fail(string pathPrefix = "/", int status = StatusCodes.Status500InternalServerError) =>
        _outage = new Outage(pathPrefix, status);

    public void Recover() => _outage = null;

    public void Dispose()
    {
        using var grace = new CancellationTokenSource(ShutdownGrace);
        Task.Run(() => _kestrel.StopAsync(grace.Token)).GetAwaiter().GetResult();
        _kestrel.Dispose();
    }

    private static OptionsWrapper<T> Wrap<T>(T options) where T : class => new(options);

    private async Task Serve(HttpContext context)
    {
        // The raw target, because the routes tell "//" from "/" and an escaped slash from a real one.
        var target = context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget;
        RequestReceived?.Invoke(target);

        using var body = new MemoryStream();
        await context.Request.Body.CopyToAsync(body, context.RequestAborted);

        Answer answer;
        if (_outage is not { } outage || !target.StartsWith(outage.PathPrefix, StringComparison.Ordinal))
        {
            var path = target.Split('?', 2)[0];
            answer = _router.Handle(new Request(context.Request.Method, path, context.Request.Query["accesskey"], body.ToArray()));
        }
        else if (outage.Status is { } status)
        {
            answer = Answer.Error(status, "The server was told to fail.");
        }
        else
        {
            context.Abort();
            return;
        }

        context.Response.StatusCode = answer.Status;
        context.Response.ContentType = "application/json";
        await context.Response.WriteAsync(answer.Body.ToJsonString(), context.RequestAborted);
    }

    private sealed record Outage(string PathPrefix, int? Status);

    private sealed class Application(LocalGameServer server) : IHttpApplication<HttpContext>
    {
        public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

        public Task ProcessRequestAsync(HttpContext context) => server.Serve(context);

        public void DisposeContext(HttpContext context, Exception? exception)
        {
        }
    }
}
