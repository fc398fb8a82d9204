using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Velmora.LocalServer;

/// <summary>Deciphers the tracker's uploads and hands each batch to its stream's file.</summary>
internal sealed class EventCollector
{
    private const int KeyLength = 16;

    // A member named twice would throw once the records are looked at, not here.
    private static readonly JsonDocumentOptions StrictJson = new() { AllowDuplicateProperties = false };

    private readonly Dictionary<string, CollectedStream> _streams;
    private readonly byte[] _key;

    public EventCollector(LocalServerOptions options)
    {
        _key = Encoding.ASCII.GetBytes(options.Require("Collector:Key"));
        if (_key.Length != KeyLength)
        {
            throw new InvalidDataException($"The setting Collector:Key must have {KeyLength} characters.");
        }

        CollectedStream Stream(string name) => new(Path.Combine(options.StorageDirectory, "events", name + ".jsonl"));
        _streams = new()
        {
            ["/v2//in-app-liquidate"] = Stream("monetization"),
            ["/v2//in-app-behavior"] = Stream("behavior"),
            ["/v2//in-app-ad"] = Stream("ad"),
        };
    }

    public bool Serves(Request request) => request.Method == "POST" && _streams.ContainsKey(request.Path);

    public Answer Collect(Request request)
    {
        _streams[request.Path].Add(Decipher(request.Read<Upload>().Data));
        return Answer.Ok(new { Status = 0, Msg = "ok" });
    }

    private JsonNode? Decipher(string data)
    {
        try
        {
            using var aes = Aes.Create();
            aes.Key = _key;
            return JsonNode.Parse(
                aes.DecryptEcb(Convert.FromBase64String(data), PaddingMode.PKCS7), documentOptions: StrictJson);
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException)
        {
            throw new RefusedException(StatusCodes.Status400BadRequest, "The data does not decipher.");
        }
    }

    private sealed record Upload(string Data);
}
