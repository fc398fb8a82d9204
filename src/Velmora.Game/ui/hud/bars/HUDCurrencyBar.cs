/*
 * Holds what the currency bars share, while subclasses supply the currency, the text and the store
 * link. Creation sets the store button by whether the gallery is unlocked; the start subscribes to
 * offset changes and draws the first value. Arriving loot calls DidCollect to start the icon's
 * pulse and OnLootFinished to end it, and PlayCollectAnimOnce does both on a timer. Destruction
 * undoes the subscriptions and stops that timer.
 */
namespace Velmora.View;

/// <summary>Shows a balance less what is still flying to it, catches those pieces, and leads into the store.</summary>
public abstract partial class HUDCurrencyBar : Component, ILootTarget
{
    private const float PulseSeconds = 0.5f;

    [Authored] protected Label _numberTMP = null!;
    [Authored] private UIButtonPro _button = null!;
    [Authored] private SceneObject _lootTarget = null!;
    [Authored] private Animator _animator = null!;
    private TaskManager.TaskState? _taskState;

    protected abstract UserData.Currency _currencyType { get; }

    /// <summary>
    /// Asked of the service on each read and never stored, so a changed offset needs no more than a
    /// redraw.
    /// </summary>
    protected double PendingAmount => CurrencyOffsetService.Instance.GetCurrencyOffset(_currencyType);

    public Rect GetLootTargetWorldRect() => _lootTarget.GetWorldRect();

    public SceneObject GetTargetTrans() => _lootTarget;

    public void DidCollect() => _animator.Enabled = true;

    public void OnLootFinished()
    {
        _animator.Enabled = false;
        // The looping pulse can be stopped at any size, so the icon is set back by hand.
        _lootTarget.LocalScale = Vector2.One;
    }

    public void PlayCollectAnimOnce()
    {
        DidCollect();
        // A second call within the half second drops the old timer, which would otherwise cut the
        // new pulse short.
        _taskState?.Stop();
        _taskState = TaskManager.CreateTask(EndPulse());
        _taskState.Start();
    }

    protected override void OnCreated()
    {
        _button.onClick.AddListener(OnButtonClicked);
        if (Player.Features.IsStoreGalleryUnlocked)
        {
            OnFeatureUnlocked();
        }
        else
        {
            OnFeatureLocked();
        }
    }

    protected override void OnStarted()
    {
        // Subclasses extend this to listen to their balance, and must call the base or offset
        // changes go unnoticed.
        RegisterCallback();
        UpdateView();
    }

    protected override void OnDestroyed()
    {
        UnRegisterCallback();
        // Subscribed only if the store was locked at creation; removing a handler that was never
        // added does nothing.
        EventService.Instance.OnNewEventUnlocked -= OnNewEventUnlocked;
        // TaskManager runs the timer, so it is stopped here to keep EndPulse from touching a
        // destroyed bar.
        _taskState?.Stop();
    }

    protected virtual void OnFeatureUnlocked() => ShowButton(true);

    protected virtual void OnFeatureLocked()
    {
        ShowButton(false);
        EventService.Instance.OnNewEventUnlocked += OnNewEventUnlocked;
    }

    protected virtual void RegisterCallback() =>
        CurrencyOffsetService.Instance.onCurrencyOffsetChanged += HandleCurrencyOffsetChanged;

    protected virtual void UnRegisterCallback() =>
        CurrencyOffsetService.Instance.onCurrencyOffsetChanged -= HandleCurrencyOffsetChanged;

    protected abstract void UpdateView();

    protected abstract void OnButtonClicked();

    private void ShowButton(bool shown)
    {
        _button.SetActive(shown);
        _button.interactable = shown;
    }

    private void HandleCurrencyOffsetChanged(UserData.Currency currency)
    {
        if (currency == _currencyType)
        {
            UpdateView();
        }
    }

    private void OnNewEventUnlocked(EventType feature)
    {
        // The event reports other features too, and only the gallery brings out the button.
        if (feature == EventType.STORE_GALLERY_UNLOCKED)
        {
            OnFeatureUnlocked();
        }
    }

    private IEnumerator EndPulse()
    {
        yield return Wait.Seconds(PulseSeconds);
        OnLootFinished();
    }
}
