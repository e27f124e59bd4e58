namespace Yardbird.Content.Prison;

/// <summary>What the guards watch, search and arm themselves with.</summary>
public static class SecurityGear
{
    private const int Black = 0x323942;
    private const int Steel = 0x5C6874;

    public const int ScreensInWall = 9;

    public static Vector2 ScreenSize { get; } = new(0.7f, 0.5f);

    /// <summary>The middle of one of a <see cref="MonitorWall"/>'s screens.</summary>
    public static Vector3 ScreenAt(int index) => new((index % 3 - 1) * 0.77f, 1.35f + index / 3 * 0.58f, 0.37f);

    /// <summary>Nine screens, 2.4 m wide in all. Put it at a wall.</summary>
    public static Prop MonitorWall { get; } = new Prop(m =>
        {
            m.CastShadows(false).Paint(Black).Box(new(0, 1.45f, 0.18f), new(2.4f, 2.9f, 0.36f)).Use(Materials.Glowing);
            for (var i = 0; i < ScreensInWall; i++)
            {
                var (glow, door) = (i % 4 == 0 ? 0x4C8C78 : 0x4A7498, 0.07f * (i * 5 % 7 - 3));
                var at = ScreenAt(i);
                m.Push().Move(at.X, at.Y, at.Z).Patch(glow, default, ScreenSize.X, ScreenSize.Y);
                m.Paint(Colour.Hex(glow) * 1.5f)
                    .Quad(
                        new(0.35f, -0.25f, 0.01f),
                        new(door + 0.1f, 0, 0.01f),
                        new(door - 0.1f, 0, 0.01f),
                        new(-0.35f, -0.25f, 0.01f)
                    );
                m.Patch(0x1C3040, new(door, 0.09f, 0.01f), 0.14f, 0.18f)
                    .Patch(0xFF5040, new(-0.29f, 0.2f, 0.01f), 0.035f, 0.035f)
                    .Patch(0xD8F0FF, new(0.22f, 0.2f, 0.01f), 0.18f, 0.025f);
                m.Patch(i % 2 == 0 ? 0xE89040 : 0x182438, new(-door / 2, -0.1f, 0.02f), 0.045f, 0.15f).Pop();
            }
        }).Solid(2.4f, 2.9f, 0.4f, new(0, 0, 0.2f)).Shining(new(new(0, 1.9f, 1.2f), Colour.Hex(0x8CD0FF), 5, 0.5f));

    /// <summary>Worked from its front. Its flat top is as high as a desk's.</summary>
    public static Prop ControlDesk { get; } =
        new Prop(m =>
        {
            m.CastShadows(false)
                .Paint(Steel)
                .Box(new(0, 0.35f, -0.1f), new(2.3f, 0.7f, 0.65f))
                .Paint(Black)
                .BevelledBox(new(0, 0.73f, 0), new(2.4f, 0.06f, 0.9f), 0.02f);
            m.Paint(Steel)
                .Box(new(0, 0.95f, -0.33f), new(2.3f, 0.4f, 0.2f))
                .Use(Materials.Glowing)
                .Patch(0x3C9C78, new(0, 0.96f, -0.22f), 0.5f, 0.3f);
            for (var i = 0; i < 12; i++)
                m.Mirrored(
                    (s, left) =>
                        s.Patch(
                            (i + (left ? 1 : 0)) % 5 == 0 ? 0xFF5040
                                : i % 3 == 0 ? 0xFFC040
                                : 0x60D080,
                            new(0.4f + i % 6 * 0.12f, 0.88f + i / 6 * 0.14f, -0.22f),
                            0.06f,
                            0.05f
                        )
                );
        }).Solid(2.4f, 1.15f, 0.9f);

    public static Prop GunRack { get; } =
        new Prop(m =>
        {
            m.CastShadows(false)
                .Paint(0x9C8A64)
                .Box(new(0, 1.05f, -0.15f), new(1.9f, 2.1f, 0.1f))
                .Paint(Steel)
                .Box(new(0, 0.35f, 0.04f), new(1.9f, 0.7f, 0.3f))
                .Box(new(0, 1.5f, -0.08f), new(1.9f, 0.05f, 0.06f))
                .Mirrored(s => s.Box(new(0.97f, 1.06f, 0), new(0.06f, 2.12f, 0.42f)));
            for (var i = 0; i < 6; i++)
                m.At(
                    new(-0.75f + i * 0.3f, 0.7f, 0),
                    gun =>
                        gun.Paint(0x5C3A20)
                            .Box(new(0, 0.16f, 0), new(0.11f, 0.32f, 0.05f))
                            .Paint(Black)
                            .Box(new(0, 0.55f, 0), new(0.07f, 0.5f, 0.05f))
                            .Box(new(0.01f, 0.95f, 0), new(0.025f, 0.3f, 0.025f))
                            .Box(new(-0.09f, 0.52f, 0), new(0.14f, 0.07f, 0.03f))
                );
        }).Solid(2, 2.1f, 0.4f);

