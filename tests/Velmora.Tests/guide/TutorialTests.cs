/*
 * Plays the shipped guides from a new save through the chapters that have them, with PointerHands
 * acting for the player. The tests hook into GuideShown before PlayTutorial starts, and there they
 * record endings, read the screen or quit the game in the middle of a guide. Afterwards they
 * compare what was gathered with ShippedIds. The last test plays nothing: it damages a copy of the
 * content and expects the content check to name each mistake.
 */
namespace Velmora.Tests.Guide;

/// <summary>The game's own guides, played with the pointer from a new save.</summary>
public sealed class TutorialTests
{
    private const int LastGuidedChapter = 4;

    [Fact]
    public void ThePointerPlayerFollowsEveryGuideToItsEndOnceAndGetsIntoChapter5()
    {
        using var tour = new Tour(seed: 1, withViews: true);
        var hands = new PointerHands(tour.Game);
        var ended = RecordEndings(hands);
        var fightText = new List<string>();
        hands.GuideShown += _ =>
        {
            if (tour.Game.Shows<BossFightDialog>())
            {
                tour.Game.Play(20);
                fightText = tour.Game.VisibleTexts();
            }
        };

        PlayTutorial(tour, hands);

        Assert.Equal(LastGuidedChapter + 1, tour.Game.Progress.ActiveSeasonIndex);
        // The endings are a list and not a set, so a guide that ended in two runs would appear
        // twice and fail the comparison. The relaunch count below makes sure that there was more
        // than one run.
        Assert.Equal(ShippedIds(), ended.Order());
        Assert.Contains($"{BossService.Instance.BossFightTime}s", fightText);
        Assert.NotEqual(0, tour.Relaunches);
    }

    public enum Moment
    {
        First,
        Middle,
        Last,
    }

    [Theory]
    [InlineData(Moment.First)]
    [InlineData(Moment.Middle)]
    [InlineData(Moment.Last)]
    public void QuittingInAnyGuideLeavesAGameInWhichItComesBackAndNoFinishedOneDoes(Moment moment)
    {
        using var tour = new Tour(seed: 2, withViews: true);
        var hands = new PointerHands(tour.Game);
        var (interrupted, finished) = (new HashSet<int>(), new HashSet<int>());
        hands.GuideShown += guide =>
        {
            // Gathers the finished ids over all relaunches and does so before the check, so a
            // guide that was saved as finished and then comes back is caught at once.
            finished.UnionWith(tour.Game.Progress.UiDisplayer.GuideDisplayerData.FinishedGuideIdList);
            Assert.DoesNotContain(guide.GuideId, finished);
            // The id is added only when the wanted step is reached, and Add returns false the
            // second time. Each guide is therefore interrupted once; otherwise the relaunch would
            // repeat whenever the guide came back.
            if (IsAt(guide.CurGuideNode!, guide.Steps.Count) && interrupted.Add(guide.GuideId))
            {
                tour.Relaunch();
            }
        };

        PlayTutorial(tour, hands);

        Assert.Equal(ShippedIds(), interrupted.Order());
        Assert.DoesNotContain(ShippedIds(), id => !GuideService.Instance.IsFinished(id) && !HasDoneItsJob(id));

        // Middle uses whole-number division: with five steps it begins at id 2, and with a single
        // step at id 0, which is that step itself. At or beyond the middle is enough, so no exact
        // step has to be shown.
        bool IsAt(GuideNodeBase step, int steps) => moment switch
        {
            Moment.First => true,
            Moment.Middle => step.StepId >= steps / 2,
            _ => step.NextGuideNode is null,
        };

        // The cart is automated before this guide's last words.
        bool HasDoneItsJob(int id) => moment == Moment.Last && id == 108;
    }

    [Fact]
    public void TheCheckFindsAGuidesMistakes()
    {
        const string Build = "GameData/GuideConfig/Season1/102-Build";
        const string Cola = "GameData/GuideConfig/Season4/401-Cola";
        const string Automate = "GameData/GuideConfig/Season1/108-Automate";
        const string GoldBox = "GameData/GuideConfig/Season2/204-GoldBox";
        (string File, string Place, string Json, string Reason)[] mistakes =
        [
            (Build, "steps.0.guideTriggers.0.goalId", "201", "goalId 201"),
            (Build, "steps.0.guideCharacterDatas.0.guideDialogueContentIndex", "999", "no line 999"),
            (Build, "steps.1.guideClickUiObjectPath", "\"BiuldButton\"", "nothing at"),
            (Build, "steps.1.guideConditions", """[{ "kind": "GuideConditionAnyDialogOpen" }]""", "always is"),
            (GoldBox, "steps.3", """{ "kind": "GuideActionNode" }""", "wait first"),
            (Cola, "guideId", "101", "another folder"),
            (Cola, "steps", """[{ "kind": "GuideEndNode", "guideTriggers": [{ "kind": "GuideTriggerEventUnlocked" }] }]""", "cannot show"),
            (Cola, "steps.0.direction", "\"\"", "second way in"),
        ];
        using var content = new ContentCopy();
        // The rows are applied in order to one copy. The last row edits a step inside the list
        // that the row before it puts in, so swapping those two would wipe out its mistake. One
        // run of the check must then report them all.
        Array.ForEach(mistakes, mistake => content.Set(mistake.File, mistake.Place, mistake.Json));
        // Kept out of the table because the error is expected in another file than the edited one:
        // the guide that speaks the line is blamed, not the text.
        content.Set("GameData/View/UILocalizationSettings", "dialogueContent.4", "\"Ask {CharacterName:[BusinessId=99]}!\"");

        var errors = ContentCheck.RunAll(content.Folder);

        Assert.All(mistakes, mistake =>
            Assert.Contains(errors, error => error.File == mistake.File + ".json" && error.Reason.Contains(mistake.Reason)));
        Assert.Contains(errors, error => error.File == Automate + ".json" && error.Reason.Contains("names nobody in chapter 1"));
    }

    private static List<int> ShippedIds() => [.. GuideGame.Shipped.Select(guide => guide.GuideId).Distinct().Order()];

    private static void PlayTutorial(Tour tour, PointerHands hands) =>
        Assert.Equal(LastGuidedChapter, tour.Play(new PointerPlayer(hands), LastGuidedChapter).Count());

    /// <summary>Lists a guide each time that a run of the game shows its last step.</summary>
    private static List<int> RecordEndings(PointerHands hands)
    {
        var (ids, seen) = (new List<int>(), new HashSet<GuideNodeBase>());
        hands.GuideShown += guide =>
        {
            // Remembers step objects rather than ids, so a step shown repeatedly in one run counts
            // once, while the same guide ending in a later run is listed again.
            if (guide.CurGuideNode is { NextGuideNode: null } last && seen.Add(last))
            {
                ids.Add(guide.GuideId);
            }
        };
        return ids;
    }
}
