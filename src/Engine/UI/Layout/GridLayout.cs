using System.Numerics;

namespace Engine.UI;

/// <summary>Sets children in equal cells, row by row; or column by column when the number of rows is fixed.</summary>
public sealed class GridLayout : LayoutGroup
{
    private const float Rounding = 0.01f;

    public Vector2 CellSize
    {
        get;
        set => SetLaidOut(ref field, value);
    } = new(100);
    public Vector2 Spacing
    {
        get;
        set => SetLaidOut(ref field, value);
    }

    /// <summary>A fixed number of columns; with 0, as many as fit.</summary>
    public int Columns
    {
        get;
        set => SetLaidOut(ref field, value);
    }

    /// <summary>A fixed number of rows, for grids that grow sideways.</summary>
    public int Rows
    {
        get;
        set => SetLaidOut(ref field, value);
    }

    private int ColumnCount =>
        Rows > 0 ? CountToHoldAll(Rows)
        : Columns > 0 ? Columns
        : Math.Max(1, (int)((Room(Axis.X) + Spacing.X + Rounding) / (CellSize.X + Spacing.X)));

    private int RowCount => Rows > 0 ? Rows : CountToHoldAll(ColumnCount);

    internal override void Arrange(int axis)
    {
        int columns = ColumnCount;
        // A single short row is placed by the cells it fills, so that a centred grid centres a lone card; the grid
        // still measures all its columns, and a full grid's last row keeps to the columns above it.
        int filled = Rows == 0 ? Math.Min(columns, Items.Count) : columns;
        float start = AlignedStart(axis, Span(axis, axis == Axis.X ? filled : RowCount));
        for (int index = 0; index < Items.Count; index++)
        {
            var cell =
                Rows > 0 ? new Vector2(index / Rows, index % Rows) : new Vector2(index % columns, index / columns);
            Items[index].LayOut(axis, start + cell[axis] * (CellSize + Spacing)[axis], CellSize[axis]);
        }
    }

    private protected override Extent MeasureItems(int axis)
    {
        if (axis == Axis.X && Rows == 0 && Columns == 0)
            return new Extent(CellSize.X, Span(axis, Items.Count));

        float span = Span(axis, axis == Axis.X ? ColumnCount : RowCount);
        return new Extent(span, span);
    }

    private int CountToHoldAll(int perLine) => (Items.Count + perLine - 1) / perLine;

    private float Span(int axis, int cells) => Math.Max(0, cells * (CellSize + Spacing)[axis] - Spacing[axis]);
}
