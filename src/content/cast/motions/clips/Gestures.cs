using static Yardbird.Content.Cast.Motions.Stances;

namespace Yardbird.Content.Cast.Motions;

/// <summary>Dealings with other people, and with doors.</summary>
public static class Gestures
{
    /// <summary>Metres between the giver and the taker, who face each other and start together.</summary>
    public const float HandOverDistance = 1.1f;

    /// <summary>Seconds into <see cref="Give"/> and <see cref="Take"/> at which the thing changes hands.</summary>
    public const float HandOverContact = 1;

    /// <summary>Metres from the figure to the door that it opens.</summary>
    public const float DoorDistance = 0.6f;

    /// <summary>Seconds into <see cref="OpenDoor"/>.</summary>
    public const float KeyTurned = 0.85f,
        DoorPushed = 1.2f;

    private static readonly Arm Explaining = Arm.Held(0.12f, -0.27f, 0.27f).Open().Twisted(-50);
    private static readonly Pose Pocketing = Stand.Bent(4, 12).Looking(18, 14) with
    {
        RightArm = Arm.Held(0.02f, -0.42f, 0, 45).Gripping(0.8f),
    };
    private static readonly Pose Saluting = Stand.Looking(-3) with
    {
        RightArm = Arm.At(0.13f, 1.6f, 0.1f, flare: 80).Open(),
    };
    private static readonly Pose Offering = Stand.Shifted(0, -0.01f, 0.04f).Bent(8, -14).Looking(14) with
    {
        RightArm = Arm.At(0.02f, 1.13f, HandOverDistance / 2 - 0.1f).Pointing(0, -12, -30),
    };

    public static AnimationClip Talk =>
        field ??= Clip.Loop(
            4.4f,
            [
                (0, Stand with { RightArm = Arm.Swung(0, 60) }),
                (0.5f, Stand.Bent(0, -6).Looking(-4, 0, 4) with { RightArm = Explaining.Moved(0, 0.08f, 0) }),
                (0.85f, Stand.Bent(4, -8).Looking(8) with { RightArm = Explaining.Moved(0.04f, -0.02f, 0.06f) }),
                (
                    1.3f,
                    Stand.Bent(1, -4).Looking(-2, 6) with
                    {
                        RightArm = Explaining.Moved(-0.1f, 0.07f, 0),
                        LeftArm = Arm.Swung(0, 45),
                    }
                ),
                (
                    1.9f,
                    Stand.Shifted(-0.04f, 0, 0).Bent(-3).Looking(-3, 0, -7) with
                    {
                        Arms = Explaining.Moved(0.1f, 0.03f, -0.02f),
                    }
                ),
                (
                    2.5f,
                    Stand.Shifted(-0.04f, 0, 0).Bent(3, 4).Looking(7, -4) with
                    {
                        Arms = Explaining.Moved(-0.04f, -0.04f, 0),
                    }
                ),
                (3.1f, Stand.Bent(0, 8).Looking(-3, -8) with { LeftArm = Explaining.Moved(0.04f, 0.08f, 0.04f) }),
                (3.7f, Stand.Bent(3, 3).Looking(6) with { LeftArm = Arm.Swung(0, 45) }),
            ]
        );

    /// <summary>The flat right hand up to the brow, held there a moment, and down again.</summary>
    public static AnimationClip Salute =>
        field ??= Clip.Once([(0, Stand), (0.35f, Saluting), (1.5f, Saluting), (1.9f, Stand)]);

    public static AnimationClip Nod =>
        field ??= Clip.Once([
            (0, Stand),
            (0.15f, Stand.Looking(-6)),
            (0.35f, Stand.Bent(3).Looking(20)),
            (0.55f, Stand.Looking(-2)),
            (0.75f, Stand.Bent(2).Looking(13)),
            (1.1f, Stand),
        ]);

