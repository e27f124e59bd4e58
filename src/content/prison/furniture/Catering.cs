/*
 * Builds the kitchen's steel furniture as Props that are made once, at type initialisation, and
 * shared by their readers. A property hands a drawing callback to Indoor, then chains Solid for
 * the box the piece fills and, for the servery, Shining for a light. Worktop, Sink and Range all
 * start from DrawUnit, so its measures bind the three. Y is up and fronts face +Z. Paint and
 * material stay set on the builder until changed, so the order of drawing calls matters.
 */
using static Yardbird.Content.Prison.Joinery;

namespace Yardbird.Content.Prison;

/// <summary>The kitchen's and the servery's steelwork.</summary>
public static class Catering
{
    /// <summary>
    /// DrawUnit derives its slab from this, but the servery's top (0.87 + 0.05) and the range's
    /// rings at 0.93 are written out, so they have to be changed along with it.
    /// </summary>
    public const float WorktopHeight = 0.92f;

    /// <summary>3 by 0.9 m, with hot food under a lit canopy and a tray rail in front.</summary>
    public static Prop Servery { get; } =
        Indoor(DrawServery).Solid(3, 1.2f, 1).Shining(new(new(0, 1.5f, 0.7f), Colour.Hex(0xFFC680), 3, 0.5f));

    /// <summary>2 by 0.8 m, as are the sink and the range.</summary>
    public static Prop Worktop { get; } =
        Indoor(m =>
            {
                DrawUnit(m, 0x9DA9B0);
                m.Paint(Oak).Standing(-0.4f, WorktopHeight, 0.05f, 0.6f, 0.03f, 0.4f);
                m.Paint(0x6FA046)
                    .Sphere(new(-0.5f, 1.04f, 0.05f), 0.11f, 6)
                    .Paint(0xD0682E)
                    .Sphere(new(-0.25f, 1, 0.1f), 0.06f, 6);
                m.Paint(0xF0EEE6).Cylinder(new(0.55f, WorktopHeight, 0), new(0.55f, 1.12f, 0), 0.14f, 8);
            })
            .Solid(2, WorktopHeight, 0.8f);

    public static Prop Sink { get; } =
        Indoor(m =>
            {
                DrawUnit(m, 0x9DA9B0);
                m.Paint(0x55707C)
                    .Mirrored(s => s.Box(new(0.42f, WorktopHeight, 0.03f), new(0.7f, 0.02f, 0.5f), BoxFaces.Top));
                m.Paint(Stainless)
                    .Tube(
                        [new(0, 0.9f, -0.32f), new(0, 1.35f, -0.32f), new(0, 1.35f, -0.05f), new(0, 1.25f, 0)],
                        0.02f,
                        5
                    );
            })
            .Solid(2, WorktopHeight, 0.8f);

    /// <summary>Under its own hood, which hangs from a ceiling of the usual height.</summary>
    public static Prop Range { get; } = Indoor(DrawRange).Solid(2, 1.2f, 0.8f);

    public static Prop Fridge { get; } =
        Indoor(m =>
            {
                m.Paint(0xD3DBDE).BevelledBox(new(0, 1.08f, 0), new(1.2f, 2.16f, 0.8f), 0.04f);
                m.Paint(DarkSteel).Facia(0, 1.15f, 0.41f, 0.02f, 1.8f).Facia(0, 0.14f, 0.41f, 1.05f, 0.14f);
                m.Mirrored(s => s.Standing(0.09f, 0.95f, 0.42f, 0.035f, 0.5f, 0.05f));
                m.Use(Materials.Glowing).Paint(0x6FE0C0).Facia(0.35f, 1.95f, 0.41f, 0.16f, 0.06f);
            })
            .Solid(1.2f, 2.16f, 0.8f);

    public static Prop TrayTrolley { get; } =
        Indoor(m =>
            {
                m.Paint(Stainless).FourLegs(0.7f, 0.55f, 1.6f, 0.04f).Box(new(0, 1.6f, 0), new(0.76f, 0.04f, 0.6f));
                // Seven trays, 0.19 apart, start at 0.2 and end at 1.34 + 0.05 = 1.39, below the
                // top board. Trays 0, 3 and 6 take the first colour.
                for (var i = 0; i < 7; i++)
                    m.Paint(i % 3 == 0 ? 0xB5603A : 0x8A5A3A).Standing(0, 0.2f + i * 0.19f, 0, 0.68f, 0.05f, 0.5f);
            })
            .Solid(0.76f, 1.6f, 0.6f);

