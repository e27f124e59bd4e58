/*
 * Builds the control booth around a given centre. Build walks the eight sides in turns of 45
 * degrees, giving each a post and fascia, and all but two a wall. It then adds the tower, four
 * clocks and a light. The Draw methods shape each piece about its own origin, and Build or a prop
 * places it. Console and DrawClock can also be used outside the booth.
 */
using static Yardbird.Content.Prison.Joinery;

namespace Yardbird.Content.Prison;

/// <summary>
/// The eight-sided glass booth in the rotunda, under its clock tower. It is open to the north and the south.
/// </summary>
internal static class ControlBooth
{
    /// <summary>From its middle to the middle of a side.</summary>
    private const float Reach = 2.6f;
    /// <summary>
    /// The side of an octagon whose sides are 2.6 from its middle: 2 x 2.6 x tan 22.5° is about
    /// 2.154.
    /// </summary>
    private const float SideWidth = 2.16f;
    private const float Counter = 1.2f;
    private const float Eaves = 2.9f;
    private const float ClockHeight = 6.1f;
    private const int Navy = 0x2F4F7C;

    /// <summary>A desk of switches and screens, 1.5 by 0.6 m.</summary>
    public static Prop Console { get; } = Indoor(DrawConsole).Solid(1.5f, 1, 0.6f);

    /// <summary>
    /// Solid only up to the counter. Build adds a block for the full height.
    /// </summary>
    private static Prop Wall { get; } = Indoor(DrawWall).Solid(SideWidth, Counter, 0.2f);

    public static void Build(Site site, Place centre)
    {
        for (var yaw = 0; yaw < 360; yaw += 45)
        {
            var side = centre.Turned(yaw).Moved(Reach);
            site.Draw(side, DrawPostAndFascia);
            if (yaw % 90 == 0)
                site.Stencil("CONTROL", side.Moved(0.3f), Eaves + 0.25f, 0.26f, 0xF2D57A);
            // Sides 0 and 180 are the openings and stop here, with only their post, fascia and
            // lettering.
            if (yaw % 180 == 0)
                continue;
            site.Put(Wall, side);
            // Centred at half of Eaves so that it stands on the floor and reaches the fascia.
            site.Block(
                new(side.Position + Vector3.Up * Eaves / 2, new(SideWidth, Eaves, 0.1f), side.Rotation),
                Layers.Grille
            );
            // Only 90 and 270 get this far and pass. The console is set inside the wall and turned
            // to face the middle, where its user stands.
            if (yaw % 90 == 0)
                site.Put(Console, side.Moved(-0.42f).Turned(180));
        }
        site.Draw(centre, DrawTower);
        // The clock box is 1.6 wide, so 0.8 puts each dial on one of its faces.
        for (var yaw = 0; yaw < 360; yaw += 90)
            site.Draw(centre.Turned(yaw).Moved(0.8f).Raised(ClockHeight), DrawClock);
        site.Light(new(centre.Position + Vector3.Up * 2.4f, Colour.Hex(0xA8E4FF), 5.5f, 0.8f));
    }

    private static void DrawWall(MeshBuilder m)
    {
        m.Paint(Navy).Standing(0, 0, 0, SideWidth, Counter - 0.06f, 0.16f);
        m.Paint(0x48699A).Facia(0, 0.6f, 0.095f, SideWidth - 0.5f, 0.7f);
        // Centred 0.03 below the counter's height, so its top is at 1.2, where the glass begins.
        m.Paint(Stainless).Box(new(0, Counter - 0.03f, 0), new(SideWidth - 0.1f, 0.06f, 0.32f));
        m.Use(EffectMaterials.Flat).Paint(Colour.Hex(0x9FD4E8, 0.16f));
        m.Picture(new(0, (Counter + Eaves) / 2, 0), new(SideWidth, Eaves - Counter), Vector3.Forward);
    }

    /// <summary>
    /// Draws a post at one end only. The next side supplies the other, so eight sides make eight
    /// corners without doubling any.
    /// </summary>
    private static void DrawPostAndFascia(MeshBuilder m)
    {
        m.CastShadows(false)
            .Paint(DarkSteel)
            .Cylinder(new(SideWidth / 2, 0, 0), new(SideWidth / 2, Eaves, 0), 0.13f, 6, capped: false);
        // The outer face is 2.9 from the booth's middle, where an octagon's side is about 2.4. The
        // extra 0.24 makes the fascias meet at the corners.
        m.Paint(Navy).Box(new(0, Eaves + 0.25f, 0.2f), new(SideWidth + 0.24f, 0.5f, 0.2f));
    }

