using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velmora.LocalServer;

/// <summary>The JSON of the wire and of the server's files: snake-case names, strict about what is required.</summary>
internal static class WireJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>For files that a developer reads and edits.</summary>
    public static readonly JsonSerializerOptions Readable = new(Options) { WriteIndented = true, AllowTrailingCommas = true };
}
