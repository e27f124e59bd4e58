/*
 * Adds hair to a head that is already shaped, from the style, whiskers and colours in the body's
 * Features. Close hair is a layer that Skull.Cover lays between a lower and an upper edge, each a
 * height that varies with the bearing round the head; tufts, locks and knots are separate solids
 * added on top. Model is the way in, and it picks the head bone before either step, because
 * nothing later in the class picks one.
 */
using Yardbird.Content.Cast.Sculpting;

namespace Yardbird.Content.Cast.Anatomy;

/// <summary>Haircuts and whiskers.</summary>
internal static class Hair
{
    private const float Crown = 1.82f;

    // Edges are heights by bearing.
    private static readonly Func<float, float> Hairline = KeyCurve.Linear(
        (0, 1.76f),
        (45, 1.762f),
        (67.5f, 1.7f),
        (90, 1.697f),
        (112.5f, 1.66f),
        (135, 1.625f),
        (180, 1.612f)
    );
    /// <summary>
    /// The upper edge of receding hair, with Hairline as the lower. At bearing 45 it is 1.7, under
    /// the Hairline's 1.762, so there is no band there; the two cross near 59, and at the nape the
    /// band runs from 1.612 to 1.74.
    /// </summary>
    private static readonly Func<float, float> BaldPatch = KeyCurve.Linear(
        (45, 1.7f),
        (67.5f, 1.74f),
        (112.5f, 1.755f),
        (180, 1.74f)
    );
    private static readonly Func<float, float> Cheek = KeyCurve.Linear(
        (0, 1.632f),
        (22.5f, 1.628f),
        (45, 1.618f),
        (67.5f, 1.655f),
        (90, 1.7f),
        (112.5f, 1.5f)
    );

    public static void Model(Body body)
    {
        body.Mesh.Bone(Body.On(HumanBone.Head));
        AddHaircut(body, body.Features.Hair);
        AddWhiskers(body, body.Features.Hair);
    }

    /// <summary>
    /// A style without a case here adds no hair.
    /// </summary>
    private static void AddHaircut(Body body, Colour hair)
    {
        switch (body.Features.Style)
        {
            case HairStyle.Shaved:
                Grow(body, Shadow(body, 0.65f), 0.002f, 0.002f);
                break;
            case HairStyle.Crop:
                Grow(body, hair, 0.005f, 0.014f);
                break;
            case HairStyle.Tousled:
                Grow(body, hair, 0.006f, 0.02f);
                Tufts(body, hair * 1.15f, 1.782f, [-42, -14, 14, 42], new(0.018f, 0.016f, 0.04f));
                Tufts(body, hair * 1.3f, 1.803f, [-60, 0, 60, 150, -150], new(0.014f, 0.022f, 0.046f));
                Tufts(body, hair * 1.1f, 1.675f, [140, 166, -166, -140], new(0, -0.075f, 0.012f));
                break;
            case HairStyle.Quiff:
                Grow(body, hair, 0.005f, 0.016f);
                body.Mesh.Paint(hair * 1.1f)
                    .At(
                        new(0.008f, 1.803f, 0.052f),
                        Rotations.Euler(-12, 10, 0),
                        quiff => quiff.Ellipsoid(default, new(0.066f, 0.036f, 0.078f), 8)
                    );
                break;
            case HairStyle.Afro:
                Grow(body, hair, 0.018f, 0.052f);
                break;
            case HairStyle.Mohawk:
                Grow(body, Shadow(body, 0.25f), 0.002f, 0.002f);
                // These bearings are only 0 and 180, which keeps the crest on the middle line, and
                // the sweeps lean from forward through upright to backward so that it fans out.
                Tufts(body, hair, 1.78f, [0], new(0, 0.06f, 0.035f));
                Tufts(body, hair, 1.806f, [0, 180], new(0, 0.075f, 0));
                Tufts(body, hair, 1.78f, [180], new(0, 0.05f, -0.05f));
                Tufts(body, hair, 1.735f, [180], new(0, 0.015f, -0.06f));
                break;
            case HairStyle.Topknot:
                Grow(body, hair, 0.005f, 0.01f);
                // No colour is given here, so the knot depends on the paint in force once Grow has
                // run.
                body.Mesh.Sphere(new(0, 1.815f, -0.085f), 0.04f, 6);
                break;
            case HairStyle.Locks:
                Grow(body, hair, 0.012f, 0.02f);
                foreach (var bearing in (float[])[108, 132, 156, 180, -156, -132, -108])
                {
                    // Each lock keeps its root's X and Z and so hangs straight down to 1.56. The
                    // bearings go round the back from 108 to -108, which leaves the face clear.
                    var root = body.Skull.At(1.745f, bearing, 0.008f);
                    body.Mesh.Paint(hair * 1.2f).Cone(root, root with { Y = 1.56f }, 0.022f, 0.014f, 4);
                }
                break;
            case HairStyle.Receding:
                body.Skull.Cover(hair, Hairline, BaldPatch, (_, _) => 0.009f);
                break;
        }
    }

