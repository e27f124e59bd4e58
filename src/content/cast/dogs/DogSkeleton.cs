/*
 * Defines the dog's bones and legs, which the mesh, the poses and the rig share. Bones are looked
 * up by name, and each leg makes its three names from its own: LeftFore gives LeftForeUpper,
 * LeftForeLower and LeftForePaw.
 */
namespace Yardbird.Content.Cast.Dogs;

/// <summary>A dog's leg: three bones, of which the last stands on the ground.</summary>
internal sealed record DogLeg(string Name, int Side, bool IsFore)
{
    public string Upper { get; } = Name + "Upper";
    public string Lower { get; } = Name + "Lower";
    public string Paw { get; } = Name + "Paw";
}

/// <summary>The bones of a shepherd dog, standing square and facing +Z.</summary>
internal static class DogSkeleton
{
    public const string Pelvis = "Pelvis";
    public const string Ribs = "Ribs";
    public const string Neck = "Neck";
    public const string Head = "Head";
    public const string Jaw = "Jaw";
    public const string Tail = "Tail";
    public const string TailTip = "TailTip";

    /// <summary>How far each leg stands from the middle.</summary>
    public const float Track = 0.085f;

    /// <summary>
    /// DogGait pairs its footfalls with this order. It must also stay above Bones, whose
    /// initialiser reads it: static initialisers run from top to bottom.
    /// </summary>
    public static IReadOnlyList<DogLeg> Legs { get; } =
    [new("LeftFore", -1, true), new("RightFore", 1, true), new("LeftHind", -1, false), new("RightHind", 1, false)];

    /// <summary>
    /// Positions are measured from the dog's origin on the ground, not from the parent bone, and
    /// parents come before their children.
    /// </summary>
    public static Skeleton Bones { get; } =
        new([
            new(Pelvis, BodyPart.Self, new(0, 0.52f, -0.25f)),
            new(Ribs, Pelvis, new(0, 0.54f, 0)),
            new(Neck, Ribs, new(0, 0.58f, 0.27f)),
            new(Head, Neck, new(0, 0.76f, 0.4f)),
            new(Jaw, Head, new(0, 0.73f, 0.47f)),
            new(Tail, Pelvis, new(0, 0.56f, -0.37f)),
            new(TailTip, Tail, new(0, 0.45f, -0.52f)),
            .. Legs.SelectMany(Joints),
        ]);

    /// <summary>
    /// The hind paw bone sits at 0.17, higher than the fore one at 0.07, and behind its knee, which
    /// gives the backward hock.
    /// </summary>
    private static Bone[] Joints(DogLeg leg)
    {
        Vector3 At(float y, float z) => new(leg.Side * Track, y, z);

        return leg.IsFore
            ?
            [
                new(leg.Upper, Ribs, At(0.5f, 0.25f)),
                new(leg.Lower, leg.Upper, At(0.32f, 0.19f)),
                new(leg.Paw, leg.Lower, At(0.07f, 0.22f)),
            ]
            :
            [
                new(leg.Upper, Pelvis, At(0.5f, -0.28f)),
                new(leg.Lower, leg.Upper, At(0.33f, -0.21f)),
                new(leg.Paw, leg.Lower, At(0.17f, -0.37f)),
            ];
    }
}
