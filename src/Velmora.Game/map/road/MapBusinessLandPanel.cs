/*
 * Spawns one land tile per business on the map, placed by the road and turned to suit the side the
 * business faces. Init starts a separate task for each.
 */
namespace Velmora.View;

/// <summary>Lays a plot of land under each business.</summary>
public sealed class MapBusinessLandPanel : Component
{
    private const float LandScale = 1.25f;

    [Authored] private MapScreen _mapScreen = null!;

    public static SceneObject Build(MapScreen map) =>
        new SceneObject("MapBusinessLandPanel").With(new MapBusinessLandPanel { _mapScreen = map });

    /// <summary>
    /// Needs the business items and the road in place. Each call spawns new tiles and removes none,
    /// so run it once per map.
    /// </summary>
    public void Init()
    {
        foreach (var item in _mapScreen.MapScreenBusinessPanel.GetBusinessItemsInMap())
        {
            var position = _mapScreen.MapRoad.GetBusinessLandForPos(item.BusinessIndexInMap);
            var isMirror = item.Orientation != BusinessItem.BusinessOrientation.Left;
            TaskManager.CreateTask(InitBusinessMapLand(item.GetBusinessItemId(), position, isMirror)).Start();
        }
    }

    [Template("Prefabs/Map/EmptyImage")]
    private static SceneObject EmptyImage() => new SceneObject("EmptyImage").With<Image>();

    private IEnumerator InitBusinessMapLand(int id, Vector2 position, bool isMirror)
    {
        var settings = UIConfigService.Instance;
        // A business without a land entry simply gets no tile.
        if (settings.BusinessIconConfig.GetBusinessMapLandIconConfigByBusinessId(id) is not { } land)
        {
            yield break;
        }

        var tile = settings.Prefabsetting.EmptyImageResourcesReferencePrefab.asset!.Spawn(Owner);
        tile.Position = position;
        tile.LocalScale = Vector2.One;
        // The picture is turned when its side and the mirroring agree: right-hand art on a
        // mirrored business, or left-hand art on an unmirrored one.
        tile.Turn(land.IsRight == isMirror);
        tile.Pivot = land.IsRight && !isMirror ? Anchor.Right : Anchor.Left;

        var image = tile.Require<Image>();
        image.Sprite = land.MapLandIcon;
        // The native size comes from the sprite, so the sprite goes first and the scaling last:
        // 200 wide becomes 250.
        image.SetNativeSize();
        tile.Size *= LandScale;
        yield return null;
    }
}
