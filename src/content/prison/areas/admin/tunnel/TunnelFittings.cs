namespace Yardbird.Content.Prison;

/// <summary>What hangs on the walls of the tunnel and the stairs.</summary>
internal static class TunnelFittings
{
    /// <summary>A concrete frame across a passage 4 m wide, too shallow to catch on.</summary>
    public static Prop Rib { get; } =
        new(m =>
            Surfaces
                .Concrete.ApplyTo(m)
                .CastShadows(false)
                .Subdivide(1.5f)
                .Mirrored(s =>
                    s.Block(new(1.73f, 0, -0.2f), new(1.85f, 2.9f, 0.2f))
                        .Beam(new(1.8f, 2.55f, 0), new(1.3f, 3.05f, 0), 0.36f, 0.2f)
                )
                .Block(new(-1.85f, 2.9f, -0.2f), new(1.85f, Administration.TunnelHeight, 0.2f))
        );

    public static Prop CagedLamp { get; } =
        new Prop(m =>
        {
            m.CastShadows(false)
                .Move(0, 2.2f, 0)
                .Paint(0x30363A)
                .Box(new(0, 0, 0.02f), new(0.36f, 0.24f, 0.04f))
                .Box(new(0, 0, 0.09f), new(0.32f, 0.02f, 0.15f))
                .Mirrored(s => s.Box(new(0.07f, 0, 0.09f), new(0.02f, 0.19f, 0.14f)));
            m.Use(Materials.Glowing).Paint(0xFFD890).Box(new(0, 0, 0.09f), new(0.28f, 0.16f, 0.1f));
        }).Shining(new(new(0, 2.1f, 0.8f), Colour.Hex(0xFFD49A), 7.5f, 0.95f));
}
