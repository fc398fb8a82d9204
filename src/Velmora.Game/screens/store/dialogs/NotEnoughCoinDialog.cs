/*
 * Shows a brief warning over the screen. ShowDialog is the way in: it opens the dialog, or replays
 * the one still open with the new text, so repeated refusals do not pile up. The animation built
 * in Showing also sets the lifetime, since its exit behaviour closes the dialog once the state has
 * run to its end.
 */
namespace Velmora.View.Dialogs;

/// <summary>A short refusal that pops up, shakes and closes itself. What lies around it stays usable.</summary>
public sealed class NotEnoughCoinDialog : DialogBase
{
    /// <summary>
    /// Links Replay to the animator state: the trigger set there must be the one that Showing
    /// listens for.
    /// </summary>
    private const string ReplayTrigger = "replay";
    /// <summary>
    /// Names the group in the template and is the target of the animation tracks, so both must use
    /// the same name.
    /// </summary>
    private const string Message = "Message";

    [Authored] private Animator _animator = null!;
    [Authored] private Label _msgTMP = null!;

    public static void ShowDialog(string msg)
    {
        if (ScreenManager.Instance.GetDialog<NotEnoughCoinDialog>() is { } open)
        {
            open.Replay(msg);
        }
        else
        {
            ScreenManager.Instance.ShowDialogSync<NotEnoughCoinDialog>(
                DialogID.DialogID_NotEnoughCoinDialog, dialog => dialog.Setup(msg));
        }
    }

    public void Replay(string msg)
    {
        // Another dialog may have opened over this one in the meantime.
        ScreenManager.Instance.AdjustDialogDepth(this);
        _animator.SetTrigger(ReplayTrigger);
        Setup(msg);
    }

    public void Setup(string msg) => _msgTMP.Text = msg;

    /// <summary>
    /// Unanimated leaves the movement to the dialog's own animator, attached to the content group.
    /// The message group stands inside that group, where the tracks find it by name.
    /// </summary>
    [Template(UIResourceDefine.DialogFolder + nameof(NotEnoughCoinDialog))]
    private static SceneObject Template() => Kit.DialogRoot<NotEnoughCoinDialog>(DialogID.DialogID_NotEnoughCoinDialog, dialog =>
    [
        Kit.Group(ContentName, Kit.Group(Message,
                Kit.Pill(Color.White).Stretch(-14).Blocking(),
                Kit.Shape(Theme.Raised(Theme.Alert, Theme.Round, lip: 12, gloss: true)).Stretch(),
                Kit.Picture("Icons/Warning", 124).At(Anchor.Left, 100, 8),
                Kit.Label("", 60).Inset(176, 10, 50, 20).Into(out dialog._msgTMP)).Sized(920, 156).At(0, 120))
            .Stretch().Animated(out dialog._animator, Showing()),
    ]).Unanimated();

    /// <summary>
    /// Runs for 1.7 seconds: the message pops up until 0.18, shakes sideways until 0.48, rests
    /// until 1.35, then shifts by 90 and fades out. A track that ends later than 1.7 would be cut
    /// off by the closing.
    /// </summary>
    private static AnimatorState Showing() => new AnimatorState("Show", 1.7f).On(ReplayTrigger).With<NotEnoughCoinsAnimationsExit>()
        .Scale(Message, (0, 0.6f), (0.18f, 1, Easing.OutBack))
        .MoveX(Message, (0.18f, 0), (0.25f, -16), (0.33f, 14), (0.41f, -8), (0.48f, 0))
        .MoveY(Message, (1.35f, 0), (1.7f, 90))
        .Fade(Message, (1.35f, 1), (1.7f, 0));
}
