/*
 * Plays the end of one chapter through its real dialogs and saves each stage of it. Later towns
 * and the closing dialog are then opened directly, without playing up to them. The waits between
 * shots follow on from each other, so changing one shifts the shots after it.
 */
namespace Velmora.Harness;

/// <summary>The end of a chapter: the question, the fight, its box, the curtains and the next town.</summary>
public sealed class BossShots : ShotSet
{
    protected override void Take()
    {
        using var game = GameDriver.StartQuiet();
        game.ReachBossGoal();
        game.ClickAndSettle("Party Time!");
        Save(game, "1-end-chapter");
        game.Click("Let's Party!");
        SaveAfter(game, 1.1, "2-ready");
        SaveAfter(game, 2.6, "3-start");
        game.TapTrunk(times: 14, framesBetween: 2);
        Save(game, "4-tapping");
        // Taps until the fight leaves its first stage, however many taps that takes.
        while (BossService.Instance.CurrentBossFightStageInfo == BossService.Instance.BossFightStageInfos[0])
        {
            game.TapTrunk(framesBetween: 2);
        }

        game.TapTrunk(times: 2);
        Save(game, "5-stage-cleared");
        game.StepUntil(game.Shows<OrvoBoxDialog>);
        SaveAfter(game, 1.2, "6-box");
        game.EmptyBox();
        // The condition also acts: each check closes the new character dialog, so that a newcomer
        // from the box does not hold up the curtains.
        game.StepUntil(() =>
        {
            ScreenManager.Instance.CloseDialog(DialogID.DialogID_NewCharacterDialog);
            return game.Shows<NextSeasonDialog>();
        });
        SaveAfter(game, 0.9, "7-curtains-close");
        SaveAfter(game, 1.3, "8-curtains-open");
        SaveAfter(game, 1.5, "9-next-town");
        game.Click("Continue");

        foreach (var chapter in new[] { 7, 13, 14 })
        {
            game.JumpToChapter(chapter);
            game.Open<NextSeasonDialog>(DialogID.DialogID_NextSeasonDialog, dialog => dialog.Setup());
            SaveAfter(game, 6, $"town-{chapter}");
            game.Click("Continue");
        }

        game.Open<EndSeasonDialog>(DialogID.DialogID_EndSeasonDialog, dialog => dialog.SetUp(DataManager.LastSeasonIndex));
        SaveAfter(game, 0.4, "last-chapter");
    }
}
