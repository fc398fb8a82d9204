/*
 * Opens the store and then scrolls it to one section; each shortcut gives OpenStore a label for
 * tracking and the scroll to run.
 */
namespace Velmora.View;

// The shortcuts that open the store at one of its sections.
public sealed partial class ScreenManager
{
    public StoreScreen StoreScreen => (StoreScreen)_store.Screen!;

    public void ScrollToFreeBox() => OpenStore("free_box", store => store.ScrollToFreeBox());

    public void ScrollToCola() => OpenStore("colas", store => store.ScrollToCola());

    public void ScrollToCoin() => OpenStore("coins", store => store.ScrollToCoin());

    public void ScrollToTimeSkip() => OpenStore("cash", store => store.ScrollToTimeSkip());

    public void ScrollToGoldBox() => OpenStore("gold_box", store => store.ScrollToGoldBox());

    public void ScrollToPayBox() => OpenStore("pay_box", store => store.ScrollToPayBox());

    private void OpenStore(string source, Action<StoreScreen> scroll)
    {
        ShowScreen(ScreenID.Store, switchHudBottom: true);
        // The scroll comes after the switch, so the store is already active and entered. If it was
        // current already, ShowScreen returns early, yet the scroll and the event still follow.
        scroll(StoreScreen);
        TrackService.Instance.LogEvent(EventNameConstant.OPEN_SHOP, source);
    }
}
