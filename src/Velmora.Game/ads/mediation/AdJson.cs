using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace OrvoAdsMediation;

/// <summary>Reads and writes ad configurations as JSON without letting a network's key reach a log, a screen or the disk.</summary>
public static class AdJson
{
    private const string Mask = "***";

    private static readonly JsonSerializerOptions MaskedKeys = ReplacingKeys(key => key is null ? null : Mask);
    private static readonly JsonSerializerOptions MaskedKeysIndented = new(MaskedKeys) { WriteIndented = true };
    private static readonly JsonSerializerOptions NullKeys = ReplacingKeys(_ => null);

    // Whole numbers are read as the online records read them: 600, 600.0, 6e2 and "600" are alike.
    private static readonly JsonSerializerOptions Reading = new() { Converters = { new OrvoNetwork.WholeNumberConverter() } };

    public static string ForDisplay(object value, bool indented = false) =>
        JsonSerializer.Serialize(value, indented ? MaskedKeysIndented : MaskedKeys);

    public static string ForStorage(object? value) => JsonSerializer.Serialize(value, NullKeys);

    /// <summary>Carries a record over into another type, member by key; members that the target lacks are dropped.</summary>
    public static T? CopyAs<T>(object? value) where T : class =>
        value is null ? null : JsonSerializer.SerializeToElement(value).Deserialize<T>(Reading);

    /// <summary>Null when the text is empty or is not the JSON of a <typeparamref name="T"/>.</summary>
    public static T? Read<T>(string? json) where T : class
    {
        try
        {
            return string.IsNullOrEmpty(json) ? null : JsonSerializer.Deserialize<T>(json, Reading);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static JsonSerializerOptions ReplacingKeys(Func<string?, string?> replace) => new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver().WithAddedModifier(type =>
        {
            foreach (var key in type.Properties.Where(property => property.Name == nameof(AdNetworkSettings.api_key)))
            {
                key.Get = settings => replace(((AdNetworkSettings)settings).api_key);
            }
        }),
    };
}
