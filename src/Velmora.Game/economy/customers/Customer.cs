namespace Velmora.Data.Customer;

/// <summary>One look of the figures that walk the map's road.</summary>
public sealed class Customer
{
    [Authored] private readonly ResourcesReferencePrefab _customerPrefab = "";

    [Authored] public int Id { get; }

    public SceneObject? CustomerPrefab => _customerPrefab.asset;
}
