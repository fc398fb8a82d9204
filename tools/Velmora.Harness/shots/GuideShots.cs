namespace Velmora.Harness;

/// <summary>Every step of the tutorial as the pointer player meets it: those that ask for a tap, and those that wait or scroll.</summary>
public sealed class GuideShots : ShotSet
{
    private const int LastGuidedChapter = 4;

    // Long enough for what the last tap opened to be in sight. A scroll can end in two frames, so it is caught in its first.
    private const int FramesIntoAWait = 3;

    protected override void Take()
    {
        using var tour = new Tour(seed: 1, withViews: true);
        var hands = new PointerHands(tour.Game);
        var seen = new HashSet<GuideNodeBase>();
        hands.GuideShown += SaveOnce;

        // A wait or a scroll takes no tap, so it is caught by the frame.
        var (quiet, frames) = ((GuideNodeBase?)null, 0);
        tour.Game.Stepped += () =>
        {
            var guide = ScreenManager.Existing?.GetDialog<GuideDialog>()?.CurGuideNodeGraph;
            var step = guide?.CurGuideNode;
            (quiet, frames) = step is GuideWaitNode or GuideActionNode ? (step, step == quiet ? frames + 1 : 1) : (null, 0);
            if (frames == (step is GuideWaitNode ? FramesIntoAWait : 1))
            {
                SaveOnce(guide!);
            }
        };
        _ = tour.Play(new PointerPlayer(hands), LastGuidedChapter).Count();

        void SaveOnce(GuideNodeGraph guide)
        {
            if (seen.Add(guide.CurGuideNode!))
            {
                Save(tour.Game, $"{guide.AssetName.ToLowerInvariant()}-{guide.CurGuideNode!.StepId + 1}", scale: 0.5f);
            }
        }
    }
}
