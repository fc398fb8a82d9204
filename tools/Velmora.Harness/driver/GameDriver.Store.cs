namespace Velmora.Harness;

// The store and its shelves.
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
}
