/*
 * Builds the templates of the business artworks from one table. For each row, TemplatesOf yields
 * the artwork itself, its moving part and a picture for each level from the empty lot up to
 * TopLevel. Template lays out the containers and stores the list from Pieces, which
 * SetProductItemIcon later walks to place the pieces. The paths in that list must equal those that
 * TemplatesOf yields, so both are put together from Folder, the name and PieceName.
 */
namespace Velmora.View;

// The eight artworks. They differ only in their pictures and in the part that moves.
public sealed partial class ProductItemIcon
{
    private const string Folder = "Prefabs/Businesses/";
    /// <summary>
    /// LayerLevels must name each level from 1 up to this one. A level missing there would get
    /// container -1, and SetProductItemIcon skips a piece whose container does not exist.
    /// </summary>
    private const int TopLevel = 10;

    /// <summary>The level whose piece each container holds, back to front. The last one is for the moving part.</summary>
    private static readonly int[] LayerLevels = [9, 5, 1, 2, 3, 4, 6, 7, 8, 10];

    private static readonly Vector2 ArtSize = new(520, 420);

    private static readonly Artwork[] Artworks =
    [
        new("PopcornCart", new(178, 328), mover => mover.Spinning(5)),
        new("IceCreamVan", new(330, 150), mover => mover.Swaying(8, 2.2f)),
        new("PretzelStand", new(260, 138), mover => mover.Spinning(6)),
        new("TacoTruck", new(380, 170), mover => mover.Swaying(10, 1.6f)),
        new("NoodleBar", new(402, 190), mover => mover.Swaying(12, 2.4f)),
        new("WaffleWagon", new(260, 104), mover => mover.Swaying(8, 1.4f)),
        new("PizzaOven", new(322, 92), mover => mover.Swelling(0.8f, 1.1f, 2)),
        new("CandyCastle", new(260, 150), mover => mover.Spinning(4)),
    ];

    public static IEnumerable<string> ArtworkNames => Artworks.Select(artwork => artwork.Name);

    [TemplateFamily]
    private static IEnumerable<TemplateEntry> Templates() => Artworks.SelectMany(TemplatesOf);

    private static IEnumerable<TemplateEntry> TemplatesOf(Artwork artwork)
    {
        var (name, centre, animate) = artwork;
        yield return new(Folder + name, () => Template(name));
        // The table measures the centre downwards from the top, while Y grows upwards here, hence
        // the minus: (178, 328) is placed at (178, -328).
        yield return new($"{Folder}{name}/Mover", () =>
            animate(Kit.Picture($"Businesses/{name}/Mover").At(Anchor.TopLeft, centre.X, -centre.Y)));
        foreach (var piece in Enumerable.Range(0, TopLevel + 1).Select(PieceName))
        {
            yield return new($"{Folder}{name}/{piece}", () => Kit.Picture($"Businesses/{name}/{piece}"));
        }
    }

    /// <summary>
    /// There is one container more than LayerLevels has entries: ten for the levels and the last,
    /// in front, for the moving part. Only the left data is filled, which also serves mirrored
    /// artworks as long as _differentiateLeftRight is false.
    /// </summary>
    internal static SceneObject Template(string name) => new SceneObject(name).Sized(ArtSize.X, ArtSize.Y)
        .With<ProductItemIcon>(icon =>
        [
            Kit.Group("Containers").Stretch().Into(out icon.LevelUpAssetContainersRoot)
                .Add(Enumerable.Range(0, LayerLevels.Length + 1).Select(index => Kit.Group($"Container{index}").Stretch())),
        ])
        .Set<ProductItemIcon>(icon => icon._leftLevelUpAssetData = Pieces(name));

    /// <summary>
    /// The container is the level's position in LayerLevels: level 9 gets 0, at the back, and level
    /// 10 gets 9. Level 0 is looked up as 1, so the lot lies in container 2, where the level 1
    /// piece then replaces it. The moving part takes the next free id, 11, and arrives with level
    /// 1.
    /// </summary>
    private static ProductItemLevelUpAssetData Pieces(string name) => new()
    {
        LevelAssetDatas =
        [
            // The body of level 1 takes the place of the empty lot.
            .. Enumerable.Range(0, TopLevel + 1).Select(level => new LevelUpAssetData
            {
                AssetDataId = level,
                AssetLevel = level,
                AssetContainerId = Array.IndexOf(LayerLevels, Math.Max(1, level)),
                AssetAddType = level == 1 ? ProductItemIconAssetLevelUpAddType.Replace : ProductItemIconAssetLevelUpAddType.Cover,
                LevelUpAssetPrefab = $"{Folder}{name}/{PieceName(level)}",
            }),
            new()
            {
                AssetDataId = TopLevel + 1,
                AssetLevel = 1,
                AssetContainerId = LayerLevels.Length,
                LevelUpAssetPrefab = $"{Folder}{name}/Mover",
            },
        ],
    };

    private static string PieceName(int level) => level == 0 ? "Lot" : $"Level{level}";

    /// <param name="MoverCentre">From the top left of the art.</param>
    private sealed record Artwork(string Name, Vector2 MoverCentre, Func<SceneObject, SceneObject> Animate);
}
