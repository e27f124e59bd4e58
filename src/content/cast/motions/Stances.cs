namespace Yardbird.Content.Cast.Motions;

/// <summary>The poses that clips start from and come back to.</summary>
public static class Stances
{
    /// <summary>Square and even, with the feet in the lanes of a walk.</summary>
    public static Pose Upright { get; } =
        new()
        {
            Hips = new(0, 0.95f, 0),
            Arms = Arm.Hanging,
            Legs = new(0.085f, 0, 0, Turn: 5),
        };

    /// <summary>At ease, with the weight a little on the right leg.</summary>
    public static Pose Stand { get; } =
        Upright with
        {
            Hips = new(0.02f, 0.94f, 0.01f),
            Lean = new(0, 3, 2),
            Bend = new(2, -3, -3.5f),
            RightLeg = new(0.12f, 0, -0.02f),
            LeftLeg = new(0.14f, 0, 0.04f, Turn: 15),
        };

    public static Pose Crouch { get; } =
        new()
        {
            Hips = new(0, 0.56f, -0.14f),
            Lean = new(18, 8, 0),
            Bend = new(32, -8, 0),
            Look = new(5, 0, 0),
            RightArm = Arm.Held(0.09f, -0.12f, 0.34f, 30).Twisted(40),
            LeftArm = Arm.Held(0.07f, -0.08f, 0.38f, 30).Twisted(50),
            RightLeg = new(0.16f, 0, -0.22f, Tilt: 35, Turn: 18),
            LeftLeg = new(0.15f, 0, 0.12f),
        };

    /// <summary>Face down on the elbows, with the hips above the origin.</summary>
    public static Pose Prone { get; } =
        new()
        {
            Hips = new(0, 0.16f, 0),
            Lean = new(84, 0, 0),
            Bend = new(-20, 0, 0),
            Look = new(15, 0, 0),
            Arms = Arm.At(0.13f, 0.06f, 0.72f, 35).Pointing(0, -25, 80),
            Legs = new(0.2f, 0, -1.01f, Tilt: 85, Turn: 0, Splay: 80),
        };

    /// <summary>Fists up, left foot forward.</summary>
    public static Pose Fight { get; } =
        new()
        {
            Hips = new(0, 0.88f, 0),
            Lean = new(5, 28, 0),
            Bend = new(8, -8, 0),
            Look = new(8, 0, 0),
            RightArm = Arm.Held(-0.08f, 0.02f, 0.24f, 10).Fist().Twisted(20),
            LeftArm = Arm.Held(0, 0.02f, 0.33f, 10).Fist().Twisted(20),
            RightLeg = new(0.17f, 0, -0.22f, Tilt: 12, Turn: 35),
            LeftLeg = new(0.13f, 0, 0.2f, Turn: -10),
        };

    /// <summary>Sprawled face up, with the hips above the origin and the head towards -Z.</summary>
    public static Pose Supine { get; } =
        new()
        {
            Hips = new(0, 0.125f, 0),
            Lean = new(-90, 0, 0),
            Loll = 1,
            Look = new(0, 35, 0),
            RightArm = Arm.Held(0.38f, -0.32f, -0.06f, -35).Twisted(-40),
            LeftArm = Arm.Held(0.2f, -0.47f, -0.06f, 55).Twisted(40),
            RightLeg = new(0.22f, 0, 0.94f, Tilt: -62, Turn: 25, Splay: 30),
            LeftLeg = new(0.13f, 0, 0.88f, Tilt: -55, Turn: 25, Splay: 65),
        };

    /// <summary>The whole pose carried along the floor, feet and all. Pinned hands stay behind.</summary>
    public static Pose Ahead(this Pose pose, float metres) =>
        pose.Shifted(0, 0, metres) with
        {
            RightLeg = pose.RightLeg with { Z = pose.RightLeg.Z + metres },
            LeftLeg = pose.LeftLeg with { Z = pose.LeftLeg.Z + metres },
        };
}
