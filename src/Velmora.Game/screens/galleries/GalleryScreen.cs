namespace Velmora.View;

/// <summary>A scrolling collection of cards, made at the first visit. It also shows what each upgrade achieved.</summary>
public abstract partial class GalleryScreen<TCard> : ScreenBase where TCard : Component, ScreenItemBase
{
    protected readonly List<TCard> mCardItems = [];

    [Authored] private UIButtonPro _closeButton = null!;
    [Authored] private Label _titleProgressTMP = null!;
    [Authored] private ScrollViewAutoScroll _autoScroll = null!;

    private bool initComplete;

    public override void Initialize() => _closeButton.onClick.SetListener(OnCloseButtonClicked);

    public override void OnScreenEnter()
    {
        base.OnScreenEnter();
        if (!initComplete)
        {
            PopulateItems();
            initComplete = true;
        }

        foreach (var card in mCardItems)
        {
            card.Refresh();
            card.RegisterCallback();
        }

        Arrange();
        _autoScroll.ReScrollViewToTopImmediately();
    }

    public override void OnScreenExit() => mCardItems.ForEach(card => card.UnRegisterCallback());

    /// <summary>Plays the upgrade's effect on the map, or shows it in a dialog when the map has nothing to show it on.</summary>
    protected static void ShowUpgradeResult(UpgradeBonusInfo info, UpgradeableType type, bool affectsMap, Func<IEnumerator> mapEffect)
    {
        var screens = ScreenManager.Instance;
        if (affectsMap)
        {
            screens.ShowScreen(ScreenID.Map, switchHudBottom: true);
            TaskManager.CreateTask(mapEffect()).Start();
        }
        else
        {
            screens.ShowDialogAsync<NotInMapUpgradeResultDialog>(
                DialogID.DialogID_NotInMapUpgradeResultDialog, dialog => dialog.Setup(info, type));
        }
    }

    protected abstract void PopulateItems();

    /// <summary>Places the freshly refreshed cards, and writes the title's count.</summary>
    protected abstract void Arrange();

    protected void ShowCount(int count, int total) => _titleProgressTMP.Text = $"{count}/{total}";

    /// <summary>Without a card there is nothing to wait for, and the callback runs at once.</summary>
    protected void ScrollTo(TCard? card, Action? scrollFinished)
    {
        if (card is null)
        {
            scrollFinished?.Invoke();
        }
        else
        {
            _autoScroll.ScrollToFrame(card.Owner, scrollFinished);
        }
    }

    private static void OnCloseButtonClicked() => ScreenManager.Instance.ShowScreen(ScreenID.Map, switchHudBottom: true);
}
