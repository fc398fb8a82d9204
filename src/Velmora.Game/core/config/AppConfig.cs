namespace Velmora.Core;

/// <summary>The app configuration. The settings override its domains, because a local server's port is known only at run time.</summary>
public static class AppConfig
{
    private const string AssetPath = "GameData/Config/AppConfig/Android_AppConfig";

    public static string AttributionKey => Model.AttributionKey;

    public static string ClientName => Model.ClientName;

    public static string AppName => Model.AppName;

    public static string DevDomain => Settings.Find("Server:DevelopmentDomain") ?? Model.DevDomain;

    public static string ProductionDomain => Settings.Find("Server:ProductionDomain") ?? Model.ProductionDomain;

    private static AppConfigModel Model => Resources.Require<AppConfigModel>(AssetPath);
}
