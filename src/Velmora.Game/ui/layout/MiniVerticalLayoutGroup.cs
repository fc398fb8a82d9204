namespace Velmora.View;

/// <summary>A column. It starts at its very top edge, so all of its vertical padding ends up below the last child.</summary>
public sealed class MiniVerticalLayoutGroup : MiniLayoutGroup
{
    [Authored] public float Spacing { get; set; }

    public override void ReSize() =>
        Owner.SizeDelta = Owner.SizeDelta with { Y = LineLength(child => child.SizeDelta.Y, Spacing) } + TotalPadding;

    public override void ReLayoutChilds(bool center)
    {
        var cursor = Owner.SizeDelta.Y / 2;
        var x = center ? 0 : Owner.LocalPosition.X;
        foreach (var child in CountedChildren)
        {
            child.LocalPosition = new Vector2(x, cursor - child.SizeDelta.Y * (1 - child.Pivot.Y));
            cursor -= child.SizeDelta.Y + Spacing;
        }
    }
}
