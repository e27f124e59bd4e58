/*
 * Turns a list of corner points into five straight stretches of wall, each with a solid block, a
 * drawn surface, barbed wire and buttresses. Build pairs up the corners, BuildStretch places the
 * parts of one stretch, and DrawStretch draws it in a frame that starts at one end and runs along
 * Z. The block and the drawing are made apart, so both must use the same height, thickness and
 * length.
 */
namespace Yardbird.Content.Prison;

/// <summary>The wall round it all, which stops at either side of the gatehouse.</summary>
internal static class PerimeterWall
{
    private const float Height = 6;
    private const float Half = 0.4f;
    private const float BayLength = 8;

    public static void Build(Site site)
    {
        var (west, south, east, north) = SitePlan.Perimeter;
        // Runs from the gatehouse's west side round by north to its east side. The list is not
        // closed, and that is what leaves the gap for the gatehouse.
        Vector3[] corners =
        [
            new(SitePlan.Gatehouse.West, 0, south),
            new(west, 0, south),
            new(west, 0, north),
            new(east, 0, north),
            new(east, 0, south),
            new(SitePlan.Gatehouse.East, 0, south),
        ];
        // Pairing the list with itself shifted by one gives each corner and the next, so six
        // points make five stretches.
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
            BuildStretch(site, from, to);
        site.Stencil("STATE PENITENTIARY", new Place(-28, south - Half, Side.South), 4.9f, 0.9f, 0x2F4358);
        site.Stencil("NO STOPPING AT ANY TIME", new Place(30, south - Half, Side.South), 4.9f, 0.6f, 0x9C4634);
    }

    private static void BuildStretch(Site site, Vector3 from, Vector3 to)
    {
        var (start, length) = (new Place(from, Angles.YawOf(to - from)), from.DistanceTo(to));
        // A block is placed by its middle, hence the halfway point and half the height, whereas
        // the drawing below starts at the stretch's end.
        site.Block(
            new((from + to) / 2 + Vector3.Up * Height / 2, new(2 * Half, Height, length), start.Rotation),
            Layers.Structure
        );
        site.Draw(start, model => DrawStretch(model, length));
        // Drawn without a place, so the two ends are given in site coordinates. The 0.25 is the
        // thickness of the coping, which puts the wire on top of it.
        site.Draw(model =>
            Ironwork.BarbedWire(model, from + Vector3.Up * (Height + 0.25f), to + Vector3.Up * (Height + 0.25f))
        );
        // Fits a whole number of bays as near 8 long as it can: a length of 50 gives 6 bays of
        // about 8.33. The loop leaves out both ends, so that makes five buttresses, and a stretch
        // that rounds to one bay has none.
        var bays = MathF.Round(length / BayLength);
        for (var bay = 1; bay < bays; bay++)
            site.Put(Buttress, start.Moved(length * bay / bays).Turned(90));
    }

    private static void DrawStretch(MeshBuilder model, float length)
    {
        // Only the two long sides are drawn below the coping, since the top is covered by it, the
        // underside is on the ground and the ends meet the next stretch or the gatehouse.
        const BoxFaces Flanks = BoxFaces.Left | BoxFaces.Right;
        model
            .Subdivide(4)
            .Paint(0xDAD3C2)
            .Block(new(-Half - 0.12f, Height, 0), new(Half + 0.12f, Height + 0.25f, length));
        Surfaces
            .Concrete.Painted(0x86847E)
            .ApplyTo(model)
            .Subdivide(2.5f)
            .Block(new(-Half, 0, 0), new(Half, 1, length), Flanks);
        Surfaces.Panels.ApplyTo(model).Block(new(-Half, 1, 0), new(Half, Height, length), Flanks);
    }

    /// <summary>
    /// Goes right through the wall and shows on both sides, 0.85 from the middle against the wall's
    /// 0.4, and tapers to the wall's faces at 4.3. The quarter turn in BuildStretch sets its 1.7
    /// depth across the wall. The solid part stops at 2.2, where the taper begins.
    /// </summary>
    private static Prop Buttress { get; } =
        new Prop(model =>
            Surfaces
                .Concrete.Painted(0xB4AE9F)
                .ApplyTo(model)
                .Profile(
                    [
                        new(-0.85f, 0),
                        new(-0.85f, 2.2f),
                        new(-Half, 4.3f),
                        new(Half, 4.3f),
                        new(0.85f, 2.2f),
                        new(0.85f, 0),
                    ],
                    0.8f
                )
        ).Solid(0.8f, 2.2f, 1.7f);
}
