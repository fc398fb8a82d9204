/*
 * Computes new rectangles and leaves the given ones as they are. The simple cases rest on a few
 * basic ones: Expand on its two axes, the proportional slices on the plain slices, and
 * GetEncompassingRect on Combine. Sizes are not checked or clamped.
 */
namespace Velmora.Utils;

/// <summary>Moving, growing, cutting and joining rectangles.</summary>
public static class RectExtensions
{
    public static Rect Offset(this Rect rect, float x, float y) => rect.Offset(new Vector2(x, y));

    public static Rect Offset(this Rect rect, Vector2 offset) => new(rect.Min + offset, rect.Size);

    /// <summary>Grows both sizes by the border, half of it on each side.</summary>
    public static Rect Expand(this Rect rect, float border) => rect.ExpandHorizontal(border).ExpandVertical(border);

    /// <summary>
    /// Moving the edge by half the border keeps the centre: X 10 and width 100 with a border of 20
    /// become X 0 and width 120. A negative border shrinks.
    /// </summary>
    public static Rect ExpandHorizontal(this Rect rect, float border) =>
        rect with { X = rect.X - border / 2, Width = rect.Width + border };

    public static Rect ExpandVertical(this Rect rect, float border) =>
        rect with { Y = rect.Y - border / 2, Height = rect.Height + border };

    /// <summary>
    /// Equal pieces in order of rising X: X 10 and width 300 in three give 10, 110 and 210, each
    /// 100 wide. Zero pieces give an empty array, and a negative count throws.
    /// </summary>
    public static Rect[] SplitX(this Rect rect, int pieces) =>
        [.. Enumerable.Range(0, pieces).Select(i => rect with { X = rect.X + rect.Width / pieces * i, Width = rect.Width / pieces })];

    public static Rect[] SplitY(this Rect rect, int pieces) =>
        [.. Enumerable.Range(0, pieces).Select(i => rect with { Y = rect.Y + rect.Height / pieces * i, Height = rect.Height / pieces })];

    /// <summary>A piece of that width, and the rest.</summary>
    public static Rect[] SliceX(this Rect rect, float width) =>
        [rect with { Width = width }, rect with { X = rect.X + width, Width = rect.Width - width }];

    public static Rect[] SliceY(this Rect rect, float height) =>
        [rect with { Height = height }, rect with { Y = rect.Y + height, Height = rect.Height - height }];

    /// <summary>
    /// The proportion is a fraction of the whole: 0.25 of a width of 200 gives pieces of 50 and
    /// 150.
    /// </summary>
    public static Rect[] SliceProportionX(this Rect rect, float widthProportion) => rect.SliceX(rect.Width * widthProportion);

    public static Rect[] SliceProportionY(this Rect rect, float heightProportion) => rect.SliceY(rect.Height * heightProportion);

    /// <summary>Converts a position measured down from the screen's top to the screen's own y-up points.</summary>
    public static Rect ToScreenSpace(this Rect rect) => rect with { Y = Screen.Height - rect.Y };

    public static Vector2 NormalizeWithin(this Vector2 point, Rect rect, bool clamp)
    {
        // Each axis is divided by its own size: (60, 20) in a 100 by 40 rectangle at (10, 10)
        // gives (0.5, 0.25). Without the clamp, points outside fall below 0 or above 1.
        var fraction = (point - rect.Min) / rect.Size;
        return clamp ? Vector2.Clamp(fraction, Vector2.Zero, Vector2.One) : fraction;
    }

    /// <summary>
    /// Negative for a rectangle of negative height, such as GetWorldRect returns for an upright
    /// object; the signs cancel when two such ratios are divided.
    /// </summary>
    public static float GetAspectRatio(this Rect rect) => rect.Width / rect.Height;

    public static Rect Combine(this Rect a, Rect b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>
    /// Aggregate throws on an empty sequence, so the default rectangle stands in for one.
    /// </summary>
    public static Rect GetEncompassingRect(this IEnumerable<Rect> rects) => rects.DefaultIfEmpty().Aggregate(Combine);

    /// <summary>Strictly inside: touching an edge does not count.</summary>
    public static bool Contains(this Rect outer, Rect inner) =>
        inner.XMin > outer.XMin && inner.XMax < outer.XMax && inner.YMin > outer.YMin && inner.YMax < outer.YMax;
}
