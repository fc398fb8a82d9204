/*
 * Cash keeps its fraction, unlike the cola target. One Perform reaches the target.
 */
namespace Velmora.Simulate;

/// <summary>Grants a cash goal's whole target.</summary>
public sealed class CollectMoneyCheatAction : CollectAmountCheatAction
{
    public CollectMoneyCheatAction(double cash) : base(cash) => Record($"需要收集现金: {FormatUtils.MoneyToString(cash, 2)}");

    public override void Perform()
    {
        // Only the part still missing is added, which is the whole target while the count is 0.
        Player.Data.AddCurrency(UserData.Currency.Cash, target - curNumber);
        curNumber = target;
        Record($"金钱已收集 {FormatUtils.MoneyToString(target, 2)}");
    }
}
