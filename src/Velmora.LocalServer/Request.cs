using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Velmora.LocalServer;

/// <summary>One request, with its path still escaped as it came.</summary>
internal sealed record Request(string Method, string Path, string? AccessKey, byte[] Body)
{
    /// <summary>The body as a record; a body that lacks one of its required members is refused.</summary>
    public T Read<T>()
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Body, WireJson.Options) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw new RefusedException(StatusCodes.Status400BadRequest, "The body is malformed.");
        }
    }
}
