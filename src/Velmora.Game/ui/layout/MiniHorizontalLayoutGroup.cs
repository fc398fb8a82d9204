/*
 * Places the counted children from left to right, starting from the owner's width, so ReSize has
 * to run before ReLayoutChilds.
 */
namespace Velmora.View;

/// <summary>A row. Its vertical padding is added to its present height at every resize.</summary>
public sealed class MiniHorizontalLayoutGroup : MiniLayoutGroup
{
    [Authored] public float Spacing { get; set; }

    public override void ReSize() =>
        Owner.SizeDelta = Owner.SizeDelta with { X = LineLength(child => child.SizeDelta.X, Spacing) } + TotalPadding;

    public override void ReLayoutChilds(bool center)
    {
        var cursor = -Owner.SizeDelta.X / 2 + Padding.Left;
        var y = center ? 0 : Owner.LocalPosition.Y;
        foreach (var child in CountedChildren)
        {
            // With the cursor at -150, a child 100 wide with a pivot of 0.5 lands at x = -100.
            child.LocalPosition = new Vector2(cursor + child.SizeDelta.X * (1 - child.Pivot.X), y);
            cursor += child.SizeDelta.X + Spacing;
        }
    }
}
