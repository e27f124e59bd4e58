namespace Yardbird.Content.Prison;

/// <summary>The east block, in brick red. Its hall is given over to table tennis and books.</summary>
public static class BlockB
{
    /// <summary>Its doors, and the places in its hall and on its galleries.</summary>
    public static CellBlock Hall { get; } =
        new("B", SitePlan.BlockB, Side.East, new(0xB85A3A, 0x57261E, 0xE8D8B8, 0xA09684, 0xFFE0B4));

    /// <summary>101B to 116B below and 201B to 216B above: the south row first, counted from the rotunda.</summary>
    public static IReadOnlyList<Cell> Cells => Hall.Cells;

    public static Place BehindBooks { get; } = Hall.At(16.8f, -2.6f, 180);
    public static Place TableTennis { get; } = Hall.At(23.8f, -1.6f);

    public static Cell Cell(string number) => Hall.Cell(number);

    internal static void Build(Site site)
    {
        Hall.Build(site);
        site.Put(Association.TennisTable, Hall.At(26, -1.6f));
        site.Put(Seating.Bench, Hall.At(25, 3.2f, 90));
        site.Put(Shelving.Bookcase, Hall.At(15.2f, -3.5f, 180));
        site.Put(Shelving.Bookcase, Hall.At(15.6f, -3.5f));
        site.Put(Association.Telephones, Hall.At(20, 3.1f).Facing(Side.South));
        site.Put(Association.VendingMachine, Hall.At(32, 3.3f, 180));
        site.Put(Association.LinenCage, Hall.At(34, -3, 80));
    }
}
