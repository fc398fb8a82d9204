/*
 * Passes pointer events to an authored PressFeedback while the object's click target is
 * interactable. OnStarted finds the targets and starts the feedback on the owner.
 */
namespace Velmora.View;

/// <summary>Gives the press feedback of a <see cref="UIButtonPro"/> to another click target on the same object.</summary>
public sealed class ButtonScale : Component, IPointerHandler
{
    private NonDrawingGraphic? _clickTarget1;
    private Button? _clickTarget2;

    [Authored] public PressFeedback Feedback { get; private set; } = new();

    /// <summary>
    /// A NonDrawingGraphic decides alone when present; the Button counts only without one. With
    /// neither, the result is null and events do nothing.
    /// </summary>
    private PressFeedback? FeedbackIfInteractable =>
        (_clickTarget1?.Interactable ?? _clickTarget2?.Interactable ?? false) ? Feedback : null;

    void IPointerHandler.OnPointerDown() => FeedbackIfInteractable?.Press();

    void IPointerHandler.OnPointerUp() => FeedbackIfInteractable?.Release();

    void IPointerHandler.OnPointerExit() => FeedbackIfInteractable?.Release();

    protected override void OnStarted()
    {
        _clickTarget1 = Owner.GetComponent<NonDrawingGraphic>();
        _clickTarget2 = Owner.GetComponent<Button>();
        Feedback.Start(Owner);
    }
}
