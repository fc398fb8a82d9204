namespace Velmora.View;

/// <summary>A child of a <see cref="MiniGridLayoutGroup"/>.</summary>
public interface IGridRank
{
    int Row { get; set; }

    int Column { get; set; }

    /// <summary>The grid moves the child only while this is set, and then clears it.</summary>
    bool PosDirty { get; set; }

    void SetRowColumn(int row, int column);
}