    /// <summary>Somebody's dinner, to stand on a table.</summary>
    public static Prop Meal { get; } =
        Indoor(m =>
        {
            // Heights count from the surface the meal is put on. The disc lies 0.01 above the
            // tray's top, since faces in one plane would flicker.
            m.Paint(0xB5603A)
                .Standing(0, 0, 0, 0.44f, 0.02f, 0.3f)
                .Paint(0xF0EEE6)
                .Disc(new(-0.06f, 0.03f, 0), Vector3.Up, 0.12f, 8);
            m.Paint(0xB89A3E).Cone(new(-0.06f, 0.03f, 0), new(-0.06f, 0.07f, 0), 0.08f, sides: 5, capped: false);
            m.Paint(0x3F6F9A).Cylinder(new(0.15f, 0.02f, 0.06f), new(0.15f, 0.12f, 0.06f), 0.04f, 5);
        });

    private static void DrawUnit(MeshBuilder model, int doors)
    {
        model.Paint(0x66727A).Standing(0, 0, 0, 1.96f, 0.87f, 0.72f);
        model.Paint(Stainless).BevelledBox(new(0, WorktopHeight - 0.03f, 0), new(2, 0.06f, 0.8f), 0.015f);
        // Paint is set inside the callback so that both halves draw the door in its own colour
        // before the handle's. The doors stand at 0.37, just ahead of the body's front at 0.36.
        model.Mirrored(m =>
            m.Paint(doors)
                .Facia(0.49f, 0.46f, 0.37f, 0.9f, 0.66f)
                .Paint(0xDDE3E6)
                .Standing(0.49f, 0.7f, 0.385f, 0.6f, 0.03f, 0.03f)
        );
    }

    private static void DrawRange(MeshBuilder model)
    {
        DrawUnit(model, 0x2C3338);
        for (var i = -1; i <= 1; i++)
            model.Paint(0x22262A).Disc(new(i * 0.62f, 0.93f, 0), Vector3.Up, 0.26f, 8);
        model.Paint(0xC9D0D4).Cylinder(new(-0.62f, 0.93f, 0), new(-0.62f, 1.34f, 0), 0.22f, 10);
        model.Paint(0xB87848).Cylinder(new(0.62f, 0.93f, 0), new(0.62f, 1.12f, 0), 0.2f, 10);
        // The points are depth and height, drawn out 1.98 wide. The underside is at 2.55, far
        // above the 1.2 that Solid covers.
        model
            .Paint(Stainless)
            .Profile([new(-0.4f, 2.55f), new(0.55f, 2.55f), new(0.55f, 2.7f), new(0.1f, 3), new(-0.4f, 3)], 1.98f);
        // The duct fills what is left between the hood's flat top and the ceiling, so
        // Room.UsualHeight has to be more than 3.
        model.Standing(0, 3, -0.15f, 0.5f, Room.UsualHeight - 3, 0.4f);
    }

    private static void DrawServery(MeshBuilder model)
    {
        model
            .Paint(0x66727A)
            .Standing(0, 0, 0, 2.98f, 0.87f, 0.8f)
            .Paint(0xC96F3B)
            .Facia(0, 0.47f, 0.41f, 2.84f, 0.62f);
        model.Paint(Stainless).Standing(0, 0.87f, 0, 3, 0.05f, 0.9f).Box(new(0, 0.82f, 0.55f), new(3, 0.03f, 0.24f));
        model.FourLegs(2.8f, 0.3f, 1.55f, 0.03f).Box(new(0, 1.58f, 0), new(2.9f, 0.07f, 0.46f));
        // Subtracting 1.5 centres the four dishes, at -0.99, -0.33, 0.33 and 0.99, which leaves
        // 0.08 between them. The food starts at 0.92 + 0.05 = 0.97, on top of its dish.
        foreach (var (i, food) in ((int[])[0xE0C060, 0x8A4A2A, 0x6FA046, 0xC8522E]).Index())
        {
            model.Paint(0x7F8A92).Standing((i - 1.5f) * 0.66f, WorktopHeight, 0, 0.58f, 0.05f, 0.56f);
            model.Paint(food).Standing((i - 1.5f) * 0.66f, 0.97f, 0, 0.5f, 0.03f, 0.48f);
        }
        // Glowing is chosen last because it would carry over to shapes drawn after it.
        model.Use(Materials.Glowing).Paint(0xFFD9A0).Box(new(0, 1.53f, 0), new(2.5f, 0.03f, 0.3f));
    }
}
