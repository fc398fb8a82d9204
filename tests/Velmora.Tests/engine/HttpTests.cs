using System.Net;
using System.Net.Sockets;

namespace Velmora.Tests.EngineLayer;

public sealed class HttpTests : IDisposable
{
    // Accepts connections and never answers.
    private readonly TcpListener _silentServer = new(IPAddress.Loopback, 0);

    public HttpTests() => _silentServer.Start();

    private Uri Address => new($"http://{_silentServer.LocalEndpoint}/");

    public void Dispose() => _silentServer.Dispose();

    [Fact]
    public void A_request_ends_at_its_own_time_out_and_only_in_a_frame()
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
    public void An_aborted_request_ends_once_in_a_later_frame()
    {
        using var driver = new EngineDriver();
        List<HttpState> ends = [];

        Http.Send(new HttpRequest(HttpMethod.Get, Address), request => ends.Add(request.State)).Abort();
        Assert.Empty(ends);
        driver.Step(2);

        Assert.Equal([HttpState.Aborted], ends);
    }
}
