namespace Velmora.Simulate;

/// <summary>Spends cola on nothing. What is missing is granted first, so that the balance never falls below zero.</summary>
public sealed class SpendColaCheatAction : CollectAmountCheatAction
{
    public SpendColaCheatAction(double cola) : base((int)cola) => Record($"需要消耗可乐 {cola} ");

    public override void Perform()
    {
        Player.Data.AddCurrency(UserData.Currency.Cola, Math.Max(0, target - Player.Data.Cola));
        Player.Data.SpendCurrency(UserData.Currency.Cola, target);
        curNumber += target;
        Record($"可乐已消耗 {curNumber}");
    }
}
