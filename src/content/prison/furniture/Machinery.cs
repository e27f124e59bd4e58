using static Yardbird.Content.Prison.Joinery;

namespace Yardbird.Content.Prison;

/// <summary>The workshop's and the boiler room's plant.</summary>
public static class Machinery
{
    public const float BenchHeight = 0.92f;
    public const float BoilerHeight = 2.7f;

    private const int MachineGreen = 0x4F7F6A;

    /// <summary>2.4 by 1 m, with a board of tools along its back.</summary>
    public static Prop Workbench { get; } =
        Indoor(DrawWorkbench).Solid(2.4f, BenchHeight, 1).Solid(2.4f, 1.9f, 0.1f, new(0, 0, -0.45f));

    public static Prop Lathe { get; } =
        Indoor(m =>
            {
                m.Paint(MachineGreen).Mirrored(s => s.Standing(0.8f, 0, 0, 0.55f, 0.8f, 0.6f));
                m.BevelledBox(new(0.8f, 1.15f, 0), new(0.65f, 0.55f, 0.66f), 0.05f)
                    .Standing(-0.85f, 0.9f, 0, 0.3f, 0.36f, 0.26f);
                m.Paint(DarkSteel)
                    .Box(new(0, 0.85f, 0), new(2.3f, 0.12f, 0.7f))
                    .Standing(-0.15f, 0.9f, 0.18f, 0.3f, 0.18f, 0.4f);
                m.Paint(Stainless).Cylinder(new(0.3f, 1.17f, 0), new(0.48f, 1.17f, 0), 0.17f, 8);
                m.Cylinder(new(-0.7f, 1.17f, 0), new(0.3f, 1.17f, 0), 0.04f, 6)
                    .Paint(0xC8322A)
                    .Facia(0.8f, 1.2f, 0.34f, 0.1f, 0.1f);
            })
            .Solid(2.3f, 1.3f, 0.7f);

    public static Prop PillarDrill { get; } =
        Indoor(m =>
            {
                m.Paint(DarkSteel).Standing(0, 0, 0, 0.6f, 0.1f, 0.7f).Box(new(0, 1, 0.05f), new(0.45f, 0.05f, 0.5f));
                m.Paint(Stainless)
                    .Cylinder(new(0, 0, -0.22f), new(0, 1.6f, -0.22f), 0.06f, 6)
                    .Standing(0, 1.25f, 0.15f, 0.03f, 0.3f, 0.03f);
                m.Beam(new(0.16f, 1.65f, 0.05f), new(0.24f, 1.4f, 0.35f), 0.025f, 0.025f);
                m.Paint(MachineGreen).BevelledBox(new(0, 1.7f, -0.03f), new(0.32f, 0.36f, 0.66f), 0.06f);
            })
            .Solid(0.6f, 1.9f, 0.7f);

    /// <summary>2.2 by 3.6 m, with its firebox at the front.</summary>
    public static Prop Boiler { get; } =
        Indoor(DrawBoiler)
            .Solid(2.2f, BoilerHeight, 3.6f)
            .Shining(new(new(0, 0.9f, 2.5f), Colour.Hex(0xFF8A3A), 5, 0.9f));

    public static Prop WaterTank { get; } =
        Indoor(m =>
            {
                m.Paint(0x6F8FA0)
                    .Lathe(
                        default,
                        [new(0.7f, 0), new(0.7f, 1.2f), new(0.7f, 2.3f), new(0.45f, 2.6f), new(0, 2.7f)],
                        12
                    );
                foreach (var y in (float[])[0.4f, 1.9f])
                    m.Paint(DarkSteel).Cylinder(new(0, y, 0), new(0, y + 0.1f, 0), 0.72f, 12, capped: false);
                DrawGauge(m, new(0, 1.5f, 0.68f));
            })
            .Solid(1.4f, 2.7f, 1.4f);

