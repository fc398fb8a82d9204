namespace Velmora.Data;

/// <summary>Where each business's animated artwork is.</summary>
public sealed class BusinessConfigPathConfig : DataAsset
{
    [Authored] public IReadOnlyList<BusinessConfigPath> Paths { get; } = [];

    public BusinessConfigPath? GetBusinessConfigPath(int businessId) => Paths.FirstOrDefault(row => row.BusinessId == businessId);
}

/// <summary>The artwork template of one business.</summary>
public sealed class BusinessConfigPath
{
    [Authored] public int BusinessId { get; }

    [Authored] public ResourcesReferencePrefab BusinessSkeletonPrefab { get; } = "";
}
