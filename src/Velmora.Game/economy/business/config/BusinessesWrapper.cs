namespace Velmora.Data;

/// <summary>All businesses, in the order in which maps and the gallery show them.</summary>
public sealed class BusinessesWrapper : DataAsset
{
    [Authored] public IReadOnlyList<BusinessConfig> BusinessConfigs { get; } = [];
}
