/*
 * Looks sprites up in two dictionaries, plain ones by name and tinted ones by colour and name,
 * which share one cache object held through PerRun. The lookup only reads: something else has to
 * fill the dictionaries first, and a miss is logged and gives null.
 */
namespace Lorvane.Utility;

/// <summary>The pictures of an authoring tool, by name.</summary>
public static class TextureLib
{
    public const string kStandardTexturesFolder = "Lorvane Textures";

    public enum TexType
    {
        PNG = 0,
        JPEG = 1,
        BMP = 2,
    }

    public static Dictionary<string, Sprite> Textures => PerRun<Cache>.Value.Plain;

    public static Dictionary<TintedTextureKey, Sprite> TintedTextures => PerRun<Cache>.Value.Tinted;

    public static Sprite? GetTexture(string name)
    {
        if (!Textures.TryGetValue(name, out var texture))
        {
            Log.Error(name + " is not loaded in the texture library.");
        }

        return texture;
    }

    /// <summary>The standard textures' folder somewhere in the content, as a path from the content folder's parent.</summary>
    public static string GetTextureFolderPath()
    {
        var content = Run.Current.Options.ContentFolder;
        if (Directory.EnumerateDirectories(content, kStandardTexturesFolder, SearchOption.AllDirectories)
            .FirstOrDefault() is { } found)
        {
            // With a content folder named Content, a match in its UI folder gives
            // "Content/UI/Lorvane Textures", with forward slashes on Windows too.
            return Path.GetRelativePath(Path.Combine(content, ".."), found).Replace('\\', '/');
        }

        Log.Error("Could not find folder: " + kStandardTexturesFolder);
        return "";
    }

    public static string GetTexTypeExtension(TexType type) => type switch
    {
        TexType.PNG => "png",
        TexType.JPEG => "jpg",
        TexType.BMP => "bmp",
        _ => "",
    };

    public readonly record struct TintedTextureKey(Color Color, string TextureName)
    {
        /// <summary>
        /// Overflow wraps round. Keys that share a hash are still told apart, because the record's
        /// generated equality compares both fields.
        /// </summary>
        public override int GetHashCode() => unchecked(Color.GetHashCode() * TextureName.GetHashCode());
    }

    private sealed class Cache
    {
        public Dictionary<string, Sprite> Plain { get; } = [];
        public Dictionary<TintedTextureKey, Sprite> Tinted { get; } = [];
    }
}
