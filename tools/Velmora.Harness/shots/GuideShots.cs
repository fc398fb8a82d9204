namespace Velmora.Harness;

/// <summary>Every step of the tutorial that shows something, as the pointer player meets it.</summary>
public sealed class GuideShots : ShotSet
{
    private const int LastGuidedChapter = 4;

    protected override void Take()
    {
        using var tour = new Tour(seed: 1, withViews: true);
        var hands = new PointerHands(tour.Game);
        var seen = new HashSet<GuideNodeBase>();
        hands.GuideShown += guide =>
        {
            if (seen.Add(guide.CurGuideNode!))
            {
                Save(tour.Game, $"{guide.AssetName.ToLowerInvariant()}-{guide.CurGuideNode!.StepId + 1}", scale: 0.5f);
            }
        };
        _ = tour.Play(new PointerPlayer(hands), LastGuidedChapter).Count();
    }
}
