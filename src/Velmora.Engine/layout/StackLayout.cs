/*
 * Sums the children's sizes along the stack and takes the largest across it; LayoutGroup aligns a
 * block of that size, which Place fills in order.
 */
namespace Velmora.Engine;

/// <summary>Lines the children up in a row from the left, or in a column from the top.</summary>
public sealed class StackLayout : LayoutGroup
{
    [Authored] public bool Vertical { get; set; }

    protected override Vector2 Measure(List<SceneObject> items)
    {
        // Three items have two gaps; Max stops an empty stack from counting minus one.
        var (sum, largest) = (new Vector2(Spacing * Math.Max(0, items.Count - 1)), Vector2.Zero);
        foreach (var item in items)
        {
            sum += item.Size;
            largest = Vector2.Max(largest, item.Size);
        }

        return Vertical ? new Vector2(largest.X, sum.Y) : new Vector2(sum.X, largest.Y);
    }

    protected override void Place(List<SceneObject> items, Rect block)
    {
        var used = 0f;
        foreach (var item in items)
        {
            // Alignment matters only across the stack here, since the next line replaces the other
            // coordinate.
            var aligned = block.Min + (block.Size - item.Size) * Alignment;
            PutCorner(item, Vertical ? aligned with { Y = block.YMax - used - item.Height } : aligned with { X = block.XMin + used });
            used += (Vertical ? item.Height : item.Width) + Spacing;
        }
    }
}
