namespace Yardbird.Content.Prison;

/// <summary>A forgotten store, which cuts the corner between two runs of the tunnel.</summary>
public static class TunnelStore
{
    private const float Floor = Administration.Underground;

    internal static Room Interior { get; } =
        new("Tunnel store", new(52, -62, 62, -50), AdminStyles.Tunnel, Floor, Administration.TunnelHeight);

    public static Doorway WestDoor { get; } = new(52, -57.5f, Side.East, Leaf.Steel, y: Floor);
    public static Doorway SouthDoor { get; } = new(58, -62, Side.North, Leaf.Steel, y: Floor);

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(WestDoor, SouthDoor);
    }
}
