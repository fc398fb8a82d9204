using OrvoNetwork;

namespace OrvoClient;

/// <summary>An operation whose route ends with the id that the signed-in user has when the request is built.</summary>
public abstract class UserOperation(string method, string prefix, string fallback = UserOperation.NoUserId)
    : OrvoAPIOperation(method, prefix + UserSegment(fallback))
{
    public const string NoUserId = "no_user_id";

    public void AddQuery(string name, string value) =>
        route += $"{(route.Contains('?') ? '&' : '?')}{name}={Uri.EscapeDataString(value)}";

    private static string UserSegment(string fallback) => OrvoUserInfoCache.Instance.CurrentUser.user_id switch
    {
        // No escape keeps a URL parser from reading these two as steps through the path.
        null or "" or "." or ".." => fallback,
        var id => Uri.EscapeDataString(id),
    };
}
