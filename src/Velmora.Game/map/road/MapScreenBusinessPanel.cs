/*
 * Builds a fresh set of widgets from a list that runs from the stage upwards, and keeps them in
 * that same order. StepUp reads the fork positions, place and size of MapRoad, so the road has to
 * be stacked before it is called. MapRoad in turn asks for a widget by index to set a customer's
 * drawing depth, and MapElements walks the list to decorate beside each business.
 */
namespace Velmora.View;

/// <summary>Makes the business widgets at their forks of the road, and finds them by business id or map index.</summary>
public sealed class MapScreenBusinessPanel : Component
{
    private readonly List<BusinessItem> _mapBusinessItems = [];

    [Authored] private MapScreen _mapScreen = null!;
    [Authored] private SceneObject _mapBusinessContainer = null!;

    [Authored] public ResourcesReferencePrefab LeftBusinessItemPrefab { get; private set; } = BusinessItem.LeftTemplatePath;
    [Authored] public ResourcesReferencePrefab RightBusinessItemPrefab { get; private set; } = BusinessItem.RightTemplatePath;

    // The customers who walk among the widgets must share their layer.
    public static SceneObject Build(MapScreen map) => new SceneObject("MapScreenBusinessPanel").OnLayer("MapBuild")
        .With<MapScreenBusinessPanel>(panel =>
        [
            Kit.Group("MapBusinessContainer").Stretch().With<MapBusinessCustomerPanel>().Into(out panel._mapBusinessContainer),
        ])
        .Set<MapScreenBusinessPanel>(panel => panel._mapScreen = map);

    /// <summary>
    /// A null list keeps the present widgets and only lines the panel up with the road again; an
    /// empty one removes them.
    /// </summary>
    public void StepUp(IReadOnlyList<Business?>? bussiness)
    {
        if (bussiness != null)
        {
            Clear();

            // The topmost comes first, so that it is drawn behind those nearer the viewer.
            for (var index = bussiness.Count - 1; index >= 0; index--)
            {
                // The same parity as in MapRoad: of three businesses, 0 and 2 stand on the left
                // and 1 on the right.
                var side = index % 2 == 0 ? BusinessItem.BusinessOrientation.Left : BusinessItem.BusinessOrientation.Right;
                if (AddMapBusinessItem(bussiness[index], side, index) is { } item)
                {
                    // The loop runs from the top down, so inserting at the front leaves the list
                    // running from the stage upwards. A null business adds nothing, so list index
                    // and map index agree only when no entry is null.
                    _mapBusinessItems.Insert(0, item);
                }
            }
        }

        Owner.LocalPosition = _mapScreen.MapRoad.Owner.LocalPosition;
        Owner.Size = _mapScreen.MapRoad.Owner.Size;
    }

    /// <summary>
    /// Everything below the container goes, not just the listed widgets.
    /// </summary>
    public void Clear()
    {
        _mapBusinessItems.Clear();
        foreach (var child in _mapBusinessContainer.Children)
        {
            child.Destroy();
        }
    }

    /// <summary>From the stage upwards.</summary>
    public IReadOnlyList<BusinessItem> GetBusinessItemsInMap() => _mapBusinessItems;

    public BusinessItem? GetBusinessItem(int businessId) =>
        _mapBusinessItems.Find(item => item.IsAlive() && item.GetBusinessItemId() == businessId);

    /// <summary>
    /// Gives null for an index outside the list, which MapRoad relies on when it looks up a
    /// customer's depth.
    /// </summary>
    public BusinessItem? GetBusinessItemByIndex(int index) => _mapBusinessItems.ElementAtOrDefault(index);

    private BusinessItem? AddMapBusinessItem(Business? business, BusinessItem.BusinessOrientation side, int index)
    {
        if (business == null)
        {
            return null;
        }

        var template = side == BusinessItem.BusinessOrientation.Left ? LeftBusinessItemPrefab : RightBusinessItemPrefab;
        var item = template.asset!.Instantiate(_mapBusinessContainer).Named($"BusinessItem_{business.BusinessID}")
            .Require<BusinessItem>();
        item.BusinessIndexInMap = index;
        item.SetupAsMapItem(business, side, _mapScreen, _mapScreen.MapRoad.GetBusinessRoadForkPos(index));
        return item;
    }
}
