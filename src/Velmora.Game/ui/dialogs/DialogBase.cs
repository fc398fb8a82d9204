namespace Velmora.View;

/// <summary>Base of every dialog: it pops open, shrinks shut, and reports its close exactly once.</summary>
public abstract class DialogBase : Component
{
    public const float WINDOW_OPEN_ANIMATION_DURATION = 0.2f;
    public const float WINDOW_CLOSE_ANIMATION_DURATION = 0.15f;

    /// <summary>The child that scales, unless the template names another.</summary>
    public const string ContentName = "Content";

    private const float OpeningScale = 0.01f;

    private Tween? _animation;
    private bool _isClosed;

    public delegate void OnClosedDelegate(DialogBase dialogBase);

    public event OnClosedDelegate? onClosed;

    /// <summary>Raised when the open animation ends, provided that somebody was listening when it began.</summary>
    public event Action<DialogBase>? OnEnterAnimPlayFinished;

    [Authored] public DialogID DialogId { get; set; }

    [Authored] public bool PlayOpenAnim { get; set; } = true;

    [Authored] public bool PlayCloseAnim { get; set; } = true;

    [Authored] public SceneObject? AnimTarget { get => field ??= Owner.Find(ContentName); set; }

    /// <summary>True from the first request to close. No input reaches the dialog from then on.</summary>
    public bool IsClosing { get; private set; }

    public void Close()
    {
        if (IsClosing)
        {
            return;
        }

        SetClosing(true);
        if (PlayCloseAnim)
        {
            OnPlayExitAnim();
        }
        else
        {
            UnregisterClose();
        }
    }

    /// <summary>Closes at once, without the animation.</summary>
    public void UnregisterClose()
    {
        if (_isClosed)
        {
            return;
        }

        _isClosed = true;
        SetClosing(true);
        OnClosed(this);
        onClosed = null;
    }

    /// <summary>Shows a dialog that a scene keeps for itself, also after it has been closed.</summary>
    public void Reopen()
    {
        _isClosed = false;
        SetClosing(false);
        SetActive(true);
        OnPlayEnterAnim();
    }

    protected override void OnCreated()
    {
        if (PlayOpenAnim)
        {
            OnPlayEnterAnim();
        }
    }

    protected virtual void OnClosed(DialogBase dialog) => onClosed?.Invoke(dialog);

    protected virtual void OnPlayEnterAnim()
    {
        if (AnimTarget is not { } target)
        {
            return;
        }

        _animation?.Kill();
        target.LocalScale = new Vector2(OpeningScale);
        _animation = target.TweenScale(1, WINDOW_OPEN_ANIMATION_DURATION).Ease(Easing.OutBack);
        if (OnEnterAnimPlayFinished is not null)
        {
            _animation.OnComplete(() => OnEnterAnimPlayFinished?.Invoke(this));
        }
    }

    protected virtual void OnPlayExitAnim()
    {
        if (AnimTarget is not { } target)
        {
            UnregisterClose();
            return;
        }

        _animation?.Kill();
        _animation = target.TweenScale(0, WINDOW_CLOSE_ANIMATION_DURATION).Ease(Easing.InBack).OnComplete(UnregisterClose);
    }

    // The dialog still stops the pointer, so the second half of a double click does not land on what lies beneath.
    private void SetClosing(bool closing)
    {
        IsClosing = closing;
        Owner.GetOrAddComponent<CanvasGroup>().Interactable = !closing;
    }
}
