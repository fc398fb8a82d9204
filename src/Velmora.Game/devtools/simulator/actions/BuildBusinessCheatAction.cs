/*
 * While the business is unbuilt, Cheat has GrantCash provide for its build cost and returns true;
 * Perform then builds it. Once it stands, Cheat grants nothing and returns false, which ends the
 * action.
 */
namespace Velmora.Simulate;

/// <summary>Builds a business, unless it stands.</summary>
public sealed class BuildBusinessCheatAction : BaseCheatAction
{
    private readonly Business _business;

    public BuildBusinessCheatAction(Business business)
    {
        _business = business;
        Record($"开始建造产业 {business.BusinessID}");
    }

    public override bool Cheat()
    {
        if (!_business.IsBuilt)
        {
            GrantCash(_business, "建造", _business.BuildCost);
        }

        return !_business.IsBuilt;
    }

    public override void Perform()
    {
        Record($"产业 {_business.BusinessID} 建造完成");
        SimulatedBusiness.Build(_business);
    }
}
