/*
 * Draws metalwork into a MeshBuilder that the caller supplies, fitting the number of bars, posts
 * or coils to the length asked for. The spacings are targets: a count is rounded, held to at least
 * one so that nothing divides by zero, and spread evenly. Paint, shadow and material settings
 * carry over from one shape to the next, so the order of the calls matters.
 */
namespace Yardbird.Content.Prison;

/// <summary>The shapes of bars, fences, rails and stairs. Panels stand on the origin and run along X.</summary>
internal static class Ironwork
{
    private const float BarSpacing = 0.19f;
    private const float PostSpacing = 3;
    /// <summary>
    /// Leaves out the end caps, so an end that nothing covers would look hollow.
    /// </summary>
    private const BoxFaces Upright = BoxFaces.All & ~(BoxFaces.Top | BoxFaces.Bottom);

    private static readonly Colour Iron = Colour.Hex(0x4C5C68);
    private static readonly Colour Galvanised = Colour.Hex(0x8E989F);
    private static readonly Colour Handrail = Colour.Hex(0xD9A62E);

    public static void Bars(MeshBuilder model, Vector2 size)
    {
        model.CastShadows(false).Paint(Iron);
        // A panel 1.6 wide gets 8 bars, 0.2 apart. The outer ones stand half a gap in from the
        // edges, so panels set side by side keep the rhythm.
        var bars = Math.Max(1, (int)MathF.Round(size.X / BarSpacing));
        for (var i = 0; i < bars; i++)
            model.Box(new(size.X * ((i + 0.5f) / bars - 0.5f), size.Y / 2, 0), new(0.04f, size.Y, 0.04f), Upright);
        // One more rail than there are gaps. A height of 2.48 gives 2 gaps and rails at 0.04, 1.24
        // and 2.44, the outer two flush with the panel's ends.
        var rails = Math.Max(1, (int)MathF.Round(size.Y / 1.2f));
        for (var i = 0; i <= rails; i++)
            model.Box(new(0, 0.04f + (size.Y - 0.08f) * i / rails, 0), new(size.X, 0.08f, 0.06f));
    }

    public static void Fence(MeshBuilder model, Vector2 size)
    {
        model.Paint(Galvanised);
        // Posts stand at both ends, drawn in by half their thickness to stay within the width. A
        // fence of 10 gets 3 bays and 4 posts, about 3.3 apart.
        var bays = Math.Max(1, (int)MathF.Round(size.X / PostSpacing));
        for (var i = 0; i <= bays; i++)
            model.Box(
                new((size.X - 0.09f) * ((float)i / bays - 0.5f), size.Y / 2, 0),
                new(0.09f, size.Y, 0.09f),
                Upright
            );
        // Shadows go off only after the posts are drawn, so the posts still cast theirs.
        model.CastShadows(false).Subdivide(PostSpacing).Box(new(0, size.Y - 0.03f, 0), new(size.X, 0.06f, 0.06f));
        Surfaces.ChainLink.ApplyTo(model).Box(new(0, size.Y / 2, 0), new(size.X, size.Y, 0.002f), BoxFaces.Front);
    }

    /// <summary>A coil of razor wire lying along a line.</summary>
    public static void BarbedWire(MeshBuilder model, Vector3 from, Vector3 to)
    {
        const float Height = 0.6f;
        var length = from.DistanceTo(to);
        // Each picture is about twice as long as it is high, like its texture, and is stretched to
        // fill the line. A length of 10 gives 8 pictures of 1.25.
        var coils = MathF.Max(1, MathF.Round(length / (2 * Height)));
        // Turns the model so that +Z runs along the wire. The move and turn are not undone here,
        // so whatever the caller draws next is affected.
        model.CastShadows(false).Use(Coil).Paint(Galvanised * 1.2f).Move(from).Turn(Rotations.Looking(to - from));
        for (var i = 0; i < coils; i++)
            model.Picture(new(0, Height / 2, length * (i + 0.5f) / coils), new(length / coils, Height), Vector3.Right);
    }

    /// <summary>
    /// Posts stay upright on a slope, since they are spaced between the two ends and raised
    /// straight up. A length of 5 gives 3 bays and 4 posts.
    /// </summary>
    public static void Railing(MeshBuilder model, Vector3 from, Vector3 to, float height)
    {
        var up = Vector3.Up * height;
        model.CastShadows(false).Subdivide(PostSpacing).Paint(Handrail).Beam(from + up, to + up, 0.07f, 0.06f);
        model.Paint(Iron).Beam(from + up / 2, to + up / 2, 0.035f, 0.035f);
        var bays = Math.Max(1, (int)MathF.Round(from.DistanceTo(to) / 1.6f));
        for (var i = 0; i <= bays; i++)
            model.Box(Vector3.Lerp(from, to, (float)i / bays) + up / 2, new(0.05f, height, 0.05f), Upright);
    }

    /// <summary>
    /// Climbs from the origin towards +Z, with the width along X. The number of steps must be above
    /// zero.
    /// </summary>
    public static void Stairs(MeshBuilder model, Vector3 climb, float width, int steps)
    {
        var step = climb / steps;
        model
            .Paint(Iron)
            .Mirrored(m =>
                m.Subdivide(2).Beam(new(width / 2, -0.05f, 0), climb + new Vector3(width / 2, -0.05f, 0), 0.07f, 0.3f)
            );
        for (var i = 0; i < steps; i++)
        {
            // The tread's top lies half a rise above the step's start. With 19 steps of 0.2, the
            // first top is at 0.1 and the last at 3.7, half a rise below the landing at 3.8.
            var tread = step * (i + 0.5f) + Vector3.Down * 0.025f;
            model.Paint(0x88929A).Box(tread, new(width, 0.05f, step.Z + 0.02f));
            model
                .Paint(Handrail)
                .Box(
                    tread + Vector3.Back * (step.Z / 2 + 0.025f),
                    new(width, 0.05f, 0.03f),
                    BoxFaces.Top | BoxFaces.Back
                );
        }
    }

    private static Material Coil { get; } =
        new()
        {
            Texture = TexturePainter.Tile(128, 64, PaintCoil),
            Blending = Blending.CutOut,
            TwoSided = true,
        };

    private static void PaintCoil(TexturePainter painter)
    {
        // Four loops 32 apart fill the 128 pixels, so the spacing carries on from one picture to
        // the next.
        for (var loop = 0; loop < 4; loop++)
            painter.Circle(new(loop * 32, 32), 28, 2, Colour.White);
    }
}
