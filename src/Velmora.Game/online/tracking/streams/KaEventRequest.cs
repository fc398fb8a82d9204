using OrvoNetwork;

namespace KaEventSystem;

/// <summary>One typed call to the collection server.</summary>
public sealed class KaEventRequest<Op, In, Out>
    where Op : KaEventApiOperation, new()
    where In : KaEventApiInput, new()
    where Out : class, new()
{
    public KaEventApi<Op, In, Out> API { get; } = new();

    /// <summary>Sends the call and returns its tag.</summary>
    public string Request(RequestSuccess<Out> onSuccess, RequestFail onFail) =>
        API.operation.method == KaEventNetworkConst.POST ? PostRequst(onSuccess, onFail) : GetRequst(onSuccess, onFail);

    public string PostRequst(RequestSuccess<Out> onSuccess, RequestFail onFail) =>
        KaEventNetworkManager.Instance.Post(API.operation.Uri, WireJson.Write(API.input), ReadAnswer(onSuccess), onFail.Invoke);

    public string GetRequst(RequestSuccess<Out> onSuccess, RequestFail onFail) =>
        KaEventNetworkManager.Instance.Get(API.operation.Uri, ReadAnswer(onSuccess), onFail.Invoke);

    public string Md5Sum(string text) => NetworkExtensions.OrvoCalculateMD5Hash(text);

    // An unreadable answer is still a success: the server has the records, and a retry would double them.
    private OnSuccess ReadAnswer(RequestSuccess<Out> onSuccess) => (text, _) =>
    {
        API.output = WireJson.TryRead(text, out Out? output) ? output : API.output;
        onSuccess(API.output);
    };
}
