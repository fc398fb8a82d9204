namespace Velmora.Simulate;

/// <summary>An action that runs until its own count has reached the target.</summary>
public abstract class CollectAmountCheatAction(double amount) : BaseCheatAction
{
    protected double target { get; } = amount;

    protected double curNumber { get; set; }

    public override bool Cheat() => curNumber < target;
}
