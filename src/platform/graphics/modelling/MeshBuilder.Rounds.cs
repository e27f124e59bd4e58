namespace Yardbird.Platform.Graphics;

// Round shapes. Each is a skin over a row of rings.
public sealed partial class MeshBuilder
{
    private const int UsualSides = 12;

    /// <summary>A turned outline that bends by more than about 45 degrees keeps a sharp edge there.</summary>
    private const float CreaseCosine = 0.7f;

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = UsualSides, bool capped = true) =>
        Cone(from, to, radius, radius, sides, capped);

    public MeshBuilder Cone(
        Vector3 from,
        Vector3 to,
        float radius,
        float endRadius = 0,
        int sides = UsualSides,
        bool capped = true
    ) => Loft([new(from, radius), new(to, endRadius)], sides, capped);

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = UsualSides) =>
        Capsule(centre, centre, radius, sides: sides);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = UsualSides) =>
        Push().Move(centre).Scale(radii.X, radii.Y, radii.Z).Sphere(default, 1, sides).Pop();

    /// <summary>The two points are the centres of its round ends, which may differ in size.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = UsualSides)
    {
        var axis = from == to ? Vector3.Up : (to - from).Normalised();
        var steps = Math.Max(2, sides / 4);
        var rings = new List<Ring>();
        for (var step = 0; step <= steps; step++)
            rings.Add(Dome(from, -axis, radius, step));
        for (var step = from == to ? steps - 1 : steps; step >= 0; step--)
            rings.Add(Dome(to, axis, endRadius ?? radius, step));
        return Loft([.. rings], sides, capped: false, axis);

        Ring Dome(Vector3 centre, Vector3 pole, float size, int fromPole)
        {
            var (sine, cosine) = float.SinCosPi(0.5f * fromPole / steps);
            return new(centre + pole * size * cosine, size * sine);
        }
    }

    /// <summary>
    /// Turns an outline of (radius, height) points, listed upwards, about Y. A radius of 0 closes an end.
    /// </summary>
    public MeshBuilder Lathe(Vector3 foot, ReadOnlySpan<Vector2> outline, int sides = UsualSides)
    {
        var rings = new List<Ring>();
        for (var i = 0; i < outline.Length; i++)
        {
            rings.Add(new(foot + Vector3.Up * outline[i].Y, outline[i].X));
            if (i > 0 && i < outline.Length - 1 && IsCrease(outline[i] - outline[i - 1], outline[i + 1] - outline[i]))
                rings.Add(rings[^1]);
        }
        return Loft([.. rings], sides, capped: false, Vector3.Up);

        static bool IsCrease(Vector2 before, Vector2 after) =>
            Vector2.Dot(before, after) < CreaseCosine * before.Length() * after.Length();
    }

    /// <summary>
    /// A skin over parallel rings, each with its own size, colour and bones: a limb, a torso or a fuselage.
    /// </summary>
    /// <param name="axis">What the rings lie across; the line from the first to the last if not given.</param>
    public MeshBuilder Loft(ReadOnlySpan<Ring> rings, int sides = UsualSides, bool capped = true, Vector3? axis = null)
    {
        var along = (axis ?? rings[^1].Centre - rings[0].Centre).Normalised();
        var across = Across(along);
        return Skin(Array.ConvertAll(rings.ToArray(), ring => new Hoop(ring, along, across)), sides, capped);
    }

    /// <summary>A pipe, cable or handrail through the given points.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, int sides = 8, bool capped = true)
    {
        var hoops = new Hoop[path.Length];
        var heading = (path[1] - path[0]).Normalised();
        var across = Across(heading);
        for (var i = 0; i < path.Length; i++)
        {
            var onwards = i + 1 < path.Length ? (path[i + 1] - path[i]).Normalised() : heading;
            hoops[i] = new(new(path[i], radius), heading, across) { Mitre = (heading + onwards).Normalised() };
            // Carrying the sideways axis round each bend keeps the pipe from twisting.
            across = Rotations.Between(heading, onwards).Rotate(across);
            heading = onwards;
        }
        return Skin(hoops, sides, capped);
    }

    /// <summary>A ring about an axis: a tyre, a hoop or a coil of wire.</summary>
    public MeshBuilder Torus(
        Vector3 centre,
        Vector3 axis,
        float radius,
        float thickness,
        int segments = 16,
        int sides = 8
    )
    {
        axis = axis.Normalised();
        var hoops = new Hoop[segments + 1];
        for (var i = 0; i <= segments; i++)
        {
            var outwards = Rotations.About(axis, 360f * (i % segments) / segments).Rotate(Across(axis));
            hoops[i] = new(new(centre + outwards * radius, thickness / 2), Vector3.Cross(axis, outwards), outwards);
        }
        return Skin(hoops, sides, capped: false);
    }

    public MeshBuilder Disc(Vector3 centre, Vector3 facing, float radius, int sides = 16)
    {
        var away = -facing.Normalised();
        return Polygon(new Hoop(new(centre, radius), away, Across(away)).Points(sides));
    }

    private static Vector3 Across(Vector3 axis) =>
        (MathF.Abs(axis.X) < 0.9f ? Vector3.Right : Vector3.Up).OnPlane(axis).Normalised();
}
