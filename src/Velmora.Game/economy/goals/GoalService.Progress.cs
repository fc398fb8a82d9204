/*
 * Feeds game events into the current goals in two separate steps. The public methods pass through
 * OnGoalUpdate, which adds to the saved progress of the matching slots but does not look at their
 * state. That is done by UpdateGoalsState, which runs at the end of the set-up and whenever an
 * event hooked up in Subscribe is raised. Both work on the list of active slots, which a claim can
 * shorten.
 */
namespace Tovarin;

// The feeds that add to counted goals, and the events after which every goal's state is looked at again.
public sealed partial class GoalService
{
    public void OnCashObtained(double amount) => OnGoalUpdate(GoalType.MoneyCollection, amount);

    public void OnColaObtained(int amount) => OnGoalUpdate(GoalType.ColaCollection, amount);

    public void OnColaSpend(int amount) => OnGoalUpdate(GoalType.ColaSpend, amount);

    public void OnMilestoneFinished() => OnGoalUpdate(GoalType.MilestoneTotalRequirement, 1);

    public void OnBusinessCollection(Business business) => OnGoalUpdate(GoalType.BusinessCollection, 1, business);

    public void OnUpgradeCharacter() => OnGoalUpdate(GoalType.CharacterUpgradeTimes, 1);

    public void OnUpgradeBusiness() => OnGoalUpdate(GoalType.BusinessUpgradeTimes, 1);

    public void OnBuyProp(IProp prop) => OnGoalUpdate(GoalType.PropPurchase, 1, prop);

    public void OnCardObtained(int amount) => OnGoalUpdate(GoalType.CardCollection, amount);

    /// <summary>
    /// A null subject fits any goal of the type. A business or prop has to match the id in the
    /// goal's row: buying prop 7 counts only where the first field is 7.
    /// </summary>
    private static bool IsAbout(GoalSubItem slot, object? subject) => subject switch
    {
        Business business => slot.TheBusinessId == business.BusinessID,
        IProp prop => slot.GoalItemConfig.Field(0) == prop.GetPropId(),
        _ => true,
    };

    /// <summary>
    /// The amount is 1 where events are counted and a sum for cash, cola and cards. Two slots with
    /// goals of the same type both gain it.
    /// </summary>
    private void OnGoalUpdate(GoalType type, double amount, object? parameter = null)
    {
        // Removing a slot during this foreach would make it throw, so the loop only adds progress
        // and leaves the state check to UpdateGoalsState.
        foreach (var slot in _activeGoalSubItems)
        {
            if (slot.GoalItemConfig.GoalType == type && IsAbout(slot, parameter))
            {
                slot.GoalData.ProgressForSpecialtyGoal += amount;
            }
        }
    }

    // By index, since a listener may claim a goal and so shorten the list.
    private void UpdateGoalsState()
    {
        for (var i = 0; i < _activeGoalSubItems.Count; i++)
        {
            _activeGoalSubItems[i].UpdateState();
        }
    }

    /// <summary>
    /// Generic, so that one name fits events with different arguments, and a named method, so that
    /// -= finds the handler that += added.
    /// </summary>
    private void Refresh<T>(T changed) => UpdateGoalsState();

    private void Refresh<T, TDetail>(T changed, TDetail detail) => UpdateGoalsState();

    /// <summary>
    /// Has to mirror Unsubscribe: an event missing there would keep calling this service after a
    /// reset, and twice per event after the next set-up.
    /// </summary>
    private void Subscribe()
    {
        Player.Progress.OnCashChanged += Refresh;
        Player.Progress.OnColaChanged += Refresh;
        ShopService.Instance.OnStoreBoxOpened += Refresh;
        BusinessService.Instance.OnBusinessUpgrade += Refresh;
        BusinessService.Instance.OnBusinessCardChanged += Refresh;
        CharacterService.Instance.OnCharacterUpgrade += Refresh;
        CharacterService.Instance.OnCharacterCardChanged += Refresh;
        foreach (var business in BusinessService.Instance.ActiveBusinessesInMap)
        {
            business.OnBusinessBuilt += Refresh;
            business.OnCollected += Refresh;
            business.OnAutoCollectUnlocked += Refresh;
            business.OnBreakpointReached += Refresh;
            business.OnCustomersAdded += Refresh;
        }
    }

    private void Unsubscribe()
    {
        Player.Progress.OnCashChanged -= Refresh;
        Player.Progress.OnColaChanged -= Refresh;
        ShopService.Instance.OnStoreBoxOpened -= Refresh;
        BusinessService.Instance.OnBusinessUpgrade -= Refresh;
        BusinessService.Instance.OnBusinessCardChanged -= Refresh;
        CharacterService.Instance.OnCharacterUpgrade -= Refresh;
        CharacterService.Instance.OnCharacterCardChanged -= Refresh;
        // Walks the list as it is now, so this has to run while it still holds the businesses that
        // Subscribe saw.
        foreach (var business in BusinessService.Instance.ActiveBusinessesInMap)
        {
            business.OnBusinessBuilt -= Refresh;
            business.OnCollected -= Refresh;
            business.OnAutoCollectUnlocked -= Refresh;
            business.OnBreakpointReached -= Refresh;
            business.OnCustomersAdded -= Refresh;
        }
    }
}
