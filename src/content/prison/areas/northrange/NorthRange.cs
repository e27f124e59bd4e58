namespace Yardbird.Content.Prison;

internal static class NorthRange
{
    public static IEnumerable<Action<Site>> Areas => [Build];

    private static void Build(Site site)
    {
        var hall = new Room("Corridor", SitePlan.Corridor, RoomStyle.Institution);
        site.Building(SitePlan.Corridor, 4.2f);
        site.Add(hall);
        site.Windows(hall, Side.South, [-20, -12, -6, 6, 12, 20]);
        var block = new Room("Rotunda", SitePlan.Rotunda, RoomStyle.Institution, Height: 7.2f);
        site.Building(SitePlan.Rotunda, 8);
        site.Add(block);
        site.Add(new Doorway(0, 23, Side.North, Leaf.Bars, 3));
        site.Stairs(new(5, 30), Room.Storey, 6);
        site.Deck(new(-14, 36, 14, 40), Room.Storey);
        site.Railing(new(-14, Room.Storey, 36), new(4, Room.Storey, 36));
        site.Bars(new(-14, 0, 36), new(0, 0, 36), 3.6f);
        site.Sign("ABCDEFGHIJKLMNOPQRSTUVWXYZ 0123456789", hall.Wall(Side.North, 0), 3, 0.15f);
        site.FloorLine(0xE8C547, 0.12f, new(-50, 0, 21), new(50, 0, 21));
        site.Stain(new(2, 26), 3);
    }
}
