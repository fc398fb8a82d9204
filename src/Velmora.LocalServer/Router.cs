/*
 * Turns one request at a time into an Answer. Handle offers the request first to the event
 * collector, which knows its own paths, and otherwise splits the path into a route prefix and a
 * user id. Routes refuse by throwing RefusedException, which becomes an answer here with the
 * status it carries. Trouble with files or their contents is reported and becomes a 500.
 */
using Microsoft.AspNetCore.Http;

namespace Velmora.LocalServer;

/// <summary>Finds the route of a request, checks its signature and turns every failure into an answer.</summary>
internal sealed class Router
{
    private const int MaxUserIdLength = 128;

    private readonly Dictionary<(string Method, string Prefix), Func<string, Request, Answer>> _userRoutes;
    private readonly EventCollector _collector;
    private readonly string _signingSalt;
    private readonly Action<string> _reportError;

    // Every route reads and rewrites a small file, and there is one player: one request at a time is plenty.
    private readonly Lock _gate = new();

    public Router(LocalServerOptions options, Func<long> now)
    {
        _signingSalt = options.Require("Server:SigningSalt");
        _reportError = options.ReportError;
        _collector = new EventCollector(options);
        var accounts = new AccountRoutes(options, now);
        var feedback = new FeedbackRoutes(options, now);
        _userRoutes = new()
        {
            [("POST", "/user/")] = accounts.SignIn,
            [("GET", "/qmz/sync_time/")] = (_, _) => Answer.Ok(new { UtcTime = now() }),
            [("POST", "/shop/purchase/")] = accounts.CommitPurchase,
            [("POST", "/shop/purchase/iap_check_only/")] = accounts.CheckPurchase,
            [("POST", "/qmz/user_feedback/input/")] = feedback.Receive,
            [("GET", "/qmz/user_feedback/all_record/")] = (id, _) => feedback.Deliver(id),
            [("GET", "/qmz/user_feedback/refresh_record/")] = (id, _) => feedback.Refresh(id),
        };
    }

    public Answer Handle(Request request)
    {
        try
        {
            lock (_gate)
            {
                return _collector.Serves(request) ? _collector.Collect(request) : HandleUserRoute(request);
            }
        }
        catch (RefusedException refusal)
        {
            return Answer.Error(refusal.Status, refusal.Message);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            // Only these three kinds get a 500; another exception leaves Handle, with the lock
            // released.
            _reportError($"[LocalServer] {error.Message}");
            return Answer.Error(StatusCodes.Status500InternalServerError, "The server cannot use its files.");
        }
    }

    private Answer HandleUserRoute(Request request)
    {
        // What follows the last slash is the id: /shop/purchase/iap_check_only/u1 finds the
        // iap_check_only route and not /shop/purchase/. The path is still escaped, so a %2F inside
        // an id does not split it. A path without a slash gives -1 + 1 = 0, an empty prefix and so
        // a 404.
        var idStart = request.Path.LastIndexOf('/') + 1;
        if (!_userRoutes.TryGetValue((request.Method, request.Path[..idStart]), out var route))
        {
            return Answer.Error(StatusCodes.Status404NotFound, "There is no such route.");
        }

        // The signature covers the body's bytes as they came, so it is checked before a route
        // parses them.
        if (request.Method == "POST" && !Digest.Matches(Digest.Signature(request.Body, _signingSalt), request.AccessKey))
        {
            return Answer.Error(StatusCodes.Status403Forbidden, "The signature is wrong.");
        }

        var userId = Uri.UnescapeDataString(request.Path[idStart..]);
        // The length is counted after unescaping, so %20 is one character of the 128.
        return userId.Length is > 0 and <= MaxUserIdLength
            ? route(userId, request)
            : Answer.Error(StatusCodes.Status400BadRequest, "The route must end with a user id.");
    }
}
