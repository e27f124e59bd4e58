namespace Yardbird.Platform.Ui;

/// <summary>A row or a column. Each slot is as long as its child's size, and reaches right across the strip.</summary>
public sealed class Strip : Arrangement
{
    public bool IsRow { get; init; }
    public float Spacing { get; set; }

    private Vector2 Along => IsRow ? Vector2.UnitX : Vector2.UnitY;
    private Vector2 Across => Vector2.One - Along;

    internal override Vector2 Measure()
    {
        Vector2 total = -Spacing * Along;
        for (var i = 0; i < Object.Children.Count; i++)
            if (ShownChild(i)?.GrownSize is { } size)
                total = (total + size + new Vector2(Spacing)) * Along + Vector2.Max(total, size) * Across;
        return Vector2.Max(total, default);
    }

    internal override Rect Next(ref Cursor cursor, Widget child)
    {
        var length = Vector2.Dot(child.GrownSize, Along);
        var slot = new Rect((cursor.Start + new Vector2(cursor.Length)) * Along, length * Along + cursor.Room * Across);
        cursor.Length += length + Spacing;
        return slot;
    }
}
