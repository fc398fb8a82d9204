namespace Velmora.Core.AssetManagement;

/// <summary>Tells content tools which type of asset a reference field may name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WeakReferenceAttribute(Type assetType) : Attribute
{
    public Type AssetType { get; set; } = assetType;
}