    private static void AddWhiskers(Body body, Colour hair)
    {
        var whiskers = body.Features.Whiskers;
        if (whiskers is Whiskers.Stubble)
            body.Skull.Cover(Shadow(body, 0.3f), _ => 0, Cheek, (_, _) => 0.0018f);
        // The lower edge of 0 is far beneath the head, so only Cheek bounds the beard. Below 1.56
        // it thickens from 0.007 to 0.026 to stand out at the chin.
        if (whiskers is Whiskers.Beard)
            body.Skull.Cover(hair, _ => 0, Cheek, (y, _) => y < 1.56f ? 0.026f : 0.007f);
        if (whiskers is Whiskers.Goatee)
            body.Mesh.Paint(hair).Ellipsoid(new(0, 1.566f, 0.095f), new(0.029f, 0.03f, 0.022f), 6);
        // A goatee passes this test as well as the one before, so it gets a moustache too. The
        // cone starts at x -0.002, just over the middle, so that the mirrored halves overlap
        // without a gap.
        if (whiskers is Whiskers.Moustache or Whiskers.Goatee)
            body.Mesh.Paint(hair)
                .Mirrored(side =>
                    side.Cone(new(-0.002f, 1.625f, 0.113f), new(0.038f, 1.61f, 0.103f), 0.012f, 0.006f, 5)
                );
    }

    /// <summary>Hair so short that the skin shows through.</summary>
    private static Colour Shadow(Body body, float density) => body.Features.Skin.BlendedTo(body.Features.Hair, density);

    /// <summary>
    /// Thickness goes from atNape at height 1.66 to onTop at 1.78. An Afro at 1.72 is halfway, so
    /// it gets 0.035, between 0.018 and 0.052.
    /// </summary>
    private static void Grow(Body body, Colour hair, float atNape, float onTop) =>
        body.Skull.Cover(
            hair,
            Hairline,
            _ => Crown,
            (y, _) => Scalar.Lerp(atNape, onTop, Scalar.InverseLerp(1.66f, 1.78f, y))
        );

    /// <summary>
    /// Each tuft is a spindle, 1.8 times as long as the sweep and thickest at its root. Both ends
    /// have no radius, so it needs no caps. The sweep isn't turned by the bearing: tufts of one
    /// call point the same way.
    /// </summary>
    private static void Tufts(Body body, Colour hair, float y, float[] bearings, Vector3 sweep)
    {
        foreach (var root in bearings.Select(bearing => body.Skull.At(y, bearing, 0.006f)))
            body.Mesh.Paint(hair)
                .Loft([new(root - sweep * 0.8f, 0), new(root, 0.026f), new(root + sweep, 0)], 4, capped: false);
    }
}
