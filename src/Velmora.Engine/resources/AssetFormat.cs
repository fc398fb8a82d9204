using System.Text;
using System.Text.Json;

namespace Velmora.Engine;

/// <summary>How one kind of asset is stored: its file extension, and how the bytes become an asset of the wanted type.</summary>
public sealed record AssetFormat(Type AssetType, string Extension, Func<byte[], Type, Asset> Read)
{
    private static readonly AssetFormat[] All =
    [
        new(typeof(Sprite), ".svg", (bytes, _) => new SvgSprite(bytes)),
        new(typeof(DataAsset), ".json", (bytes, type) =>
            (Asset?)JsonSerializer.Deserialize(bytes, type, ContentJson.Options) ?? throw new JsonException("The file holds null.")),
        new(typeof(AudioClip), ".ogg", (bytes, _) => new AudioClip(bytes)),
        new(typeof(TextAsset), ".json", (bytes, _) => new TextAsset(Encoding.UTF8.GetString(bytes))),
    ];

    public static AssetFormat? For(Type type) => Array.Find(All, format => type.IsAssignableTo(format.AssetType));

    public static AssetFormat? ForExtension(string extension) => Array.Find(All, format => format.Extension == extension);

    /// <summary>Reads an asset, wherever its bytes came from.</summary>
    /// <exception cref="ContentException">The bytes are malformed.</exception>
    public Asset Load(string resourcePath, byte[] bytes, Type type)
    {
        try
        {
            var asset = Read(bytes, type);
            asset.ResourcePath = resourcePath;
            return asset;
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            throw new ContentException(resourcePath + Extension, exception.Message, exception);
        }
    }
}
