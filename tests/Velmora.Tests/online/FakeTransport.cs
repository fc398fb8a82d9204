/*
 * Stands in for the HTTP layer by recording each request with its callback, so a test can answer
 * uploads late, out of order or not at all. The limits are ignored, so no request times out by
 * itself.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Velmora.Tests.Online;

/// <summary>Keeps every request unanswered until the test says how it ends.</summary>
public sealed class FakeTransport : IHttpTransport
{
    public List<Exchange> Sent { get; } = [];

    public Exchange Last => Sent[^1];

    public void Send(HttpRequest request, HttpLimits limits, Action<HttpResult> onEnded) => Sent.Add(new Exchange(request, onEnded));

    public sealed record Exchange(HttpRequest Request, Action<HttpResult> End)
    {
        /// <summary>
        /// Cuts the access key off, leaving a stable text such as "POST /v2//in-app-ad".
        /// </summary>
        public string Line => $"{Request.Method} {Request.Uri.PathAndQuery.Split("?accesskey=")[0]}";

        public string Text => Encoding.UTF8.GetString(Request.Body ?? []);

        public JsonNode Json => JsonNode.Parse(Text)!;

        public void Answer(string body = "{}", int status = 200) =>
            End(new HttpResult(HttpState.Finished, new HttpResponse(status, "Reason", Encoding.UTF8.GetBytes(body))));
    }
}
