/*
 * Turns a season goal into the list of actions a simulation has to play for it.
 * PopulateActionByGoal chooses a planner by goal type; the planners read the goal's configured
 * parameter, look up businesses on the map and return actions in playing order, with building
 * ahead of whatever depends on it. Nothing is carried out here. Parsing passes failure along as
 * null, which Present drops, and Report writes the problem to SimulationRecord and supplies an
 * empty plan.
 */
using System.Globalization;

namespace Velmora.Simulate;

// The actions for each kind of goal. The parameter is read afresh, so that a row which cannot be played shows in the record.
public sealed partial class SimulateActionService
{
    private static List<Business> MapBusinesses => BusinessService.Instance.ActiveBusinessesInMap;

    /// <summary>
    /// The first arm comes before the type arms so that a goal that can already be claimed gets no
    /// actions, whatever its type. Types without an arm get none either.
    /// </summary>
    public List<BaseSimulateAction> PopulateActionByGoal(GoalSubItem goalItem) => goalItem.GoalItemConfig.GoalType switch
    {
        _ when goalItem.CanClaimGoal() => [],
        GoalType.BusinessBuild => Present(TrackBusinessBuild(goalItem)),
        GoalType.BusinessCollection => Present(TrackBusinessCollection(goalItem)),
        GoalType.BusinessAutoCollection => TrackBusinessAutomateCombine(goalItem),
        GoalType.TheBusinessCustomerRequirement => TrackBusinessAddCustomerCombine(goalItem),
        GoalType.BusinessesCustomerRequirement => TrackManyBusinessAddCustomerCombine(goalItem),
        GoalType.TotalCustomerRequirement => TrackTotalAddCustomerCombine(goalItem),
        GoalType.MilestoneTotalRequirement => TrackTotalMileStoneCombine(goalItem),
        GoalType.MoneyCollection => TrackMoneyCollection(goalItem),
        GoalType.TheBusinessUpgradeRequirement => TrackUpgradeBusiness(goalItem),
        GoalType.BusinessUpgradeTimes => TrackUpgradeBusinessTimes(goalItem),
        GoalType.TheCharacterUpgradeRequirement => TrackUpgradeCharacter(goalItem),
        GoalType.CharacterUpgradeTimes => TrackUpgradeCharacterTimes(goalItem),
        GoalType.CardCollection => TrackCardCollection(goalItem),
        GoalType.ColaSpend => TrackColaSpend(goalItem),
        GoalType.ColaCollection => TrackColaCollection(goalItem),
        GoalType.PropPurchase => TrackBuyProps(goalItem),
        GoalType.BusinessesUpgradeRequirement => TrackUpgradeBusinessReuirement(goalItem),
        _ => [],
    };

    public Business? ParseBusinessFromGoal(GoalSubItem goalItem)
    {
        var id = WholeParameter(goalItem);
        var business = OnMap(id);
        // Two failures end here and the null id tells them apart: the parameter is not a whole
        // number, or it is one but no business on the map has it.
        if (business is null)
        {
            Report(goalItem, id is null ? "参数格式配置错误" : $"没有对应的产业ID {id}");
        }

        return business;
    }

    public BaseSimulateAction? TrackBusinessBuild(GoalSubItem goalItem) =>
        ParseBusinessFromGoal(goalItem) is { } business ? new BuildBusinessCheatAction(business) : null;

    /// <summary>
    /// Records nothing on failure. It serves TrackBusinessAddCustomerCombine, where
    /// TrackBusinessBuyCustomer reads the same row and reports bad fields.
    /// </summary>
    public BaseSimulateAction? TrackBusinessBuild(int goalId, string bizId) =>
        OnMap(Parse(bizId)) is { } business ? new BuildBusinessCheatAction(business) : null;

    /// <summary>
    /// The positional pattern matches only a non-null pair, so a row that could not be read falls
    /// through to null and Present leaves it out.
    /// </summary>
    public BaseSimulateAction? TrackBusinessCollection(GoalSubItem goalItem) =>
        ParseBusinessAndCount(goalItem, "收益收集次数", "对应的收益收集产业配置错误") is var (business, times)
            ? new CollectBusinessAction(business, times)
            : null;

    public BaseSimulateAction? TrackBusinessAutomate(GoalSubItem goalItem) =>
        ParseBusinessFromGoal(goalItem) is { } business ? new AutomateBusinessCheatAction(business) : null;

    public BaseSimulateAction? TrackBusinessBuyCustomer(GoalSubItem goalItem) =>
        ParseBusinessAndCount(goalItem, "顾客人数", "对应的产业id配置格式错误") is var (business, customers)
            ? new AddCustomersOneBusinessCheatAction(business, customers)
            : null;

    public List<BaseSimulateAction> TrackBusinessAutomateCombine(GoalSubItem goalItem) =>
        Present(TrackBusinessBuild(goalItem), TrackBusinessAutomate(goalItem));

