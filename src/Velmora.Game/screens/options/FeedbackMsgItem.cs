/*
 * Shows one feedback record as a bubble, built from one of two templates: the player's own on the
 * right with a hidden alert icon, the other side's on the left beside a picture. Show keeps the
 * record and sizes the text, the bubble and the item in that order, each from the one before. From
 * creation to destruction the item listens to FeedbackService, and an answer about its own record
 * switches the alert.
 */
namespace Velmora.View.Dialogs;

/// <summary>One bubble of the feedback chat. The player's own wears a mark if it could not be sent.</summary>
public sealed class FeedbackMsgItem : Component
{
    private const float TextWidth = 560;
    private const float AvatarRoom = 132;
    private static readonly Vector2 Padding = new(32, 28);

    [Authored] private Label _msgText = null!;
    [Authored] private SceneObject _bubble = null!;
    /// <summary>
    /// Stays null in the other side's template, which has no alert; RefreshErrorNotification then
    /// does nothing.
    /// </summary>
    [Authored] private SceneObject? _errorTrans;

    public FeedbackRecord? FeedbackRecord { get; private set; }

    /// <summary>Takes the size of its text at once, so that the list can be laid out and scrolled in the same frame.</summary>
    public void Show(FeedbackRecord record)
    {
        FeedbackRecord = record;
        _msgText.Text = record.message;
        // The width is set first because the preferred height depends on it. A preferred width of
        // 200 gives 201, one of 900 is held at 560.
        _msgText.Owner.Width = Math.Min(TextWidth, _msgText.PreferredWidth + 1);
        _msgText.Owner.Height = _msgText.PreferredHeight;
        // Padding counts on both sides: a text of 201 by 45 makes a bubble of 265 by 101.
        _bubble.Size = _msgText.Owner.Size + 2 * Padding;
        Owner.Height = _bubble.Height;
        RefreshErrorNotification(record.record_status);
    }

    protected override void OnCreated() => FeedbackService.Instance.OnFeedbackResponse += OnFeedbackResponse;

    protected override void OnDestroyed() => FeedbackService.Instance.OnFeedbackResponse -= OnFeedbackResponse;

    [Template("Prefabs/Feedback/SelfFeedbackItem")]
    private static SceneObject SelfTemplate() => new SceneObject("Item").TopBand(0).With<FeedbackMsgItem>(item =>
    [
        item.Bubble(new Swatch(0xc9f5c4, 0x8fd494)).Pin(Anchor.TopRight, -24)
            .Add(Kit.Picture("Icons/Alert", 64).Named("Error").At(Anchor.Left, -44).Hidden().Into<SceneObject>(out item._errorTrans)),
    ]);

    [Template("Prefabs/Feedback/OtherFeedbackItem")]
    private static SceneObject OtherTemplate() => new SceneObject("Item").TopBand(0).With<FeedbackMsgItem>(item =>
    [
        Kit.Picture("Characters/RustyHead", 116).Pin(Anchor.TopLeft, 12, 12),
        item.Bubble(new Swatch(0xffffff, 0xd8cfe0)).Pin(Anchor.TopLeft, AvatarRoom),
    ]);

    private SceneObject Bubble(Swatch swatch) => Kit.Card(swatch).Into(out _bubble).Add(
        Kit.Body("", 38).At(0, 3).Aligned(Anchor.Left)
            .Set<Label>(label => (label.ReadsTags, label.Shrinks, _msgText) = (false, false, label)));

    private void OnFeedbackResponse(FeedbackRecord record)
    {
        // Each living item hears each answer, so it must pick out the one for the record it shows.
        if (record == FeedbackRecord)
        {
            RefreshErrorNotification(record.record_status);
        }
    }

    private void RefreshErrorNotification(string? recordStatus) =>
        _errorTrans?.SetActive(recordStatus == FeedbackConstant.RECORD_STATUS_FAILED);
}
