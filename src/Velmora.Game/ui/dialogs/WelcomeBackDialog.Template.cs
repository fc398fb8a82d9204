/*
 * Lays out the welcome back dialog and hands the time label, the cash label and both buttons to
 * the fields that Show uses.
 */
namespace Velmora.View.Dialogs;

public sealed partial class WelcomeBackDialog
{
    /// <summary>
    /// The vertical numbers depend on each other: the showcase starts at 120 and is 480 high, so
    /// the clock plaque at 600 straddles its lower edge, and the text and the well follow at 672
    /// and 750.
    /// </summary>
    [Template(UIResourceDefine.DialogFolder + nameof(WelcomeBackDialog))]
    private static SceneObject Template() => Kit.Dialog<WelcomeBackDialog>(DialogID.DialogID_WelcomeBackDialog, size: (880, 1160), dialog =>
    [
        Kit.Title("Welcome Back!"),
        Kit.Showcase(Theme.Menu, 780, 480, Kit.Picture("Rewards/WelcomeBack").At(0, 10)).Pin(Anchor.Top, y: -120),
        Kit.IconPlaque("Icons/Clock", 380, 80, textSize: 48).At(Anchor.Top, y: -600).Into(out dialog._awayTimeSpanLabel),
        Kit.Body("While you were away, your crew earned", 40).TopBand(60, down: 672, margin: 60),
        Kit.Well().TopBand(170, down: 750, margin: 50).Add(
            Kit.Label(size: 104).Stretch(16).Tinted(Theme.Confirm.Fill).Into(out dialog._awayEarnedLabel)),
        Kit.Button(Theme.Confirm, "Great!").At(Anchor.Bottom, y: 136).Into(out dialog._decentButton),
        Kit.CloseButton().Into(out dialog._closeBtn),
    ]);
}
