namespace Velmora.Harness;

// Whatever stands between the player and the map: guides, dialogs, effects and the other screens.
public sealed partial class PointerHands
{
    private static readonly TimeSpan LongestInterruption = TimeSpan.FromMinutes(5);

    private int _clicksPerSecond = FairPlayer.ClicksPerSecond;

    /// <summary>Raised when a guide's step is ready for a click, before that click.</summary>
    public event Action<GuideNodeGraph>? GuideShown;

    // The curtains of a new chapter are not among the dialogs that the screen manager lists.
    private static DialogBase? TopDialog => Screens.GetDialog(DialogID.DialogID_GuideDialog)
        ?? (Screens.RootCanvas.Owner.Find("DialogContainer")!.Children is [.., var top] ? top.Require<DialogBase>() : null);

    private static bool IsBusy => TopDialog is not null || Screens.IsMapEffectPlaying || IsMapOutOfDate;

    // The last chapter's map stays up between the boss box and the curtains.
    private static bool IsMapOutOfDate => BusinessService.Instance.ActiveBusinessesInMap[0] is var first
        && Screens.MapScreen.MapScreenBusinessPanel.GetBusinessItem(first.BusinessID)?.BusinessData != first;

    /// <summary>Answers everything that comes up, until the map has been calm for a moment.</summary>
    public void ClearTheWay()
    {
        game.Run.MakeCurrent();
        var deadline = game.Clock.GetUtcNow() + LongestInterruption;
        while (IsBusy || Screens.currentScreenID != ScreenID.Map)
        {
            if (game.Clock.GetUtcNow() > deadline)
            {
                throw new DriverException($"Cannot get back to the map. In sight: {string.Join(" | ", game.VisibleTexts())}");
            }

            Answer(TopDialog);
            if (!IsBusy)
            {
                game.Play(Glance);
            }
        }
    }

    private void Answer(DialogBase? dialog)
    {
        switch (dialog)
        {
            case null when !IsBusy:
                Press(Screens.GetScreenFromScreenID(Screens.currentScreenID)!.Owner.Find("Header/CloseButton")!);
                break;
            case null or { IsClosing: true }:
                game.Step();
                break;
            case GuideDialog guide:
                Follow(guide);
                break;
            case BossFightDialog or OrvoBoxDialog:
                game.TapTrunk();
                game.Step(EngineDriver.FrameRate / _clicksPerSecond - 1);
                break;
            default:
                game.Play(2 * DialogBase.WINDOW_OPEN_ANIMATION_DURATION);
                ClickIfShown(dialog.IsAlive() ? WayOn(dialog) : null);
                break;
        }
    }

    // A dialog that offers something which the player has not asked for is closed. Any other has one way on.
    private static SceneObject? WayOn(DialogBase dialog) =>
        dialog is EndSeasonDialog ? dialog.Owner.Find(ConfirmButton)
        : dialog.Owner.Find("Content/CloseButton") ?? dialog.Owner.GetComponentInChildren<UIButtonPro>()?.Owner;

    private void Follow(GuideDialog guide)
    {
        game.Play(2 * DialogBase.WINDOW_OPEN_ANIMATION_DURATION);
        if (guide.IsAlive() && game.GuideTarget() is not null)
        {
            GuideShown?.Invoke(guide.CurGuideNodeGraph!);
            ClickIfShown(game.GuideTarget());
        }
    }

    private void ClickIfShown(SceneObject? button)
    {
        if (button is not null && game.CanClick(button))
        {
            game.Click(button);
        }
    }
}
