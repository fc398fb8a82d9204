/*
 * Pairs an HTTP status with the JSON tree that LocalGameServer writes out as the response body.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Velmora.LocalServer;

/// <summary>A status and a JSON body.</summary>
internal sealed record Answer(int Status, JsonNode Body)
{
    /// <summary>
    /// The body must not be null, because SerializeToNode would then return null.
    /// </summary>
    public static Answer Ok(object body) =>
        new(StatusCodes.Status200OK, JsonSerializer.SerializeToNode(body, WireJson.Options)!);

    public static Answer Error(int status, string reason) => new(status, new JsonObject { ["error"] = reason });
}
