/*
 * Funds a batch for the business where it costs least, then buys it one customer at a time in the
 * x1 mode. The total is summed afresh from the map at each use, so customers gained by other means
 * count too.
 */
namespace Velmora.Simulate;

/// <summary>Raises the map's total of customers, a few at a time where they are cheapest.</summary>
public sealed class AddCustomersTotalAction : BaseCheatAction
{
    private const int Batch = 5;

    private readonly int targetTotalCustomerNumber;
    private int targetBusinessId;

    public AddCustomersTotalAction(int total)
    {
        targetTotalCustomerNumber = total;
        Record($"需要 顾客总人数达到 {total} ");
    }

    public bool reachTarget => curTotalCustomerNumber >= targetTotalCustomerNumber;

    private static int curTotalCustomerNumber => MapBusinesses.Sum(business => business.CustomerCount);

    public override bool Cheat()
    {
        if (reachTarget || MapBusinesses.MinBy(business => MultiBuyService.GetLevelUpTotalCost(business, Batch)) is not { } cheapest)
        {
            return false;
        }

        targetBusinessId = cheapest.BusinessID;
        // The cash covers a full batch even when Perform needs fewer.
        GrantCustomersCost(cheapest, Batch);
        return true;
    }

    public override void Perform()
    {
        // The last batch is cut to what is missing: at 101 of 103 it makes 2 purchases, not 5.
        var bought = SimulatedBusiness.BuyCustomers(targetBusinessId, Math.Min(Batch, targetTotalCustomerNumber - curTotalCustomerNumber));
        Record($"产业 {targetBusinessId} 添加顾客 {bought} 目前总顾客数为 {curTotalCustomerNumber}");
    }
}
