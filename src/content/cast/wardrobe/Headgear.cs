/*
 * Builds hats and face wear as garments that add to a body's skull form and to its shared mesh.
 * Close-fitting pieces cover the skull between two edges given by bearing, while free-standing
 * shapes are modelled in a tilted frame at a height on the head. OnHead ties the mesh to the head
 * bone, and has to come before such shapes so that they follow the head. Dome and Peak hold the
 * crown and the brim that several hats share.
 */
using Yardbird.Content.Cast.Anatomy;
using Yardbird.Content.Cast.Sculpting;
using static Yardbird.Content.Cast.Sculpting.Outline;

namespace Yardbird.Content.Cast.Wardrobe;

/// <summary>Hats, which fit over short hair, and what is worn on the face.</summary>
internal static class Headgear
{
    /// <summary>
    /// The lift that lets a hat clear short hair. Trim on such a hat adds a little to it, as the
    /// ball cap's badge does with 0.003, to stay outside the cloth.
    /// </summary>
    private const float OverHair = 0.019f;

    public static Garment PeakedCap(Colour cloth) =>
        body =>
        {
            // One level of the cap, 1.18 times as deep from front to back as it is wide: a radius
            // of 0.128 sideways gives about 0.151 lengthways.
            Ring Cut(float y, float radius, float z, Colour colour) =>
                new(new(0, y, z), radius, radius * 1.18f) { Colour = colour, Squareness = 0.2f };

            // The rings climb from the band to the crown. Two share the height 0.03 with different
            // colours, which makes a hard line between leather and cloth instead of a blend. The
            // last ring has no radius and closes the top by itself, so the loft needs no caps.
            OnHead(body)
                .At(
                    new(0, 1.738f, 0),
                    Rotations.Euler(-5, 0, 0),
                    cap =>
                        cap.Loft(
                                [
                                    Cut(0, 0.106f, 0, Dyes.Leather),
                                    Cut(0.03f, 0.106f, 0, Dyes.Leather),
                                    Cut(0.03f, 0.106f, 0, cloth * 0.8f),
                                    Cut(0.072f, 0.128f, 0.008f, cloth),
                                    Cut(0.092f, 0.09f, 0.004f, cloth),
                                    Cut(0.097f, 0, 0, cloth),
                                ],
                                capped: false,
                                axis: Vector3.Up
                            )
                            .Paint(Dyes.Brass)
                            .Ellipsoid(new(0, 0.046f, 0.132f), new(0.019f, 0.024f, 0.012f), 5)
                );
            Peak(body, Dyes.Leather, 0.085f);
        };

    public static Garment BallCap(Colour cloth) =>
        body =>
        {
            Dome(body, cloth, KeyCurve.Linear((0, 1.742f), (180, 1.705f)), OverHair);
            body.Skull.Mark(Aspect.Front, Dyes.Brass, Shield(0, 1.772f, 0.034f, 0.032f), OverHair + 0.003f);
            Peak(body, cloth * 0.7f, 0.115f);
        };

    public static Garment Beanie(Colour wool) =>
        body =>
        {
            var edge = KeyCurve.Linear((0, 1.738f), (180, 1.675f));
            Dome(body, wool, edge, OverHair);
            // The turned-up brim: a strip 0.032 tall that follows the same edge as the dome and
            // stands 0.007 outside it. Sharing the curve keeps the two flush at the bottom.
            body.Skull.Cover(wool * 0.82f, edge, bearing => edge(bearing) + 0.032f, (_, _) => OverHair + 0.007f);
        };

    public static Garment Helmet(Colour paint) =>
        body =>
        {
            var edge = KeyCurve.Linear((0, 1.738f), (45, 1.735f), (90, 1.68f), (180, 1.655f));
            Dome(body, paint, edge, 0.03f);
            // Half of the chin strap, from the side of the head to the centre line, where its
            // mirror image meets it at x = 0. It draws straight on the body's mesh and relies on
            // Dome having left that on the head bone.
            body.Mesh.Paint(Dyes.Leather)
                .Mirrored(side =>
                    side.Tube(
                        [
                            new(0.1f, 1.69f, 0.02f),
                            new(0.086f, 1.595f, 0.04f),
                            new(0.042f, 1.548f, 0.062f),
                            new(0, 1.542f, 0.066f),
                        ],
                        0.007f,
                        3,
                        capped: false
                    )
                );
        };

