namespace Velmora.Data.Guide.GuideCondition;

// Conditions about building, buying, collecting and renovating.

/// <summary>The business is not built yet, and the player can pay for it.</summary>
public sealed class GuideConditionBusinessCanBuild : GuideConditionBusinessBase
{
    protected override bool KeepsBusiness => false;

    protected override bool HoldsFor(Business business) => !business.IsBuilt && business.CanPurchase();
}

/// <summary>The player can pay what the business's buy button asks.</summary>
public sealed class GuideConditionBusinessCanAddCustomers : GuideConditionBusinessBase
{
    protected override bool KeepsBusiness => false;

    protected override bool HoldsFor(Business business) =>
        Player.Data.CanAfford(UserData.Currency.Cash, MultiBuyService.Instance.GetCost(business, out _));
}

/// <summary>The business is built and between two cycles.</summary>
public sealed class GuideConditionBusinessCanCollection : GuideConditionBusinessBase
{
    protected override bool HoldsFor(Business business) => business.IsBuilt && !business.IsProducing;
}

/// <summary>The player has the cards and the cola to renovate the business.</summary>
public sealed class GuideConditionBusinessUpgrade : GuideConditionBase
{
    [Authored] private int _businessId;

    private GalleryBusiness? _businessData;

    public override bool CanGuide() =>
        (_businessData ??= BusinessService.Instance.FindBusinessInGalleryById(_businessId)) is { } card
        && Player.Data.CanAffordUpgrade(card) is { CanAffordUpgradeByMaterial: true };

    public override void ClearCache() => _businessData = null;
}
