namespace Yardbird.Content.Prison;

/// <summary>The prison's water pumps, off the service tunnel.</summary>
public static class PumpHall
{
    private const float Floor = Administration.Underground;

    internal static Room Interior { get; } =
        new("Pump hall", new(30, -62, 44, -44), AdminStyles.Waterworks, Floor, Administration.TunnelHeight);

    public static Doorway NorthDoor { get; } = new(38.5f, -44, Side.South, Leaf.Steel, y: Floor);
    public static Doorway EastDoor { get; } = new(44, -54, Side.West, Leaf.Bars, 2, y: Floor);
    public static Doorway SouthDoor { get; } = new(38.5f, -62, Side.North, Leaf.Steel, y: Floor);

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(NorthDoor, EastDoor, SouthDoor);
    }
}
