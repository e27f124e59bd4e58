/*
 * Turns a plain top and trousers into particular clothes by painting shapes on the body's forms
 * and covering bands of them with cloth. Flat details are outlines marked on one aspect, with
 * MarkPair adding the mirrored half; skirts, bands and collars are covers between a lower and an
 * upper edge. Overlapping details are kept apart by lifts, often counted in Form.Coat, so a new
 * detail needs a lift above whatever it crosses. The collars share Neckband, which builds a small
 * form of its own around the neck.
 */
using Yardbird.Content.Cast.Anatomy;
using Yardbird.Content.Cast.Sculpting;
using static Yardbird.Content.Cast.Sculpting.Outline;

namespace Yardbird.Content.Cast.Wardrobe;

/// <summary>The details that make a top into a shirt, a jumpsuit or a jacket.</summary>
internal static class Tailoring
{
    private const float Seam = 0.8f;

    /// <summary>A turned-down collar, open on whatever is underneath.</summary>
    public static Garment Collar(Colour cloth, Colour beneath) =>
        body =>
        {
            // The triangle shows what is worn underneath, narrowing from the neck to a point at
            // 1.4. The flaps that follow are lifted 0.007 and frame it.
            body.Trunk.Mark(Aspect.Front, beneath, Of((-0.056f, 1.53f), (0.056f, 1.53f), (0, 1.4f)));
            body.Trunk.MarkPair(
                Aspect.Front,
                cloth,
                Of((0.05f, 1.524f), (0.098f, 1.495f), (0.07f, 1.425f), (0.02f, 1.455f)),
                0.007f
            );
            Neckband(body, cloth, 1.48f, 1.556f);
        };

    public static Garment CrewNeck(Colour cloth) => body => Neckband(body, cloth, 1.527f, 1.538f);

    /// <summary>Cuts a top down to a vest.</summary>
    public static void Singlet(Body body)
    {
        var armhole = Of((0.125f, 1.53f), (0.3f, 1.53f), (0.3f, 1.28f), (0.175f, 1.3f), (0.13f, 1.38f));
        // Nothing is cut away: skin colour is painted over the cloth around the arms, front and
        // back. Four coats of lift keep it above details that use two or three.
        body.Trunk.MarkPair(Aspect.Front, body.Features.Skin, armhole, 4 * Form.Coat)
            .MarkPair(Aspect.Back, body.Features.Skin, armhole, 4 * Form.Coat);
        // The neckline is deeper in front: the oval's lower end is at 1.5 - 0.115 = 1.385, against
        // 1.45 at the back.
        body.Trunk.Mark(Aspect.Front, body.Features.Skin, Oval(0, 1.5f, 0.17f, 0.23f, 8));
        body.Trunk.Mark(Aspect.Back, body.Features.Skin, Oval(0, 1.52f, 0.17f, 0.14f, 8));
    }

    /// <summary>A fastening down the front, and breast pockets.</summary>
    public static Garment ShirtFront(Colour cloth) =>
        body =>
            body.Trunk.Mark(Aspect.Front, cloth * Seam, Box(0, 1.215f, 0.018f, 0.37f))
                .MarkPair(Aspect.Front, cloth * 0.9f, Shield(0.088f, 1.295f, 0.078f, 0.09f))
                .MarkPair(Aspect.Front, cloth * 0.72f, Box(0.088f, 1.335f, 0.082f, 0.022f), 2 * Form.Coat);

    /// <summary>The creases of a top that is tucked in.</summary>
    public static Garment Folds(Colour cloth) =>
        body =>
            body.Trunk.MarkPair(Aspect.Back, cloth * 0.86f, Of((0.03f, 1.06f), (0.06f, 1.06f), (0.12f, 1.19f)))
                .MarkPair(Aspect.Front, cloth * 0.86f, Of((0.06f, 1.06f), (0.085f, 1.06f), (0.125f, 1.17f)));

    public static Garment SeatPockets(Colour cloth) =>
        body => body.Trunk.MarkPair(Aspect.Back, cloth * 0.84f, Shield(0.075f, 0.965f, 0.075f, 0.07f), 2 * Form.Coat);

