/*
 * Builds a wing's long passage from a plot and the side its courtyard is on. Build adds the room,
 * windows and dividing bars, calls Furnish for the fittings, then adds floor lines, pipes and
 * signs, and returns the room to its caller. Positions along the passage are fixed Z values, and
 * the wall is chosen through yard or its opposite, which is how one layout serves both mirrored
 * wings.
 */
namespace Yardbird.Content.Prison;

/// <summary>What the two wings' passages have in common: each is the other's mirror image.</summary>
internal static class WingPassage
{
    /// <summary>The Z of the bars that cut a passage in two.</summary>
    public const float GateLine = -7;

    /// <param name="yard">The side that the courtyard is on.</param>
    public static Room Build(Site site, string name, Plot plot, Side yard, int dado)
    {
        var style = new RoomStyle { Dado = Surfaces.Blockwork.Painted(dado), LampSpacing = 7.2f };
        var room = new Room(name, plot, style);
        site.Add(room);
        site.Windows(room, yard, [16, 7, -2.5f, -11, -20]);
        site.Bars(new(plot.West, 0, GateLine), new(plot.East, 0, GateLine), room.Height);
        Furnish(site, room, yard);

        var middle = plot.Centre.X;
        // The centre line is drawn in two pieces, which stop 1 m short of the bars on both sides
        // and 1 m short of the end walls.
        foreach (var (from, to) in ((float, float)[])[(plot.South + 1, GateLine - 1), (GateLine + 1, plot.North - 1)])
            site.FloorLine(WingDecor.Yellow, 0.1f, new(middle, 0, from), new(middle, 0, to));
        foreach (var (inset, colour) in ((float, int)[])[(0.15f, WingDecor.Red), (0.4f, 0x8E989F)])
        {
            var up = Vector3.Up * (room.Ceiling - 0.12f);
            // Takes a point on the courtyard wall, moves it out by inset and lifts it to 0.12
            // below the ceiling. The different insets keep the two pipes side by side.
            Vector3 End(float z) => room.Wall(yard, z).Moved(inset).Position + up;
            Fittings.Pipe(site, colour, 0.06f, End(plot.South + 0.2f), End(plot.North - 0.2f));
        }
        site.Sign("COURTYARD", room.Wall(yard, 2), 2.87f, 0.16f);
        site.Sign("CELL BLOCKS", room.Wall(Side.North, middle));
        return room;
    }

    private static void Furnish(Site site, Room room, Side yard)
    {
        // BackOnto reads the depth of a prop's first solid, so a prop without one cannot be used
        // here; FixTo has no such need. The bench at 7, the cart at -2.5 and the radiators at 16,
        // -11 and -20 share their Z with the five windows in Build, so move them together.
        site.BackOnto(room, yard, Shelving.Lockers, 11.5f);
        site.BackOnto(room, yard, Seating.Bench, 7);
        site.BackOnto(room, yard, Shelving.Bin, 4.5f, -21.8f);
        site.BackOnto(room, yard, Washing.Cart, -2.5f);
        site.BackOnto(room, yard, Shelving.Cartons, -15.5f);
        site.FixTo(
            room,
            yard,
            (Fittings.Radiator, 16),
            (Fittings.Radiator, -11),
            (Fittings.Radiator, -20),
            (Fittings.Extinguisher, 0),
            (Fittings.FuseBox, -8.5f)
        );
        site.FixTo(
            room,
            yard.Opposite,
            (Fittings.NoticeBoard, 9.3f),
            (Fittings.Clock, -0.5f),
            (Fittings.Vent, -9),
            (Fittings.NoticeBoard, -16.5f)
        );
        site.Stencil("WALK - DO NOT RUN", room.Wall(yard.Opposite, -0.5f), 1.9f, 0.16f);
        foreach (var z in (float[])[13.5f, -4.5f, -17.5f])
        {
            site.Stain(room.Wall(yard, z).Moved(1), 2);
            site.WallStain(room.Wall(yard, z), 2.5f, new(1.6f, 1.8f));
        }
    }
}
