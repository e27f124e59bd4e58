namespace Yardbird.Content.Prison;

/// <summary>The west block, in sea green. Its inmates dine in the hall, and see to the laundry.</summary>
public static class BlockA
{
    /// <summary>Its doors, and the places in its hall and on its galleries.</summary>
    public static CellBlock Hall { get; } =
        new("A", SitePlan.BlockA, Side.West, new(0x3F8F88, 0x1D4548, 0xE4E0CC, 0x939B98, 0xFFEBCB));

    /// <summary>101A to 116A below and 201A to 216A above: the south row first, counted from the rotunda.</summary>
    public static IReadOnlyList<Cell> Cells => Hall.Cells;

    public static Place BehindLaundry { get; } = Hall.At(17.2f, 2.5f, 180);
    public static Place BehindLinen { get; } = Hall.At(35, -2.5f, 180);

    public static Cell Cell(string number) => Hall.Cell(number);

    internal static void Build(Site site)
    {
        Hall.Build(site);
        site.Put(Seating.MessTable, Hall.At(25.5f, -2.3f, 90));
        site.Put(Seating.MessTable, Hall.At(25.5f, 2.3f, 90));
        site.Put(Association.LinenCage, Hall.At(15.6f, 3, 84));
        site.Put(Association.LinenCage, Hall.At(33.4f, -3, 95));
        site.Put(Association.Telephones, Hall.At(20, -3.1f).Facing(Side.North));
        site.Put(Shelving.Cartons, Hall.At(31, 3.2f, 8));
    }
}
