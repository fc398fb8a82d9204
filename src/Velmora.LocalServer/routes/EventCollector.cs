using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Velmora.LocalServer;

/// <summary>Deciphers the tracker's uploads and appends each batch as one line to its stream's file.</summary>
internal sealed class EventCollector
{
    private const int KeyLength = 16;

    private readonly Dictionary<string, BoundedLineFile> _streams;
    private readonly byte[] _key;

    public EventCollector(LocalServerOptions options)
    {
        _key = Encoding.ASCII.GetBytes(options.Require("Collector:Key"));
        if (_key.Length != KeyLength)
        {
            throw new InvalidDataException($"The setting Collector:Key must have {KeyLength} characters.");
        }

        BoundedLineFile Stream(string name) => new(Path.Combine(options.StorageDirectory, "events", name + ".jsonl"));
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
        _streams[request.Path].Append(Decipher(request.Read<Upload>().Data));
        return Answer.Ok(new { Status = 0, Msg = "ok" });
    }

    private string Decipher(string data)
    {
        try
        {
            using var aes = Aes.Create();
            aes.Key = _key;
            using var batch = JsonDocument.Parse(aes.DecryptEcb(Convert.FromBase64String(data), PaddingMode.PKCS7));

            // Written anew, so that a batch is one line however it was laid out.
            return JsonSerializer.Serialize(batch, WireJson.Options);
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException)
        {
            throw new RefusedException(StatusCodes.Status400BadRequest, "The data does not decipher.");
        }
    }

    private sealed record Upload(string Data);
}
