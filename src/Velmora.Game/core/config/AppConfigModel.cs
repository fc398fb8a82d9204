namespace Velmora.Core;

/// <summary>The names, domains and keys that identify this app to its services.</summary>
public sealed class AppConfigModel : DataAsset
{
    [Authored] public string AttributionKey { get; private set; } = "";
    [Authored] public string ClientName { get; private set; } = "";
    [Authored] public string AppName { get; private set; } = "";
    [Authored] public string DevDomain { get; private set; } = "";
    [Authored] public string ProductionDomain { get; private set; } = "";
}
