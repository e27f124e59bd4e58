/*
 * Builds the machines as shared Prop objects, each of which runs its Model method once, on a new
 * MeshBuilder, when its parts are first asked for. Move and Turn stay in force for the rest of a
 * Model method, so the order of its statements matters. Screens and lights stand a few millimetres
 * proud of the case behind them, to keep their faces off its plane. Drums are the only props
 * declared here with a solid box.
 */
using static Yardbird.Content.Props.PropColours;

namespace Yardbird.Content.Props.Devices;

/// <summary>
/// Machines that the player works or gets round. Each faces +Z, and stands on its origin or hangs on a wall by it.
/// </summary>
public static class DeviceProps
{
    private const float DrumRadius = 0.3f;
    private const float DrumHeight = 0.9f;

    public static Prop Laptop { get; } = new(ModelLaptop);

    /// <summary>A monitor, keyboard and tower for a desk top, 0.85 by 0.5 m.</summary>
    public static Prop Terminal { get; } = new(ModelTerminal);

    /// <summary>For a wall, at about chest height.</summary>
    public static Prop Keypad { get; } = new(ModelKeypad);

    /// <summary>For a wall. Its beam leaves along +Z.</summary>
    public static Prop LaserEmitter { get; } = new(ModelEmitter);
    public static Prop FuelDrum { get; } = DrumIn(Red);

    /// <summary>Hangs from its origin; four blades that reach 0.65 m, to be turned about its up axis.</summary>
    public static Prop CeilingFan { get; } = new(ModelFan);

    /// <summary>
    /// Every call makes a new prop with its own mesh, so keep the result, as FuelDrum does, rather
    /// than call this for each drum placed. The solid box is 0.6 by 0.9 by 0.6 m, which just holds
    /// the widest hoops.
    /// </summary>
    public static Prop DrumIn(int paint) =>
        new Prop(m => ModelDrum(m, paint)).Solid(2 * DrumRadius, DrumHeight, 2 * DrumRadius);

    private static void ModelFan(MeshBuilder m)
    {
        const float Drop = 0.55f;
        m.Paint(Gunmetal).Cylinder(Vector3.Zero, new(0, -Drop, 0), 0.02f, 6);
        m.Cylinder(new(0, -Drop + 0.02f, 0), new(0, -Drop - 0.12f, 0), 0.11f, 10);
        m.Paint(0x7A5A3C);
        // Push and Pop keep the turns of one blade from adding to the next. A blade is centred
        // 0.38 m out and 0.55 m long, so its tip is 0.655 m from the axis.
        for (var blade = 0; blade < 4; blade++)
            m.Push()
                .Turn(0, 90 * blade, 0)
                .Turn(0, 0, 8)
                .Box(new(0, -Drop - 0.08f, 0.38f), new(0.14f, 0.012f, 0.55f))
                .Pop();
    }

    private static void ModelLaptop(MeshBuilder m)
    {
        m.Paint(Steel)
            .Part((-0.13f, 0.13f), (0, 0.02f), 0.38f)
            .Paint(Iron)
            .Strip((0.055f, 0.115f), (0.02f, 0.022f), 0.1f);
        AddKeys(m, new(0, 0.02f, -0.1f));
        // From here on the origin is the hinge near the base's back edge, leaning back 16 degrees,
        // so the keys must be laid before this. The lid's front is at z = 0: the screen sits 3 mm
        // ahead of it, and the small light pokes 2 mm out of the back.
        m.Move(0, 0.016f, -0.125f).Turn(-16, 0, 0).Paint(Gunmetal).Part((-0.012f, 0), (0, 0.26f), 0.38f);
        m.Screen(Screens.Login, new(0, 0.134f, 0.003f), new(0.345f, 0.22f));
        m.Glow(0xBFE2FF, lit => lit.Rod((-0.014f, -0.01f), 0.14f, 0.02f));
    }

