namespace Velmora.Harness;

/// <summary>Artwork covers every card level, decoration lists fit their roads, and what comes and goes is pooled.</summary>
public sealed class MapCheck : SeasonCheck
{
    private const string RoadPieces = "Prefabs/Map/Road/";

    /// <summary>The folders and single templates whose objects come and go.</summary>
    private static readonly string[] PooledPaths =
    [
        "Prefabs/Customers/", "Prefabs/Effects/", "Prefabs/Loot/", "Prefabs/Map/Rewards/", "Prefabs/Map/Scenery/", RoadPieces,
        "Prefabs/Characters/SmallCharacter", "Prefabs/Map/EmptyImage", StoreCardItemView.TemplatePath, StoreTradeCardItem.TemplatePath,
    ];

    protected override void Inspect()
    {
        InspectArtworks();
        InspectPools();
        base.Inspect();
    }

    // A season's decorations are placed from the middle of its road, so a list laid out for another length is off everywhere.
    protected override void InspectSeason()
    {
        static float Height(string piece) => Resources.Require<SceneObject>(RoadPieces + piece).Height;

        var path = string.Format(MapElements.MapScreenElementConfigPathFormat, SeasonIndex);
        var ground = Resources.Require<MapScreenElementConfig>(path).SeasonMapScreenElements.FirstOrDefault();
        var road = Height("OutTop") + Height("Top") + Height("Right") * Season.ActiveBusinessConfigs.Count + Height("Bottom")
            + Height("OutBottom");
        Require(ground?.Size.Y == road, path, "its ground is not as long as the road: run tools/art/generate.py decorations");
    }

    private void InspectArtworks()
    {
        var paths = UIConfigService.Instance.BusinessConfigPathConfig;
        foreach (var business in Config.BusinessConfigs)
        {
            var artwork = paths.GetBusinessConfigPath(business.Id)?.BusinessSkeletonPrefab.asset?.GetComponent<ProductItemIcon>();
            var levels = business.GetUpgradeBonuses().Count;
            Require(artwork?.TopBuildableLevel >= levels, paths.ResourcePath,
                $"business {business.Id} needs artwork for {levels} levels");
        }
    }

    private void InspectPools()
    {
        var pools = Resources.Require<ObjectStartUpPoolConfig>(ObjectStartUpPoolConfig.DefaultPath);
        var comingAndGoing = Run.Current.Library.TemplatePaths.Where(path => PooledPaths.Any(path.StartsWith));
        foreach (var path in comingAndGoing.Except(pools.StartupPools.Select(pool => pool.Prefab.path)))
        {
            Require(false, pools.ResourcePath, $"{path} has no pool");
        }
    }
}
