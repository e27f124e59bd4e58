/*
 * Models the machinery and fittings that AdminRoof sets out. Each property holds a Prop made from
 * a drawing routine, with its base at height zero and its middle at the origin, so that it can be
 * put down at a Place. Paint and material settings carry on to the shapes drawn after them, which
 * makes the order of calls matter. Solid then gives a plain block of width, height and depth,
 * which may be simpler than what is drawn.
 */
namespace Yardbird.Content.Prison;

/// <summary>What stands on a flat roof.</summary>
public static class RoofPlant
{
    private const int Zinc = 0xB0B8BC;
    private const int Dark = 0x40484E;

    public static Prop AirHandler { get; } =
        new Prop(m =>
        {
            m.Paint(Dark)
                .Box(new(0, 0.1f, 0), new(2.8f, 0.2f, 1.4f))
                .Paint(Zinc)
                .BevelledBox(new(0, 1.1f, 0), new(3, 1.8f, 1.6f), 0.06f)
                .Paint(Dark)
                .Mirrored(s => s.Cylinder(new(0.72f, 2, 0), new(0.72f, 2.15f, 0), 0.55f, 10));
            // Six slats, at heights 0.6 to 1.6. They are 1.64 deep against the casing's 1.6, so
            // each box stands 0.02 proud at front and back and one shape serves both faces.
            for (var i = 0; i < 6; i++)
                m.Box(new(0.55f, 0.6f + i * 0.2f, 0), new(1.5f, 0.09f, 1.64f));
            m.Paint(0xE0B030).Box(new(-0.85f, 1.4f, 0), new(0.3f, 0.25f, 1.63f));
        }).Solid(3, 2.1f, 1.6f);

    public static Prop Duct { get; } =
        new Prop(m =>
        {
            m.Paint(Zinc)
                .Box(new(0, 0.8f, 0), new(4, 0.8f, 0.8f))
                .Box(new(1.6f, 0.2f, 0), new(0.8f, 0.4f, 0.8f))
                .Paint(0x90989C);
            // Bands at x -1.8, -0.85, 0.1 and 1.05. They reach from the ground to 1.24, so they
            // double as legs, and they end before the downturned part, which starts at x 1.2.
            for (var i = -2; i <= 1; i++)
                m.Box(new(i * 0.95f + 0.1f, 0.62f, 0), new(0.07f, 1.24f, 0.88f));
        }).Solid(4, 1.25f, 0.9f);

    public static Prop Cowl { get; } =
        new Prop(m =>
        {
            m.Faceted()
                .Paint(Zinc)
                .Lathe(
                    default,
                    [
                        new(0.4f, 0),
                        new(0.26f, 0.2f),
                        new(0.26f, 0.95f),
                        new(0.5f, 0.95f),
                        new(0.45f, 1.1f),
                        new(0, 1.35f),
                    ],
                    8
                );
        }).Solid(0.8f, 1.3f, 0.8f);

    public static Prop WaterTank { get; } =
        new Prop(m =>
        {
            m.Paint(Dark)
                .Box(new(0, 0.2f, 0), new(2.4f, 0.4f, 2.4f))
                .Paint(0x5C8494)
                .Lathe(new(0, 0.4f, 0), [new(1.15f, 0), new(1.15f, 2.4f), new(0, 2.9f)], 14)
                .Paint(Dark);
            // Hoops at 0.8, 1.6 and 2.4, standing 0.02 outside the tank. They have the same 14
            // sides as the tank; with another count the tank's corners could poke through the
            // hoops' flats.
            for (var i = 1; i <= 3; i++)
                m.Cylinder(new(0, i * 0.8f, 0), new(0, i * 0.8f + 0.07f, 0), 1.17f, 14, false);
        }).Solid(2.4f, 3.3f, 2.4f);

    /// <summary>A lattice 9 m high, with a dish and a red lamp.</summary>
    public static Prop Mast { get; } =
        new Prop(m =>
        {
            m.Paint(Dark).Box(new(0, 0.15f, 0), new(1.3f, 0.3f, 1.3f));
            for (var side = 0; side < 4; side++)
            for (var bay = 0; bay < 6; bay++)
            {
                // Each bay's head is the next bay's foot, which keeps the legs unbroken: bay 0
                // narrows from 0.55 to 0.47, bay 1 from 0.47 to 0.39, and bay 5 ends at 0.07, 9 m
                // up.
                var (foot, head) = (0.55f - bay * 0.08f, 0.47f - bay * 0.08f);
                var top = new Vector3(head, 1.5f * (bay + 1), head);
                // Each quarter turn draws one corner leg and one brace across a face, so four
                // turns complete the bay. Push and Pop confine the turn to this pass; without them
                // the angles would add up.
                m.Push()
                    .Turn(0, side * 90, 0)
                    .Paint(bay % 2 == 0 ? 0xC84838 : 0xE8E8E4)
                    .Cylinder(new(foot, 1.5f * bay, foot), top, 0.045f, 4, false)
                    .Cylinder(new(-foot, 1.5f * bay, foot), top, 0.025f, 3, false)
                    .Pop();
            }
            m.Paint(0xE8E8E4)
                .Cone(new(0, 5, 0.25f), new(0, 5.1f, 0.65f), 0.1f, 0.7f, 10)
                .Use(Materials.Glowing)
                .Paint(0xFF4030)
                .Sphere(new(0, 9.1f, 0), 0.16f, 6);
        }).Solid(1.3f, 3, 1.3f);

    public static Prop Sandbags { get; } =
        new Prop(m =>
        {
            // Rows shift by 0.07 to the left and right in turn, so that the joints do not line up.
            // Bags are a little larger than their spacing, 0.68 against 0.66 and 0.3 against 0.27,
            // which leaves no gaps. The top comes to 1.1, the height given to Solid.
            for (var row = 0; row < 4; row++)
            for (var bag = 0; bag < 3; bag++)
                m.Paint((row + bag) % 2 == 0 ? 0xB4A078 : 0xA08C66)
                    .BevelledBox(
                        new((bag - 1) * 0.66f + (row % 2 - 0.5f) * 0.14f, 0.14f + row * 0.27f, 0),
                        new(0.68f, 0.3f, 0.5f),
                        0.09f
                    );
        }).Solid(2.1f, 1.1f, 0.5f);

    public static Prop Windsock { get; } =
        new Prop(m =>
        {
            m.Paint(Zinc).Cylinder(default, new(0, 3.6f, 0), 0.04f, 5);
            // Each cone starts with the height and radius at which the last one ended, so the sock
            // is unbroken as it droops from 3.4 to 3.16 and thins from 0.22 to 0.08. Solid covers
            // the pole alone.
            for (var i = 0; i < 4; i++)
                m.Paint(i % 2 == 0 ? 0xF07028 : 0xF0F0EC)
                    .Cone(
                        new(i * 0.35f, 3.4f - i * 0.06f, 0),
                        new((i + 1) * 0.35f, 3.34f - i * 0.06f, 0),
                        0.22f - i * 0.035f,
                        0.185f - i * 0.035f,
                        7
                    );
        }).Solid(0.2f, 3, 0.2f);

    public static Prop PadLamp { get; } =
        new Prop(m =>
        {
            m.Paint(Dark)
                .Cylinder(default, new(0, 0.08f, 0), 0.12f, 6)
                .Use(Materials.Glowing)
                .Paint(0x80F0A0)
                .Cone(new(0, 0.08f, 0), new(0, 0.2f, 0), 0.09f, 0.05f, 6);
        }).Shining(new(new(0, 0.7f, 0), Colour.Hex(0xA0FFC0), 4, 0.6f));
}
