namespace Velmora.Engine;

/// <summary>Something loaded by resource path and shared by all who load it.</summary>
public abstract class Asset
{
    /// <summary>Empty for an asset that was made in code.</summary>
    public string ResourcePath { get; protected internal set; } = "";

    /// <summary>The last name of the resource path.</summary>
    public string AssetName => ResourcePath[(ResourcePath.LastIndexOf('/') + 1)..];

    /// <summary>Its source has withdrawn it, so whoever holds it should load it anew.</summary>
    public bool IsDestroyed { get; private set; }

    public void Destroy() => IsDestroyed = true;
}

/// <summary>An asset whose <see cref="AuthoredAttribute"/> members are filled from a JSON file.</summary>
public abstract class DataAsset : Asset;
