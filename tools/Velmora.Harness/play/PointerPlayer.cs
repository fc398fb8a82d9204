namespace Velmora.Harness;

/// <summary>
/// The fair player at the screen: does what each guide points at, answers what is open, and only ever uses the pointer.
/// </summary>
public sealed class PointerPlayer(PointerHands hands) : FairPlayer(hands)
{
    public override TimeSpan Act()
    {
        hands.ClearTheWay();
        return base.Act();
    }
}
