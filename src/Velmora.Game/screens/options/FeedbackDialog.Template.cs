/*
 * Lays out the feedback dialog: a well for the messages, with a text field and a send button below
 * it. The well holds both a scrolling list and a picture with an invitation for when there are no
 * records. Each has its own field, so the dialog can switch the invitation without touching the
 * list.
 */
namespace Velmora.View.Dialogs;

public sealed partial class FeedbackDialog
{
    [Template(UIResourceDefine.DialogFolder + nameof(FeedbackDialog))]
    private static SceneObject Template() => Kit.Dialog<FeedbackDialog>(DialogID.DialogId_FeedbackDialog, size: (940, 1320), dialog =>
    [
        Kit.Title("Feedback", Theme.Progress),
        Kit.CloseButton().Into(out dialog._closeBtn),
        Kit.Well().Inset(48, 120, 48, 204).Add(
            Kit.Scroll(Kit.List(spacing: 24, padding: 28).Into(out dialog._feedbackItemsContent)).With(out dialog._autoScroll),
            Kit.Group("NoRecords",
                Kit.Glow(640, Color.White).At(0, 110),
                Kit.Picture("Characters/Rusty").Scaled(1.4f).At(-30, 130),
                Kit.Picture("Icons/Mail", 160).At(190, 260).Rotated(-12),
                Kit.Body("An idea, a question, a bug?\nWe'd love to hear from you!", 48).Sized(760, 150).At(0, -210))
                .Inset(top: 90).Into(out dialog._noFeedbackRecordsState)),
        Kit.TextField("Write a message...").Sized(600, 112).Pin(Anchor.BottomLeft, 48, 68).Into(out dialog._inputField),
        Kit.Button(Theme.Confirm, "Send").Sized(226, 120).At(Anchor.BottomRight, -161, 122).Into(out dialog._sendBtn),
    ], Theme.Progress);
}
