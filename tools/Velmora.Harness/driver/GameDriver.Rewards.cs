namespace Velmora.Harness;

// Reward boxes and the boss fight.
public partial class GameDriver
{
    private static readonly Vector2 Trunk = new(Screen.Width / 2f, Screen.Height / 2f);

    /// <summary>Opens a dialog as its opener would.</summary>
    public T Open<T>(DialogID id, Action<T> setUp) where T : DialogBase
    {
        View<ScreenManager>().ShowDialogSync(id, setUp);
        return View<T>();
    }

    /// <summary>The texts of one view that are in sight, back to front.</summary>
    public List<string> TextsOf(Component view) =>
        [.. VisibleLabels().Where(label => label.Owner.IsWithin(view.Owner)).Select(label => label.PlainText.Trim()).Where(text => text != "")];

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

    /// <summary>Builds every stall and claims goals, earned or not and without their dialogs, until the boss fight is on offer.</summary>
    public void ReachBossGoal()
    {
        // Rewards draw on the cards of the stalls that have been built.
        foreach (var business in BusinessService.Instance.ActiveBusinessesInMap.Where(business => !business.IsBuilt))
        {
            GrantBusiness(business.BusinessID);
        }

        var goals = GoalService.Instance;
        while (!goals.IsReachedBossGoal())
        {
            goals.TryClaimGoal(goals.ActiveGoalSubItems[0], (_, claim) => claim());
        }

        ScreenManager.Instance.NewGoalQueue.Clear();
        PlayWithoutDialogs(3);
    }
}
