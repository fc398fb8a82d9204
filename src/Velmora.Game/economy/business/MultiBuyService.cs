namespace Velmora.Service;

/// <summary>The x1 / MAX switch, and the quantity and price that a tap on a buy button means.</summary>
public sealed class MultiBuyService : Singleton<MultiBuyService>
{
    /// <summary>The most customers in one purchase; it keeps the search short however much cash there is.</summary>
    public const int MaxQuantity = 10_000;

    private const int FirstGuess = 100;

    private readonly Dictionary<int, Dictionary<int, double>> _cachedLevelUpPricesPerBusiness = [];

    public event Action? OnMultiBuyStateChanged;

    public enum MultiBuyState
    {
        x1,
        Max,
    }

    public MultiBuyState multiBuyState { get; private set; }

    public string MultiBuyText { get; set; } = "x1";

    /// <summary>The quantity and total price of a tap in the given mode: at least 1, and never past the next milestone.</summary>
    public static double GetMultipleLevelUpCost(MultiBuyState state, Business business, out int count)
    {
        if (state == MultiBuyState.x1)
        {
            count = 1;
            return GetLevelUpTotalCost(business, count);
        }

        var cost = FindMax(business, out count);
        var toMilestone = business.CurrentBreakpointLevel - business.CustomerCount;
        if (toMilestone < 1 || count <= toMilestone)
        {
            return cost;
        }

        count = toMilestone;
        return GetLevelUpTotalCost(business, count);
    }

    /// <summary>The price of that many more customers.</summary>
    public static double GetLevelUpTotalCost(Business business, int numberOfLevelUp)
    {
        var memo = Instance._cachedLevelUpPricesPerBusiness;
        if (!memo.TryGetValue(business.BusinessID, out var prices))
        {
            memo[business.BusinessID] = prices = [];
        }

        var owned = business.CustomerCount;
        var total = 0.0;
        for (var level = owned + 1; level <= owned + numberOfLevelUp; level++)
        {
            if (!prices.TryGetValue(level, out var price))
            {
                prices[level] = price = business.GetNextUpgradeCostAtLevel(level, 1);
            }

            total += price;
        }

        return total;
    }

    /// <summary>The largest affordable quantity, or 1 when none is, and its price.</summary>
    public static double FindMax(Business business, out int count)
    {
        count = CanAfford(business, 1) ? Gallop(business) : 1;
        return GetLevelUpTotalCost(business, count);
    }

    public void Initialize()
    {
        MultiBuyText = multiBuyState == MultiBuyState.Max ? "MAX" : "x1";
        OnMultiBuyStateChanged?.Invoke();
    }

    public void Next()
    {
        multiBuyState = (MultiBuyState)(((int)multiBuyState + 1) % Enum.GetValues<MultiBuyState>().Length);
        Initialize();
    }

    public void ClearCachedLevelUpPrices()
    {
        _cachedLevelUpPricesPerBusiness.Clear();
        OnMultiBuyStateChanged?.Invoke();
    }

    public double GetCost(Business business, out int quantity) => GetMultipleLevelUpCost(multiBuyState, business, out quantity);

    // Strides twice as far after an affordable guess, and halves the gap after one that is not.
    private static int Gallop(Business business)
    {
        var (low, high) = (1, FirstGuess);
        while (high - low >= 2)
        {
            var step = high - low;
            (low, high) = CanAfford(business, high) ? (high, Math.Min(high + (2 * step), MaxQuantity)) : (low, high - (step / 2));
        }

        return CanAfford(business, high) ? high : low;
    }

    private static bool CanAfford(Business business, int quantity) =>
        Player.Data.CanAfford(UserData.Currency.Cash, GetLevelUpTotalCost(business, quantity));
}
