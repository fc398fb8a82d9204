/*
 * Spawns pooled decorations from four kinds of list and places each relative to an origin: zero
 * for the season, the top or bottom road piece, or a business widget. StepUp clears the old set
 * and starts one task for each kind. It reads positions from MapRoad and widgets from
 * MapScreenBusinessPanel, so both have to be set up first. Lists are written for one side only,
 * and the code flips them for the other.
 */
using MapScreenElement = Velmora.View.MapScreenElementConfig.MapScreenElement;

namespace Velmora.View;

/// <summary>Dresses the map from the decoration lists: the season's, the top's, each business's and the bottom's.</summary>
public sealed class MapElements : Component, IObjectPool
{
    public const string MapScreenElementConfigPathFormat = "GameData/View/MapElements/MapElements_{0}";
    public const string MapScreenTopElementConfigPath = "GameData/View/MapElements/MapTopElements";
    public const string MapScreenBottomElementConfigPath = "GameData/View/MapElements/MapBottomElements";
    public const string MapBusinessElementConfigPathFormat = "GameData/View/MapElements/MapBusinessElements_{0}";

    /// <summary>
    /// Multiplying a position by this flips x and keeps y: (120, 40) becomes (-120, 40).
    /// </summary>
    private static readonly Vector2 OtherSide = new(-1, 1);

    [Authored] private MapScreen _mapScreen = null!;

    public static SceneObject Build(MapScreen map) => new SceneObject("MapElements").With(new MapElements { _mapScreen = map });

    public void StepUp(int seasonIndex)
    {
        Recycle();
        // The road's top and bottom positions are read here, while the array is built, because
        // those two methods only pass a value on to InitList. The elements themselves are laid
        // when the tasks run.
        IEnumerator[] lists =
            [InitSeasonMapElements(seasonIndex), InitTopMapElements(), InitBusinessMapElements(), InitBottomMapElements()];
        Array.ForEach(lists, list => TaskManager.CreateTask(list).Start());
    }

    public void Recycle() => Owner.RecycleAllChild();

    /// <summary>
    /// A missing list gives an empty sequence, and null entries or those without a loaded prefab
    /// are dropped. AddMapElement counts on this when it reads the prefab unchecked.
    /// </summary>
    private static IEnumerable<MapScreenElement> UsableElements(string path) =>
        AssetManager.Instance.GetAsset<MapScreenElementConfig>(path)?.SeasonMapScreenElements.OfType<MapScreenElement>()
            .Where(element => element.ElementPrefab?.asset != null) ?? [];

    private IEnumerator InitSeasonMapElements(int seasonIndex) =>
        InitList(string.Format(MapScreenElementConfigPathFormat, seasonIndex), Vector2.Zero);

    private IEnumerator InitTopMapElements() => InitList(MapScreenTopElementConfigPath, _mapScreen.MapRoad.GetTopLocalPos());

    private IEnumerator InitBottomMapElements() => InitList(MapScreenBottomElementConfigPath, _mapScreen.MapRoad.GetBottomLocalPos());

    /// <summary>
    /// All the work comes before the single yield, so a list is laid whole in one step.
    /// </summary>
    private IEnumerator InitList(string path, Vector2 origin)
    {
        var isOdd = !_mapScreen.IsMapRoght;
        foreach (var element in UsableElements(path))
        {
            var mirrored = element.LocationAxialSymmetry && isOdd;
            AddMapElement(element).LocalPosition = origin + (mirrored ? element.SpawnPos * OtherSide : element.SpawnPos);
        }

        yield return null;
    }

    private IEnumerator InitBusinessMapElements()
    {
        foreach (var item in _mapScreen.MapScreenBusinessPanel.GetBusinessItemsInMap())
        {
            var isLeft = item.Orientation == BusinessItem.BusinessOrientation.Left;
            foreach (var element in UsableElements(string.Format(MapBusinessElementConfigPathFormat, item.GetBusinessItemId())))
            {
                // Both angles set by AddMapElement are replaced next: a left-hand business takes
                // the element's own, a right-hand one zero. A Quaternion of [0, 1, 0, 0] gives 180
                // about y and 0 about z, which turns the art over.
                var decoration = AddMapElement(element);
                (decoration.RotationY, decoration.Rotation) = isLeft ? element.EulerAngles : default;
                decoration.LocalPosition = item.Owner.LocalPosition + (isLeft ? element.SpawnPos * OtherSide : element.SpawnPos);
            }
        }

        yield return null;
    }

    /// <summary>
    /// A pooled object may still carry the values of its last use, so rotation, scale, size and
    /// order are all set again. The position is left to the caller.
    /// </summary>
    private SceneObject AddMapElement(MapScreenElement element)
    {
        var template = element.ElementPrefab!.asset!;
        var decoration = template.Spawn(Owner, Vector2.Zero, template.Rotation, keepWorld: false);
        decoration.RotationY = element.RotationAxialSymmetry && !_mapScreen.IsMapRoght ? Turning.HalfTurn : template.RotationY;
        decoration.LocalScale = Vector2.One;
        decoration.Size = element.Size;
        decoration.SiblingIndex = element.Order;
        return decoration;
    }
}
