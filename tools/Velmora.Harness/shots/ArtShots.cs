/*
 * Lays out every sprite under Art on captioned sheets, one or more per folder. Take groups the
 * sprites by path and turns each group into cells, Sheet arranges the cells in a grid, and
 * CellView scales and stacks the sprites of one cell. Only one sheet exists at a time.
 */
namespace Velmora.Harness;

/// <summary>Contact sheets of all the art: a business at each of its levels, and every other folder as it is.</summary>
public sealed class ArtShots : ShotSet
{
    private const float HeaderHeight = 90;
    private const float CaptionHeight = 30;
    private const float Gap = 10;
    private const float LargestZoom = 1.5f;
    private const int TopLevel = 10;
    private const int TownsPerSheet = 4;

    /// <summary>The order in which a business's levels are stacked, back to front.</summary>
    private static readonly int[] Stacking = [9, 5, 1, 2, 3, 4, 6, 7, 8, 10];

    protected override void Take()
    {
        using var driver = new EngineDriver();
        // The key is the second path segment: Art/Towns/3/Ground goes under Towns. The parent
        // folder, here 3, then separates the towns.
        var folders = Resources.LoadAll<Sprite>("Art").ToLookup(sprite => sprite.ResourcePath.Split('/')[1]);
        foreach (var folder in folders)
        {
            var subfolders = folder.GroupBy(sprite => sprite.ResourcePath.Split('/')[^2]);
            // Town folders must have whole numbers as names, and sorting them as numbers puts 10
            // after 9. Four towns share a sheet, titled for example "Towns 1-4" and saved as
            // "towns-1-4".
            var sheets = folder.Key switch
            {
                "Businesses" => subfolders.Select(business => (business.Key, BusinessCells([.. business]))),
                "Towns" => subfolders.OrderBy(town => int.Parse(town.Key)).Chunk(TownsPerSheet)
                    .Select(towns => ($"{towns[0].Key}-{towns[^1].Key}", towns.SelectMany(TownCells))),
                _ => [("", folder.Select(sprite => new Cell(sprite.AssetName, [sprite])))],
            };
            foreach (var (name, cells) in sheets)
            {
                var title = $"{folder.Key} {name}".Trim();
                var sheet = Sheet(title, [.. cells]).Enter();
                driver.Step();
                Save(driver, title.Replace(' ', '-').ToLowerInvariant(), scale: 1);
                sheet.DestroyNow();
            }
        }
    }

    private static IEnumerable<Cell> BusinessCells(List<Sprite> parts)
    {
        // Single makes a missing or repeated level sprite fail the run.
        Sprite Level(int level) => parts.Single(part => part.AssetName == $"Level{level}");

        // Level 6 stacks 5, 1, 2, 3, 4, 6 from back to front. Sprites that are not levels follow
        // in cells of their own.
        return Enumerable.Range(1, TopLevel)
            .Select(top => new Cell($"Level {top}", [.. Stacking.Where(level => level <= top).Select(Level)]))
            .Concat(parts.Except(Stacking.Select(Level)).Select(part => new Cell(part.AssetName, [part])));
    }

    private static IEnumerable<Cell> TownCells(IGrouping<string, Sprite> town)
    {
        var ground = town.Single(part => part.AssetName == "Ground");
        return town.Where(part => part != ground).Select(part => new Cell($"{town.Key} {part.AssetName}", [part], ground));
    }

    /// <summary>
    /// On a page 1000 wide with 2000 left under the header, ten cells need 10000 in one column,
    /// 2500 in two and about 1333 in three, so three are used.
    /// </summary>
    private static SceneObject Sheet(string title, List<Cell> cells)
    {
        // The fewest columns of square cells with which everything fits on the page.
        var columns = Enumerable.Range(1, cells.Count + 1)
            .First(count => Math.Ceiling((double)cells.Count / count) * Screen.Width / count <= Screen.Height - HeaderHeight);
        var size = new Vector2((float)Screen.Width / columns - Gap);
        return Kit.RootCanvas("Sheet").Add(
            Kit.Fill(Theme.Frame.Shade),
            Kit.Label(title, 56).TopBand(HeaderHeight),
            Kit.Group("Cells", cells.Select(cell => CellView(cell, size))).Inset(top: HeaderHeight)
                .With(new GridLayout { Columns = columns, CellSize = size, Spacing = Gap, Alignment = Anchor.Top }));
    }

    private static SceneObject CellView(Cell cell, Vector2 size)
    {
        // Holds the zoom that would fill the cell in each direction. A 300 square cell leaves 290
        // by 260, so a 100 by 200 sprite gets 2.9 and 1.3, and is shown at 1.3.
        var room = (size - new Vector2(Gap, Gap + CaptionHeight)) / cell.Layers[0].Size;
        var shown = cell.Layers[0].Size * Math.Min(LargestZoom, Math.Min(room.X, room.Y));
        return Kit.Shape(cell.Ground ?? Theme.Flat(Theme.SoftInk, radius: 12)).Sized(size.X, size.Y)
            .Add(cell.Layers.Select(layer => Kit.Shape(layer).Sized(shown.X, shown.Y).At(0, CaptionHeight / 2)))
            .Add(Kit.Label(cell.Caption, 24).BottomBand(CaptionHeight, margin: 4));
    }

    /// <summary>
    /// Layers run from back to front and need at least one entry, since the first one sets the size
    /// for them all.
    /// </summary>
    private sealed record Cell(string Caption, Sprite[] Layers, Sprite? Ground = null);
}
