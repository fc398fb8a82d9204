/*
 * Measures a block of equal cells, which LayoutGroup aligns and hands back to Place to fill
 * without resizing the children.
 */
namespace Velmora.Engine;

/// <summary>Centres the children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    [Authored] public int Columns { get; set; } = 3;
    [Authored] public Vector2 CellSize { get; set; } = new(100);

    private Vector2 Pitch => CellSize + new Vector2(Spacing);

    /// <summary>
    /// The row count rounds up: 7 items in 3 columns give (7 + 2) / 3 = 3 rows.
    /// </summary>
    protected override Vector2 Measure(List<SceneObject> items) =>
        Vector2.Max(Vector2.Zero, new Vector2(Columns, (items.Count + Columns - 1) / Columns) * Pitch - new Vector2(Spacing));

    protected override void Place(List<SceneObject> items, Rect block)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // Y grows upwards, so rows step down from the block's top edge.
            var cell = new Vector2(block.XMin + column * Pitch.X, block.YMax - row * Pitch.Y - CellSize.Y);
            PutCorner(items[i], cell + (CellSize - items[i].Size) / 2);
        }
    }
}