    public List<BaseSimulateAction> TrackBusinessAddCustomerCombine(GoalSubItem goalItem) => Present(
        TrackBusinessBuild(goalItem.GoalItemConfig.GoalID, DataText.Fields(goalItem.GoalItemConfig.Parameter)[0]),
        TrackBusinessBuyCustomer(goalItem));

    /// <summary>
    /// Needs exactly two whole numbers. Fields 3 and 50 give a build action for each of the first
    /// three map businesses, then one customer action with (3, 50); a map with fewer businesses
    /// gives fewer build actions.
    /// </summary>
    public List<BaseSimulateAction> TrackManyBusinessAddCustomerCombine(GoalSubItem goalItem) =>
        Fields(goalItem) is [{ } count, { } customers]
            ? [.. BuildAll(MapBusinesses.Take(count)), new AddCustomersOfManyCheatAction(count, customers)]
            : Report(goalItem, "配置参数错误");

    /// <summary>
    /// The build actions cover the whole map, built businesses included, and come before the
    /// customers. An unreadable total gives an empty plan.
    /// </summary>
    public List<BaseSimulateAction> TrackTotalAddCustomerCombine(GoalSubItem goalItem) =>
        WholeParameter(goalItem) is { } total ? [.. BuildAll(MapBusinesses), new AddCustomersTotalAction(total)] : [];

    public List<BaseSimulateAction> TrackTotalMileStoneCombine(GoalSubItem goalItem) =>
        WholeParameter(goalItem) is { } count ? [.. BuildAll(MapBusinesses), new AddCustomersForMilestoneAction(count)] : [];

    /// <summary>
    /// The amount comes from the goal's MaxProgress, so the parameter text is not parsed here.
    /// </summary>
    public List<BaseSimulateAction> TrackMoneyCollection(GoalSubItem goalItem) => [new CollectMoneyCheatAction(goalItem.MaxProgress)];

    public List<BaseSimulateAction> TrackCardCollection(GoalSubItem goalItem) => [new CollectCardCheatAction(goalItem.MaxProgress)];

    public List<BaseSimulateAction> TrackColaSpend(GoalSubItem goalItem) => [new SpendColaCheatAction(goalItem.MaxProgress)];

    public List<BaseSimulateAction> TrackColaCollection(GoalSubItem goalItem) => [new CollectColaCheatAction(goalItem.MaxProgress)];

    /// <summary>
    /// The parameter is the ID of a store box row, and the action gets that row's box type. An
    /// unreadable ID and an unknown one give the same report.
    /// </summary>
    public List<BaseSimulateAction> TrackBuyProps(GoalSubItem goalItem) =>
        WholeParameter(goalItem) is { } id && DataManager.Instance.FindStoreBoxItemConfigById(id) is { } box
            ? [new CollectBoxAction(box.BoxType)]
            : Report(goalItem, BadParameter);

    private static int? Parse(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>
    /// The entire parameter has to be one number; a text with anything more gives null.
    /// </summary>
    private static int? WholeParameter(GoalSubItem goal) => Parse(goal.GoalItemConfig.Parameter);

    /// <summary>At least one field; null for each that is not a whole number.</summary>
    private static int?[] Fields(GoalSubItem goal) => Array.ConvertAll(DataText.Fields(goal.GoalItemConfig.Parameter), Parse);

    /// <summary>
    /// Accepts null so that the result of Parse can be passed straight in; a failed parse then
    /// looks like a business that was not found.
    /// </summary>
    private static Business? OnMap(int? id) => id is null ? null : BusinessService.Instance.FindBusinessInMapById(id.Value);

    private static List<BaseSimulateAction> Present(params BaseSimulateAction?[] actions) => [.. actions.OfType<BaseSimulateAction>()];

    private static IEnumerable<BaseSimulateAction> BuildAll(IEnumerable<Business> businesses) =>
        businesses.Select(business => new BuildBusinessCheatAction(business));

    /// <summary>Records what is wrong with the goal's row, and plans nothing.</summary>
    private static List<BaseSimulateAction> Report(GoalSubItem goal, string problem)
    {
        SimulationRecord.Log($"Goal {goal.GoalItemConfig.GoalID} {problem}");
        return [];
    }

    private static (Business, int)? ParseBusinessAndCount(GoalSubItem goal, string countName, string badBusiness)
    {
        var fields = Fields(goal);
        // Reporting does not return, so a single unreadable field is recorded twice: once for the
        // missing count and once for the bad business.
        if (fields.Length < 2)
        {
            Report(goal, $"没有配置对应的{countName}");
        }

        // The business field is judged first: fields [null, null] report the business, while [7,
        // null] reports the count. Reading fields[0] is possible because Fields gives at least one
        // entry.
        if (fields is [null, ..] or [_, null, ..])
        {
            Report(goal, fields[0] is null ? badBusiness : $"对应的{countName}配置格式错误");
        }

        // Fields after the second are ignored. The result is also null when both numbers are
        // readable but the business is not on the map, and that case leaves no record.
        return fields is [var id, { } count, ..] && OnMap(id) is { } business ? (business, count) : null;
    }
}
