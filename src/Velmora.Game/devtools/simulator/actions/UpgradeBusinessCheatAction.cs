namespace Velmora.Simulate;

/// <summary>Renovates a business up to a level.</summary>
public sealed class UpgradeBusinessCheatAction(GalleryBusiness business, double level) : UpgradeCardCheatAction(business, "产业", level)
{
    private readonly GalleryBusiness _business = business;

    protected override void Upgrade() => SimulatedBusiness.Upgrade(_business.PropId);
}
