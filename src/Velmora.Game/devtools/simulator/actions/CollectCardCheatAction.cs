namespace Velmora.Simulate;

/// <summary>Grants a card goal's whole target, as cards of the first unlocked business.</summary>
public sealed class CollectCardCheatAction : CollectAmountCheatAction
{
    public CollectCardCheatAction(double cards) : base((int)cards) => Record($"需要收集卡片: {target}");

    public override void Perform()
    {
        curNumber += SimulatedBusiness.AddCard((int)target);
        Record($"卡片已收集 {curNumber}");
    }
}
