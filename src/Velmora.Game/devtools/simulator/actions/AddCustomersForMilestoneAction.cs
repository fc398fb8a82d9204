/*
 * Each Cheat picks the business whose next milestone costs least, grants the cash for it and
 * stores its id; Perform then buys for that id. Progress counts only milestones passed by these
 * purchases, starting from zero, so those reached earlier do not help.
 */
namespace Velmora.Simulate;

/// <summary>Reaches a number of milestones, always the cheapest next.</summary>
public sealed class AddCustomersForMilestoneAction : BaseCheatAction
{
    private readonly int targetNumber;
    private int curNumber;
    private int turnTargetId;

    public AddCustomersForMilestoneAction(int milestones)
    {
        targetNumber = milestones;
        Record($"需要达成里程碑次数: {milestones}");
    }

    public bool reachTarget => curNumber >= targetNumber;

    public override bool Cheat()
    {
        // MinBy gives null when no business has a milestone left, which ends the action's work.
        var cheapest = MapBusinesses.Where(business => business.HasMilestoneLeft())
            .MinBy(business => MultiBuyService.GetLevelUpTotalCost(business, CustomersToMilestone(business)));
        if (reachTarget || cheapest is null)
        {
            return false;
        }

        turnTargetId = cheapest.BusinessID;
        GrantCustomersCost(cheapest, CustomersToMilestone(cheapest));
        return true;
    }

    public override void Perform()
    {
        var business = BusinessService.Instance.FindBusinessInMapById(turnTargetId)!;
        // Read before buying, because a MAX purchase may pass several milestones and the
        // difference counts them all.
        var reached = business.ReachedBreakpointCount;
        var bought = SimulatedBusiness.BuyCustomers(business);
        curNumber += business.ReachedBreakpointCount - reached;
        Record($"产业 {turnTargetId} 添加顾客 {bought}  至 {business.CustomerCount}  目前达成总里程碑数为 {curNumber}");
    }
}
