/*
 * Works on the first built business below the target until enough have reached it. Cheat funds one
 * step and stores the id, Perform buys in the MAX mode and recounts, and the next Cheat relies on
 * that count.
 */
namespace Velmora.Simulate;

/// <summary>Brings several businesses to a customer count, in the map's order.</summary>
public sealed class AddCustomersOfManyCheatAction : BaseCheatAction
{
    private readonly int numOfBusiness;
    private readonly int targetNumber;
    private int completeNumber;
    private int turnTargetId;

    public AddCustomersOfManyCheatAction(int businesses, int customers)
    {
        (numOfBusiness, targetNumber) = (businesses, customers);
        // Needs targetNumber to be set already; businesses that are there from the start count as
        // done.
        RefreshCompleteState();
        Record($"需要 {businesses} 个产业的顾客人数都达到 {customers} ");
    }

    public void RefreshCompleteState() => completeNumber = MapBusinesses.Count(business => business.CustomerCount >= targetNumber);

    public override bool Cheat()
    {
        if (completeNumber >= numOfBusiness
            || MapBusinesses.Find(business => business.IsBuilt && business.CustomerCount < targetNumber) is not { } next)
        {
            return false;
        }

        // Funds the way to the next milestone where there is one, even if that differs from the
        // target. With 20 customers, a milestone at 50 and a target of 60, it pays for 30 now and
        // leaves the rest to a later tick.
        GrantCustomersCost(next, next.HasMilestoneLeft() ? CustomersToMilestone(next) : targetNumber - next.CustomerCount);
        turnTargetId = next.BusinessID;
        return true;
    }

    public override void Perform()
    {
        var bought = SimulatedBusiness.BuyCustomers(turnTargetId);
        RefreshCompleteState();
        var customers = BusinessService.Instance.FindBusinessInMapById(turnTargetId)?.CustomerCount;
        Record($"产业 {turnTargetId} 添加顾客 {bought} 至 {customers} 达到任务要求总产业数为 {completeNumber}");
    }
}
