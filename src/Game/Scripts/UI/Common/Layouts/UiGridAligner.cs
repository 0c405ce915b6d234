using PlixEditor.Attributes;

namespace RedlineGarage;

/// <summary>Puts the active children of its holder into equal cells from the top left, and sizes the holder to match.</summary>
public sealed class UiGridAligner(
    Rectangle holderRT,
    UiGridAligner.EMode mode,
    Vector2 cellSize,
    int rowsCount = 1,
    int columnsCount = 1,
    Vector2 space = default,
    float offsetTop = 0,
    float offsetBot = 0,
    float offsetLeft = 0,
    float offsetRight = 0,
    IReadOnlyList<Rectangle>? ignoreList = null) : Component
{
    private readonly EMode _mode = mode;
    [EnabledIf(nameof(EditorRowsEnabled))] private readonly int _rowsCount = rowsCount;
    [EnabledIf(nameof(EditorColumnsEnabled))] private readonly int _columnsCount = columnsCount;
    private readonly Vector2 _cellSize = cellSize;
    private readonly float _offsetTop = offsetTop;
    private readonly float _offsetBot = offsetBot;
    private readonly float _offsetLeft = offsetLeft;
    private readonly float _offsetRight = offsetRight;
    private readonly Vector2 _space = space;
    private readonly IReadOnlyList<Rectangle> _ignoreList = ignoreList ?? [];
    [Disabled] private readonly Rectangle _holderRT = holderRT;

    /// <summary>The order in which cells are filled.</summary>
    public enum EMode
    {
        /// <summary>Row by row.</summary>
        FixedColumns,

        /// <summary>Column by column. The holder always has room for the next child.</summary>
        FixedRows,

        /// <summary>One block row by row, then further columns to its right.</summary>
        BlocksHorizontal,
    }

    public bool EditorColumnsEnabled => _mode is EMode.FixedColumns or EMode.BlocksHorizontal;
    public bool EditorRowsEnabled => _mode is EMode.FixedRows or EMode.BlocksHorizontal;

    public void Align()
    {
        var count = 0;
        foreach (var child in _holderRT.Owner.Children)
        {
            if (child.IsActive && !_ignoreList.Contains(child.Rectangle))
            {
                Place(child.Rectangle, CellOf(count++));
            }
        }

        var cells = GridSizeFor(count);
        var margins = new Vector2(_offsetLeft + _offsetRight, _offsetTop + _offsetBot);
        _holderRT.Size = margins + _cellSize * cells + _space * Vector2.Max(cells - Vector2.One, Vector2.Zero);
    }

    private static int DivideUp(int count, int divisor) => (count + divisor - 1) / divisor;

    private void Place(Rectangle item, Vector2 cell)
    {
        item.AnchorMin = item.AnchorMax = Anchor.TopLeft;
        var corner = new Vector2(_offsetLeft, _offsetTop) + cell * (_cellSize + _space);
        item.AnchoredPosition = corner.WithY(-corner.Y) + (item.Pivot - Anchor.TopLeft) * item.Size;
    }

    /// <summary>The column and row of the child with this index.</summary>
    private Vector2 CellOf(int index)
    {
        var isRowByRow = _mode == EMode.FixedColumns || (_mode == EMode.BlocksHorizontal && index < _rowsCount * _columnsCount);
        return isRowByRow ? new(index % _columnsCount, index / _columnsCount) : new(index / _rowsCount, index % _rowsCount);
    }

    /// <summary>The columns and rows to make room for.</summary>
    private Vector2 GridSizeFor(int count) => _mode switch
    {
        EMode.FixedColumns => new(_columnsCount, DivideUp(count, _columnsCount)),
        EMode.FixedRows => new(count / _rowsCount + 1, _rowsCount),
        EMode.BlocksHorizontal when count < _columnsCount => new(count, 1),
        EMode.BlocksHorizontal => new(Math.Max(_columnsCount, DivideUp(count, _rowsCount)), _rowsCount),
        _ => throw new NotImplementedException($"There is no grid mode {_mode}."),
    };
}
