namespace Velmora.Harness;

// The store, its shelves and the platform's purchase sheet.
public partial class GameDriver
{
    /// <summary>A row or card of the store's list by its path there, such as "ColaRow/_cola250".</summary>
    public SceneObject StoreItem(string path) => View<ScreenManager>().StoreScreen.Owner.Find("ScrollView/Viewport/Content/" + path)
        ?? throw new DriverException($"The store has no '{path}'.");

    public void OpenStore() => ClickAndSettle(View<StoreButton>());

    public void ClickInStore(string path)
    {
        ScrollTo(StoreItem(path));
        ClickAndSettle(StoreItem(path));
    }

    /// <summary>A named control of an open dialog.</summary>
    public SceneObject ButtonOf<T>(string name = "ConfirmButton") where T : DialogBase =>
        View<T>().Owner.GetComponentsInChildren<UIButtonPro>().First(button => button.Owner.Name == name).Owner;

    /// <summary>Two quick taps on one spot, whatever has come to lie there by the second.</summary>
    public void DoubleClick(SceneObject target, int framesApart = 3)
    {
        var point = ClickPoint(target) ?? throw Unreachable(target);
        Tap(point);
        Step(framesApart);
        Tap(point);
        Settle();
    }

    /// <summary>Opens the features without their lessons, and starts the game again so that every view knows of them.</summary>
    public void UnlockAndRelaunch(params EventType[] features)
    {
        Run.MakeCurrent();
        Array.ForEach(features, Player.Features.Unlock);
        Relaunch();
        PlayWithoutDialogs(2);
    }

    public void UnlockAllAndRelaunch() =>
        UnlockAndRelaunch([.. Enum.GetValues<EventType>().Where(feature => feature != EventType.NONE)]);

    /// <summary>Builds a business and lets its character run it.</summary>
    public void GrantAutomatedBusiness(int businessId)
    {
        var business = Widget(businessId).BusinessData is { IsBuilt: true } built ? built : GrantBusiness(businessId);
        var terms = business.GetAutoCollectInfo();
        GrantCard(UpgradeableType.Character, terms.AutoCollectCharacterId, terms.RequiredCharacterLevel);
        Progress.Cash += terms.AutoCollectCost;
        business.UnlockAutoCollect();
        PlayWithoutDialogs(3);
    }
}
