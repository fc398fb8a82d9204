namespace Velmora.View;

// The shortcuts that open the store at one of its sections.
public sealed partial class ScreenManager
{
    public void ScrollToFreeBox() => OpenStore("free_box");

    public void ScrollToCola() => OpenStore("colas");

    public void ScrollToCoin() => OpenStore("coins");

    public void ScrollToTimeSkip() => OpenStore("cash");

    public void ScrollToGoldBox() => OpenStore("gold_box");

    public void ScrollToPayBox() => OpenStore("pay_box");

    private void OpenStore(string source)
    {
        ShowScreen(ScreenID.Store, switchHudBottom: true);
        TrackService.Instance.LogEvent(EventNameConstant.OPEN_SHOP, TrackHelper.CommonEventKey, source);
    }
}
