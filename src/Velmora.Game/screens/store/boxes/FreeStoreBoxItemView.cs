/*
 * Shows the free box in one of two states: claimable with a full bar, or counting down to the next
 * claim. Setup, Refresh, OnEnabled and the box's own event all lead to
 * OnFreeBoxAvailableStateChanged, which stops the old countdown and starts a new one if it is
 * needed. The countdown task lives only while the item is active.
 */
namespace Velmora.View;

/// <summary>The free box: ready to be claimed, or grey and counting down.</summary>
public sealed class FreeStoreBoxItemView : StoreBoxItemView
{
    public const string TemplatePath = "Prefabs/Store/FreeStoreBoxItem";

    private const float RefreshInterval = 1;

    [Authored] private ProgressBar _timeLeftProgressBar = null!;
    [Authored] private Label _timeleftTMP = null!;

    private TaskManager.TaskState? _refreshTask;
    private FreeBox? _freeBox;

    public override void Setup(CommonStoreBox box, Action<CommonStoreBox>? onPurchase)
    {
        base.Setup(box, onPurchase);
        _freeBox = box as FreeBox;
        // Each call adds the handler, while OnDestroyed removes it once, so Setup is meant to run
        // once per item, as the store does it.
        _freeBox?.OnFreeBoxAvailableStateChanged += OnFreeBoxAvailableStateChanged;
        RefreshAvailability();
    }

    public override void Refresh()
    {
        base.Refresh();
        if (_freeBox is not null)
        {
            RefreshAvailability();
            ShowContent(_freeBox.ChanceOfGettingInfo);
        }
    }

    protected override void RefreshActionButtonState() => _priceTMP.Text = "Claim";

    protected override void OnActionButtonClicked()
    {
        // The state may have changed since the item was last drawn, so the box itself is asked at
        // the moment of the tap.
        if (_freeBox?.CanClaim() == true)
        {
            OpenBox();
        }
    }

    /// <summary>
    /// Starts the countdown again after OnDisabled has stopped it. Before Setup there is no box,
    /// and nothing happens.
    /// </summary>
    protected override void OnEnabled() => RefreshAvailability();

    // A task that has begun cannot be paused, so it is stopped and made anew.
    protected override void OnDisabled() => _refreshTask?.Stop();

    protected override void OnDestroyed() => _freeBox?.OnFreeBoxAvailableStateChanged -= OnFreeBoxAvailableStateChanged;

    [Template(TemplatePath)]
    private static SceneObject Template() => Board<FreeStoreBoxItemView>(Theme.Reward, item =>
    [
        BesideButton(Kit.ProgressBar(Theme.Progress, 330, 72)).Into(out item._timeLeftProgressBar).Into(out item._timeleftTMP)
            .Set<Label>(label => label.Owner.Inset(64, 4, 20, 4)).Add(Kit.Picture("Icons/Clock", 92).At(Anchor.Left, 22)),
    ]);

    private void RefreshAvailability()
    {
        if (_freeBox is not null)
        {
            OnFreeBoxAvailableStateChanged(_freeBox.IsStoreFreeBoxAvailable);
        }
    }

    private void OnFreeBoxAvailableStateChanged(bool enable)
    {
        // The old task goes first in both states, so at most one countdown writes to the bar and
        // the label.
        _refreshTask?.Stop();
        if (enable)
        {
            _timeLeftProgressBar.SetProgress(1, needAnimation: false);
            _timeleftTMP.Text = "FREE";
        }
        else if (IsActive)
        {
            // Started only on an active item: on a hidden one OnDisabled has already passed and
            // would not stop it. OnEnabled makes up for it later.
            _refreshTask = TaskManager.CreateTask(UpdateTimerCorotine());
            _refreshTask.Start();
        }

        var (materials, colors) = (UIConfigService.Instance.MaterialSetting, UIConfigService.Instance.ColorSetting);
        DialogUtils.ShowAffordable(_boxConfirmSprite, _priceTMP, enable, materials.YellowShadowImpactMaterialAsset, colors.EnoughBoxColor);
    }

    private IEnumerator UpdateTimerCorotine()
    {
        // The loop does not watch for the end of the time. It runs until the task is stopped,
        // which happens when the box reports a new state or the item is disabled.
        while (_freeBox is not null)
        {
            RefreshProgress(_freeBox);
            yield return Wait.Seconds(RefreshInterval);
        }
    }

    private void RefreshProgress(FreeBox box)
    {
        // The bar shows the share of time left and so runs empty: 30 minutes left of 120 give
        // 0.25.
        _timeLeftProgressBar.SetProgress((float)(box.RemainTimeSpan / box.MaxTimeSpan), needAnimation: false);
        _timeleftTMP.Text = FormatUtils.TimeSpanToString(box.RemainTimeSpan);
    }
}
