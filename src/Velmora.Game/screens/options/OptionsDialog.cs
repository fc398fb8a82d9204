/*
 * Runs the options dialog: two switches, the player's id, the version and a button to the feedback
 * dialog. Setup copies the current state into the widgets of the template, so it needs the built
 * tree, and it connects the buttons last. After that, a flipped switch writes straight into the
 * player's settings.
 */
namespace Velmora.View.Dialogs;

/// <summary>The sound and music switches, who is playing which version, and the way to the feedback dialog.</summary>
public sealed partial class OptionsDialog : DialogBase
{
    [Authored] public UIButtonPro CloseBtn = null!;
    [Authored] public UIButtonPro FeedbackButton = null!;
    [Authored] private Label _userIdTMP = null!;
    [Authored] private Label _versionTMP = null!;
    [Authored] private UIToggle _soundToggle = null!;
    [Authored] private UIToggle _musicToggle = null!;
    [Authored] private SceneObject _feedbackNotificationImage = null!;

    public void Setup()
    {
        var switches = Player.Data.SettingSwicher;
        _soundToggle.Setup(switches.SoundOn, OnSoundStateChanged);
        _musicToggle.Setup(switches.MusicOn, OnMusicStateChanged);
        _userIdTMP.Text = $"User ID:{Player.Data.UserId}";
        _versionTMP.Text = $"Version:{App.Version}";
        _feedbackNotificationImage.SetActive(FeedbackService.Instance.HasRedPoint);
        AddEvent();
    }

    private static void OnSoundStateChanged(bool on) => Player.Data.SettingSwicher.SoundOn = on;

    private static void OnMusicStateChanged(bool on) => Player.Data.SettingSwicher.MusicOn = on;

    private void AddEvent()
    {
        CloseBtn.onClick.SetListener(Close);
        FeedbackButton.onClick.SetListener(OnFeedbackButtonClick);
    }

    private void OnFeedbackButtonClick()
    {
        ScreenManager.Instance.ShowDialogSync<FeedbackDialog>(DialogID.DialogId_FeedbackDialog);
        // FeedbackDialog clears the red point when it starts, but this dialog asks for it only in
        // Setup, so the dot has to be hidden here as well.
        _feedbackNotificationImage.SetActive(false);
    }
}
