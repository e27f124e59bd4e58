using static Yardbird.Content.Props.PropColours;

namespace Yardbird.Content.Props.Vehicles;

/// <summary>What all road vehicles have in common.</summary>
internal static class VehicleParts
{
    /// <summary>How far glass and paintwork stand off a panel, so that the two never flicker.</summary>
    public const float Proud = 0.012f;

    private const float ArchClearance = 1.22f;

    public static MeshBuilder Wheels(this MeshBuilder m, float width, float radius, params float[] axles)
    {
        var tread = radius * 0.7f;
        foreach (var z in axles)
            m.Mirrored(side =>
            {
                side.Move(width / 2, radius, z).Turn(0, 0, -90).Paint(Rubber);
                side.Lathe(
                    default,
                    [new(0, -tread), new(radius, -tread), new(radius, -0.04f), new(radius * 0.86f, 0), new(0, 0)]
                );
                side.Paint(Chrome).Lathe(default, [new(radius * 0.6f, 0), new(radius * 0.5f, 0.02f), new(0, 0.02f)]);
                side.Paint(Iron).Cylinder(default, new(0, 0.04f, 0), radius * 0.22f, 6);
            });
        return m;
    }

    /// <summary>The cut for a wheel in the sill of a side view, from front to back.</summary>
    public static (float Z, float Y)[] Arch(float axle, float radius, float sill)
    {
        var (reach, top) = (radius * ArchClearance, radius * (1 + ArchClearance));
        return
        [
            (axle + reach, sill),
            (axle + reach * 0.86f, top - reach * 0.42f),
            (axle + reach * 0.38f, top),
            (axle - reach * 0.38f, top),
            (axle - reach * 0.86f, top - reach * 0.42f),
            (axle - reach, sill),
        ];
    }

    /// <summary>Wheels that sit in arches, which are lined with black as if in their own shade.</summary>
    public static MeshBuilder ArchedWheels(
        this MeshBuilder m,
        float width,
        float radius,
        float sill,
        params float[] axles
    )
    {
        m.Paint(Rubber);
        foreach (var lining in axles.Select(axle => Arch(axle, radius - Proud, sill)))
        foreach (var (from, to) in lining.Zip(lining.Skip(1)))
            m.Pane(width - 0.05f, from, to);
        return m.Wheels(width, radius, axles);
    }

    /// <summary>Grille, headlamps, bumper and number plate on a nose at <paramref name="z"/>.</summary>
    public static MeshBuilder Nose(this MeshBuilder m, float z, float width, float bumper, float lamps)
    {
        m.Paint(Rubber).Strip((z - 0.1f, z + 0.02f), (lamps - 0.1f, lamps + 0.07f), width * 0.44f);
        m.Paint(Steel).Strip((z, z + 0.03f), (lamps - 0.03f, lamps), width * 0.42f);
        m.Glow(WarmLight, lit => lit.Lights(width * 0.34f, lamps, z, new(width * 0.17f, 0.13f)));
        return m.Bumper(z, width, bumper);
    }

    /// <summary>Tail lamps, bumper and number plate on a tail at <paramref name="z"/>.</summary>
    public static MeshBuilder Tail(this MeshBuilder m, float z, float width, float bumper, float lamps) =>
        m.Paint(Rubber)
            .Lights(width * 0.36f, lamps, z + 0.01f, new(width * 0.15f + 0.05f, 0.18f))
            .Glow(0xE8382C, lit => lit.Lights(width * 0.36f, lamps, z, new(width * 0.15f, 0.13f)))
            .Bumper(z, width, bumper);

    public static MeshBuilder WingMirrors(this MeshBuilder m, Vector3 at, float height) =>
        m.Paint(Rubber).Mirrored(side => side.Box(at, new(0.2f, height, 0.07f)));

    /// <summary>The seam behind a door on each flank, and its handle.</summary>
    public static MeshBuilder Doors(this MeshBuilder m, float z, (float From, float To) y, float width) =>
        m.Paint(Gunmetal)
            .Flanks(width + 3 * Proud, (z, y.From), (z, y.To), (z + 0.018f, y.To), (z + 0.018f, y.From))
            .Paint(Chrome)
            .Strip((z + 0.09f, z + 0.25f), (y.To - 0.12f, y.To - 0.08f), width + 0.05f);

    public static OrientedBox Solid((float From, float To) z, (float From, float To) y, float width, float x = 0) =>
        new(new(x, (y.From + y.To) / 2, (z.From + z.To) / 2), new(width, y.To - y.From, z.To - z.From));

    private static MeshBuilder Lights(this MeshBuilder m, float x, float y, float z, Vector2 size) =>
        m.Mirrored(side => side.Box(new Vector3(x, y, z), new(size, 0.05f)));

    private static MeshBuilder Bumper(this MeshBuilder m, float z, float width, float y) =>
        m.Paint(Gunmetal)
            .Part((z - 0.12f, z + 0.12f), (y - 0.1f, y + 0.1f), width + 0.03f)
            .Paint(Paper)
            .Strip((z - 0.135f, z + 0.135f), (y - 0.055f, y + 0.055f), 0.42f);
}
