/*
 * Models what hangs on or stands at a wall, with z = 0 as the wall's face and heights measured
 * from the floor. Layers such as a sign and its label are set a centimetre or so apart in z,
 * because faces in one plane would flicker. The properties are Props made once and shared; of
 * these only Basin has a Solid box. Pipe works differently: it draws straight into a Site, along
 * whatever route the caller gives.
 */
using static Yardbird.Content.Prison.Joinery;

namespace Yardbird.Content.Prison;

/// <summary>What is fixed to walls. Put each at a <see cref="Room.Wall"/>: it knows its own height.</summary>
public static class Fittings
{
    public static Prop Extinguisher { get; } =
        Indoor(m =>
        {
            m.Paint(0xC8322A)
                .Lathe(new(0, 0.7f, 0.1f), [new(0, 0), new(0.09f, 0), new(0.09f, 0.42f), new(0.03f, 0.5f)], 8);
            // No Paint comes first, so this sign takes the red of the cylinder.
            m.Facia(0, 1.65f, 0.015f, 0.24f, 0.24f);
            m.Paint(0x22262A).Standing(0.02f, 1.19f, 0.1f, 0.14f, 0.07f, 0.05f);
            m.Paint(0xF0EDE4).Facia(0, 0.95f, 0.195f, 0.08f, 0.14f).Facia(0, 1.65f, 0.027f, 0.06f, 0.15f);
        });

    /// <summary>1.6 m wide.</summary>
    public static Prop NoticeBoard { get; } = Indoor(DrawNoticeBoard);

    public static Prop Clock { get; } =
        Indoor(m =>
        {
            // Move shifts the origin to the clock's centre for all that follows. Turn then affects
            // only the last hand, so it must stay after the upright one: 120 degrees is four hour
            // marks away from twelve.
            m.Move(0, 2.75f, 0).Paint(DarkSteel).Cylinder(default, new(0, 0, 0.06f), 0.27f, 14);
            m.Paint(0xF4F1E6).Disc(new(0, 0, 0.07f), Vector3.Forward, 0.23f, 14);
            m.Paint(0x1E2226)
                .Facia(0, 0.08f, 0.082f, 0.022f, 0.22f)
                .Turn(0, 0, 120)
                .Facia(0, 0.055f, 0.084f, 0.03f, 0.15f);
        });

    /// <summary>1.2 m wide.</summary>
    public static Prop Radiator { get; } =
        Indoor(m =>
        {
            m.Paint(0x8F8C80)
                .Standing(0, 0.24f, 0.05f, 1.16f, 0.56f, 0.06f)
                .Mirrored(s => s.Standing(0.6f, 0, 0.06f, 0.03f, 0.35f, 0.03f));
            // Subtracting 3.5 centres the eight ribs, from -0.5075 to 0.5075, with gaps of 0.05
            // that show the darker panel behind.
            for (var i = 0; i < 8; i++)
                m.Paint(0xDAD6C6).Standing((i - 3.5f) * 0.145f, 0.2f, 0.08f, 0.095f, 0.64f, 0.1f);
        });

    public static Prop Vent { get; } =
        Indoor(m =>
        {
            m.Paint(0x98A1A6).Box(new(0, 2.85f, 0.02f), new(0.8f, 0.46f, 0.04f));
            for (var i = 0; i < 5; i++)
                m.Paint(0x262C30).Facia(0, 2.7f + i * 0.075f, 0.05f, 0.68f, 0.04f);
        });

    /// <summary>With its conduit, up to a ceiling of the usual height.</summary>
    public static Prop FuseBox { get; } =
        Indoor(m =>
        {
            m.Paint(0x7D888E).Box(new(0, 1.6f, 0.08f), new(0.55f, 0.75f, 0.16f));
            // Starts inside the box, whose top is at 1.975, so that no gap shows, and needs a
            // ceiling above 1.95.
            m.Standing(0.12f, 1.95f, 0.025f, 0.05f, Room.UsualHeight - 1.95f, 0.05f);
            m.Paint(0xE8C547)
                .Facia(0, 1.72f, 0.17f, 0.18f, 0.18f)
                .Paint(DarkSteel)
                .Facia(0.2f, 1.5f, 0.17f, 0.04f, 0.12f);
        });

