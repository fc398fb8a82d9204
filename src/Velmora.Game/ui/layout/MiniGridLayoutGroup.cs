namespace Velmora.View;

/// <summary>A grid whose children know their own row and column. When its last line is full it keeps a spare one.</summary>
public sealed class MiniGridLayoutGroup : MiniLayoutGroup
{
    public enum Constraint
    {
        FixedColumnCount = 0,
        FixedRowCount = 1,
    }

    [Authored] public Vector2 CellSize { get; set; } = new(100);

    [Authored] public Vector2 Spacing { get; set; }

    [Authored] public Constraint GridConstraint { get; set; }

    [Authored] public int ConstraintCount { get; set; } = 2;

    public int GetChildNum() => CountedChildren.Count();

    /// <summary>The centre of a cell; rows count down from the top.</summary>
    public Vector2 GetCellLocalPosition(int row, int column)
    {
        var fromCorner = new Vector2(Padding.Left, Padding.Top) + new Vector2(column, row) * (CellSize + Spacing) + CellSize / 2;
        return (fromCorner - Owner.SizeDelta / 2) * new Vector2(1, -1);
    }

    public override void ReSize()
    {
        var lines = GetChildNum() / ConstraintCount + 1;
        var cells = GridConstraint == Constraint.FixedColumnCount
            ? new Vector2(ConstraintCount, lines)
            : new Vector2(lines, ConstraintCount);
        Owner.SizeDelta = TotalPadding + cells * (CellSize + Spacing) - Spacing;
    }

    public override void ReLayoutChilds(bool center)
    {
        foreach (var child in CountedChildren)
        {
            if (child.GetComponent<IGridRank>() is { PosDirty: true } rank)
            {
                child.LocalPosition = GetCellLocalPosition(rank.Row, rank.Column);
                rank.PosDirty = false;
            }
        }
    }
}
