/*
 * Sizes the block of cells from the count of shown children, then turns the cursor's running count
 * into each child's row and column.
 */
namespace Yardbird.Platform.Ui;

/// <summary>Cells of one size, filled row by row.</summary>
public sealed class Grid : Arrangement
{
    public const int OneRow = int.MaxValue;

    public Vector2 CellSize { get; set; }
    public Vector2 Spacing { get; set; }

    public int Columns
    {
        get;
        set => field = Math.Max(1, value);
    } = OneRow;

    internal override Vector2 Measure()
    {
        var count = 0;
        for (var i = 0; i < Object.Children.Count; i++)
            if (ShownChild(i) is not null)
                count++;
        if (count == 0)
            return default;
        // Rows round up: 7 children in 3 columns make 6 / 3 + 1 = 3. Each cell counts one spacing,
        // so the last is taken off.
        return new Vector2(Math.Min(count, Columns), (count - 1) / Columns + 1) * (CellSize + Spacing) - Spacing;
    }

    internal override Rect Next(ref Cursor cursor, Widget child)
    {
        var (row, column) = Math.DivRem(cursor.Count++, Columns);
        return new(cursor.Start + new Vector2(column, row) * (CellSize + Spacing), CellSize);
    }
}