    public static Prop Basin { get; } =
        Indoor(m =>
            {
                m.Paint(0xE9EDEC)
                    .BevelledBox(new(0, 0.8f, 0.23f), new(0.6f, 0.2f, 0.46f), 0.04f)
                    .Standing(0, 0, 0.12f, 0.18f, 0.72f, 0.2f);
                m.Paint(0x93A3A8).Box(new(0, 0.9f, 0.26f), new(0.42f, 0.02f, 0.26f), BoxFaces.Top);
                m.Standing(0, 0.9f, 0.07f, 0.04f, 0.14f, 0.04f).Box(new(0, 1.05f, 0.12f), new(0.04f, 0.03f, 0.15f));
                m.Paint(DarkSteel)
                    .Facia(0, 1.65f, 0.015f, 0.54f, 0.64f)
                    .Paint(0xB9D6E0)
                    .Facia(0, 1.65f, 0.027f, 0.48f, 0.58f);
            })
            .Solid(0.6f, 0.9f, 0.46f, new(0, 0, 0.23f));

    /// <summary>A pipe through those points, with a flange every few metres. It is only seen.</summary>
    public static void Pipe(Site site, int colour, float radius, params Vector3[] points)
    {
        const float Length = 3;
        // Neighbouring points are paired, so a single point or none draws nothing. A stretch is
        // cut into equal lengths of at most 3 m: 7 m gives three of 2.33. Two equal points in a
        // row give zero lengths, and the inner loop is skipped.
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var lengths = (int)MathF.Ceiling(from.DistanceTo(to) / Length);
            // The flange vector runs along the pipe and is one radius long, so a collar spans two
            // radii. It sits at the far end of a length, which also covers the joint at a bend;
            // the very first point gets none.
            var (step, flange) = ((to - from) / lengths, Vector3.Normalize(to - from) * radius);
            for (var i = 0; i < lengths; i++)
                site.Draw(
                    new Place(from + step * (i + 0.5f), 0),
                    m =>
                        m.CastShadows(false)
                            .Paint(colour)
                            .Cylinder(-step / 2, step / 2, radius, 6, capped: false)
                            .Cylinder(step / 2 - flange, step / 2 + flange, radius * 1.35f, 6)
                );
        }
    }

    private static void DrawNoticeBoard(MeshBuilder model)
    {
        int[] papers = [0xF2EFE4, 0xF0DC82, 0xF2EFE4, 0xB8D8E8, 0xEBB9B0];
        model.Paint(0x6B4A2C).Box(new(0, 1.85f, 0.02f), new(1.6f, 0.95f, 0.04f));
        model.Paint(0xB48A58).Facia(0, 1.85f, 0.05f, 1.5f, 0.85f);
        foreach (var (i, paper) in papers.Index())
        {
            // Push and Pop keep one paper's shift and tilt from adding to the next. The hashes
            // depend only on the index and a constant, so the board looks the same whenever it is
            // drawn. Hashes from 0 to 1 would give tilts of -6 to 6 degrees.
            model
                .Push()
                .Move((i - 2) * 0.29f, 1.68f + Noise.Hash(i, 1) * 0.36f, 0)
                .Turn(0, 0, Noise.Hash(i, 2) * 12 - 6);
            model.Paint(paper).Facia(0, 0, 0.06f, 0.23f, 0.32f).Paint(0x6A7078);
            for (var line = 0; line < 3; line++)
                model.Facia(0, 0.09f - line * 0.07f, 0.07f, 0.16f, 0.018f);
            model.Pop();
        }
    }
}
