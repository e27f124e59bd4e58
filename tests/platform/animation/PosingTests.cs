/*
 * Checks how clips, layers and arm reaching pose the bones of a small figure, and how a clip moves
 * a plain object and its child. Build lays out the skeleton at a given size, Figure hangs it on a
 * new object with the animator under test, and Bending makes clips that hold bones at a fixed
 * pitch. The tests then play frames and read bone positions or angles. Changes made from outside,
 * such as a reach or a turn, count for one frame, so their order relative to Tick matters.
 */
using static Yardbird.Platform.Animation.HumanBone;

namespace Yardbird.Tests.Platform.Animation;

public sealed class PosingTests : IDisposable
{
    private const float Millimetre = 1e-3f;

    private readonly App app = TestApp.Empty();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(0.7f)]
    [InlineData(1.3f)]
    public void A_crouch_made_on_one_build_keeps_the_feet_of_another_on_the_floor(float size)
    {
        // Sampled on a build of size 1.1 and played on 0.7 and 1.3, so copying its distances or
        // joint angles unscaled would not do for both.
        var crouch = AnimationClip.Sampled(
            "Crouch",
            1,
            Build(1.1f),
            (pose, phase) =>
            {
                pose.Shift(Hips, Vector3.Down * 0.4f * phase);
                // Done after the hips go down, so the leg has to bend to bring the foot back to
                // the floor, with the knee forward.
                pose.Reach(LeftFoot, Vector3.Zero, bend: Vector3.Forward);
            }
        );
        var rig = Figure(new Animator(crouch), size);
        app.PlaySeconds(2);
        Assert.InRange(rig[LeftFoot].Position.Length(), 0, Millimetre);
        Assert.True(rig[LeftShin].Position.Z > 0.2f * size);
        // The same bone can be found by its body part and by its own name.
        Assert.Same(rig[Hips], rig.Object.Find("pelvis"));
    }

    [Fact]
    public void A_masked_layer_moves_its_own_branch_by_its_weight_and_leaves_the_rest()
    {
        var animator = new Animator(
            new StateMachine(
                "Figure",
                machine =>
                {
                    machine.Layer().State(Bending("Below", 20, Spine, RightUpperArm, RightForearm, LeftThigh));
                    machine
                        .Layer(BoneMask.UpperBody.Except(RightForearm))
                        .State(Bending("Above", 60, Spine, RightForearm, LeftThigh));
                }
            )
        );
        var rig = Figure(animator);
        animator.SetLayerWeight(1, 0.5f);
        app.Tick();
        HumanBone[] bones = [Spine, RightUpperArm, RightForearm, LeftThigh];
        // The spine goes half way from 20 to 60, which is 40. The upper arm is in the mask but has
        // no track in Above, the forearm is taken out of the mask, and the thigh is not in the
        // upper body, so those three stay at 20.
        Assert.Equal([40, 20, 20, 20], bones.Select(bone => MathF.Round(rig[bone].LocalRotation.ToEuler().X)));
    }

    [Fact]
    public void Bones_bent_after_the_animation_are_straight_again_next_frame_even_in_a_pause()
    {
        var rig = Figure(new Animator(Bending("Bow", 20, Spine)));
        app.Clock.TimeScale = 0;
        for (var frame = 0; frame < 3; frame++)
        {
            app.Tick();
            // Turned after the tick, so the next one has to undo it. If the turns piled up over
            // the three frames, the spine would end at 50 and the thigh, which has no track at
            // all, at 30.
            rig[Spine].Turn(10, 0, 0);
            rig[LeftThigh].Turn(10, 0, 0);
        }
        Assert.Equal(30, rig[Spine].LocalRotation.ToEuler().X, 0.01f);
        Assert.Equal(10, rig[LeftThigh].LocalRotation.ToEuler().X, 0.01f);
    }

    [Fact]
    public void A_hand_reaches_by_its_weight_with_the_elbow_towards_the_hint_and_then_drops_back()
    {
        var animator = new Animator(Bending("Bow", 20, Spine));
        var (rig, arm) = (Figure(animator), animator.RightArm);
        // Moved and turned away from the origin, so that mixing up world and local space would
        // show.
        rig.Object.SetPose(new(5, 0, 5), Rotations.Yaw(130));
        app.Tick();
        var (resting, shoulder) = (arm.HandPosition, rig[RightUpperArm].Position);
        // Within the arm's 0.6 metres, so the elbow must bend. With both halves 0.3 long it stands
        // about 0.24 off the line to the goal, well over the 0.1 asked for below.
        var goal = shoulder + Vector3.Forward * 0.35f;
        foreach (var (weight, side) in new[] { (1, 1), (1, -1), (0.5f, 1) })
        {
            // Asked for again before each tick, because a reach lasts one frame; the tick after
            // the loop, with no request, must bring the hand back to rest.
            arm.Reach(goal, weight);
            arm.HintElbow(shoulder + Vector3.Right * side);
            app.Tick();
            Assert.InRange(arm.HandPosition.DistanceTo(resting.BlendedTo(goal, weight)), 0, Millimetre);
            Assert.True((arm.ElbowPosition.X - shoulder.X) * side > 0.1f);
        }
        app.Tick();
        Assert.InRange(arm.HandPosition.DistanceTo(resting), 0, Millimetre);

        // A reach may also be asked for from within the pass itself. The goal is 9 metres up, so
        // the arm ends straight, 0.6 above the shoulder.
        animator.IkPass += () => arm.Reach(shoulder + Vector3.Up * 9);
        app.Tick();
        Assert.InRange(arm.HandPosition.DistanceTo(shoulder + Vector3.Up * 0.6f), 0, Millimetre);
    }

    [Fact]
    public void A_clip_asked_for_by_name_swings_a_door_from_where_it_stands_and_fades_a_property()
    {
        var opacity = FloatProperty.Of<MeshRenderer>(
            shown => shown.Tint.A,
            (shown, a) => shown.Tint = shown.Tint.WithAlpha(a)
        );
        var open = AnimationClip.Of(
            "Open",
            1,
            ClipTrack.Turn(BodyPart.Self, KeyCurve.Smooth((0, 0, 0, 0), (1, 0, 90, 0))),
            ClipTrack.Scale("Sign", _ => new(2)),
            ClipTrack.Shift("Absent", _ => Vector3.One),
            ClipTrack.Float("Sign", opacity, KeyCurve.Smooth((0, 1), (0.1f, 0.25f), (1, 0.2f)))
        );
        var door = app.World.Create("Door", new(3, 0, 0));
        door.Yaw = 30;
        var sign = door.CreateChild("Sign").Add(new MeshRenderer(new Mesh()));
        // With wait set, nothing plays until it is asked for by name, so a second later the door
        // and sign are unchanged.
        var animator = door.Add(new Animator(StateMachine.OfClips([open], wait: true)));
        app.PlaySeconds(1);
        Assert.Equal((30, 1), (MathF.Round(door.Yaw), sign.Tint.A));

        animator.Play("Open");
        app.PlaySeconds(0.5f);
        // Turns add to where the door stood: half of the smooth swing is 45, and 30 + 45 is 75.
        // The full 90 gives the 120 below.
        Assert.Equal(75, door.Yaw, 0.01f);
        // The steep fall to 0.25 must not carry the smooth curve below its last key of 0.2.
        Assert.InRange(sign.Tint.A, 0.2f, 0.25f);
        app.PlayUntil(() => !animator.IsPlaying("Open"));
        Assert.Equal(120, door.Yaw, 0.01f);
        Assert.Equal((new Vector3(3, 0, 0), new Vector3(2)), (door.Position, sign.Object.LocalScale));
    }

    private static AnimationClip Bending(string name, float pitch, params HumanBone[] bones) =>
        AnimationClip.Of(name, 1, bones.Select(bone => ClipTrack.Turn(bone, _ => new(pitch, 0, 0))));

    /// <summary>
    /// Places are measured from the figure's origin, not from the parent bone: the arm's joints at
    /// 1.5, 1.2 and 0.9 make two halves of 0.3. Parents are given by body part or, for the thigh,
    /// by name, and come before their children.
    /// </summary>
    private static Skeleton Build(float size) =>
        new(
            new Bone(new("pelvis", Hips), BodyPart.Self, new Vector3(0, 1, 0) * size),
            new Bone(Spine, Hips, new Vector3(0, 1.1f, 0) * size),
            new Bone(RightUpperArm, Spine, new Vector3(0.2f, 1.5f, 0) * size),
            new Bone(RightForearm, RightUpperArm, new Vector3(0.2f, 1.2f, 0) * size),
            new Bone(RightHand, RightForearm, new Vector3(0.2f, 0.9f, 0) * size),
            new Bone(LeftThigh, "pelvis", new Vector3(0, 0.9f, 0) * size),
            new Bone(LeftShin, LeftThigh, new Vector3(0, 0.5f, 0) * size),
            new Bone(LeftFoot, LeftShin, Vector3.Zero)
        );

    /// <summary>
    /// The animator is put on the object before the rig is built there.
    /// </summary>
    private Rig Figure(Animator animator, float size = 1) =>
        Rig.Build(app.World.Create("Figure").Add(animator).Object, Build(size));
}
