/*
 * Runs the life of the store screen. Initialize builds the list on its first call only;
 * OnScreenEnter then registers the event handlers, scrolls to the top and refreshes, and
 * OnScreenExit takes the handlers off. Refresh is the one way to bring the list up to date, and it
 * is also called when a reward dialog closes over the store. The other parts of the class fill
 * _refreshables and _storeItems, on which refreshing and scrolling rest.
 */
namespace Velmora.View;

/// <summary>The store: one list of offers, built once for the whole run and refreshed at every visit.</summary>
public sealed partial class StoreScreen : ScreenBase
{
    private const string key_specialoffer = "specialoffer";
    private const string key_freebox = "freebox";
    private const string key_goldbox = "goldbox";
    private const string key_legendarybox = "legendarybox";
    private const string key_cola = "cola";
    private const string key_coin = "coin";
    private const string key_timeskip = "timeskip";

    private readonly List<IRefreshable> _refreshables = [];

    /// <summary>The scroll targets by key.</summary>
    private readonly Dictionary<string, SceneObject> _storeItems = [];

    [Authored] private SceneObject _root = null!;
    [Authored] private UIButtonPro _closeBtn = null!;
    [Authored] private ScrollViewAutoScroll _autoScroll = null!;
    [Authored] private MiniVerticalLayoutGroup _miniVerticalLayoutGroup = null!;

    private bool _hasLoadStoreItems;

    /// <summary>
    /// One business with auto collect is enough. The answer is worked out at each call, so Refresh
    /// sees an unlock made since the last visit.
    /// </summary>
    public bool isTimeSkipFeatureUnlocked =>
        BusinessService.Instance.ActiveBusinessesInMap.Exists(business => business.hasAutoCollect);

    private static StoreSetting StoreSetting => UIConfigService.Instance.StoreSetting;

    public override void Initialize()
    {
        if (!_hasLoadStoreItems)
        {
            LoadStoreItems();
        }

        // Set at each call, not just at the first, so the exchange cards are shuffled anew by the
        // next Refresh.
        isFirstShow = true;
        _closeBtn.onClick.SetListener(CloseStoreScreen);
    }

    public override void OnScreenEnter()
    {
        base.OnScreenEnter();
        RegisterCallback();
        _autoScroll.ReScrollViewToTopImmediately();
        Refresh();
    }

    public override void OnScreenExit()
    {
        base.OnScreenExit();
        UnRegisterCallback();
    }

    public void Refresh()
    {
        // Boxes and exchange cards come first, as they give the items what they show; the items
        // are then refreshed. Recompose comes last because each step before it can show or hide
        // something, which changes the list's height.
        CheckBox();
        CheckCardExchange();
        _refreshables.ForEach(item => item.Refresh());
        var canSkipTime = isTimeSkipFeatureUnlocked;
        timeSkipGroupRoot.SetActive(canSkipTime);
        timeSkipLockedRoot.SetActive(!canSkipTime);
        Recompose();
    }

    public void CloseStoreScreen() => ScreenManager.Instance.ShowScreen(ScreenID.Map, switchHudBottom: true);

    public void ScrollToFreeBox(Action? scrollFinished = null) => ScrollTo(key_freebox, scrollFinished);

    public void ScrollToTimeSkip(Action? scrollFinished = null) => ScrollTo(key_timeskip, scrollFinished);

    public void ScrollToCola(Action? scrollFinished = null) => ScrollTo(key_cola, scrollFinished);

    public void ScrollToGoldBox(Action? scrollFinished = null) => ScrollTo(key_goldbox, scrollFinished);

    public void ScrollToCoin() => ScrollTo(key_coin, null);

    /// <summary>Brings both paid boxes into view.</summary>
    public void ScrollToPayBox(Action? scrollFinished = null) => _autoScroll.ScrollToEnterFrame(
        scrollFinished, _storeItems.GetValueOrDefault(key_goldbox), _storeItems.GetValueOrDefault(key_legendarybox));

    public void OnPurchaseStoreCard(StoreCardViewModel cardViewModel)
    {
        AudioService.Instance.PlaySound(UIConfigService.Instance.AudioSetting.ButtonClick, 1);
        // The check comes before the claim, and a card the player can't pay for leads to the
        // dialog about missing coins instead.
        if (cardViewModel.CanAfford())
        {
            cardViewModel.Claim();
        }
        else
        {
            NotEnoughCoinDialog.ShowDialog(StoreSetting.LackCoinMsg);
        }
    }

    protected override void OnDestroyed()
    {
        // The screen can be destroyed without an exit, so the handlers are taken off here too. The
        // gallery's handler is not part of that pair: it stays on between visits, so that cards
        // drawn meanwhile are noticed.
        UnRegisterCallback();
        gallery?.OnStoreGalleryRefreshed -= OnStoreGalleryRefreshed;
    }

    private void RegisterCallback()
    {
        // A rebuild hides the screen without an exit, which leaves the handlers on.
        UnRegisterCallback();
        CharacterService.Instance.OnCharacterCardChanged += OnCharacterCardChanged;
        BusinessService.Instance.OnBusinessCardChanged += OnBusinessCardChanged;
        ShopService.Instance.OnStoreBoxOpened += OnStoreBoxOpened;
    }

    private void UnRegisterCallback()
    {
        // Removing a handler that was not added does nothing in C#, so this may run before any
        // registration or twice in a row.
        CharacterService.Instance.OnCharacterCardChanged -= OnCharacterCardChanged;
        BusinessService.Instance.OnBusinessCardChanged -= OnBusinessCardChanged;
        ShopService.Instance.OnStoreBoxOpened -= OnStoreBoxOpened;
    }

    private void ScrollTo(string key, Action? scrollFinished)
    {
        if (_storeItems.TryGetValue(key, out var item))
        {
            _autoScroll.ScrollToFrame(item, scrollFinished);
        }
        else
        {
            // A key is missing if its section had no entries, such as a catalogue without coin
            // packs. The callback still runs, so that a caller waiting for the scroll can go on.
            scrollFinished?.Invoke();
        }
    }

    // The list grows about its centre, so it is moved to keep its top edge where it was.
    private void Recompose()
    {
        var height = _root.Height;
        _miniVerticalLayoutGroup.ReComposition(center: true);
        // Growing from 1000 to 1200 moves the list by -100. The top was 500 above the old centre
        // and is 600 above the new one, which lies 100 lower, so it stays in place.
        _root.AnchoredPosition += new Vector2(0, (height - _root.Height) / 2);

        // The hidden one of the two is laid out nowhere, yet the cash bar scrolls to the cards even while they are locked.
        if (!timeSkipGroupRoot.ActiveSelf)
        {
            timeSkipGroupRoot.LocalPosition = timeSkipLockedRoot.LocalPosition;
        }
    }
}
