/*
 * Shows the feedback records as a chat and sends what the player types. OnStarted clears the red
 * point, connects the buttons and adds one bubble for each stored record. A message sent later
 * comes back from FeedbackService as a record and goes through the same AddBubble. ShowNewest has
 * to follow the adding, since it counts the bubbles and lays them out before it scrolls.
 */
namespace Velmora.View.Dialogs;

/// <summary>The player's conversation with the developers, as a chat. It fills itself in its first frame.</summary>
public sealed partial class FeedbackDialog : DialogBase
{
    [Authored] private UIButtonPro _closeBtn = null!;
    [Authored] private UIButtonPro _sendBtn = null!;
    [Authored] private TextField _inputField = null!;
    [Authored] private SceneObject _noFeedbackRecordsState = null!;
    [Authored] private SceneObject _feedbackItemsContent = null!;
    [Authored] private ScrollViewAutoScroll _autoScroll = null!;

    protected override void OnStarted()
    {
        base.OnStarted();
        var feedback = FeedbackService.Instance;
        feedback.ClearRedPoint();
        _closeBtn.onClick.AddListener(Close);
        _sendBtn.onClick.AddListener(OnSendBtnClicked);
        _inputField.Submitted += _ => _sendBtn.Press();

        foreach (var record in feedback.FeedbackRecords)
        {
            AddBubble(record);
        }

        ShowNewest();
    }

    private void OnSendBtnClicked()
    {
        if (_inputField.Text != "")
        {
            AddBubble(FeedbackService.Instance.FeedbackMessage(_inputField.Text));
            _inputField.Text = "";
            ShowNewest();
        }
    }

    private void AddBubble(FeedbackRecord record)
    {
        var prefabs = UIConfigService.Instance.Prefabsetting;
        var isOwn = record.message_type == FeedbackConstant.MSG_TYPE_FEEDBACK;
        var template = isOwn ? prefabs.SelfFeedbackItemPrefab : prefabs.OtherFeedbackItemPrefab;
        template.Spawn(_feedbackItemsContent).Require<FeedbackMsgItem>().Show(record);
    }

    private void ShowNewest()
    {
        _noFeedbackRecordsState.SetActive(_feedbackItemsContent.Children.Count == 0);
        // The layout is rebuilt before the scroll, so that the position applies to the new height.
        // Position 0 is the bottom end, where the bubble added last stands.
        Layout.Rebuild(_feedbackItemsContent);
        _autoScroll.VerticalNormalizedPosition = 0;
    }
}
