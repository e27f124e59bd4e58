/*
 * Makes paired clips for an attacker and a victim: a knife kill from the front, and a takedown and
 * a strangle from behind. The two clips of a pair share no state at run time and match only
 * because they use the same key times and the same victim poses. The attacker's hands are placed
 * from the victim's pose, by OnShoulder in front and OnNeck behind, so a change to a victim pose
 * moves the hands with it, while a change to a key time must be made in both clips. After the
 * let-go time the victim's keys come from Falls and the attacker straightens up.
 */
using static Yardbird.Content.Cast.Motions.Stances;

namespace Yardbird.Content.Cast.Motions;

/// <summary>
/// Matched pairs of equal length. Stand the two at the stated distance and start both clips together; neither
/// figure's origin moves, and the victim ends on the floor.
/// </summary>
public static class Takedowns
{
    /// <summary>Metres between the two, face to face.</summary>
    public const float KnifeDistance = 1;

    /// <summary>Seconds into the knife kill.</summary>
    public const float KnifeDrawn = 0.22f,
        KnifeContact = 0.72f,
        KnifeVictimLands = KnifeLetGo + Falls.BackwardDrop;

    /// <summary>
    /// Metres from the attacker to the victim, who has his back to him, in a takedown and a strangle.
    /// </summary>
    public const float BehindDistance = 0.7f;

    /// <summary>Seconds into a takedown or a strangle at which the hands close.</summary>
    public const float GrabContact = 0.35f;
    /// <summary>
    /// Both clips of the takedown reach the Limp pose at this time.
    /// </summary>
    public const float TakedownSnap = 1.3f,
        TakedownVictimLands = TakedownLetGo + Falls.ForwardDrop;
    public const float StrangleVictimLands = StrangleLetGo + Falls.ForwardDrop;

    /// <summary>
    /// When the attacker lets go and the victim's fall begins. The landing times above are these
    /// plus the length of the drop, so moving one moves its landing too.
    /// </summary>
    private const float KnifeLetGo = 1.55f,
        TakedownLetGo = 1.65f,
        StrangleLetGo = 2.5f;
    /// <summary>
    /// Seconds from letting go until the attacker stands again, which sets the length of his clips:
    /// 1.55 + 1.2 = 2.75 for the knife.
    /// </summary>
    private const float Aftermath = 1.2f;

    private static readonly Pose Startled = Stand.Bent(-8).Looking(-4) with
    {
        Arms = Arm.Held(0.16f, -0.22f, 0.22f).Open(),
    };
    /// <summary>
    /// The victim poses build on one another, Slumped on this one and the struggling ones on
    /// Seized. Static fields are initialised in written order, so a pose must stay below the one it
    /// starts from.
    /// </summary>
    private static readonly Pose Stabbed = Falls.Clutching.Shifted(0, 0.07f, 0.02f).Bent(-10).Looking(10, -25) with
    {
        Arms = Arm.Swung(15, 60, 0.2f).Open(),
        Legs = new(0.13f, 0, 0, Tilt: 16),
    };
    /// <summary>
    /// Takes back the 0.07 of height that Stabbed adds, so he sinks as the strength leaves him.
    /// </summary>
    private static readonly Pose Slumped = Stabbed.Shifted(0, -0.07f, 0).Bent(4).Looking(25, -30) with
    {
        Arms = Arm.Held(-0.04f, -0.32f, 0.22f, 40),
        Legs = new(0.13f, 0, 0),
    };

    private static readonly Pose Seized = Stand with
    {
        Hips = new(0, 0.9f, 0),
        Lean = new(-6, 0, 0),
        Bend = new(-10, 0, 0),
        Look = new(-20, 0, 0),
        Arms = Arm.Held(0.2f, -0.2f, 0.28f).Open(),
    };
    private static readonly Pose Clawing = Seized with
    {
        Hips = new(0.03f, 0.84f, 0.03f),
        Lean = new(-12, 6, 0),
        Arms = Arm.Held(-0.08f, -0.02f, 0.22f, 35).Gripping(0.7f),
        RightLeg = new(0.14f, 0, 0.3f, Tilt: -25),
    };
    /// <summary>
    /// The right leg, thrown forward in Clawing, goes back to its standing place, so alternating
    /// the two poses makes him kick.
    /// </summary>
    private static readonly Pose Writhing = Clawing.Shifted(-0.06f, -0.02f, 0).Bent(0, -14).Looking(-24, -12) with
    {
        RightLeg = Stand.RightLeg,
        LeftArm = Arm.Held(0.25f, 0.1f, 0.3f).Open(),
    };
    private static readonly Pose Limp = Seized.Shifted(0, -0.07f, 0).Looking(-5, -60, 15) with
    {
        Arms = Arm.Swung(5, 25, 0.12f),
    };

