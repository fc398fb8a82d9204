/*
 * Takes uploads whose body wraps Base64 text of AES-encrypted JSON, and passes each deciphered
 * batch to the stream that its path names. Router calls Collect only after Serves has agreed,
 * because Collect looks the path up without a check of its own. A key of the wrong length stops
 * the constructor, while an upload that does not decipher is refused with a 400.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Velmora.LocalServer;

/// <summary>Deciphers the tracker's uploads and hands each batch to its stream's file.</summary>
internal sealed class EventCollector
{
    private const int KeyLength = 16;

    private readonly Dictionary<string, CollectedStream> _streams;
    private readonly byte[] _key;

    public EventCollector(LocalServerOptions options)
    {
        _key = Encoding.ASCII.GetBytes(options.Require("Collector:Key"));
        // ASCII gives one byte for a character, and 16 bytes select AES-128.
        if (_key.Length != KeyLength)
        {
            throw new InvalidDataException($"The setting Collector:Key must have {KeyLength} characters.");
        }

        CollectedStream Stream(string name) => new(Path.Combine(options.StorageDirectory, "events", name + ".jsonl"));
        // Paths are compared exactly, double slash included.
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
        // The document is disposed when Collect returns, so Add must finish with it before then.
        using var batch = Decipher(request.Read<Upload>().Data);
        _streams[request.Path].Add(batch);
        return Answer.Ok(new { Status = 0, Msg = "ok" });
    }

    // Any JSON is taken, as it always was.
    private JsonDocument Decipher(string data)
    {
        try
        {
            using var aes = Aes.Create();
            aes.Key = _key;
            return JsonDocument.Parse(aes.DecryptEcb(Convert.FromBase64String(data), PaddingMode.PKCS7));
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException)
        {
            throw new RefusedException(StatusCodes.Status400BadRequest, "The data does not decipher.");
        }
    }

    private sealed record Upload(string Data);
}
