/*
 * Alternates between funding the next milestone and buying in the MAX mode. The target is measured
 * against customers bought here, not the business's own count: one that starts with 40 still needs
 * 25 more for a target of 25.
 */
namespace Velmora.Simulate;

/// <summary>Buys customers for one business, a milestone at a time.</summary>
public sealed class AddCustomersOneBusinessCheatAction : BaseCheatAction
{
    private readonly Business _business;
    private readonly int targetNumber;

    /// <summary>The customers that this action bought.</summary>
    private int curNumber;

    public AddCustomersOneBusinessCheatAction(Business business, int customers)
    {
        (_business, targetNumber) = (business, customers);
        Record($"产业{business.BusinessID} 需要达到顾客人数 {customers} ");
    }

    public override bool Cheat()
    {
        // Without a milestone left there is no step to fund, so the action stops even short of its
        // target.
        if (curNumber >= targetNumber || !_business.IsBuilt || !_business.HasMilestoneLeft())
        {
            return false;
        }

        GrantCustomersCost(_business, CustomersToMilestone(_business));
        return true;
    }

    public override void Perform()
    {
        var bought = SimulatedBusiness.BuyCustomers(_business);
        curNumber += bought;
        Record($"产业 {_business.BusinessID} 添加顾客 {bought} 至 {curNumber}");
    }
}