    public static AnimationClip KnifeKill
    {
        get
        {
            var drawing = Stand.Bent(4, 14) with { RightArm = Arm.Swung(-35, 70, 0.08f).Fist() };
            // The left hand is already on the shoulder of the Startled pose, which the victim
            // reaches at 0.56 seconds, just after this key at 0.54.
            var poised = Stand with
            {
                Hips = new(0, 0.88f, 0.17f),
                Lean = new(6, 25, 0),
                Bend = new(4, 12, 0),
                RightArm = Arm.Swung(-45, 105, 0.1f).Fist().Pointing(60),
                LeftArm = OnShoulder(Startled),
                LeftLeg = new(0.16f, 0, 0.5f),
                RightLeg = Stand.RightLeg with { Tilt = 20 },
            };
            // Takes the victim's pose so that the left hand keeps its hold as he sags: Stabbed at
            // the contact, then Slumped at 1.2 seconds, when the victim's own clip reaches
            // Slumped.
            Pose Driving(Pose victim) =>
                poised with
                {
                    Hips = new(0.03f, 0.86f, 0.25f),
                    Lean = new(10, -5, 0),
                    Bend = new(4, -10, 0),
                    Look = new(10, -12, 0),
                    RightArm = Arm.At(0.03f, 1.1f, 0.76f).Fist().Pointing(50),
                    LeftArm = OnShoulder(victim),
                    RightLeg = Stand.RightLeg with { Tilt = 45 },
                };
            var withdrawn = poised.Looking(20) with { LeftArm = Arm.Held(0.1f, -0.1f, 0.46f).Open().Twisted(70) };
            return field ??= Clip.Once([
                (0, Stand),
                (KnifeDrawn, drawing),
                (0.54f, poised),
                (KnifeContact, Driving(Stabbed)),
                (1.2f, Driving(Slumped).Shifted(0, -0.02f, 0)),
                (KnifeLetGo, withdrawn),
                (2.15f, Stand.Bent(8).Looking(28) with { RightArm = Arm.Swung(0, 35).Fist() }),
                (KnifeLetGo + Aftermath, Stand),
            ]);
        }
    }

    /// <summary>
    /// The keys at 0.68 and 0.8 seconds straddle the contact at 0.72, so he is still startled just
    /// before the blade arrives and is fully stabbed 0.08 after it.
    /// </summary>
    public static AnimationClip KnifeVictim =>
        field ??= Clip.Once([
            (0, Stand),
            (0.25f, Stand.Looking(8)),
            (0.56f, Startled),
            (KnifeContact - 0.04f, Startled.Bent(2)),
            (KnifeContact + 0.08f, Stabbed),
            (1.2f, Slumped),
            .. Falls.Backwards(KnifeLetGo),
        ]);

    /// <summary>
    /// The keys from 0.55 to 1.3 seconds use the victim's pose of the same moment in
    /// TakedownVictim. The one at 1.47 carries the right arm out past the limp neck, before Release
    /// takes over at 1.65.
    /// </summary>
    public static AnimationClip Takedown =>
        field ??= Clip.Once([
            .. Approach(),
            (GrabContact, Headlock(Stand)),
            (0.55f, Headlock(Seized)),
            (0.85f, Headlock(Clawing)),
            (1.17f, Headlock(Writhing).Bent(0, 8)),
            (TakedownSnap, Headlock(Limp).Bent(2, -14)),
            (
                TakedownSnap + 0.17f,
                Headlock(Limp) with
                {
                    RightArm = Arm.At(OnNeck(Limp, 0.32f, 0.02f, 0.02f), flare: 60).Open(),
                }
            ),
            .. Release(TakedownLetGo),
        ]);

    public static AnimationClip TakedownVictim =>
        field ??= Clip.Once([
            (0, Stand),
            (GrabContact, Stand),
            (0.55f, Seized),
            (0.85f, Clawing),
            (1.17f, Writhing),
            (TakedownSnap, Limp),
            .. Falls.Forwards(TakedownLetGo),
        ]);

    /// <summary>
    /// The attacker's keys are made from the victim's, so their times can't drift apart. The first
    /// is dropped because Approach already supplies the key at 0, and its last, at 0.18, comes
    /// before GrabContact at 0.35.
    /// </summary>
    public static AnimationClip Strangle =>
        field ??= Clip.Once([
            .. Approach(),
            .. Struggle[1..].Select(key => (key.Seconds, Throttling(key.Victim))),
            .. Release(StrangleLetGo),
        ]);

    public static AnimationClip StrangleVictim => field ??= Clip.Once([.. Struggle, .. Falls.Forwards(StrangleLetGo)]);

