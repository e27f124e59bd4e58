namespace Yardbird.Content.Prison;

/// <summary>The gatehouse's east room, where visitors on foot are searched.</summary>
public static class SearchRoom
{
    internal static Room Interior { get; } = new("Search room", new(3.5f, -56, 11, -46), AdminStyles.Strongroom);

    public static Doorway YardDoor { get; } = new(6.5f, -46, Side.North, Leaf.Steel);
    public static Doorway StreetDoor { get; } = new(9, -56, Side.North, Leaf.Bars);
    public static Doorway PassageDoor { get; } = new(3.5f, -54, Side.West, Leaf.Steel);

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(YardDoor, StreetDoor, PassageDoor);
    }
}