    private static void ModelTerminal(MeshBuilder m)
    {
        m.Move(0.1f, 0, 0)
            .Paint(Gunmetal)
            .Part((-0.2f, -0.04f), (0, 0.02f), 0.24f)
            .Strip((-0.16f, -0.12f), (0, 0.25f), 0.06f);
        m.Part((-0.125f, -0.08f), (0.11f, 0.48f), 0.56f)
            .Screen(Screens.Console, new(0, 0.3f, -0.077f), new(0.51f, 0.315f));
        m.Paint(Steel)
            .Part((0.06f, 0.23f), (0, 0.02f), 0.38f)
            .Ellipsoid(new(-0.26f, 0.01f, 0.15f), new(0.03f, 0.02f, 0.05f), 6);
        AddKeys(m, new(0, 0.02f, 0.095f));
        // This adds to the first move of 0.1, so the tower's middle is at x = -0.32, clear of the
        // monitor, whose edge is at -0.18.
        m.Move(-0.42f, 0, 0).Paint(Iron).Part((-0.25f, 0.1f), (0, 0.38f), 0.17f);
        m.Paint(Rubber).Strip((0.09f, 0.103f), (0.29f, 0.32f), 0.11f).Strip((0.09f, 0.103f), (0.05f, 0.17f), 0.11f);
        m.Glow(GreenLight, lit => lit.Rod((0.1f, 0.105f), 0.235f, 0.011f, 6));
    }

    private static void AddKeys(MeshBuilder m, Vector3 backRow)
    {
        const float Pitch = 0.034f;
        m.Paint(Rubber);
        // Four rows of ten keys, centred on backRow because key runs from -4.5 to 4.5. Only tops
        // are made, 3 mm above backRow.
        for (var row = 0; row < 4; row++)
        for (var key = -4.5f; key < 5; key++)
            m.Box(backRow + new Vector3(key * Pitch, 0, row * Pitch), new(0.028f, 0.006f, 0.028f), BoxFaces.Top);
    }

    private static void ModelKeypad(MeshBuilder m)
    {
        m.Paint(Yellow)
            .Part((0, 0.015f), (-0.19f, 0.19f), 0.26f)
            .Paint(Gunmetal)
            .Part((0, 0.055f), (-0.17f, 0.17f), 0.22f);
        m.Glow(0x59E08C, lit => lit.Strip((0.05f, 0.058f), (0.085f, 0.14f), 0.165f));
        for (var key = 0; key < 12; key++)
        {
            // Whole-number division gives the row, so it must come before the multiplication. Key
            // 11 is in column 2 of row 3: x = -0.058 and y = 0.04 - 0.162 = -0.122.
            var at = new Vector3((1 - key % 3) * 0.058f, 0.04f - key / 3 * 0.054f, 0.058f);
            var colour = key switch
            {
                9 => RedLight,
                11 => GreenLight,
                _ => 0xC3D2DE,
            };
            m.Glow(colour, lit => lit.Box(at, new(0.044f, 0.04f, 0.014f), BoxFaces.All & ~BoxFaces.Back));
        }
    }

    private static void ModelEmitter(MeshBuilder m)
    {
        m.Paint(Yellow)
            .Part((0, 0.02f), (-0.11f, 0.11f), 0.15f)
            .Paint(Gunmetal)
            .Part((0, 0.08f), (-0.08f, 0.08f), 0.11f);
        m.Paint(Steel).Rod((0.08f, 0.12f), 0, 0.04f).Glow(RedLight, lit => lit.Sphere(new(0, 0, 0.115f), 0.028f, 8));
    }

    private static void ModelDrum(MeshBuilder m, int paint)
    {
        const float Lid = DrumHeight - 0.025f;
        const float Wall = DrumRadius - 0.015f;
        m.Paint(paint).Cylinder(default, new(0, Lid, 0), Wall);
        m.Paint(Paper).Cylinder(new(0, 0.38f, 0), new(0, 0.52f, 0), Wall + 0.003f, capped: false);
        // Each outline goes from the wall out to the full radius, back, and then down inside. On
        // the top hoop, at 0.885, this makes a rim that peaks at 0.9 and ends at 0.87, just below
        // the lid at 0.875, so that no gap shows.
        foreach (var y in new[] { 0.015f, 0.3f, 0.6f, DrumHeight - 0.015f })
            m.Paint(Colour.Hex(paint) * 0.75f)
                .Lathe(
                    new(0, y, 0),
                    [new(Wall, -0.02f), new(DrumRadius, 0), new(Wall, 0.015f), new(Wall - 0.015f, -0.015f)]
                );
        m.Paint(Steel).Cylinder(new(0.16f, Lid, 0), new(0.16f, DrumHeight, 0), 0.035f, 6);
    }
}