    /// <summary>
    /// The last key has to come before StrangleLetGo, 2.2 against 2.5, because both clips append
    /// their closing keys after these.
    /// </summary>
    private static (float Seconds, Pose Victim)[] Struggle =>
        [
            (0, Stand),
            (GrabContact, Stand),
            (0.55f, Seized),
            (0.85f, Clawing),
            (1.15f, Writhing),
            (1.45f, Clawing.Shifted(0, -0.03f, 0)),
            (1.8f, Writhing.Shifted(0.02f, -0.03f, 0)),
            (2.2f, Limp.Shifted(0, -0.03f, 0).Looking(20, 0, 15)),
        ];

    private static (float, Pose)[] Approach() =>
        [
            (0, Stand),
            (
                0.18f,
                Stand.Shifted(0, -0.05f, 0.1f).Bent(6) with
                {
                    Arms = Arm.Held(0.16f, 0.04f, 0.34f, 50).Open(),
                    LeftLeg = new(0.18f, 0.07f, 0.24f),
                }
            ),
        ];

    /// <summary>
    /// Starts from Behind(Limp), so the body leaves the hold where it was braced and only the arms
    /// open.
    /// </summary>
    private static (float, Pose)[] Release(float seconds) =>
        [
            (seconds, Behind(Limp).Looking(20) with { Arms = Arm.Held(0.2f, -0.15f, 0.3f, 30).Open() }),
            (seconds + 0.55f, Stand.Bent(8).Looking(28)),
            (seconds + Aftermath, Stand),
        ];

    /// <summary>Braced close behind the victim, and swaying with him.</summary>
    private static Pose Behind(Pose victim) =>
        Stand with
        {
            Hips = new(
                victim.Hips.X - 0.09f,
                0.88f,
                MathF.Min(0.3f, victim.FromNeck(0, 0, 0).Z + BehindDistance - 0.34f)
            ),
            Lean = new(2, 0, 0),
            Bend = new(0, -12, 5),
            Look = new(4, 14, 14),
            LeftLeg = new(0.24f, 0, 0.42f, Turn: 15),
            RightLeg = Stand.RightLeg with { Tilt = 25 },
        };

    /// <summary>
    /// Behind stands the attacker by the victim's neck but holds his hips to 0.3 forward at most: a
    /// neck at Z 0 would give 0.36 and is capped, while one at -0.1 gives 0.26. The arms are then
    /// placed on the neck itself.
    /// </summary>
    private static Pose Headlock(Pose victim) =>
        Behind(victim) with
        {
            RightArm = Arm.At(OnNeck(victim, 0.05f, 0, 0.12f), flare: 85).Fist(),
            LeftArm = Arm.At(Leftwards(OnNeck(victim, -0.13f, 0.14f, -0.06f)), flare: 40).Open(),
        };

    /// <summary>
    /// Set 0.1 further back than a headlock, since here the hands grip the neck from behind.
    /// </summary>
    private static Pose Throttling(Pose victim) =>
        Behind(victim).Shifted(0.06f, 0, -0.1f).Bent(0, 12) with
        {
            RightArm = Arm.At(OnNeck(victim, 0.09f, 0.03f, -0.07f), flare: 50).Gripping(0.6f).Pointing(-10, -10),
            LeftArm = Arm.At(Leftwards(OnNeck(victim, -0.09f, 0.03f, -0.07f)), flare: 50)
                .Gripping(0.6f)
                .Pointing(-10, -10),
        };

    /// <summary>
    /// Both face the same way, so the victim's axes are the attacker's moved forward by 0.7: a
    /// point 0.05 ahead of the victim's origin is 0.75 ahead of the attacker's.
    /// </summary>
    private static Vector3 OnNeck(Pose victim, float x, float y, float z) =>
        victim.FromNeck(x, y, z) + Vector3.Forward * BehindDistance;

    /// <summary>The left hand on the right shoulder of a victim who faces us.</summary>
    private static Arm OnShoulder(Pose victim)
    {
        var shoulder = victim.FromNeck(0.16f, 0.01f, 0.09f);
        // Face to face, the victim's forward points at the attacker, so his Z is taken from the
        // distance: 0.09 becomes 0.91. X keeps its sign because his right is on the attacker's
        // left, and a left arm counts X outwards.
        return Arm.At(shoulder with { Z = KnifeDistance - shoulder.Z }, flare: 35).Gripping(0.5f).Pointing(0, 0, 80);
    }

    /// <summary>
    /// A left arm's X grows towards the left, so a point at -0.13 in the shared axes has to be
    /// given as 0.13.
    /// </summary>
    private static Vector3 Leftwards(Vector3 place) => place with { X = -place.X };
}
