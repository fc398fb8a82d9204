/*
 * Lays out the double cash dialog as two stretched views in the same place, an offer and a running
 * bonus. RefreshDoubleCashState switches between them, so each has its own watch button. The
 * running view adds a timer and a bar with hour marks.
 */
namespace Velmora.View.Dialogs;

public sealed partial class DoubleCashDialog
{
    private const float BarWidth = 740;

    [Template(UIResourceDefine.DialogFolder + nameof(DoubleCashDialog))]
    private static SceneObject Template() => Kit.Dialog<DoubleCashDialog>(
        DialogID.DialogID_DoubleCashDialog, size: (880, 1040), dialog =>
    [
        Kit.Title(swatch: Theme.Reward).Into(out dialog._titleTMP),
        Kit.CloseButton().Into(out dialog._closeBtn),
        dialog.OfferView().Stretch().Into(out dialog._deactiveRoot),
        dialog.RunningView().Stretch().Into(out dialog._activeRoot),
    ], Theme.Confirm);

    /// <summary>
    /// The text is empty because Setup fills it in. Each view calls this for a button of its own
    /// and catches both the button and its label.
    /// </summary>
    private static SceneObject WatchButton() =>
        Kit.IconButton(Theme.Confirm, "Icons/Video", "").At(Anchor.Bottom, y: 132).ActingOnce();

    /// <summary>One mark on the bar for each video's worth of hours.</summary>
    private static IEnumerable<SceneObject> HourMarks()
    {
        for (var hours = AddTimeInHours; hours <= DoubleCashService.MaxDoubleCashHours; hours += AddTimeInHours)
        {
            // Places the mark in proportion to the maximum. With a step of 2 hours and a maximum
            // of 8, say, the marks fall at 185, 370, 555 and 740. BarWidth is a float, so no
            // fraction is lost to integer division.
            var end = BarWidth * hours / DoubleCashService.MaxDoubleCashHours;
            // The label's offset stops at 710, which pulls the one for the full 740 back by 30.
            yield return Kit.Body($"{hours}h", 32).Tinted(Theme.SoftInk).Sized(80, 40)
                .At(Anchor.BottomLeft, Math.Min(end, BarWidth - 30), -26);
            if (hours < DoubleCashService.MaxDoubleCashHours)
            {
                yield return Kit.Fill(Theme.Ink).At(Anchor.Left, end).Sized(Theme.OutlineWidth, 56);
            }
        }
    }

    private SceneObject OfferView() => Kit.Group("Offer",
        Kit.Showcase(Theme.Menu, 780, 530, Kit.Picture("Rewards/DoubleCash").Scaled(1.1f)).Pin(Anchor.Top, y: -120),
        Kit.Body("", 62).BottomBand(100, up: 250, margin: 56).Into(out _profitsDoubledTMP),
        WatchButton().Into(out _watchAdsBtn).Into(out _watchAdsButtonTMP));

    /// <summary>
    /// The marks are added to the bar itself, so their offsets count from its edges, and both rely
    /// on BarWidth.
    /// </summary>
    private SceneObject RunningView() => Kit.Group("Running",
        Kit.Showcase(Theme.Reward, 780, 330, Kit.Picture("Rewards/DoubleCash").Sized(366, 310)).Pin(Anchor.Top, y: -120),
        Kit.Body("", 52).Sized(350, 90).At(Anchor.Top, -190, -520).Into(out _profitsEnableTipTMP),
        Kit.IconPlaque("Icons/Clock", 340, 88, textSize: 52).At(Anchor.Top, 198, -520).Into(out _timerTMP),
        Kit.ProgressBar(Theme.Reward, BarWidth, 64).At(Anchor.Top, y: -630).Into(out _bonusTimerProgress).Add(HourMarks()),
        Kit.Body("", 52).BottomBand(80, up: 220, margin: 56).Into(out _profitAnotherTipTMP),
        WatchButton().Into(out _watchAnotherAdsBtn).Into(out _watchAnotherAdsTMP));
}