    public static Garment Beret(Colour felt) =>
        body =>
            OnHead(body)
                .At(
                    new(0.016f, 1.79f, -0.004f),
                    Rotations.Euler(-6, 0, -14),
                    beret =>
                        beret
                            .Paint(felt)
                            .Ellipsoid(default, new(0.128f, 0.052f, 0.132f), 10)
                            .Paint(Dyes.Brass)
                            .Ellipsoid(new(-0.04f, 0.005f, 0.12f), new(0.014f, 0.018f, 0.008f), 5)
                );

    public static Garment Bandana(Colour cloth) =>
        body =>
        {
            var edge = KeyCurve.Linear((0, 1.735f), (180, 1.7f));
            body.Skull.Cover(cloth, edge, bearing => edge(bearing) + 0.036f, (_, _) => 0.014f);
            // The knot sets no paint of its own and takes the colour that the mesh holds by then,
            // so it belongs directly after the cover.
            body.Skull.Attach(
                1.715f,
                180,
                knot => knot.Mirrored(end => end.Cone(default, new(0.03f, -0.09f, 0.025f), 0.008f, 0.02f, 4)),
                0.014f
            );
        };

    /// <summary>A cloth over the nose and mouth.</summary>
    public static Garment Mask(Colour cloth) =>
        body =>
            body.Skull.Cover(cloth, _ => 0, _ => 1.668f, (y, bearing) => y > 1.6f && bearing == 0 ? 0.034f : 0.008f);

    public static Garment Glasses(Colour frame, Colour? lenses = null) =>
        body =>
            OnHead(body)
                .Paint(frame)
                .Mirrored(side =>
                {
                    Vector3 lens = new(Face.EyeX, Face.EyeY, 0.119f);
                    side.Tube([new(0, 1.695f, 0.126f), new(0.016f, 1.695f, 0.121f)], 0.003f, 3, capped: false);
                    side.Tube(
                        [new(0.064f, 1.693f, 0.117f), new(0.094f, 1.695f, 0.07f), new(0.1f, 1.695f, -0.005f)],
                        0.003f,
                        3,
                        capped: false
                    );
                    // Without a lens colour the eyes get open rims in the frame's colour; with one
                    // they get solid lenses and no rim.
                    if (lenses is { } dark)
                        side.Paint(dark).Ellipsoid(lens, new(0.031f, 0.021f, 0.006f), 6);
                    else
                        side.Torus(lens, Vector3.Forward, 0.024f, 0.006f, 8, 3);
                });

    private static MeshBuilder OnHead(Body body) => body.Mesh.Bone(Body.On(HumanBone.Head));

    /// <summary>
    /// Covers the skull from the edge upwards; the top limit is float.MaxValue, so nothing cuts the
    /// cover off below the crown. The closing OnHead looks idle but is called for its effect on the
    /// shared mesh: Helmet draws its strap next without choosing a bone.
    /// </summary>
    private static void Dome(Body body, Colour colour, Func<float, float> edge, float lift)
    {
        body.Skull.Cover(colour, edge, _ => float.MaxValue, (_, _) => lift);
        OnHead(body);
    }

    /// <summary>
    /// The outline starts 0.04 behind its origin, under the hat's front, so no gap shows between
    /// them. It narrows as it goes forward: a length of 0.115 has its middle corners at about
    /// 0.063. The extrusion from -0.004 to 0.004 makes it 0.008 thick.
    /// </summary>
    private static void Peak(Body body, Colour colour, float length) =>
        OnHead(body)
            .Paint(colour)
            .At(
                new(0, 1.756f, 0.1f),
                Rotations.Euler(12, 0, 0),
                peak =>
                    peak.Extrude(
                        [
                            new(-0.095f, -0.04f),
                            new(-0.08f, length * 0.55f),
                            new(-0.04f, length),
                            new(0.04f, length),
                            new(0.08f, length * 0.55f),
                            new(0.095f, -0.04f),
                        ],
                        -0.004f,
                        0.004f
                    )
            );
}
