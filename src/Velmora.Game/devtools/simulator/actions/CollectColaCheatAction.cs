/*
 * One Perform adds the whole target to both the cola balance and the count, so Cheat then returns
 * false.
 */
namespace Velmora.Simulate;

/// <summary>Grants a cola goal's whole target.</summary>
public sealed class CollectColaCheatAction : CollectAmountCheatAction
{
    /// <summary>
    /// The cast drops a fraction: 2.9 becomes a target of 2.
    /// </summary>
    public CollectColaCheatAction(double cola) : base((int)cola) => Record($"需要收集可乐: {target}");

    public override void Perform()
    {
        Player.Data.AddCurrency(UserData.Currency.Cola, target);
        curNumber += target;
        Record($"可乐已收集 {curNumber}");
    }
}
