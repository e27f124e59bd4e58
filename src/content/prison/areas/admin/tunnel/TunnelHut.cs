namespace Yardbird.Content.Prison;

/// <summary>The hut in the depot where the tunnel comes up.</summary>
public static class TunnelHut
{
    private const float Floor = Administration.Underground;

    internal static Room Interior { get; } =
        new("Tunnel hut", new(58, -90, 68, -78), AdminStyles.Tunnel, Floor, Height: 7);

    public static Doorway Door { get; } = new(58, -84, Side.West, Leaf.Steel);

    public static Doorway TunnelGate { get; } = new(64, -78, Side.South, Leaf.Bars, 2, y: Floor);

    internal static void Build(Site site)
    {
        site.Building(Interior.Plot, 3.7f);
        site.Add(Door);
        site.Stairs(new(66, -81, Side.South, Floor), Room.Storey, 5.6f, width: 2.2f);
        site.Deck(new(58, -90, 68, -86.6f), 0);
        site.Deck(new(58, -86.6f, 62.5f, -78), 0);
        site.Railing(new(62.5f, 0, -78.2f), new(62.5f, 0, -86.6f), new(64.9f, 0, -86.6f));
        site.Railing(new(67.1f, 0, -86.6f), new(67.8f, 0, -86.6f));
        site.Add(Interior);
        site.Add(TunnelGate);
    }
}
