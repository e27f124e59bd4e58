using static Yardbird.Content.Cast.Motions.Stances;

namespace Yardbird.Content.Cast.Motions;

/// <summary>
/// Carrying, aiming, firing and reloading. The hips stay square, so each clip serves for the whole body or on an
/// upper-body layer over any gait, where <see cref="SteadyAim"/> keeps the barrel pointing straight ahead.
/// </summary>
public static class Gunplay
{
    /// <summary>Seconds into either gun's firing clip between which the muzzle flashes.</summary>
    public const float FlashStart = 0.03f,
        FlashEnd = 0.12f;

    /// <summary>Seconds into either reload.</summary>
    public const float MagazineOut = 0.4f,
        MagazineIn = 1.15f;

    /// <summary>From the right wrist to the left, along the gun's axes.</summary>
    private static readonly Vector3 PistolSupport = new(-0.075f, -0.03f, 0.01f),
        RifleSupport = new(-0.06f, 0.025f, 0.28f),
        Magazine = new(-0.07f, -0.11f, 0.07f);

    private static readonly Pose Square = Upright with
    {
        Hips = new(0, 0.925f, 0),
        RightLeg = new(0.16f, 0, -0.12f, Turn: 22),
        LeftLeg = new(0.14f, 0, 0.14f, Turn: 0),
    };
    private static readonly Pose Sighting = Square.Bent(7, -6).Looking(6, 0, -4);
    private static readonly Pose Bladed = Square.Bent(7, 38).Looking(10, 4, -12);
    private static readonly Pose PistolUp = Holding(Sighting, new(0.07f, 1.44f, 0.52f), PistolSupport);
    private static readonly Pose PistolDown = Holding(
        Square.Bent(4),
        new(0.06f, 1.08f, 0.33f),
        PistolSupport,
        pitch: 42,
        yaw: -8
    );
    private static readonly Pose RifleUp = Holding(Bladed, new(0.16f, 1.37f, 0.2f), RifleSupport);
    private static readonly Pose RifleDown = Holding(
        Square.Bent(2, 14),
        new(0.17f, 1.14f, 0.16f),
        RifleSupport,
        pitch: 22,
        yaw: -48
    );

    public static AnimationClip PistolCarry => field ??= Clip.Hold(PistolDown);
    public static AnimationClip PistolAim => field ??= Clip.Hold(PistolUp);
    public static AnimationClip PistolFire =>
        field ??= Clip.Once(
            Recoil(PistolUp, Holding(Sighting.Bent(-3), new(0.07f, 1.49f, 0.46f), PistolSupport, pitch: -18))
        );
    public static AnimationClip PistolReload =>
        field ??= Clip.Once(
            Reload(
                PistolDown,
                Holding(
                    Square.Bent(5).Looking(22),
                    new(0.1f, 1.24f, 0.3f),
                    Magazine with
                    {
                        Z = 0,
                    },
                    pitch: -30,
                    yaw: -20
                )
            )
        );

    public static AnimationClip RifleCarry => field ??= Clip.Hold(RifleDown);
    public static AnimationClip RifleAim => field ??= Clip.Hold(RifleUp);
    public static AnimationClip RifleFire =>
        field ??= Clip.Once(
            Recoil(RifleUp, Holding(Bladed.Bent(-4, 3), new(0.16f, 1.38f, 0.155f), RifleSupport, pitch: -5))
        );
    public static AnimationClip RifleReload =>
        field ??= Clip.Once(
            Reload(
                RifleDown,
                Holding(
                    Square.Bent(5, 16).Looking(22),
                    new(0.16f, 1.2f, 0.2f),
                    Magazine with
                    {
                        Z = 0.14f,
                    },
                    pitch: -18,
                    yaw: -28
                )
            )
        );

    /// <summary>Down on one knee, the rifle ready across the body, below the top of a low wall.</summary>
    public static AnimationClip RifleCrouched =>
        field ??= Clip.Hold(
            Holding(
                Stances.Crouch with
                {
                    Lean = new(10, 30, 0),
                    Bend = new(12, 8, 0),
                    Look = new(4, -10, 0),
                },
                new(0.14f, 0.86f, 0.2f),
                RifleSupport,
                pitch: 10,
                yaw: -40
            )
        );

    /// <summary>
    /// The right hand goes over the shoulder for the rifle on the back, and brings it round to carry.
    /// </summary>
    public static AnimationClip RifleUnsling =>
        field ??= Clip.Once([
            (0, Square),
            (0.2f, Square.Bent(2, -4) with { RightArm = Arm.At(0.24f, 1.3f, 0.12f, 50).Gripping(0.4f) }),
            (0.4f, Square.Bent(2, -8) with { RightArm = Arm.At(0.16f, 1.58f, -0.02f, 60).Gripping(0.6f) }),
            (0.55f, Square.Bent(2, -8) with { RightArm = Arm.At(0.17f, 1.52f, 0.02f, 55).Gripping(0.9f) }),
            (1, RifleDown),
        ]);

    private static Pose Holding(Pose body, Vector3 wrist, Vector3 support, float pitch = 0, float yaw = 0)
    {
        var left = wrist + Rotations.Euler(pitch, yaw, 0).Rotate(support);
        var isLong = support == RifleSupport;
        return body with
        {
            RightArm = Arm.At(wrist, flare: 35).Gripping(0.9f).Pointing(pitch, yaw),
            LeftArm = Arm.At(-left.X, left.Y, left.Z)
                .Gripping(0.7f)
                .Pointing(pitch, -yaw - (isLong ? 30 : 15), isLong ? -60 : 0),
        };
    }

    private static (float, Pose)[] Recoil(Pose aimed, Pose kicked) =>
        [(0, aimed), (FlashStart, aimed), (0.09f, kicked), (0.4f, aimed)];

    private static (float, Pose)[] Reload(Pose carried, Pose tilted)
    {
        var atBelt = tilted.Bent(3, -6) with { LeftArm = Arm.At(0.2f, 1, 0.1f, 45).Gripping(0.7f) };
        var below = tilted with { LeftArm = tilted.LeftArm.Moved(0, -0.1f, 0) };
        var slapped = tilted with
        {
            RightArm = tilted.RightArm.Moved(0, 0.025f, 0),
            LeftArm = tilted.LeftArm.Moved(0, 0.035f, 0),
        };
        return
        [
            (0, carried),
            (MagazineOut - 0.1f, tilted),
            (MagazineOut + 0.05f, below),
            (0.72f, atBelt),
            (MagazineIn - 0.13f, below),
            (MagazineIn, slapped),
            (1.3f, tilted),
            (1.7f, carried),
        ];
    }
}
