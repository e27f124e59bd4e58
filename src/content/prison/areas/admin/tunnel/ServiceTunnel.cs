namespace Yardbird.Content.Prison;

/// <summary>The passages that run from the boiler room, under the wall and the street, to the depot.</summary>
public static class ServiceTunnel
{
    private const float Floor = Administration.Underground;

    internal static Room NorthRun { get; } =
        new("Tunnel north", new(48, -40, 52, -24), AdminStyles.Tunnel, Floor, Administration.TunnelHeight);
    internal static Room Crossing { get; } =
        new("Tunnel crossing", new(36, -44, 52, -40), AdminStyles.Tunnel, Floor, Administration.TunnelHeight);
    internal static Room WallRun { get; } =
        new("Tunnel under the wall", new(48, -62, 52, -44), AdminStyles.Tunnel, Floor, Administration.TunnelHeight);
    internal static Room SidePassage { get; } =
        new("Tunnel side passage", new(44, -56, 48, -52), AdminStyles.Tunnel, Floor, Administration.TunnelHeight);
    internal static Room StreetRun { get; } =
        new("Tunnel under the street", new(36, -66, 66, -62), AdminStyles.Tunnel, Floor, Administration.TunnelHeight);
    internal static Room SouthRun { get; } =
        new("Tunnel south", new(62, -78, 66, -66), AdminStyles.Tunnel, Floor, Administration.TunnelHeight);

    public static Doorway NorthArch { get; } = new(50, -40, Side.North, Leaf.None, 3, 2.7f, y: Floor);
    public static Doorway WallGate { get; } = new(50, -44, Side.North, Leaf.Bars, 2, y: Floor);
    public static Doorway SideArch { get; } = new(48, -54, Side.East, Leaf.None, 3, 2.7f, y: Floor);
    public static Doorway StreetGate { get; } = new(50, -62, Side.South, Leaf.Bars, 2, y: Floor);
    public static Doorway SouthArch { get; } = new(64, -66, Side.North, Leaf.None, 3, 2.7f, y: Floor);

    internal static void Build(Site site)
    {
        site.Add(NorthRun, Crossing, WallRun, SidePassage, StreetRun, SouthRun);
        site.Add(NorthArch, WallGate, SideArch, StreetGate, SouthArch);
    }
}
