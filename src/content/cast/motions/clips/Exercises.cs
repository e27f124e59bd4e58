/*
 * Builds looping workouts, each from a few poses that differ only in what moves. Hands or feet
 * that must stay on the floor have the same numbers in every key, and Puppet bends elbows and
 * knees to suit. Shadow boxing takes its punches from Blows, so a change to Jab or Cross shows
 * here too.
 */
using static Yardbird.Content.Cast.Motions.Stances;

namespace Yardbird.Content.Cast.Motions;

/// <summary>Keeping fit. Those done on the floor have the hips above the origin, and need 2 m along Z.</summary>
public static class Exercises
{
    /// <summary>Star jumps.</summary>
    public static AnimationClip WarmUp
    {
        get
        {
            var closed = Upright with
            {
                Hips = new(0, 0.9f, 0),
                Arms = Arm.Swung(0, 15, 0.1f),
                Legs = new(0.1f, 0, 0, Tilt: 8),
            };
            // Passed both on the way out and on the way back. The arms held level make the hands
            // sweep round at the sides instead of cutting past the shoulders, and the soles are
            // raised here because no step is added when the keys themselves change a foot's
            // height.
            var flying = Upright with
            {
                Hips = new(0, 1.04f, 0),
                Arms = Arm.Held(0.51f, 0, 0.06f).Open(),
                Legs = new(0.23f, 0.06f, 0, Tilt: 30),
            };
            var open = Upright.Bent(-3) with
            {
                Hips = new(0, 0.86f, 0),
                Arms = Arm.Held(0.08f, 0.5f, 0.06f, 60).Open(),
                Legs = new(0.36f, 0, 0, Tilt: 8, Turn: 20),
            };
            return field ??= Clip.Loop(
                1.1f,
                [
                    (0, closed),
                    (0.07f, closed.Shifted(0, 0.03f, 0)),
                    (0.27f, flying),
                    (0.47f, open.Shifted(0, 0.04f, 0)),
                    (0.55f, open),
                    (0.62f, open.Shifted(0, 0.04f, 0)),
                    (0.82f, flying),
                    (1.02f, closed.Shifted(0, 0.03f, 0)),
                ]
            );
        }
    }

    public static AnimationClip PushUps
    {
        get
        {
            var up = Prone with
            {
                Hips = new(0, 0.4f, -0.02f),
                Lean = new(72, 0, 0),
                Bend = default,
                Look = new(50, 0, 0),
                Arms = Arm.At(0.3f, 0.04f, 0.4f, 40).Open().Pointing(0, 0, 90),
                Legs = new(0.1f, 0, -0.99f, Tilt: 70, Turn: 0),
            };
            // Only hips, lean and gaze change, so hands and toes stay planted while the elbows
            // fold.
            var down = up with { Hips = new(0, 0.19f, 0.02f), Lean = new(87, 0, 0), Look = new(55, 0, 0) };
            // A rest of 0.25 seconds at the top, then 0.75 down and 0.7 back up.
            return field ??= Clip.Loop(1.7f, [(0, up), (0.25f, up), (1, down)]);
        }
    }

    public static AnimationClip SitUps
    {
        get
        {
            var down = Supine with
            {
                Look = new(18, 0, 0),
                Arms = Arm.Held(-0.08f, 0.2f, 0.02f, 50),
                Legs = new(0.13f, 0, 0.56f),
            };
            // The chest leads: its pitch is -76 + 30 = -46 degrees while the hips have hardly left
            // the floor. In the next pose it is -30 + 42 = 12, just past upright.
            var curling = down with { Lean = new(-76, 0, 0), Bend = new(30, 0, 0) };
            var up = down.Shifted(0, 0.01f, 0) with
            {
                Lean = new(-30, 0, 0),
                Bend = new(42, 0, 0),
                Arms = Arm.Held(-0.08f, 0.2f, 0.04f, 25),
            };
            return field ??= Clip.Loop(2.2f, [(0, down), (0.2f, down), (0.55f, curling), (1.05f, up), (1.7f, curling)]);
        }
    }

    public static AnimationClip ShadowBoxing
    {
        get
        {
            // Hips and chest go to the right together, and the key after it does much the same to
            // the left.
            var ducking = Fight.Shifted(0.07f, -0.14f, 0).Bent(16, 0, -12);
            // Two jabs and a cross, a weave, then another cross. The chest turns right by 8 or 10
            // degrees before each cross to wind it up.
            return field ??= Clip.Loop(
                3,
                [
                    (0, Fight),
                    (0.2f, Fight.Shifted(0, -0.03f, -0.02f)),
                    (0.34f, Blows.Jab),
                    (0.54f, Fight),
                    (0.68f, Blows.Jab),
                    (0.86f, Fight.Bent(0, 8)),
                    (1.02f, Blows.Cross),
                    (1.35f, Fight),
                    (1.65f, ducking),
                    (1.95f, Fight.Shifted(-0.07f, -0.12f, 0).Bent(14, 0, 12)),
                    (2.2f, Fight.Bent(0, 10)),
                    (2.36f, Blows.Cross),
                    (2.72f, Fight.Shifted(0, -0.03f, 0)),
                ]
            );
        }
    }
}
