/*
 * Lays out the claim step of a time skip: a swaying clock picture, the skipped time, the money
 * earned and the claim button.
 */
namespace Velmora.View.Dialogs;

public sealed partial class TimeSkipClaimDialog
{
    /// <summary>
    /// Picture, duration and money start empty and are filled by Setup. There is no cancel button;
    /// the close button is the way out without claiming.
    /// </summary>
    [Template(UIResourceDefine.DialogFolder + nameof(TimeSkipClaimDialog))]
    private static SceneObject Template() => Kit.Dialog<TimeSkipClaimDialog>(
        DialogID.DialogID_TimeSkipClaimDialog, size: (860, 1180), dialog =>
    [
        Kit.Title("Time Skip", Theme.Progress),
        Kit.Showcase(Theme.Menu, 760, 560, Kit.Slot(560, 474).Into(out dialog._timeIcon).Swaying(3, 0.9f)).Pin(Anchor.Top, y: -120),
        Kit.Body("", 68).Sized(740, 90).At(Anchor.Top, y: -750).Into(out dialog._timeDurationTMP),
        Kit.Plaque(600, 128, textSize: 76).At(Anchor.Top, y: -876).Into(out dialog._moneyClaimTMP),
        Kit.Button(Theme.Confirm, "Claim").Named("ConfirmButton").At(Anchor.Bottom, y: 130).Into(out dialog._confirmBtn),
        Kit.CloseButton().Into(out dialog._closeBtn),
    ], awning: Theme.Menu);
}
