namespace Velmora.Engine;

/// <summary>
/// The run's one <typeparamref name="T"/>, made on first use from any thread: the place for what would otherwise be a
/// mutable static. It is disposed with the run if it can be.
/// </summary>
public static class PerRun<T> where T : class, new()
{
    private static readonly int Slot = SlotTable.NewSlot();

    public static T Value => Run.Current.Slots.Get<T>(Slot);
}