    public static AnimationClip Give =>
        field ??= Clip.Once([
            (0, Stand),
            (0.35f, Pocketing),
            (0.85f, Offering with { RightArm = Offering.RightArm.Gripping(0.7f) }),
            (HandOverContact + 0.1f, Offering with { RightArm = Offering.RightArm.Open() }),
            (1.55f, Stand.Looking(4, -25) with { RightArm = Arm.Swung(0, 35) }),
            (2, Stand),
        ]);

    public static AnimationClip Take =>
        field ??= Clip.Once([
            (0, Stand),
            (0.4f, Stand.Looking(0, 25)),
            (0.9f, Offering with { RightArm = Offering.RightArm.Open() }),
            (HandOverContact + 0.1f, Offering with { RightArm = Offering.RightArm.Gripping(0.8f) }),
            (1.6f, Pocketing),
            (2, Stand),
        ]);

    /// <summary>Turns a key at waist height, then pushes.</summary>
    public static AnimationClip OpenDoor
    {
        get
        {
            var key = Arm.At(0.12f, 1.06f, DoorDistance - 0.15f).Gripping(0.8f);
            var stooped = Stand.Shifted(0, -0.03f, 0.03f).Bent(14, -8).Looking(28, 6) with
            {
                RightArm = key.Pointing(),
                LeftLeg = new(0.14f, 0, 0.22f),
            };
            var turned = stooped.Bent(0, 0, -4) with { RightArm = key.Pointing(roll: -80) };
            var pushing = stooped.Shifted(0, 0, 0.1f).Bent(-2, -10).Looking(2) with
            {
                RightArm = Arm.At(0.16f, 1.15f, DoorDistance + 0.1f).Open().Pointing(-60, 0, 80),
                RightLeg = Stand.RightLeg with { Tilt = 25 },
            };
            return field ??= Clip.Once([
                (0, Stand),
                (0.4f, stooped),
                (0.55f, stooped),
                (KeyTurned, turned),
                (0.98f, turned),
                (DoorPushed + 0.1f, pushing),
                (1.8f, Stand),
            ]);
        }
    }

    public static AnimationClip VictoryDance
    {
        get
        {
            var dip = Stand with
            {
                Hips = new(0, 0.8f, -0.03f),
                Lean = new(8, 0, 0),
                Bend = new(8, 0, 0),
                Look = new(10, 0, 0),
                Arms = Arm.Held(0.08f, -0.02f, 0.24f, 30).Fist(),
                Legs = new(0.2f, 0, 0, Turn: 18),
            };
            var pump = dip with
            {
                Hips = new(0.1f, 0.93f, 0),
                Lean = new(0, -14, 7),
                Bend = new(-6, -8, -4),
                Look = new(-16, 10, -6),
                RightArm = Arm.Held(0.14f, 0.48f, 0.1f).Fist(),
                LeftArm = Arm.Swung(-25, 100, 0.12f).Fist(),
                LeftLeg = dip.LeftLeg with { Tilt = 35 },
            };
            var leap = dip with
            {
                Hips = new(0, 1.12f, 0),
                Lean = default,
                Bend = new(-12, 0, 0),
                Look = new(-22, 0, 0),
                Arms = Arm.Held(0.24f, 0.45f, 0.06f).Fist(),
                Legs = dip.RightLeg with { Y = 0.14f, Tilt = 40 },
            };
            return field ??= Clip.Loop(
                3,
                [
                    (0, dip),
                    (0.25f, pump),
                    (0.5f, dip),
                    (0.75f, pump.Mirrored()),
                    (1, dip),
                    (1.25f, pump),
                    (1.5f, dip),
                    (1.75f, pump.Mirrored()),
                    (2.05f, dip.Shifted(0, -0.08f, -0.03f)),
                    (2.35f, leap),
                    (2.62f, dip.Shifted(0, -0.04f, 0) with { Arms = Arm.Held(0.2f, 0.25f, 0.14f).Fist() }),
                    (2.82f, dip.Shifted(0, 0.08f, 0)),
                ]
            );
        }
    }
}