    /// <summary>Shields below and helmets above.</summary>
    public static Prop RiotGear { get; } =
        new Prop(m =>
        {
            m.CastShadows(false)
                .Paint(Steel)
                .Box(new(0, 1.55f, 0), new(2, 0.05f, 0.5f))
                .Mirrored(s => s.Box(new(0.98f, 0.76f, 0), new(0.04f, 1.52f, 0.5f)));
            foreach (var x in (float[])[-0.63f, 0, 0.63f])
                m.Paint(0x26344E)
                    .BevelledBox(new(x, 0.66f, 0.1f), new(0.56f, 1.3f, 0.07f), 0.03f)
                    .Patch(0xA8C4D4, new(x, 1.08f, 0.145f), 0.38f, 0.16f)
                    .Patch(0xF0F0F0, new(x, 0.7f, 0.145f), 0.44f, 0.08f)
                    .Paint(0x26344E)
                    .Sphere(new(x, 1.71f, 0), 0.16f, 7);
        }).Solid(2, 2, 0.5f);

    public static Prop ServerRack { get; } =
        new Prop(m =>
        {
            m.CastShadows(false).Paint(Black).Box(new(0, 1.1f, 0), new(0.78f, 2.2f, 0.88f));
            for (var i = 0; i < 7; i++)
                m.Use(Material.Plain)
                    .Patch(i % 3 == 1 ? 0x7C8894 : 0x48525E, new(0, 0.28f + i * 0.28f, 0.45f), 0.66f, 0.23f)
                    .Use(Materials.Glowing)
                    .Patch(
                        i % 3 == 0 ? 0x50B4FF : 0x60F090,
                        new(0.24f - i * 3 % 4 * 0.04f, 0.3f + i * 0.28f, 0.46f),
                        0.1f,
                        0.03f
                    );
        }).Solid(0.8f, 2.2f, 0.9f);

    /// <summary>An arch to walk through.</summary>
    public static Prop Detector { get; } = new Prop(m =>
        {
            m.CastShadows(false)
                .Paint(0xC8CCC8)
                .Mirrored(s => s.BevelledBox(new(0.8f, 1.15f, 0), new(0.14f, 2.3f, 0.6f), 0.03f))
                .Paint(Steel)
                .Box(new(0, 2.4f, 0), new(1.76f, 0.22f, 0.62f))
                .Use(Materials.Glowing)
                .Paint(0x60F090)
                .Box(new(0, 2.4f, 0), new(0.3f, 0.07f, 0.65f));
        }).Solid(0.14f, 2.3f, 0.6f, new(0.8f, 0, 0)).Solid(0.14f, 2.3f, 0.6f, new(-0.8f, 0, 0));

    public static Prop BagScanner { get; } =
        new Prop(m =>
        {
            m.CastShadows(false)
                .Paint(Steel)
                .Box(new(0, 0.35f, 0), new(0.7f, 0.7f, 2.3f))
                .Paint(Black)
                .Box(new(0, 0.73f, 0), new(0.62f, 0.06f, 2.4f))
                .Box(new(0, 1, 0), new(0.6f, 0.5f, 1.13f))
                .Paint(0xC8CCC8)
                .BevelledBox(new(0, 1.05f, 0), new(0.9f, 0.8f, 1.1f), 0.06f)
                .Paint(0x8C4A34)
                .BevelledBox(new(0, 0.85f, 0.88f), new(0.42f, 0.18f, 0.34f), 0.03f);
        }).Solid(0.9f, 1.45f, 2.4f);

    /// <summary>Rows of keys on hooks. Put it at a wall.</summary>
    public static Prop KeyBoard { get; } =
        new Prop(m =>
        {
            m.CastShadows(false).Paint(0x6C4A2C).Box(new(0, 1.7f, 0.02f), new(1, 0.8f, 0.04f));
            for (var i = 0; i < 18; i++)
                if (i % 7 != 3)
                    m.Patch(
                        i % 4 == 0 ? 0xD05040 : 0xE0C060,
                        new((i % 6 - 2.5f) * 0.15f, 1.47f + i / 6 * 0.23f, 0.05f),
                        0.04f,
                        0.12f
                    );
        });

    public static Prop Safe { get; } =
        new Prop(m =>
        {
            m.CastShadows(false)
                .Paint(0x34483E)
                .BevelledBox(new(0, 0.65f, 0), new(0.9f, 1.3f, 0.76f), 0.05f)
                .Paint(0x466052)
                .Box(new(0, 0.67f, 0.38f), new(0.7f, 1.06f, 0.04f))
                .Paint(0xD0B060)
                .Cylinder(new(0, 0.85f, 0.4f), new(0, 0.85f, 0.45f), 0.09f, 8)
                .Box(new(0.2f, 0.6f, 0.43f), new(0.04f, 0.22f, 0.04f));
        }).Solid(0.9f, 1.3f, 0.8f);
}
