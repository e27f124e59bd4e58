/*
 * Builds a boiler room sunk one storey below its doors, and names the places on its two levels.
 * Build adds the room, lays a gallery at ground level along the north side, and joins it to the
 * pit with stairs; InstallPlant then sets out the boilers, tanks and pipes. Heights are measured
 * from ground level at 0, so things on the lower floor need Pit as their Y, and GalleryEdge and
 * StairRun tie the deck, railing and stairs together.
 */
namespace Yardbird.Content.Prison;

/// <summary>Entered by a gallery, from which stairs go down past the boilers to the tunnel.</summary>
public static class BoilerRoom
{
    private const float Pit = -Room.Storey;
    private const float GalleryEdge = -14;
    private const float StairRun = 6.5f;

    public static Doorway InfirmaryDoor { get; } = new(51.5f, -10, Side.South, Leaf.Steel);
    public static Doorway LibraryDoor { get; } = new(45, -12.7f, Side.West, Leaf.Steel);

    public static Place Gallery { get; } = new(48.5f, -13, Side.South);
    public static Place AtSwitchboard { get; } = new(47.5f, -11.5f, Side.North);
    public static Place StairHead { get; } = new(52.8f, -13, Side.South);
    /// <summary>
    /// The stairs end at Z -20.5, GalleryEdge less StairRun, so this is 1.1 m beyond the last step.
    /// It does not follow if either constant changes.
    /// </summary>
    public static Place StairFoot { get; } = new(52.8f, -21.6f, Side.North, Pit);
    public static Place AtBoiler { get; } = new(49.8f, -20, Side.West, Pit);
    public static Place BetweenBoilers { get; } = new(47, -18, Side.East, Pit);
    public static Place UnderGallery { get; } = new(50.4f, -13, Side.South, Pit);
    public static Place BehindTanks { get; } = new(52.6f, -11.4f, Side.West, Pit);
    public static Perch CameraMount { get; } = new(new Place(45.15f, -22.5f, Side.East, -0.8f));

    /// <summary>
    /// The field shares its name with its type: Room.Storey and Room.UsualHeight are read from the
    /// type, Room.Plot and Room.Ceiling from this instance. Starting at Pit and adding Storey to
    /// the height brings the ceiling to UsualHeight above ground level.
    /// </summary>
    private static readonly Room Room = new(
        "Boiler room",
        new(45, -24, 54, -10),
        new()
        {
            Floor = Surfaces.Concrete.Painted(0x85827C),
            Wall = Surfaces.Brick,
            Dado = Surfaces.Concrete.Painted(0x77807C),
            Ceiling = Surfaces.Concrete,
            Light = Colour.Hex(0xFFDCA8),
            Brightness = 1,
        },
        Pit,
        Room.Storey + Room.UsualHeight
    );

    internal static void Build(Site site)
    {
        site.Add(Room);
        site.Add(InfirmaryDoor, LibraryDoor);
        site.Windows(Room, Side.East, [-17, -21], Room.Storey + 1.5f);
        // The deck covers Z -14 to -10, which takes in both doors; without it they would open over
        // the pit.
        site.Deck(Room.Plot with { South = GalleryEdge }, 0);
        site.Stairs(new(52.8f, GalleryEdge - StairRun, y: Pit), Room.Storey, StairRun);
        // Stops at X 51.9 to leave the way open to the stairs, centred on 52.8.
        site.Railing(new(45.2f, 0, GalleryEdge + 0.05f), new(51.9f, 0, GalleryEdge + 0.05f));
        site.Put(Machinery.Switchboard, 47.5f, -10.45f, Side.South);
        // Hangs just under the deck at height 0, to light the space beneath the gallery.
        site.CeilingLamp(new(49.5f, -0.2f, -12.4f), Room.Style.Light, 0.7f, 7);
        site.Light(new(new(51, -1, -21), Room.Style.Light, 7, 0.5f));
        InstallPlant(site);
        site.Sign("SERVICE TUNNEL", Room.Wall(Side.South, 50), 3, plate: WingDecor.Yellow, ink: 0x22262A);
        site.Sign("DANGER - HOT PIPES", Room.Wall(Side.South, 49.5f), 5.4f, 0.26f, WingDecor.Red);
        site.WallStain(Room.Wall(Side.East, -22), 2.5f, new(2.5f, 4));
    }

    private static void InstallPlant(Site site)
    {
        foreach (var z in (float[])[-16, -20])
        {
            // Starts the pipes 0.1 below the boiler's top, so that no gap shows where they join.
            const float Top = Pit + Machinery.BoilerHeight - 0.1f;
            site.Put(Machinery.Boiler, 47.1f, z, Side.East, Pit);
            Fittings.Pipe(site, 0x5A6268, 0.3f, new(46.2f, Top, z), new(46.2f, Room.Ceiling, z));
            // Rises from the boiler to 1.9 above ground level, then runs east to just short of the
            // wall at X 54.
            Fittings.Pipe(site, 0xB87848, 0.1f, new(48, Top, z), new(48, 1.9f, z), new(53.8f, 1.9f, z));
            site.Stain(new(49.8f, z, y: Pit), 2.4f);
        }
        site.BackOnto(Room, Side.North, Machinery.WaterTank, 46.2f, 48, 49.8f);
        // Runs at 0.7 below ground level, north along the west wall and then east beneath the
        // gallery, above the tanks' floor.
        Fittings.Pipe(
            site,
            0x3B73A8,
            0.09f,
            new(45.3f, -0.7f, -23.8f),
            new(45.3f, -0.7f, -10.9f),
            new(53.8f, -0.7f, -10.9f)
        );
        site.Put(Freight.Barrels, 46, -23, y: Pit);
        site.FixTo(Room, Side.South, (Fittings.Extinguisher, 52));
    }
}
