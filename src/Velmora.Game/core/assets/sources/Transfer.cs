using System.Text.Json;

namespace Velmora.Core.AssetManagement;

/// <summary>Bytes on their way from a file or a server, or else the reason why they did not come or are of no use.</summary>
internal sealed class Transfer
{
    private byte[]? _bytes;

    public string Error { get; private set; } = "";

    public IEnumerator ReadFile(string path, Action<float>? onProgress = null)
    {
        onProgress?.Invoke(0);
        yield return null;
        _bytes = Attempt(() => File.ReadAllBytes(path));
    }

    /// <summary>Stopping the routine aborts the request.</summary>
    public IEnumerator Download(string url, Action<float>? onProgress = null)
    {
        _bytes = null;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            Error = "The address is not a URL.";
            yield break;
        }

        var request = Http.Send(new HttpRequest(HttpMethod.Get, uri));
        try
        {
            while (!request.IsDone)
            {
                onProgress?.Invoke(request.Progress);
                yield return null;
            }
        }
        finally
        {
            request.Abort();
        }

        if (request.Response is { IsSuccess: true } response)
        {
            _bytes = response.Body;
        }
        else
        {
            Error = request.Response is { } refusal
                ? $"HTTP {refusal.StatusCode} {refusal.ReasonPhrase}"
                : request.Error?.Message ?? request.State.ToString();
        }
    }

    /// <summary>What the bytes hold; nothing when they did not come or the reader refuses them.</summary>
    public T? Read<T>(Func<byte[], T> reader) where T : class => _bytes is { } bytes ? Attempt(() => reader(bytes)) : null;

    private T? Attempt<T>(Func<T> step) where T : class
    {
        try
        {
            return step();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException or JsonException)
        {
            Error = failure.Message;
            return null;
        }
    }
}
