namespace Yardbird.Content.Prison;

internal static class Wings
{
    public static IEnumerable<Action<Site>> Areas => [Build];

    private static void Build(Site site)
    {
        site.Building(SitePlan.WestWing, 5.4f);
        site.Building(SitePlan.EastWing, 5.4f);
        var style = RoomStyle.Institution;
        site.Add(
            new Room("West passage", new(-34, -24, -30, 19), style),
            new Room("Canteen", new(-54, 2, -34, 19), style),
            new Room("Kitchen", new(-54, -7, -34, 2), style),
            new Room("Workshop", new(-54, -24, -34, -7), style),
            new Room("East passage", new(30, -24, 34, 19), style),
            new Room("Gym", new(34, 5, 54, 19), style),
            new Room("Infirmary", new(34, -10, 54, 5), style),
            new Room("Boiler room", new(45, -24, 54, -10), style, -Room.Storey, Room.Storey + Room.UsualHeight)
        );
        foreach (var z in (float[])[10, -4, -19])
            site.Add(new Doorway(-34, z, Side.West));
        site.Add(new Doorway(34, 10, Side.East), new Doorway(34, -5, Side.East), new Doorway(50, -10, Side.North));
        site.Deck(new(45, -14, 54, -10), 0);
        site.Stairs(new(52.6f, -20.5f, y: -Room.Storey), Room.Storey, 6.5f);
    }
}