    public static Prop Switchboard { get; } =
        Indoor(m =>
            {
                m.Paint(0x7D888E).BevelledBox(new(0, 1.05f, 0), new(1.8f, 2.1f, 0.5f), 0.03f);
                m.Paint(DarkSteel)
                    .Facia(0, 1.05f, 0.26f, 0.02f, 1.9f)
                    .Paint(0xE8C547)
                    .Facia(0.45f, 0.8f, 0.26f, 0.3f, 0.3f);
                m.Mirrored(s => DrawGauge(s, new(0.45f, 1.7f, 0.25f))).Use(Materials.Glowing);
                for (var i = 0; i < 6; i++)
                    m.Paint(i == 4 ? 0xFF5A40 : 0x7CE88A).Facia((i - 2.5f) * 0.26f, 1.3f, 0.26f, 0.07f, 0.07f);
            })
            .Solid(1.8f, 2.1f, 0.5f);

    private static void DrawGauge(MeshBuilder model, Vector3 at)
    {
        model.Paint(0xC9A94E).Cylinder(at, at + Vector3.Forward * 0.06f, 0.15f, 8);
        model.Paint(0xF4F1E6).Disc(at + Vector3.Forward * 0.07f, Vector3.Forward, 0.12f, 8);
        model.Paint(0xC8322A).Facia(at.X, at.Y + 0.04f, at.Z + 0.08f, 0.02f, 0.12f);
    }

    private static void DrawBoiler(MeshBuilder model)
    {
        const float Axis = BoilerHeight - 1.1f;
        model.Paint(0x55504A).Standing(0, 0, 0, 2, 0.9f, 3.3f);
        model.Paint(0xA5493A).Cylinder(new(0, Axis, -1.7f), new(0, Axis, 1.7f), 1.08f, 14);
        foreach (var z in (float[])[-1.5f, 0, 1.5f])
            model.Paint(DarkSteel).Cylinder(new(0, Axis, z - 0.06f), new(0, Axis, z + 0.06f), 1.11f, 14, capped: false);
        model.Cylinder(new(0, 1.25f, 1.7f), new(0, 1.25f, 1.8f), 0.52f, 12);
        model.Mirrored(m => DrawGauge(m, new(0.35f, 2.15f, 1.7f))).Use(Materials.Glowing).Paint(0xFF9A3C);
        for (var i = -2; i <= 2; i++)
            model.Facia(i * 0.14f, 1.25f, 1.81f, 0.08f, 0.42f);
    }

    private static void DrawWorkbench(MeshBuilder model)
    {
        model
            .Paint(Oak)
            .BevelledBox(new(0, BenchHeight - 0.05f, 0), new(2.4f, 0.1f, 1), 0.02f)
            .Standing(0, 0.2f, 0, 2.2f, 0.04f, 0.8f);
        model
            .Paint(MachineGreen)
            .FourLegs(2.2f, 0.8f, 0.83f, 0.09f)
            .Box(new(0, 1.41f, -0.45f), new(2.3f, 0.98f, 0.05f));
        model.Paint(0xC8322A).Standing(-0.7f, BenchHeight, -0.1f, 0.5f, 0.22f, 0.26f);
        model
            .Paint(0x3D5F82)
            .Standing(0.9f, BenchHeight, 0.38f, 0.16f, 0.16f, 0.3f)
            .Standing(0.4f, 0.24f, 0, 0.6f, 0.3f, 0.5f);
        for (var i = 0; i < 8; i++)
        {
            var (x, length) = ((i - 3.5f) * 0.26f, 0.25f + Noise.Hash(i, 5) * 0.3f);
            model.Paint(i % 3 == 0 ? 0xD9A62E : Stainless).Facia(x, 1.72f - length / 2, -0.41f, 0.04f, length);
            model.Paint(0x22262A).Facia(x, 1.72f, -0.4f, 0.08f + i % 2 * 0.08f, 0.07f);
        }
    }
}
