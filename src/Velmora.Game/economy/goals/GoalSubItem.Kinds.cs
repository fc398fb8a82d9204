/*
 * Turns a goal row into a target, a text and a live progress value. Assigning GoalItemConfig runs
 * ReadRow, which stores the ids and threshold first and then derives MaxProgress and DisplayName
 * from them. CurrentProgress is worked out again at each read, from the businesses and characters
 * or from the counter in GoalData, and CanClaimGoal compares it with MaxProgress. A cash target is
 * also kept in GoalData, so Reset must clear it before the next row is assigned, as ActiveNextGoal
 * does.
 */
namespace Velmora.Data.Goal;

// What each kind of goal asks for, says and measures.
public sealed partial class GoalSubItem
{
    /// <summary>
    /// Both modes are matched as exact text against the first field of a MoneyCollection parameter;
    /// the second field is then seconds or cash.
    /// </summary>
    private const string RevenueMode = "0";
    private const string FixedMode = "1";

    /// <summary>What each business must reach, in the two kinds that count businesses.</summary>
    private int _threshold;

    /// <summary>The business that the row names; kept from an earlier row when this one names none.</summary>
    public int TheBusinessId { get; private set; }

    /// <summary>
    /// Like the business id, it keeps its earlier value when a row names no character.
    /// </summary>
    public int TheCharacterId { get; private set; }

    public double MaxProgress { get; private set; } = 1;

    public string DisplayName { get; private set; } = "";

    /// <summary>
    /// A build or automation goal whose guard fails falls through to the last arm and reads the
    /// stored counter, as do the kinds without an arm here. A business or character that is not
    /// found counts as 0.
    /// </summary>
    public double CurrentProgress => GoalItemConfig.GoalType switch
    {
        GoalType.BusinessBuild when TheBusiness is { IsBuilt: true } => 1,
        GoalType.BusinessAutoCollection when TheBusiness is { hasAutoCollect: true } => 1,
        GoalType.TheBusinessCustomerRequirement => TheBusiness?.CustomerCount ?? 0,
        GoalType.BusinessesCustomerRequirement => MapBusinesses.Count(business => business.CustomerCount >= _threshold),
        GoalType.TotalCustomerRequirement => MapBusinesses.Sum(business => business.CustomerCount),
        GoalType.TheBusinessUpgradeRequirement => TheBusiness?.GalleryBusiness.GetCurrentLevel() ?? 0,
        GoalType.TheCharacterUpgradeRequirement => TheCharacter?.GetCurrentLevel() ?? 0,
        GoalType.BusinessesUpgradeRequirement =>
            MapBusinesses.Count(business => business.GalleryBusiness.GetCurrentLevel() >= _threshold),
        _ => GoalData.ProgressForSpecialtyGoal,
    };

    private static List<Business> MapBusinesses => BusinessService.Instance.ActiveBusinessesInMap;

    private static string? ColaName => DataManager.Instance.GetPropNameByUniqueId((int)UserData.Currency.Cola);

    private Business? TheBusiness => BusinessService.Instance.FindBusinessInMapById(TheBusinessId);

    private Character? TheCharacter => CharacterService.Instance.FindCharacterById(TheCharacterId);

    // With nothing automated the player can only count on the best single business.
    private static double BaseRevenuePerSecond()
    {
        var built = MapBusinesses.FindAll(business => business.IsBuilt);
        var automated = built.FindAll(business => business.hasAutoCollect);
        // DefaultIfEmpty supplies a 0, because Max would throw when nothing is built.
        return automated.Count > 0 ? automated.Sum(PlainRate) : built.Select(PlainRate).DefaultIfEmpty().Max();

        // Divides the double cash factor out, so that a boost does not raise the target: revenue
        // 120 over a duration of 4 with a factor of 2 gives 15.
        static double PlainRate(Business business) =>
            business.ProductionRevenue / business.ProductionDuration / DoubleCashService.Instance.CurrentDoubleCashProfit;
    }

    private void ReadRow()
    {
        var row = GoalItemConfig;
        TheBusinessId = row.BusinessId ?? TheBusinessId;
        TheCharacterId = row.CharacterId ?? TheCharacterId;
        if (row.GoalType is GoalType.BusinessesCustomerRequirement or GoalType.BusinessesUpgradeRequirement)
        {
            // Must be set before the texts below, which quote it. With fields 3 and 25, the
            // threshold is 25 and MaxProgress is 3: three businesses must reach 25 each.
            _threshold = row.Field(1);
        }

        // The lookup uses TheBusinessId, so it has to follow the assignment above. A null name
        // leaves a blank in the text.
        var business = TheBusiness?.DisplayName;
        (MaxProgress, DisplayName) = row.GoalType switch
        {
            GoalType.BusinessBuild => (1, $"Build {business}!"),
            GoalType.BusinessCollection => (row.Field(1), $"Collect from {business}!"),
            GoalType.BusinessAutoCollection => (1, $"Automate {business}!"),
            GoalType.TheBusinessCustomerRequirement => (row.Field(1), $"Get Customers for {business}!"),
            GoalType.BusinessesCustomerRequirement => (row.Field(0), $"Get {_threshold} Customers for {row.Field(0)} Businesses!"),
            GoalType.TotalCustomerRequirement => (row.Field(0), $"Get {row.Field(0)} Total Customers!"),
            GoalType.MilestoneTotalRequirement => (row.Field(0), "Get Customer Bonuses!"),
            GoalType.MoneyCollection => (MoneyTarget(), "Collect Cash!"),
            GoalType.TheBusinessUpgradeRequirement => (row.Field(1), $"Renovate {business} to Level {row.Field(1)}!"),
            GoalType.BusinessUpgradeTimes => (row.Field(0), "Renovate Businesses!"),
            GoalType.TheCharacterUpgradeRequirement =>
                (row.Field(1), $"Upgrade {TheCharacter?.CharacterConfig.DisplayName} to Level {row.Field(1)}!"),
            GoalType.CharacterUpgradeTimes => (row.Field(0), "Upgrade Characters!"),
            GoalType.CardCollection => (row.Field(0), "Get Cards!"),
            GoalType.ColaSpend => (row.Field(0), $"Spend {ColaName}!"),
            GoalType.ColaCollection => (row.Field(0), $"Get {ColaName}!"),
            GoalType.TradeTimes => (row.Field(0), $"Complete {row.Field(0)} Trades!"),
            GoalType.PropPurchase => (1, row.Box is { } box ? $"Buy {box.BoxName}!" : ""),
            GoalType.BusinessesUpgradeRequirement => (row.Field(0), $"Renovate {row.Field(0)} Businesses to Level {_threshold}!"),
            _ => (1.0, ""),
        };
    }

    // Saved once worked out, so that the target does not grow with the revenue at the next launch.
    private double MoneyTarget()
    {
        // Zero means not worked out yet. A positive saved target is kept when the same row is read
        // again.
        if (GoalData.RequiredOfMoneyCollection <= 0)
        {
            // With a base rate of 15, fields "0" and "600" give 9000, while "1" and "5000" give
            // 5000 whatever the revenue. Any other shape gives 1.
            GoalData.RequiredOfMoneyCollection = DataText.Fields(GoalItemConfig.Parameter) switch
            {
                [RevenueMode, var seconds] => BaseRevenuePerSecond() * DataText.Number(seconds),
                [FixedMode, var cash] => DataText.Number(cash),
                _ => 1,
            };
        }

        return GoalData.RequiredOfMoneyCollection;
    }
}
