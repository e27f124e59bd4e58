/*
 * Makes looping clips of spectators from small changes to a standing pose. The feet keep the
 * places that Stand gives them; the life comes from hips, chest, head and arms. Shifted and Bent
 * add to the pose they are called on, whereas Looking replaces the gaze outright, which matters
 * when these calls are chained.
 */
using static Yardbird.Content.Cast.Motions.Stances;

namespace Yardbird.Content.Cast.Motions;

/// <summary>Onlookers egging on a fight. Their names are those of the states that the crowd's machine plays.</summary>
public static class Crowds
{
    /// <summary>
    /// The base for both pumps of the fist. Its hips are already 2 cm low, so a later rise of 4 cm
    /// ends 2 cm above Stand.
    /// </summary>
    private static readonly Pose Eager = Stand.Shifted(0, -0.02f, 0.03f).Bent(6).Looking(4) with
    {
        LeftArm = Arm.Swung(-10, 70, 0.1f).Fist(),
    };

    /// <summary>Pumps a fist, bouncing on his heels.</summary>
    public static AnimationClip Cheering1 =>
        field ??= Clip.Loop(
            1.1f,
            [
                (0, Eager with { RightArm = Arm.Held(0.16f, 0.12f, 0.2f).Fist() }),
                (
                    0.3f,
                    Eager.Shifted(0, 0.04f, 0).Looking(-10) with
                    {
                        RightArm = Arm.Held(0.12f, 0.47f, 0.16f).Fist(),
                    }
                ),
                (0.55f, Eager.Shifted(0, -0.03f, 0) with { RightArm = Arm.Held(0.17f, 0.1f, 0.22f).Fist() }),
                (
                    0.8f,
                    Eager.Shifted(0, 0.04f, 0).Looking(-12, 8) with
                    {
                        RightArm = Arm.Held(0.12f, 0.46f, 0.14f).Fist(),
                    }
                ),
            ],
            name: "Cheering_1"
        );

    /// <summary>Both arms up, swaying from side to side.</summary>
    public static AnimationClip Cheering2
    {
        // The second half mirrors the first 0.8 seconds later: hips and chest sway the other way,
        // and the left fist punches up instead of the right.
        get
        {
            var raised = Stand.Looking(-14) with { Arms = Arm.Held(0.22f, 0.44f, 0.08f).Open().Twisted(-60) };
            return field ??= Clip.Loop(
                1.6f,
                [
                    (0, raised.Bent(-4, 0, 7).Shifted(0.03f, 0, 0)),
                    (0.4f, raised.Shifted(0, 0.05f, 0) with { RightArm = Arm.Held(0.2f, 0.5f, 0.04f).Fist() }),
                    (0.8f, raised.Bent(-4, 0, -7).Shifted(-0.03f, 0, 0)),
                    (1.2f, raised.Shifted(0, 0.05f, 0) with { LeftArm = Arm.Held(0.2f, 0.5f, 0.04f).Fist() }),
                ],
                name: "Cheering_2"
            );
        }
    }

    public static AnimationClip Clapping
    {
        get
        {
            var apart = Stand.Bent(4).Looking(2) with
            {
                Arms = Arm.At(0.2f, 1.22f, 0.3f).Open().Pointing(-10, -70, 90),
            };
            // X counts outwards on both sides, so one number closes both hands, from 40 cm apart
            // to 7 cm between the hand bones.
            var together = apart with { Arms = Arm.At(0.035f, 1.24f, 0.34f).Open().Pointing(-10, -85, 90) };
            return field ??= Clip.Loop(0.8f, [(0, apart), (0.2f, together), (0.4f, apart), (0.6f, together)]);
        }
    }
}
