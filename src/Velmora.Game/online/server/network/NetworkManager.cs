/*
 * Decides whether a finished game-server request succeeded and passes its text or a NetworkError
 * to the caller. The base class sends the request, registers it under the tag from NextTag, calls
 * OnSent, and hands the outcome to HandleTextCallback. Failures found there and answers that
 * OrvoClientRequest cannot parse both end in ReportFailure, so they are logged alike.
 */
using System.Globalization;
using System.Net;
using System.Text;

namespace OrvoNetwork;

/// <summary>Carries the game-server requests and logs them, with their secrets masked.</summary>
public sealed class NetworkManager() : NetworkManagerBase<NetworkManager>(
    new HttpLimits(NetworkConst.MaxConnectionPerServer, NetworkConst.RequestTimeout, NetworkConst.ConnectionTimeout))
{
    private long lastRequestId;

    public override void HandleTextCallback(HttpRequest request, HttpResponse? response, OnSuccess? onSuccess, OnFail? onFail)
    {
        Log.Info("Request Returned: " + LogMask.Url(request.Uri));
        // Besides the success statuses, 304 is accepted, and its text goes to the success callback
        // like any other. A finished request without a response matches neither pattern and is
        // treated as a failure.
        if (request.State != HttpState.Finished
            || response is not ({ IsSuccess: true } or { StatusCode: (int)HttpStatusCode.NotModified }))
        {
            HandleFailRequest(request, response, onFail);
            return;
        }

        var text = response.Text;
        Log.Info("Request Succeed: " + LogMask.Json(text));
        if (onSuccess is null)
        {
            Log.Info("With null successCallback.");
        }

        onSuccess?.Invoke(text, response.StatusCode);
    }

    public void HandleFailRequest(HttpRequest request, HttpResponse? response, OnFail? onFail) =>
        ReportFailure(NetworkError.Of(request, response), onFail);

    internal static void ReportFailure(NetworkError error, OnFail? onFail)
    {
        Log.Warning("!!!Caution!!! Network Fail. " + LogMask.Json(error.ToString()));
        if (onFail is null)
        {
            Log.Info("With null failCallback.");
        }

        onFail?.Invoke(error);
    }

    /// <summary>
    /// Counts up from "1" and never reuses a number, because the base class adds each tag to a
    /// dictionary, which throws on a duplicate key.
    /// </summary>
    protected override string NextTag(HttpRequest request) => (++lastRequestId).ToString(CultureInfo.InvariantCulture);

    protected override void OnSent(string tag, HttpRequest request)
    {
        Log.Info($"Did Send Request with tag: {tag} url: {LogMask.Url(request.Uri)}");
        if (request.Body is { } body)
        {
            Log.Info("Request Body: " + LogMask.Json(Encoding.UTF8.GetString(body)));
        }
    }
}
