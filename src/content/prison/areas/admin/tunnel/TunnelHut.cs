/*
 * Builds a hut on two levels, with a stair from the tunnel floor up to a deck at ground level. One
 * room, 7 m high, holds both levels; its lower gate opens on ServiceTunnel.SouthRun and its upper
 * door leads outside. Build sets the shell, stair, decks and railings, then the room, gate and
 * fittings. The heights agree only while Floor plus Room.Storey comes to 0, the level of the
 * decks.
 */
namespace Yardbird.Content.Prison;

/// <summary>The hut in the depot where the tunnel comes up.</summary>
public static class TunnelHut
{
    private const float Floor = Administration.Underground;

    internal static Room Interior { get; } =
        new("Tunnel hut", new(58, -90, 68, -78), AdminStyles.Tunnel, Floor, Height: 7);

    public static Doorway Door { get; } = new(58, -84, Side.West, Leaf.Steel);

    /// <summary>
    /// Closes the south end of SouthRun at z -78. It needs Floor as its height, while Door above
    /// keeps the default ground level.
    /// </summary>
    public static Doorway TunnelGate { get; } = new(64, -78, Side.South, Leaf.Bars, 2, y: Floor);

    public static Place StairFoot { get; } = new(66, -79.8f, Side.South, Floor);
    public static Place UnderTheDeck { get; } = new(60, -83, Side.East, Floor);
    public static Place StairHead { get; } = new(66, -88.2f, Side.West, 0);
    public static Place ByTheDoor { get; } = new(59.6f, -84, Side.West, 0);
    public static Place Lookout { get; } = new(61.3f, -80.5f, Side.East, 0);

    internal static void Build(Site site)
    {
        site.Building(Interior.Plot, 3.7f);
        site.Add(Door);
        // Climbs southward from z -81 over 5.6 m, so it ends at z -86.6, exactly where the first
        // deck begins. Change the length or the start and the deck's edge must change too.
        site.Stairs(new(66, -81, Side.South, Floor), Room.Storey, 5.6f, width: 2.2f);
        // The two decks form an L along the south and west walls. The rest, x 62.5 to 68 and z
        // -86.6 to -78, stays open for the stair.
        site.Deck(new(58, -90, 68, -86.6f), 0);
        site.Deck(new(58, -86.6f, 62.5f, -78), 0);
        // Guards the open edge of the L. The gap between the two railings, x 64.9 to 67.1, is the
        // stair's width of 2.2 centred on x 66.
        site.Railing(new(62.5f, 0, -78.2f), new(62.5f, 0, -86.6f), new(64.9f, 0, -86.6f));
        site.Railing(new(67.1f, 0, -86.6f), new(67.8f, 0, -86.6f));
        site.Add(Interior);
        site.Add(TunnelGate);
        site.Put(TunnelFittings.CagedLamp, Interior.Wall(Side.East, -80));
        site.Put(TunnelFittings.CagedLamp, Interior.Wall(Side.West, -83));
        site.Put(TunnelFittings.CagedLamp, Interior.Wall(Side.South, 63));
        // Wall gives a place on the lower floor, so Raised lifts this lamp by one storey to light
        // the deck.
        site.Put(TunnelFittings.CagedLamp, Interior.Wall(Side.South, 64).Raised(Room.Storey));
        site.Put(TunnelFittings.CagedLamp, Interior.Wall(Side.West, -80.5f).Raised(Room.Storey));
        site.Put(Waterworks.Vessel, 59.4f, -88.6f, Side.North, Floor);
        site.Put(Waterworks.Vessel, 61.6f, -88.6f, Side.North, Floor);
        Fittings.Pipe(
            site,
            0x4A7C6C,
            0.18f,
            new(58.1f, Floor + 3.25f, -88.6f),
            new(62.6f, Floor + 3.25f, -88.6f),
            new(62.6f, Floor + 3.25f, -89.9f)
        );
        site.CeilingLamp(new(63, Interior.Ceiling, -84), Colour.Hex(0xE4F0FF));
        site.Put(Freight.Crate, 59, -79.2f, Side.North, Floor);
        site.Put(Shelving.Rack, 60, -89.5f, Side.North, Floor + Room.Storey);
        site.Put(Waterworks.Switchgear, 59.5f, -78.52f, Side.South, Floor + Room.Storey);
        site.Sign("DEPOT", Interior.Wall(Side.East, -82), 2.9f);
        site.Sign("SERVICE TUNNEL", new(57.85f, -84, Side.West), 3, 0.18f);
    }
}
