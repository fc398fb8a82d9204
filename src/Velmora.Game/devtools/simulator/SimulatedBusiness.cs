namespace Velmora.Simulate;

/// <summary>What a player's taps do to businesses. A purchase answers the number of customers that it really added.</summary>
public static class SimulatedBusiness
{
    /// <summary>One purchase in the MAX mode, to which it turns the map's switch.</summary>
    public static int BuyCustomers(Business business) => Buy(business, MultiBuyService.MultiBuyState.Max, 1);

    /// <summary>That many purchases in the x1 mode, to which it turns the map's switch.</summary>
    public static int BuyCustomers(Business business, int count) => Buy(business, MultiBuyService.MultiBuyState.x1, count);

    public static int BuyCustomers(int businessId) =>
        BusinessService.Instance.FindBusinessInMapById(businessId) is { } business ? BuyCustomers(business) : 0;

    public static int BuyCustomers(int businessId, int count) =>
        BusinessService.Instance.FindBusinessInMapById(businessId) is { } business ? BuyCustomers(business, count) : 0;

    /// <summary>Gives the cards to the first unlocked business, and answers how many were taken.</summary>
    public static int AddCard(int num) =>
        BusinessService.Instance.AllGalleryBusinesses.Find(card => card.IsUnlocked()) is { } first ? AddCard(first.PropId, num) : 0;

    public static int AddCard(int bizId, int num) => BusinessService.Instance.AddBusinessCard(bizId, num) ? num : 0;

    public static void CollectProduction(Business business)
    {
        if (business._isCashWaiting)
        {
            business.CollectProduction(directly: true);
            business.StartProduction();
        }
    }

    public static void Upgrade(int businessID) => BusinessService.Instance.UpgradeBusiness(businessID);

    public static void Build(Business business) => business.Build();

    public static void Automate(Business business) => business.UnlockAutoCollect();

    private static int Buy(Business business, MultiBuyService.MultiBuyState mode, int times)
    {
        var multiBuy = MultiBuyService.Instance;
        if (multiBuy.multiBuyState != mode)
        {
            multiBuy.Next();
        }

        var before = business.CustomerCount;
        for (var bought = 0; bought < times && business.IsBuilt; bought++)
        {
            var cost = multiBuy.GetCost(business, out var quantity);
            business.AddCustomers(quantity, cost);
        }

        return business.CustomerCount - before;
    }
}
