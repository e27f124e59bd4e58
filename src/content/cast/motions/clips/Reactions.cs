/*
 * Builds the clips of a person who is struck, startled, wary, surrendering or beaten, by
 * displacing shared poses such as Stand and Falls.Clutching and setting them at key times in
 * seconds. A property makes its clip on the first read and keeps it in its backing field, so later
 * reads return the same one. The one-shot clips begin and end on Stand, so a standing figure can
 * enter and leave them without a jump.
 */
using static Yardbird.Content.Cast.Motions.Stances;

namespace Yardbird.Content.Cast.Motions;

/// <summary>What people do when something happens to them.</summary>
public static class Reactions
{
    private static readonly Pose Surrendering = Stand.Bent(-2).Looking(6) with
    {
        Arms = Arm.Held(0.2f, 0.26f, 0.12f, 25).Open().Pointing(-85, 0, 90),
    };

    /// <summary>
    /// BrawlerMachine loops this clip for its reeling state, and the loop joins up because the
    /// first and last keys are both Stand.
    /// </summary>
    public static AnimationClip Hit
    {
        get
        {
            // These poses are rebuilt on each read, even once the clip is kept; only the call to
            // Clip.Once is skipped.
            var rocked = Stand.Shifted(0, -0.03f, -0.07f).Bent(-16, 14, 5).Looking(-24, 22, 8) with
            {
                Arms = Arm.Swung(20, 60, 0.14f).Open(),
            };
            var hunched = Falls.Clutching.Shifted(0, 0.03f, 0).Bent(-12, -6).Looking(16, -6);
            return field ??= Clip.Once([
                (0, Stand),
                (0.08f, rocked),
                (0.17f, rocked.Shifted(0, -0.02f, -0.02f)),
                (0.38f, hunched),
                (0.7f, Stand),
            ]);
        }
    }

    /// <summary>Starts, then points at whoever is ahead.</summary>
    public static AnimationClip Alerted
    {
        get
        {
            var startled = Stand.Shifted(0, 0, -0.06f).Bent(-10).Looking(-8) with
            {
                Arms = Arm.Swung(5, 75, 0.16f).Open(),
            };
            var pointing = Stand.Shifted(-0.02f, -0.06f, 0.08f).Bent(12, 24) with
            {
                LeftArm = Arm.At(0.12f, 1.45f, 0.8f).Gripping(0.1f),
                RightArm = Arm.Swung(-25, 75, 0.1f).Fist(),
                LeftLeg = new(0.15f, 0, 0.28f),
            };
            return field ??= Clip.Once([
                (0, Stand),
                (0.12f, startled),
                (0.24f, startled.Shifted(0, -0.04f, 0)),
                (0.45f, pointing),
                (0.8f, pointing.Bent(3)),
                (1.2f, Stand),
            ]);
        }
    }

    /// <summary>Freezes, and peers to either side.</summary>
    public static AnimationClip Heard
    {
        get
        {
            var wary = Stand.Shifted(0, -0.04f, 0) with { Arms = Arm.Swung(-8, 50, 0.11f) };
            // The turns change sign between 0.7 and 1.05 seconds, which swings the gaze from 48 on
            // one side to -38 on the other.
            return field ??= Clip.Once([
                (0, Stand),
                (0.18f, wary.Bent(-4, 10).Looking(-6, 40, -8)),
                (0.7f, wary.Bent(8, 18).Looking(0, 48, -12)),
                (1.05f, wary.Bent(10, -14).Looking(0, -38, 8)),
                (1.5f, wary.Bent(12, -18).Looking(2, -44, 8)),
                (2, Stand),
            ]);
        }
    }

    public static AnimationClip HandsUp => field ??= Clip.Hold(Surrendering);

    /// <summary>Doubled over, taking blow after blow.</summary>
    public static AnimationClip Beaten
    {
        get
        {
            var cowering = Falls.Clutching with { Arms = Arm.Held(-0.07f, 0.12f, 0.24f, 15).Gripping(0.6f) };
            // Blows land in the short gaps, 0.5 to 0.6 and 1.5 to 1.62 seconds. The last key at 2
            // leaves 0.4 of the 2.4 seconds for the return to the first.
            return field ??= Clip.Loop(
                2.4f,
                [
                    (0, cowering),
                    (0.5f, cowering.Bent(-8)),
                    (0.6f, cowering.Shifted(0.04f, 0, -0.05f).Bent(-28, 22, -8).Looking(-15, 35)),
                    (1.1f, cowering),
                    (1.5f, cowering.Bent(-6)),
                    (1.62f, Falls.Clutching.Shifted(0, -0.05f, -0.08f).Bent(18, -10)),
                    (2, Falls.Clutching.Bent(8)),
                ]
            );
        }
    }
}
