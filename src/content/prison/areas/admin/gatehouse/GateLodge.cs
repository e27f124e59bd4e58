/*
 * Lays out the guard room at x -11 to -3.5 and z -56 to -46, and publishes its doors, standing
 * places and desk top. Build adds the room and its doors, then the bars and furniture. Positions
 * are site coordinates typed separately for places and props, so furniture and the spot beside it
 * must be moved together.
 */
namespace Yardbird.Content.Prison;

/// <summary>The gatehouse's west room, from which the gates are worked. Staff pass through it on foot.</summary>
public static class GateLodge
{
    internal static Room Interior { get; } = new("Gate lodge", new(-11, -56, -3.5f, -46), AdminStyles.Mess);

    public static Doorway YardDoor { get; } = new(-11, -49, Side.West, Leaf.Steel);
    public static Doorway StreetDoor { get; } = new(-7, -56, Side.South, Leaf.Steel);
    public static Doorway PassageDoor { get; } = new(-3.5f, -49, Side.East, Leaf.Steel);
    /// <summary>
    /// Stands in the line of bars that Build draws at z -52, so its z must match theirs. It joins
    /// the control desk's side, 6 m deep, to the 4 m strip with the lockers and guns.
    /// </summary>
    public static Doorway Wicket { get; } = new(-7.3f, -52, Side.North, Leaf.Bars);

    public static Place AtControls { get; } = new(-7.3f, -47.8f, Side.North);
    public static Place Middle { get; } = new(-7.3f, -50, Side.South);
    public static Place AtKeys { get; } = new(-4.5f, -50.8f, Side.East);
    public static Place BehindBars { get; } = new(-7.3f, -54, Side.North);
    public static Place AtLockers { get; } = new(-9.5f, -54.2f, Side.West);

    public static Perch DeskTop { get; } = new(new Place(-7.3f, -46.75f, Side.South, OfficeFurniture.DeskHeight));

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(YardDoor, StreetDoor, PassageDoor, Wicket);
        site.Bars(new(-11, 0, -52), new(-3.5f, 0, -52), Room.UsualHeight);
        site.Put(SecurityGear.ControlDesk, -7.3f, -46.62f, Side.South);
        site.Put(OfficeFurniture.Chair, -8.4f, -47.6f, 30);
        site.Row(OfficeFurniture.FilingCabinet, new(-10.5f, -46.5f, Side.South), 2, stepX: 0.6f);
        site.Put(Shelving.Lockers, -10.58f, -54.2f, Side.East);
        site.Put(SecurityGear.GunRack, -3.87f, -54.2f, Side.West);
        // Wall takes a side and a coordinate along it: z on an east or west wall, x on a north or
        // south one. Here -50.8 is also the z of AtKeys, which faces the board.
        site.Put(SecurityGear.KeyBoard, Interior.Wall(Side.East, -50.8f));
        site.Put(Fittings.NoticeBoard, Interior.Wall(Side.West, -50.9f));
        site.Put(OfficeFurniture.WaterCooler, -4, -46.5f, Side.South);
        site.Put(Fittings.Clock, Interior.Wall(Side.North, -5));
        site.Windows(Interior, Side.North, [-8.5f]);
    }
}