    public static Garment Waistband(Colour cloth) =>
        body => body.Trunk.Cover(cloth * Seam, Body.Waist - 0.025f, Body.Waist + 0.015f, 0.004f);

    public static Garment TrouserStripe(Colour colour) =>
        body => body.BothSides(side => side.Leg.Mark(Aspect.Flank, colour, Box(0, 0.5f, 0.022f, 0.74f), 2 * Form.Coat));

    public static Garment ThighPockets(Colour cloth) =>
        body =>
            body.BothSides(side =>
                side.Leg.Attach(
                    0.68f,
                    90,
                    mesh => mesh.Paint(cloth * 0.88f).Box(Vector3.Zero, new(0.09f, 0.12f, 0.026f))
                )
            );

    /// <summary>Boots laced over the trousers.</summary>
    public static Garment Boots(Colour leather) =>
        body => body.BothSides(side => side.Leg.Cover(leather, to: 0.2f, lift: 0.003f));

    /// <summary>A prisoner's number, on a patch between the shoulders.</summary>
    public static Garment Number(int number) =>
        body =>
        {
            body.Trunk.Mark(Aspect.Back, Dyes.Cotton, Box(0, 1.345f, 0.21f, 0.105f));
            // The patch and the digits share the centre height 1.345, and the digits go two coats
            // out so that the patch doesn't hide them. Move both heights together.
            body.Trunk.Write($"{number}", Dyes.Ink, 1.345f, 0.064f, 2 * Form.Coat);
        };

    /// <summary>
    /// The extra lift in over is for lettering on top of something thick: over armour it has to be
    /// at least Equipment.Padding, or the text ends up inside.
    /// </summary>
    public static Garment Lettering(string text, Colour ink, float height = 0.052f, float over = 0) =>
        body => body.Trunk.Write(text, ink, 1.35f, height, over + 2 * Form.Coat);

    /// <summary>A swallow in flight, under the number on the player's back.</summary>
    public static void Swallow(Body body) =>
        body
            .Trunk.MarkPair(
                Aspect.Back,
                Dyes.Orange,
                Of((0, 1.235f), (0.045f, 1.275f), (0.115f, 1.235f), (0, 1.21f)),
                3 * Form.Coat
            )
            .MarkPair(
                Aspect.Back,
                Dyes.Orange,
                Of((0, 1.275f), (0.016f, 1.25f), (0.01f, 1.19f), (0, 1.185f)),
                3 * Form.Coat
            )
            .MarkPair(Aspect.Back, Dyes.Orange, Of((0, 1.21f), (0.034f, 1.14f), (0, 1.18f)), 3 * Form.Coat);

    /// <summary>The top half of a jumpsuit, rolled down and knotted by its sleeves.</summary>
    public static void TiedAtTheWaist(Body body)
    {
        // How far the loose cloth stands off, growing downwards from the waist: 0.012 at the waist
        // itself and 0.032 at 0.1 below it.
        static float Flare(float y) => 0.012f + 0.2f * (Body.Waist - y);

        var hem = KeyCurve.Linear((0, 1), (90, 0.99f), (120, 0.895f), (180, 0.895f));
        body.Trunk.Cover(Dyes.Orange * 0.9f, hem, _ => Body.Waist, (y, _) => Flare(y));
        // A pale strip along the lowest 0.012 of the cloth. It uses the same hem and flare as the
        // cover before it, plus two coats, so a change to either curve keeps the two together.
        body.Trunk.Cover(Dyes.Cotton, hem, bearing => hem(bearing) + 0.012f, (y, _) => Flare(y) + 2 * Form.Coat);
        body.Trunk.Cover(Dyes.Orange * 1.04f, 1.005f, 1.06f, 0.024f);
        // The knot is lifted 0.03, past the rolled band's 0.024, so it sits in front of the roll.
        // Its sleeves are one cone and its mirror image.
        body.Trunk.Attach(
            1.02f,
            0,
            mesh =>
                mesh.Paint(Dyes.Orange * 0.92f)
                    .Sphere(default, 0.034f, 6)
                    .Mirrored(sleeve => sleeve.Cone(default, new(0.045f, -0.15f, 0.008f), 0.018f, 0.03f, 5)),
            lift: 0.03f
        );
    }

