namespace Velmora.Simulate;

/// <summary>One step towards a goal, offered at every tick.</summary>
public abstract class BaseSimulateAction
{
    public bool available { get; set; }

    /// <summary>Decides whether the action is <see cref="available"/> in this tick.</summary>
    public abstract void Refresh();

    public abstract void Perform();

    protected static void Record(string line) => SimulationRecord.Log(line);
}
