namespace Yardbird.Content.Prison;

/// <summary>The gatehouse's west room, from which the gates are worked. Staff pass through it on foot.</summary>
public static class GateLodge
{
    internal static Room Interior { get; } = new("Gate lodge", new(-11, -56, -3.5f, -46), AdminStyles.Mess);

    public static Doorway YardDoor { get; } = new(-11, -49, Side.West, Leaf.Steel);
    public static Doorway StreetDoor { get; } = new(-7, -56, Side.South, Leaf.Steel);
    public static Doorway PassageDoor { get; } = new(-3.5f, -49, Side.East, Leaf.Steel);

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(YardDoor, StreetDoor, PassageDoor);
    }
}
