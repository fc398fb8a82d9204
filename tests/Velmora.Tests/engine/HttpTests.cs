/*
 * Sends requests to a local listener that never replies, so that they end by time-out or abort,
 * and checks that the end shows only once a frame is stepped.
 */
using System.Net;
using System.Net.Sockets;

namespace Velmora.Tests.EngineLayer;

public sealed class HttpTests : IDisposable
{
    // Accepts connections and never answers.
    private readonly TcpListener _silentServer = new(IPAddress.Loopback, 0);

    public HttpTests() => _silentServer.Start();

    /// <summary>
    /// The system picks a free port for port 0 on start, so this is usable only after the
    /// constructor.
    /// </summary>
    private Uri Address => new($"http://{_silentServer.LocalEndpoint}/");

    public void Dispose() => _silentServer.Dispose();

    [Fact]
    public void ARequestEndsAtItsOwnTimeOutAndOnlyInAFrame()
    {
        using var driver = new EngineDriver();
        var limits = Http.Limits with { RequestTimeout = TimeSpan.FromMilliseconds(30) };
        var request = Http.Send(new HttpRequest(HttpMethod.Get, Address) { Limits = limits });

        driver.Run.WaitForBackgroundWork();
        Assert.False(request.IsDone);
        driver.Step();

        Assert.Equal(HttpState.TimedOut, request.State);
    }

    [Fact]
    public void AnAbortedRequestEndsOnceInALaterFrame()
    {
        using var driver = new EngineDriver();
        List<HttpState> ends = [];

        Http.Send(new HttpRequest(HttpMethod.Get, Address), request => ends.Add(request.State)).Abort();
        Assert.Empty(ends);
        // The second frame would let a repeated callback add another entry and fail the check.
        driver.Step(2);

        Assert.Equal([HttpState.Aborted], ends);
    }
}