    /// <summary>A jacket's skirt and lapels, over a shirt.</summary>
    public static Garment Jacket(Colour cloth, Colour shirt) =>
        body =>
        {
            // The skirt leaves the body gradually: its lift is 0.002 at the top, 1.13, where it
            // must blend into the jacket's upper part, and about 0.025 at the back hem, 0.88. The
            // hem is highest in front, at 1, and falls to 0.9 by bearing 30, which opens the
            // jacket at the centre.
            body.Trunk.Cover(
                cloth,
                KeyCurve.Linear((0, 1), (30, 0.9f), (180, 0.88f)),
                _ => 1.13f,
                (y, _) => 0.002f + 0.09f * (1.13f - y)
            );
            body.Trunk.Mark(Aspect.Front, shirt, Of((-0.066f, 1.53f), (0.066f, 1.53f), (0, 1.17f)));
            // The lapels end at 1.15, just under the shirt's point at 1.17, and their lift lets
            // them overlap the edges of the shirt.
            body.Trunk.MarkPair(Aspect.Front, cloth * 0.72f, Of((0.062f, 1.515f), (0.112f, 1.41f), (0, 1.15f)), 0.004f);
            Neckband(body, shirt, 1.515f, 1.55f);
        };

    public static Garment Tie(Colour silk) =>
        body =>
            body.Trunk.Mark(
                    Aspect.Front,
                    silk,
                    Of((-0.009f, 1.48f), (0.009f, 1.48f), (0.022f, 1.24f), (0, 1.205f), (-0.022f, 1.24f)),
                    0.003f
                )
                .Mark(Aspect.Front, silk * 0.8f, Shield(0, 1.484f, 0.032f, 0.04f), 0.014f);

    public static void Tattoos(Body body) =>
        body.BothSides(side =>
        {
            // The ink is mixed 72 parts in a hundred towards midnight from the wearer's own skin,
            // so it varies with the skin tone.
            var ink = body.Features.Skin.BlendedTo(Dyes.Midnight, 0.72f);
            // The two arms differ on purpose of placement: the left band starts at 1.22 and the
            // right at 1.02, with the pointed shape hanging from 0.008 to 0.075 below that start.
            var y = side.IsLeft ? 1.22f : 1.02f;
            side.Arm.Cover(ink, y, y + 0.024f, Form.Coat);
            side.Arm.Mark(Aspect.Flank, ink, Of((-0.028f, y - 0.008f), (0.028f, y - 0.008f), (0, y - 0.075f)));
        });

    /// <summary>The heights are those of its upper edge, which dips at the throat.</summary>
    private static void Neckband(Body body, Colour cloth, float atThroat, float atNape)
    {
        Slice Cut(float y, float gap) => Slice.Round(y, body.NeckRadius + gap, 0, -0.011f);

        // The upper edge climbs from throat to nape. The maximum keeps the point at 36 degrees
        // from falling below the throat: the open collar (1.48, 1.556) gets 1.526 there and rises
        // steeply, while the crew neck (1.527, 1.538) would get 1.508 and stays at 1.527.
        var edge = KeyCurve.Linear((0, atThroat), (36, MathF.Max(atThroat, atNape - 0.03f)), (108, atNape));
        // The band gets its own form, tapering upwards from 0.018 outside the neck to just within
        // it, and follows the chest bone. Its lower edge is 0.024 under the upper one but never
        // above 1.512, so a high nape makes a taller band: from 1.512 to 1.556 on the open collar.
        new Form(body.Mesh, 10, _ => Body.On(HumanBone.Chest), [Cut(1.48f, 0.018f), Cut(1.56f, -0.002f)]).Cover(
            cloth,
            bearing => MathF.Min(edge(bearing) - 0.024f, 1.512f),
            edge,
            (_, _) => 0.008f
        );
    }
}
