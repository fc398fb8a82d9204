namespace Velmora.Harness;

// Reward boxes and the boss fight.
public partial class GameDriver
{
    private static readonly Vector2 Trunk = new(Screen.Width / 2f, Screen.Height / 2f);

    /// <summary>Shows a box that credits these items when it is tapped.</summary>
    public OrvoBoxDialog OfferBox(OrvoBoxType kind, params RewardItem[] items)
    {
        var reward = new RewardInfo([.. items], kind);
        return Open<OrvoBoxDialog>(DialogID.DialogID_OrvoBoxDialog, box => box.Setup(reward, () => RewardUtils.ClaimReward(reward)));
    }

    /// <summary>Taps the middle of the screen, where the box and the boss trunk stand.</summary>
    public void TapTrunk(int times = 1, int framesBetween = 0)
    {
        for (var tap = 0; tap < times; tap++)
        {
            Step(framesBetween);
            Tap(Trunk);
        }
    }

    /// <summary>Taps the box on the screen open, then each card away, until the dialog has closed.</summary>
    public void EmptyBox()
    {
        var box = View<OrvoBoxDialog>();
        while (box.IsAlive())
        {
            StepUntil(() => !box.IsAlive() || box.DialogState is EnterState or WaitForOpenState);
            if (box.IsAlive())
            {
                TapTrunk();
            }
        }
    }
}
