/*
 * Plays a single game from its first goals to chapter 12 and opens each dialog directly on live
 * service data, not by clicking through to it. The order matters: the crew reward is looked for
 * among the opening goals, the early round runs before the boss goal is reached, and the late
 * round after the jump. Both rounds go through TakeChapter, which changes the game by unlocking
 * characters.
 */
namespace Velmora.Harness;

/// <summary>The dialogs for goals, newcomers and automation, early and late in the game.</summary>
public sealed class GoalShots : ShotSet
{
    protected override void Take()
    {
        using var game = GameDriver.StartQuiet();
        TakeCrewReward(game);
        TakeChapter(game, "early", characterId: 1, stall: 0);
        game.ReachBossGoal();
        game.JumpToChapter(12);
        game.PlayWithoutDialogs(2);
        TakeChapter(game, "late", characterId: 19, stall: ^1);
    }

    private void TakeCrewReward(GameDriver game)
    {
        var (goals, easy) = (GoalService.Instance, GoalService.Instance.ActiveGoalSubItems[0]);
        // Claims the same slot until its reward is exactly one character; two items, or a
        // character's cards, keep it looping. The slot is read once, so the loop relies on it
        // showing the next goal after a claim.
        while (goals.GetGoalReward(easy).RewardItems is not [{ PropType: PropType.Character }])
        {
            goals.TryClaimGoal(easy, (_, claim) => claim());
        }

        game.PlayWithoutDialogs(3);
        game.Open<GoalCompleteDialog>(DialogID.DialogID_GoalCompleteDialog, dialog => dialog.InitDialog(easy, null));
        SaveAndClose(game, "crew-reward", after: 1);
    }

    /// <summary>
    /// The index reaches from either end of the map's businesses: 0 is the first, ^1 the last.
    /// </summary>
    private void TakeChapter(GameDriver game, string when, int characterId, Index stall)
    {
        void Show<T>(DialogID id, string shot, Action<T> setUp, double after = 1) where T : DialogBase
        {
            game.Open(id, setUp);
            SaveAndClose(game, $"{when}-{shot}", after);
        }

        var (goals, business) = (GoalService.Instance.ActiveGoalSubItems, BusinessService.Instance.ActiveBusinessesInMap[stall]);
        void ShowAutomation(string shot) =>
            Show<AutomatePurchaseDialog>(DialogID.DialogID_AutomatePurchaseDialog, shot, dialog => dialog.StepUp(business));

        Show<NewGoalDialog>(DialogID.DialogID_NewGoal, "new-goal", dialog => dialog.InitDialog(goals[0]));
        Show<GoalCompleteDialog>(DialogID.DialogID_GoalCompleteDialog, "complete", dialog => dialog.InitDialog(goals[^1], null));
        Show<NewBusinessDialog>(DialogID.DialogID_NewBusinssDialog, "new-stall",
            dialog => dialog.StepUp(business.BusinessID, InfluenceType.OneBusiness, null), after: when == "early" ? 2 : 1.25);
        ShowAutomation("automate");

        CharacterService.Instance.UnlockCharacter(characterId);
        Show<NewCharacterDialog>(DialogID.DialogID_NewCharacterDialog, "new-crew",
            dialog => dialog.Setup(CharacterService.Instance.FindCharacterById(characterId)!, null));
        // Must stay between the two automation pictures, which show the same stall before and
        // after this unlock.
        CharacterService.Instance.UnlockCharacter(business.GetAutoCollectInfo().AutoCollectCharacterId);
        ShowAutomation("automate-with-crew");
    }
}
