namespace Velmora.Engine;

/// <summary>Carries requests. A run uses the network unless its host provides another transport.</summary>
public interface IHttpTransport
{
    /// <summary>Calls <paramref name="onEnded"/> once, at any time and on any thread.</summary>
    void Send(HttpRequest request, HttpLimits limits, Action<HttpResult> onEnded);
}
