/*
 * Draws a boxing ring round Centre, lights it from above and blocks the way through its ropes.
 * Build turns Centre to each side in turn to find that edge, then hands the runs of rope to Rope,
 * which draws them and adds their block. The other places are plain coordinates, so moving Centre
 * moves the ring but leaves them behind.
 */
namespace Yardbird.Content.Prison;

/// <summary>Ropes round a canvas on the gym's floor, with a way in on the west and on the north.</summary>
public static class BoxingRing
{
    /// <summary>
    /// Half the width inside the ropes. WestGap and NorthGap stand 3.9 from Centre, 0.9 beyond the
    /// ropes, so a wider ring needs them moved too.
    /// </summary>
    private const float Half = 3;
    private const float HalfGap = 0.85f;
    private const float PostHeight = 1.5f;

    public static Place Centre { get; } = new(48.6f, 11);
    public static Place RedCorner { get; } = new(46.7f, 9.1f, Side.North);
    public static Place BlueCorner { get; } = new(50.5f, 12.9f, Side.South);
    public static Place WestGap { get; } = new(44.7f, 11, Side.East);
    public static Place NorthGap { get; } = new(48.6f, 14.9f, Side.South);
    public static Place Ringside { get; } = new(50.6f, 7.1f, Side.North);

    internal static void Build(Site site)
    {
        site.Draw(Centre, DrawCanvas);
        site.Light(new(Centre.Position + Vector3.Up * 3.6f, Colour.Hex(0xFFF4E0), 6.5f, 0.5f));
        foreach (var side in Sides.All)
        {
            var edge = Centre.Facing(side).Moved(ahead: Half);
            var pad = side switch
            {
                Side.South => WingDecor.Red,
                Side.North => 0x2F5FA8,
                _ => 0xE8E4D8,
            };
            // One post a side is enough for four corners, since each stands at the right-hand end
            // of its own outward-facing edge.
            site.Draw(
                edge.Moved(right: Half),
                m =>
                    m.CastShadows(false)
                        .Paint(pad)
                        .BevelledBox(new(0, PostHeight / 2, 0), new(0.26f, PostHeight, 0.26f), 0.05f)
            );
            // These sides must match NorthGap and WestGap. Each gets two runs of 2.15 with 1.7
            // left open between them.
            if (side is Side.North or Side.West)
            {
                Rope(site, edge, -Half, -HalfGap);
                Rope(site, edge, HalfGap, Half);
                site.Draw(
                    edge,
                    m =>
                        m.CastShadows(false)
                            .Paint(Joinery.DarkSteel)
                            .Mirrored(s => s.Standing(HalfGap, 0, 0, 0.09f, 1.4f, 0.09f))
                );
            }
            else
                Rope(site, edge, -Half, Half);
        }
    }

    private static void DrawCanvas(MeshBuilder model)
    {
        // The layers top out at 0.012, 0.024 and 0.036, because faces at one height would flicker
        // where they overlap.
        model
            .CastShadows(false)
            .Subdivide(1.5f)
            .Paint(0x27405E)
            .Standing(0, 0, 0, 2 * Half + 0.6f, 0.012f, 2 * Half + 0.6f);
        model.Paint(0x7FA6C4).Standing(0, 0, 0, 2 * Half, 0.024f, 2 * Half);
        model.Paint(0xE8E4D8).Lathe(Vector3.Up * 0.036f, [new(1.2f, 0), new(1.05f, 0)], 24);
    }

    private static void Rope(Site site, Place edge, float from, float to)
    {
        site.Draw(
            edge,
            model =>
            {
                foreach (var (i, colour) in ((int[])[0x2F5FA8, 0xF0EDE4, 0xC8322A]).Index())
                    model
                        .CastShadows(false)
                        .Paint(colour)
                        .Cylinder(
                            new(from, 0.5f + i * 0.38f, 0),
                            new(to, 0.5f + i * 0.38f, 0),
                            0.03f,
                            6,
                            capped: false
                        );
            }
        );
        // One block from the floor to 1.5 covers the three ropes, the highest of which is at 1.26.
        // It is centred on its run, so -3 to -0.85 puts it at -1.925 along the edge.
        var middle = edge.Moved(right: (from + to) / 2).Position + Vector3.Up * PostHeight / 2;
        site.Block(new(middle, new(to - from, PostHeight, 0.15f), edge.Rotation), Layers.Grille);
    }
}
