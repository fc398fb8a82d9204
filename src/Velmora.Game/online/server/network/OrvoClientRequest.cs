/*
 * Makes one typed call: it writes the input as JSON, signs it if the call is a POST, sends it
 * through the shared NetworkManager and reads the answer into the output type. Request is the
 * usual entry; it checks the setup and wraps both callbacks so that the outcome is also reported
 * as an analytics event. The base information must be configured before an instance is
 * constructed, because the constructor already copies the client name into the headers.
 */
namespace OrvoNetwork;

/// <summary>One typed call to the game server. Fill <c>API.input</c>, then call <see cref="Request"/> once.</summary>
public sealed class OrvoClientRequest<APIOperation, APIInput, APIOutput>
    where APIOperation : OrvoAPIOperation, new()
    where APIInput : OrvoAPIInput, new()
    where APIOutput : class, new()
{
    public OrvoClientRequest() => configHttpHeader();

    public OrvoAPI<APIOperation, APIInput, APIOutput> API { get; set; } = new();

    /// <summary>Sends the call and returns its tag. Exactly one of the callbacks runs, in a later frame.</summary>
    public string Request(RequestSuccess<APIOutput>? onSuccess, RequestFail? onFail)
    {
        if (API is null)
        {
            throw new InvalidOperationException("OrvoNewwork: OrvoAPI is a must before sending request");
        }

        if (string.IsNullOrEmpty(OrvoAPIBaseHelper.orvo_client_name))
        {
            throw new InvalidOperationException("OrvoNewwork: Client Name must be configured");
        }

        // Any method other than "POST" is sent as a GET, which carries neither the input nor a
        // signature.
        return API.operation.method == OrvoAPIOperation.Post ? PostRequst(Succeed, Fail) : GetRequst(Succeed, Fail);

        void Succeed(APIOutput output)
        {
            // Reported before the caller's callback runs, so the event does not depend on what
            // that callback does.
            OrvoNetworkEventHelper.Instance.logNetworkRequest(typeof(APIOperation).Name, "success");
            onSuccess?.Invoke(output);
        }

        void Fail(NetworkError error)
        {
            OrvoNetworkEventHelper.Instance.logNetworkRequest(typeof(APIOperation).Name, error.ToString());
            onFail?.Invoke(error);
        }
    }

    public string PostRequst(RequestSuccess<APIOutput>? onSuccess, RequestFail? onFail)
    {
        // Written once, and the same text is both signed and sent. The input's timestamp is
        // computed on each read, so writing it a second time could give a body that no longer
        // matches its signature.
        var body = WireJson.Write(API.input);
        Log.Info("post request body " + LogMask.Json(body));
        // The signature takes the place of the whole query, so a query in a POST route would be
        // lost.
        var uri = new UriBuilder(path()).Encrpt(body).Uri;
        return NetworkManager.Instance.Post(uri, body, ReadAnswer(onSuccess, onFail), error => onFail?.Invoke(error));
    }

    public string GetRequst(RequestSuccess<APIOutput>? onSuccess, RequestFail? onFail) =>
        NetworkManager.Instance.Get(new Uri(path()), ReadAnswer(onSuccess, onFail), error => onFail?.Invoke(error));

    /// <summary>
    /// The headers belong to the shared manager, not to this call: each new instance replaces them
    /// for whatever is sent afterwards.
    /// </summary>
    public void configHttpHeader() => NetworkManager.Instance.ConfigHTTPHeader(new Dictionary<string, string>
    {
        ["Content-Type"] = "application/json",
        ["Client-Name"] = OrvoAPIBaseHelper.orvo_client_name ?? "",
        ["Client-Version"] = App.Version,
    });

    public string? apiDomain() =>
        App.IsDebugBuild ? OrvoAPIBaseHelper.orvo_domain_development : OrvoAPIBaseHelper.orvo_domain_production;

    public string path() => apiDomain() + API.operation.route;

    public string Md5Sum(string text) => NetworkExtensions.OrvoCalculateMD5Hash(text);

    private OnSuccess ReadAnswer(RequestSuccess<APIOutput>? onSuccess, RequestFail? onFail) => (text, status) =>
    {
        if (WireJson.TryRead(text, out APIOutput? output))
        {
            API.output = output;
            onSuccess?.Invoke(output);
        }
        else
        {
            // Keeps the status of the answer, so a 200 with unreadable text reaches onFail as
            // Error with code 200.
            var unreadable = new NetworkError(ErrorState.Error, status, "The answer is empty or cannot be read.");
            NetworkManager.ReportFailure(unreadable, error => onFail?.Invoke(error));
        }
    };
}
