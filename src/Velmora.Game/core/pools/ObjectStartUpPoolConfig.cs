namespace Velmora.Core;

/// <summary>The templates that get a pool at start-up.</summary>
public sealed class ObjectStartUpPoolConfig : DataAsset
{
    public const string DefaultPath = "GameData/Config/ObjectStartUpPoolConfig";

    [Authored] public List<ObjectPool.StartupPool> StartupPools { get; private set; } = [];
}
