/*
 * Turns the end state of an HTTP request into an error kind, a status code and a readable message.
 * Of builds the value from the request and its response, if there is one, and ToString gives the
 * line used for the log and the analytics event.
 */
namespace OrvoNetwork;

/// <summary>How a request failed.</summary>
public enum ErrorState
{
    Unknown = 0,
    Error = 1,
    Aborted = 2,
    ConnectionTimedOut = 3,
    TimedOut = 4,
}

/// <summary>The one failure value of every request. The code is the HTTP status, or 0 when nothing answered.</summary>
public readonly record struct NetworkError(ErrorState state, int code, string message)
{
    public static NetworkError Of(HttpRequest request, HttpResponse? response)
    {
        var (state, message) = request.State switch
        {
            HttpState.Error => (ErrorState.Error, "Request Finished with Error! " + (request.Error?.Message ?? "No Exception")),
            HttpState.Aborted => (ErrorState.Aborted, "Request Aborted!"),
            HttpState.ConnectionTimedOut => (ErrorState.ConnectionTimedOut, "Connection Timed Out!"),
            HttpState.TimedOut => (ErrorState.TimedOut, "Processing the request Timed Out!"),
            HttpState.Finished => (ErrorState.Error, response is null ? "" : $"{response.ReasonPhrase}:{response.Text}"),
            _ => (ErrorState.Unknown, ""),
        };
        return new NetworkError(state, response?.StatusCode ?? 0, message);
    }

    public override string ToString() => $"Req State:{state}, Code:{code}, msg:{message}";
}
