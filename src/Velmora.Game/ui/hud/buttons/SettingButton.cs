namespace Velmora.View;

/// <summary>Opens the options, and wears a red dot while a reply to the player's feedback is unread.</summary>
public sealed class SettingButton : HudButton
{
    [Authored] private Image _notificationImage = null!;

    public static SceneObject Build() => Build<SettingButton>(110, 110, button =>
    [
        Kit.Shape(Theme.Raised(Theme.Menu, Theme.Round, lip: 7)).Sized(88, 92).Add(Kit.Picture("Icons/Gear", 62).At(0, 3)),
        Kit.RedDot(36).At(34, 30).Into(out button._notificationImage),
    ]);

    protected override void OnCreated()
    {
        base.OnCreated();
        CheckNotifications();

        // The server's answer about replies can come after the HUD has been made.
        FeedbackService.Instance.OnRedPointChanged += CheckNotifications;
    }

    protected override void OnDestroyed() => FeedbackService.Instance.OnRedPointChanged -= CheckNotifications;

    protected override void OnButtonClicked()
    {
        base.OnButtonClicked();
        ScreenManager.Instance.ShowDialogSync<OptionsDialog>(DialogID.DialogID_OptionsDialog, dialog =>
        {
            dialog.Setup();
            dialog.onClosed += OnOptionsDialogClosed;
        });
    }

    // The feedback dialog inside the options may have shown the replies.
    private void OnOptionsDialogClosed(DialogBase dialog)
    {
        dialog.onClosed -= OnOptionsDialogClosed;
        CheckNotifications();
    }

    private void CheckNotifications() => _notificationImage.SetActive(FeedbackService.Instance.HasRedPoint);
}
