/*
 * Dresses a body with strapped-on gear by covering, marking or attaching to its trunk, arms and
 * legs. Methods that need a colour return a Garment, a function that does nothing until it is run
 * on a body; those that take the body itself can be passed as garments directly. The lift values
 * decide what lies on top: a piece worn over another needs the larger lift, or it sinks into the
 * layer below.
 */
using Yardbird.Content.Cast.Anatomy;
using Yardbird.Content.Cast.Sculpting;
using static Yardbird.Content.Cast.Sculpting.Outline;

namespace Yardbird.Content.Cast.Wardrobe;

/// <summary>Belts, badges, armour and the rest of what is strapped or pinned on.</summary>
internal static class Equipment
{
    /// <summary>How far body armour stands off the trunk.</summary>
    public const float Padding = 0.02f;

    private const float Strap = 0.009f;

    /// <summary>
    /// The band runs from 0.04 below the waist to 0.008 above it, so its middle is 0.016 below,
    /// which is where the buckle is centred. The buckle's lift is the strap's thickness plus two
    /// coats, to keep it in front of the leather.
    /// </summary>
    public static Garment Belt(Colour leather, Colour buckle) =>
        body =>
            body.Trunk.Cover(leather, Body.Waist - 0.04f, Body.Waist + 0.008f, Strap)
                .Mark(Aspect.Front, buckle, Box(0, Body.Waist - 0.016f, 0.05f, 0.038f), Strap + 2 * Form.Coat);

    /// <summary>Pouches and a truncheon, for a belt.</summary>
    public static void DutyKit(Body body)
    {
        foreach (var bearing in (float[])[42, -42, 150])
            Pouch(body.Trunk, 1, bearing, Dyes.Leather * 1.2f, new(0.055f, 0.075f, 0.05f));
        body.Trunk.Attach(
            1.01f,
            -135,
            mesh => mesh.Paint(Dyes.Leather).Cylinder(new(0, 0.07f, 0.012f), new(0, -0.26f, 0.02f), 0.015f, 5),
            Strap
        );
    }

    /// <summary>A shield on the chest, patches on the arms and straps on the shoulders.</summary>
    public static void Insignia(Body body)
    {
        body.Trunk.Mark(Aspect.Front, Dyes.Brass, Shield(-0.088f, 1.385f, 0.046f, 0.056f), 3 * Form.Coat);
        body.BothSides(side =>
        {
            side.Arm.Mark(Aspect.Flank, Dyes.Brass, Shield(0, 1.37f, 0.05f, 0.062f), 0.008f);
            body.Trunk.Attach(
                1.485f,
                90,
                mesh => mesh.Paint(Dyes.Midnight).Box(Vector3.Zero, new(0.045f, 0.09f, 0.012f))
            );
        });
    }

    public static void Radio(Body body) =>
        body.Trunk.Attach(
            1.41f,
            28,
            mesh =>
                mesh.Paint(Dyes.Leather)
                    .Box(Vector3.Zero, new(0.04f, 0.062f, 0.04f))
                    .Cylinder(new(0.01f, 0, 0.01f), new(0.01f, 0.085f, 0.02f), 0.005f, 3),
            0.012f
        );

    public static Garment Armour(Colour cloth) =>
        body =>
        {
            // The upper edge by bearing, with 0 at the front and 180 at the back. It dips to 1.29
            // at 90 to clear the arm; halfway from 60 to 90 it stands at 1.335.
            var top = KeyCurve.Linear(
                (0, 1.43f),
                (30, 1.47f),
                (60, 1.38f),
                (90, 1.29f),
                (120, 1.4f),
                (150, 1.48f),
                (180, 1.47f)
            );
            body.Trunk.Cover(cloth, _ => 1.07f, top, (_, _) => Padding);
            foreach (var aspect in (Aspect[])[Aspect.Front, Aspect.Back])
                body.Trunk.MarkPair(aspect, cloth, Box(0.115f, 1.48f, 0.05f, 0.1f), 0.012f);
            // The lift must be Padding here: the default, Strap, is 0.009 against the armour's
            // 0.02 and would leave the pouches partly buried.
            foreach (var bearing in (float[])[-24, 0, 24])
                Pouch(body.Trunk, 1.18f, bearing, cloth * 1.3f, new(0.058f, 0.1f, 0.05f), Padding);
        };

    public static Garment KneePads(Colour colour) =>
        body =>
            body.BothSides(side =>
                side.Leg.Attach(0.5f, 0, mesh => mesh.Paint(colour).Ellipsoid(default, new(0.054f, 0.07f, 0.026f), 6))
            );

    public static Garment Pack(Colour canvas) =>
        body =>
            body.Trunk.Attach(
                1.3f,
                180,
                mesh => mesh.Paint(canvas).BevelledBox(Vector3.Zero, new(0.23f, 0.26f, 0.11f), 0.028f),
                0.04f
            );

    public static Garment Wristbands(Colour colour) =>
        body => body.BothSides(side => side.Arm.Cover(colour, 0.89f, 0.93f, 0.005f));

    /// <summary>
    /// The line ends on the centre, so its mirrored pair meets in a V at 1.37. The pendant reaches
    /// up to about 1.377 and sits 0.001 further out, which hides the join.
    /// </summary>
    public static void Chain(Body body) =>
        body
            .Trunk.MarkPair(Aspect.Front, Dyes.Brass, Line(new(0.062f, 1.51f), new(0, 1.37f), 0.01f), 0.004f)
            .Mark(Aspect.Front, Dyes.Brass, Oval(0, 1.355f, 0.04f, 0.044f), 0.005f);

    private static void Pouch(Form form, float y, float bearing, Colour colour, Vector3 size, float lift = Strap) =>
        form.Attach(y, bearing, mesh => mesh.Paint(colour).Box(default, size, BoxFaces.All & ~BoxFaces.Back), lift);
}
