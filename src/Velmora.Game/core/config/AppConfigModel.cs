namespace Velmora.Core;

/// <summary>The names and domains that identify this app to its services.</summary>
public sealed class AppConfigModel : DataAsset
{
    [Authored] public string ClientName { get; private set; } = "";
    [Authored] public string AppName { get; private set; } = "";
    [Authored] public string DevDomain { get; private set; } = "";
    [Authored] public string ProductionDomain { get; private set; } = "";
}
