namespace Velmora.Core.AssetManagement;

/// <summary>Says which data asset lists this build's bundle sources.</summary>
public sealed class BuildConfig : DataAsset
{
    public const string PLATFORM = "Android";
    public const string ENVIRONMENT = "PROD";
    public const string BUNDLE_FOLDER = "AssetBundles";
    public const string DEFAULT_CONFIG_NAME = "BuildConfig";

    /// <summary>The resource path of the configuration in use.</summary>
    public static string CONFIG_NAME =>
        PerRun<ConfigNameOverride>.Value.Name is { Length: > 0 } name ? name : DEFAULT_CONFIG_NAME;

    [Authored] public string AssetManagerDataPath { get; private set; } = "";

    /// <summary>For content tools; a run reads the production path alone.</summary>
    [Authored] public string AssetManagerDataPathDev { get; private set; } = "";

    public static void SetConfigName(string name) => PerRun<ConfigNameOverride>.Value.Name = name;

    /// <summary>The one in use, and all that are named like the default. A JSON file does not tell its type, so the name must.</summary>
    public static IEnumerable<BuildConfig> LoadAll() =>
        Directory.EnumerateFiles(App.ContentFolder, $"*{DEFAULT_CONFIG_NAME}*.json", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(App.ContentFolder, file), null).Replace('\\', '/'))
            .Union([CONFIG_NAME])
            .Select(Resources.Load<BuildConfig>)
            .OfType<BuildConfig>();

    public AssetManagerData? LoadData() => Resources.Load<AssetManagerData>(AssetManagerDataPath);

    private sealed class ConfigNameOverride
    {
        public string? Name;
    }
}
