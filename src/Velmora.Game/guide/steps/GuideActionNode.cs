/*
 * Runs the scrolls of an action step side by side and reports once they are all done.
 * DoGuideActions resets the counters and starts each event; Start maps its function name to a
 * scroll on the store, character or business screen. Each scroll gets OnGudieActionEventFinished
 * as its callback, and a scroll that cannot start is counted at once, so the guide moves on
 * without it. GuideDialog passes its own next step as the final callback.
 */
namespace Velmora.Data.Guide;

/// <summary>Scrolls screens so that what the next step points at is in sight.</summary>
public sealed class GuideActionNode() : GuideNodeBase(GuideNodeType.GuideActionNode)
{
    [Authored, GuideReorderableList] private List<GuideActionEvent>? _events;

    private int _guideActionAlreadyFinishedNum;
    private int _guideActionAllNum;
    private Action? OnGuideActionsAllFinished;

    private static ScreenManager Screens => ScreenManager.Instance;

    /// <summary>Starts all actions, and calls back once when the last has ended. One that cannot run ends at once.</summary>
    public void DoGuideActions(Action? onAllFinished)
    {
        (_guideActionAlreadyFinishedNum, _guideActionAllNum, OnGuideActionsAllFinished) = (0, _events?.Count ?? 0, onAllFinished);
        // With no events nothing would ever count up to the total, so the callback has to be made
        // here.
        if (_guideActionAllNum == 0)
        {
            onAllFinished?.Invoke();
        }

        // The total is set before the first start, so actions that end at once cannot finish the
        // step early: of three events, two that fail bring the count to 2, and only the third
        // makes it 3.
        _events?.ForEach(Start);
    }

    /// <summary>
    /// An IntParameter that is filled in but not marked Int does not count, and its action is
    /// skipped.
    /// </summary>
    private static bool HasInt(GuideActionEvent action) => action.FuncParameterType == GuideActionEvent.ParameterType.Int;

    private void Start(GuideActionEvent action)
    {
        var started = action.FunctionName switch
        {
            GuideFunctionName.ScrollToGoldTrunk => ScrollToGoldTrunk(),
            GuideFunctionName.ScrollToBusinessAutoCharacter => ScrollToBusinessAutoCharacter(action),
            GuideFunctionName.ScrollToBusinessInBusinessScreen => ScrollToBusinessInBusinessScreen(action),
            GuideFunctionName.ScrollToColaInStore => ScrollToColaInStore(),
            GuideFunctionName.ScrollToTimeSkip => ScrollToTimeSkip(),
            GuideFunctionName.ScrollToFreeBox => ScrollToFreeBox(),
            _ => false,
        };
        if (!started)
        {
            OnGudieActionEventFinished();
        }
    }

    private bool ScrollToGoldTrunk() => Scroll(Screens.StoreScreen, (store, done) => store.ScrollToGoldBox(done));

    private bool ScrollToColaInStore() => Scroll(Screens.StoreScreen, (store, done) => store.ScrollToCola(done));

    private bool ScrollToTimeSkip() => Scroll(Screens.StoreScreen, (store, done) => store.ScrollToTimeSkip(done));

    private bool ScrollToFreeBox() => Scroll(Screens.StoreScreen, (store, done) => store.ScrollToFreeBox(done));

    private bool ScrollToBusinessAutoCharacter(GuideActionEvent action) =>
        HasInt(action)
        && BusinessService.Instance.FindBusinessInMapById(action.IntParameter)?.GetAutoCollectInfo() is { } terms
        && Scroll(Screens.CharacterScreen, (crew, done) => crew.ScrollToCharacter(terms.AutoCollectCharacterId, done));

    private bool ScrollToBusinessInBusinessScreen(GuideActionEvent action) =>
        HasInt(action) && Scroll(Screens.BusinessScreen, (stalls, done) => stalls.ScrollToBusiness(action.IntParameter, done));

    private bool Scroll<T>(T? screen, Action<T, Action> scroll) where T : ScreenBase
    {
        // False means that the scroll never received the callback, so Start must do the counting;
        // after true, the screen does it.
        if (!screen.IsAlive())
        {
            return false;
        }

        scroll(screen, OnGudieActionEventFinished);
        return true;
    }

    private void OnGudieActionEventFinished()
    {
        if (++_guideActionAlreadyFinishedNum == _guideActionAllNum)
        {
            OnGuideActionsAllFinished?.Invoke();
        }
    }
}
