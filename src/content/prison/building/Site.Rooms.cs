/*
 * Builds the insides of rooms: floors, ceilings, banded walls, lamps and door frames. Adding a
 * room records it in the shared survey and queues drawings and solids that read survey.Openings
 * only when the model or the list of solids is made. So a doorway added afterwards still cuts
 * walls queued before it, as long as it comes before that step.
 */
namespace Yardbird.Content.Prison;

public sealed partial class Site
{
    private const float FloorThickness = 0.2f;
    private const float SkirtingHeight = 0.14f;
    private const float DadoLine = 0.07f;
    private const float FrameWidth = 0.12f;

    /// <summary>In a taller room the lamps hang down to this height, or to a little below the ceiling.</summary>
    private const float PendantFrom = 4.5f;
    private const float PendantDrop = 0.9f;

    private static readonly Colour FrameColour = Colour.Hex(0x3C4A55);

    /// <summary>
    /// Rooms join the survey in the order given, and RoomAt takes the last that contains a point,
    /// so a room within another has to be added after it.
    /// </summary>
    public void Add(params IEnumerable<Room> rooms)
    {
        foreach (var room in rooms)
        {
            survey.Rooms.Add(room);
            Line(room, room.Plot.Between(room.Floor - FloorThickness, room.Floor), BoxFaces.Top, room.Style.Floor);
            Line(
                room,
                room.Plot.Between(room.Ceiling, room.Ceiling + FloorThickness),
                BoxFaces.Bottom,
                room.Style.Ceiling
            );
            foreach (var side in Sides.All)
                LineWall(room, side);
            HangLamps(room);
        }
    }

    public void Add(params IEnumerable<Doorway> doorways)
    {
        foreach (var doorway in doorways)
        {
            survey.Doorways.Add(doorway);
            Hole(doorway.Hole);
            Draw(new Place(doorway.Foot, doorway.Facing.Yaw), model => DrawFrame(model, doorway));
        }
    }

    /// <summary>A strip light fixed to a ceiling at that point, or hanging from it.</summary>
    public void CeilingLamp(Vector3 point, Colour colour, float brightness = 0.9f, float range = 8, float drop = 0)
    {
        Draw(
            new Place(point, 0),
            model =>
            {
                model.CastShadows(false).Paint(0x59626A).Box(new(0, -drop - 0.04f, 0), new(1.4f, 0.08f, 0.34f));
                if (drop > 0)
                    model.Mirrored(m => m.Box(new(0.55f, -drop / 2, 0), new(0.025f, drop, 0.025f)));
                model.Use(Materials.Glowing).Paint(colour).Box(new(0, -drop - 0.1f, 0), new(1.28f, 0.05f, 0.22f));
            }
        );
        // The light sits 0.6 m under the fitting's top: with a drop of 0.9, that is 1.5 m below
        // the point.
        Light(new(point + Vector3.Down * (drop + 0.6f), colour, range, brightness));
    }

    private static void DrawFrame(MeshBuilder model, Doorway doorway)
    {
        // The frame stands a little into the opening, where it covers the cut ends of the wall.
        const float Lip = 0.03f;
        // A frame round a mesh leaf is as deep as it is wide; any other stands 0.06 m proud of the
        // wall on both sides.
        var depth = doorway.Leaf == Leaf.Mesh ? FrameWidth : 2 * Room.HalfWall + 0.12f;
        // For a doorway 1 m wide, each post runs from 0.47 to 0.59 m off the middle, over the
        // wall's cut end at 0.5.
        var (half, top) = (doorway.Width / 2 - Lip, doorway.Height - Lip);
        model.Paint(FrameColour).Subdivide(LightGrain);
        model.Mirrored(m => m.Block(new(half, 0, -depth / 2), new(half + FrameWidth, top, depth / 2)));
        model.Block(new(-half - FrameWidth, top, -depth / 2), new(half + FrameWidth, top + FrameWidth, depth / 2));
    }

    private void Line(Room room, Bounds slab, BoxFaces face, Surface surface)
    {
        Skin(slab, face, surface, () => survey.Openings, () => room.Name);
        Mass(slab, () => survey.Openings, Layers.Structure);
    }

    private void LineWall(Room room, Side side)
    {
        // The plot's edge runs down the middle of the wall, so a room's solid is only the half on
        // its own side.
        var (style, strip) = (room.Style, room.Plot.Strip(side, -Room.HalfWall, 0));
        // The faces end in the corners, not inside the next wall, where they would be baked black.
        var face = room.Plot.Inset(Room.HalfWall).Strip(side, 0, 0.01f);
        var trim = style.Dado with { Colour = style.Trim };
        var bottom = room.Floor;
        (float Top, Surface Surface)[] bands =
        [
            (SkirtingHeight, trim),
            (style.DadoHeight, style.Dado),
            (style.DadoHeight + DadoLine, trim),
            (room.Height, style.Wall),
        ];
        // Tops are measured from the floor and must rise, as each band starts where the last
        // ended. A dado of 1.2 m gives 0 to 0.14, to 1.2, to 1.27, then to the room's height.
        foreach (var (top, surface) in bands)
        {
            Skin(
                face.Between(bottom, room.Floor + top),
                side.Opposite.Face,
                surface,
                () => survey.Openings,
                () => room.Name
            );
            bottom = room.Floor + top;
        }
        Mass(strip.Between(room.Floor, room.Ceiling), () => survey.Openings, Layers.Structure);
    }

    private void HangLamps(Room room)
    {
        if (room.Style.LampSpacing is not { } spacing)
            return;
        var drop = room.Height > PendantFrom ? PendantDrop : 0;
        var range = room.Height + spacing * 0.8f;
        foreach (var x in Spread(room.Plot.West, room.Plot.East, spacing))
        foreach (var z in Spread(room.Plot.South, room.Plot.North, spacing))
            CeilingLamp(new(x, room.Ceiling, z), room.Style.Light, room.Style.Brightness, range, drop);
    }

    /// <summary>The middles of equal parts of a stretch, each as near that long as fits.</summary>
    private static IEnumerable<float> Spread(float from, float to, float spacing)
    {
        // Rounding picks the nearest whole number of parts, and at least one: 10 m at a spacing of
        // 3 gives three, with middles at 1.67, 5 and 8.33.
        var count = Math.Max(1, (int)MathF.Round((to - from) / spacing));
        return Enumerable.Range(0, count).Select(i => from + (to - from) * (i + 0.5f) / count);
    }
}