    private static void DrawTower(MeshBuilder m)
    {
        m.CastShadows(false).Faceted().Paint(0x59666F);
        // Eight roof panels that meet edge to edge: each half-width is the distance out times tan
        // 22.5°, so 2.8 gives 1.16 and 0.483 gives 0.2.
        for (var yaw = 0; yaw < 360; yaw += 45)
            m.At(
                default,
                yaw,
                s =>
                    s.Quad(
                        new(1.16f, 3.38f, 2.8f),
                        new(0.2f, 4.3f, 0.483f),
                        new(-0.2f, 4.3f, 0.483f),
                        new(-1.16f, 3.38f, 2.8f)
                    )
            );
        m.Paint(0xD5D8D6).Disc(new(0, Eaves + 0.1f, 0), Vector3.Down, 2.84f);
        m.Paint(0xE6DECA).Standing(0, 3.9f, 0, 1.1f, 1.5f, 1.1f);
        m.Paint(Navy).BevelledBox(new(0, ClockHeight, 0), new(1.6f), 0.08f);
        // Starts at the top of the clock box, 6.1 + 0.8. This and the lamp above are literals and
        // don't follow ClockHeight.
        m.Paint(0x59666F).Cone(new(0, 6.9f, 0), new(0, 7.7f, 0), 0.85f, 0.1f, 8);
        m.Use(Materials.Glowing).Paint(0xFF4A38).Sphere(new(0, 7.8f, 0), 0.18f, 8);
        // Hangs 0.03 below the ceiling disc so that it isn't hidden by it.
        m.Paint(0xDDF4FF).Disc(new(0, Eaves + 0.07f, 0), Vector3.Down, 0.6f);
    }

    /// <summary>A lit dial about the origin, 1.3 m across.</summary>
    public static void DrawClock(MeshBuilder m)
    {
        m.CastShadows(false).Use(Materials.Glowing);
        m.Paint(0xFFF1CC).Disc(new(0, 0, 0.015f), Vector3.Forward, 0.66f, 20).Paint(0x1E2226);
        // Turns add up: twelve of 30 degrees mark the hours and bring the builder back to where it
        // began, ready for the hands.
        for (var hour = 0; hour < 12; hour++)
            m.Turn(0, 0, 30).Facia(0, 0.55f, 0.03f, 0.04f, 0.12f);
        // The long hand is at 60 degrees and the short one at 60 - 115 = -55. Small steps in depth
        // keep the hands clear of the dial and of each other.
        m.Turn(0, 0, 60).Facia(0, 0.21f, 0.03f, 0.05f, 0.52f).Turn(0, 0, -115).Facia(0, 0.14f, 0.04f, 0.07f, 0.36f);
    }

    private static void DrawConsole(MeshBuilder m)
    {
        int[] lamps = [0x6CE08A, 0x6CE08A, 0xFF5A48, 0x6CE08A, 0xFFC24A];
        m.Paint(0x76828A).Profile([new(-0.3f, 0), new(-0.3f, 1), new(0, 1), new(0.3f, 0.8f), new(0.2f, 0)], 1.5f);
        m.Paint(0x262C32).Mirrored(s => s.Standing(0.34f, 1, -0.15f, 0.58f, 0.44f, 0.24f));
        // The case fronts are at -0.15 + 0.12 = -0.03, so the screens sit 0.012 in front of them.
        m.Use(Materials.Glowing).Paint(0x6FB8C8).Mirrored(s => s.Facia(0.34f, 1.23f, -0.018f, 0.48f, 0.33f));
        // Nine buttons from -0.6 to 0.6, with the five colours starting again at the sixth. The
        // desk slopes to about 0.907 high here, so their undersides are sunk in it and only top
        // and front are drawn.
        for (var i = 0; i < 9; i++)
            m.Paint(lamps[i % lamps.Length])
                .Box(new((i - 4) * 0.15f, 0.92f, 0.14f), new(0.06f), BoxFaces.Top | BoxFaces.Front);
    }
}
