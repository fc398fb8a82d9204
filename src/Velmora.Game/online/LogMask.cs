using System.Text.RegularExpressions;

namespace OrvoNetwork;

/// <summary>Takes keys, tokens and receipts out of what is about to be logged.</summary>
public static partial class LogMask
{
    private const string Stars = "***";

    /// <summary>Shows only whether there is a value.</summary>
    public static string Value(string? secret) => string.IsNullOrEmpty(secret) ? "" : Stars;

    public static string Url(Uri url) => AccessKey().Replace(url.AbsoluteUri, Stars);

    /// <summary>Works on the text, so that JSON that is cut short or malformed is masked too.</summary>
    public static string Json(string? json) => SecretMember().Replace(json ?? "", $"${{name}}\"{Stars}\"");

    [GeneratedRegex("(?<=[?&]accesskey=)[^&]*")]
    private static partial Regex AccessKey();

    [GeneratedRegex("""(?<name>"(?:data|sec|receipt|api_key|claim_code|\w*secret|\w*token)"\s*:\s*)"(?:[^"\\]|\\.)*"?""")]
    private static partial Regex SecretMember();
}
