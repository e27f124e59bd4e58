/*
 * Models furniture from boxes, flat panels and lettering, in metres about a point on the floor,
 * with Y up and the front towards positive Z. Each prop is made once, as a static property: a
 * drawing goes to Indoor, then Solid adds what people bump into, or Shining a lamp. Site.Put sets
 * all of these in the world.
 */
using static Yardbird.Content.Prison.Joinery;

namespace Yardbird.Content.Prison;

/// <summary>What stands about in the halls where inmates spend their hours out of their cells.</summary>
internal static class Association
{
    /// <summary>A trolley piled with bedding: 1.4 by 0.85 m and 1.5 m high.</summary>
    public static Prop LinenCage { get; } = Indoor(DrawLinenCage).Solid(1.4f, 1.5f, 0.85f);

    /// <summary>Two booths on a screen, 2 m wide and 2.1 m high.</summary>
    public static Prop Telephones { get; } = Indoor(DrawTelephones).Solid(2, 2.1f, 0.6f);

    public static Prop VendingMachine { get; } = Indoor(DrawVendingMachine).Solid(1.1f, 2, 0.8f);

    /// <summary>1.5 m wide and 2.7 m long.</summary>
    public static Prop TennisTable { get; } =
        Indoor(m =>
            {
                // The top ends at 0.76 m, the height of the solid too, so the net above it stops
                // nobody.
                m.Paint(0x2C6A8C).Box(new(0, 0.73f, 0), new(1.5f, 0.06f, 2.7f));
                m.Paint(DarkSteel).FourLegs(1.2f, 2.1f, 0.7f).Standing(0, 0.76f, 0, 1.6f, 0.14f, 0.015f);
                m.Paint(0xF2EFE4).Standing(0, 0.9f, 0, 1.6f, 0.02f, 0.02f);
                foreach (var x in (float[])[-0.73f, 0, 0.73f])
                    m.Box(new(x, 0.76f, 0), new(0.03f, 0.02f, 2.7f), BoxFaces.Top);
                m.Paint(0xC8322A).Disc(new(0.35f, 0.775f, 0.9f), Vector3.Up, 0.09f, 8);
            })
            .Solid(1.5f, 0.76f, 2.7f);

    /// <summary>Put it at the foot of a wall.</summary>
    public static Prop Television { get; } =
        Indoor(m =>
            {
                // There is no solid: the case hangs from 1.6 to 2.6 m, with its back at Z 0, where
                // the wall is.
                m.Paint(0x262C32).BevelledBox(new(0, 2.1f, 0.15f), new(1.6f, 1, 0.3f), 0.04f);
                m.Use(Materials.Glowing).Paint(0x8CC4EC).Facia(0, 2.3f, 0.312f, 1.42f, 0.42f);
                m.Paint(0x58A456).Facia(0, 1.89f, 0.312f, 1.42f, 0.4f);
                for (var i = 0; i < 5; i++)
                    m.Paint(i % 2 == 0 ? 0xE04838 : 0xFFFFFF)
                        .Facia(i * 0.26f - 0.5f, 1.88f + Noise.Hash(i, 4) * 0.16f, 0.324f, 0.05f, 0.15f);
            })
            .Shining(new(new(0, 2, 0.9f), Colour.Hex(0x9CCBFF), 4, 0.5f));

    private static void DrawLinenCage(MeshBuilder m)
    {
        int[] linen = [0xE6E2D4, 0xD9772E, 0xD2D6DA, 0x5C7390];
        m.Paint(0x8E989F).FourLegs(1.36f, 0.81f, 1.5f, 0.04f).Box(new(0, 0.17f, 0), new(1.38f, 0.06f, 0.83f));
        foreach (var y in (float[])[0.6f, 1.05f])
            m.Box(new(0, y, 0), new(1.38f, 0.04f, 0.83f), BoxFaces.Sides);
        // i % 2 picks the side and i / 2, in whole numbers, the layer: bundle 5 lies at X 0.33 and
        // Y 1.25. Layers are 0.42 m apart, the height of a bundle, and the lowest rests on the
        // tray at 0.2.
        for (var i = 0; i < 6; i++)
            m.Paint(linen[i % linen.Length])
                .BevelledBox(new(i % 2 * 0.66f - 0.33f, 0.41f + i / 2 * 0.42f, 0), new(0.65f, 0.42f, 0.79f), 0.07f);
    }

    private static void DrawTelephones(MeshBuilder m)
    {
        m.Paint(0x51626E).Standing(0, 0, -0.24f, 1.96f, 2.06f, 0.1f);
        m.Paint(0x2F4F7C).Box(new(0, 1.98f, 0), new(2.04f, 0.28f, 0.62f));
        foreach (var x in (float[])[-0.98f, 0, 0.98f])
            m.Paint(0x8A98A2).Standing(x, 0, 0, 0.05f, 1.84f, 0.56f);
        m.Mirrored(s =>
        {
            s.Paint(Stainless).Box(new(0.5f, 1.35f, -0.12f), new(0.34f, 0.55f, 0.14f));
            s.Paint(0x1E2226)
                .Box(new(0.58f, 1.38f, -0.02f), new(0.07f, 0.32f, 0.07f))
                .Facia(0.44f, 1.3f, -0.038f, 0.12f, 0.16f);
        });
        // Written outside the mirrored part, where letters would come out backwards; the half turn
        // puts them on the back as well.
        foreach (var yaw in (float[])[0, 180])
            m.At(default, yaw, s => Lettering.Write(s.Paint(0xFFFFFF).Move(0, 1.98f, 0.322f), "TELEPHONES", 0.15f));
    }

    private static void DrawVendingMachine(MeshBuilder m)
    {
        int[] wrappers = [0xF0C040, 0xE05A40, 0x58A8E0, 0x70C060, 0xF0E8D8];
        m.Paint(0xB03830).BevelledBox(new(0, 1, 0), new(1.1f, 2, 0.8f), 0.04f);
        m.Paint(0x1E2226).Facia(0.12f, 0.35f, 0.412f, 0.66f, 0.2f).Facia(-0.39f, 1.25f, 0.412f, 0.16f, 0.5f);
        m.Use(Materials.Glowing).Paint(0x3A5060).Facia(0.12f, 1.24f, 0.412f, 0.7f, 1.24f);
        // Four columns by four rows, centred on the lit window at X 0.12. Stepping by 3 through
        // five colours keeps neighbours different, both across and up: items 0, 1 and 4 take
        // colours 0, 3 and 2.
        for (var i = 0; i < 16; i++)
            m.Paint(wrappers[i * 3 % wrappers.Length])
                .Facia(i % 4 * 0.16f - 0.12f, 0.8f + i / 4 * 0.29f, 0.424f, 0.11f, 0.18f);
    }
}
