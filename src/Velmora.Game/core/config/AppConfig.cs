namespace Velmora.Core;

/// <summary>The app configuration. The settings override its domains, because a local server's port is known only at run time.</summary>
public static class AppConfig
{
    private const string AssetPath = "GameData/Config/AppConfig/Android_AppConfig";

    /// <summary>A secret like the other keys, so it lives in the settings, where the environment can replace it.</summary>
    public static string AttributionKey => Settings.Get("Attribution:DeveloperKey");

    public static string ClientName => Model.ClientName;

    public static string AppName => Model.AppName;

    public static string DevDomain => Settings.Find("Server:DevelopmentDomain") ?? Model.DevDomain;

    public static string ProductionDomain => Settings.Find("Server:ProductionDomain") ?? Model.ProductionDomain;

    private static AppConfigModel Model => Resources.Require<AppConfigModel>(AssetPath);
}
