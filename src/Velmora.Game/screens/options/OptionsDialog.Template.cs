/*
 * Builds the tree of the options dialog and fills the fields that Setup later writes to. Each Into
 * stores the piece just made in its field, so a piece that loses its Into leaves that field null
 * when Setup runs. Two helpers make the parts that occur twice: the switch rows and the small
 * print at the bottom.
 */
namespace Velmora.View.Dialogs;

public sealed partial class OptionsDialog
{
    [Template(UIResourceDefine.DialogFolder + nameof(OptionsDialog))]
    private static SceneObject Template() => Kit.Dialog<OptionsDialog>(DialogID.DialogID_OptionsDialog, size: (820, 860), dialog =>
    [
        Kit.Title("Options", width: 520),
        Kit.CloseButton().Into(out dialog.CloseBtn),
        SwitchRow("Sound", down: 130).Into(out dialog._soundToggle),
        SwitchRow("Music", down: 306).Into(out dialog._musicToggle),
        Kit.IconButton(Theme.Progress, "Icons/Mail", "Feedback").At(Anchor.Top, y: -568).Into(out dialog.FeedbackButton)
            .Add(Kit.RedDot(52).At(Anchor.TopRight, -10, -8).Into(out dialog._feedbackNotificationImage)),
        SmallPrint(up: 120).Into(out dialog._userIdTMP),
        SmallPrint(up: 70).Into(out dialog._versionTMP),
    ]);

    /// <summary>
    /// The name is the object's name, the visible text and part of the icon path at once: "Sound"
    /// loads Icons/Sound.
    /// </summary>
    private static SceneObject SwitchRow(string name, float down) => Kit.Well().Named(name).TopBand(156, down, margin: 56).Add(
        Kit.Picture("Icons/" + name, 112).At(Anchor.Left, 88),
        Kit.Body(name, 58).Inset(left: 170, right: 230).Aligned(Anchor.Left),
        Kit.Switch().At(Anchor.Right, -120));

    private static SceneObject SmallPrint(float up) =>
        Kit.Body("", 34).Tinted(Theme.SoftInk).BottomBand(48, up, margin: 48).Set<Label>(label => label.ReadsTags = false);
}
