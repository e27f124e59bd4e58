/*
 * Judges animation clips by where they put the joints of a standard skeleton. The tests of floor,
 * jolts and falls read Film, which plays a clip in an app of its own and records the joints frame
 * by frame until a little past the clip's end. Loops are compared through Frozen, which holds one
 * phase still, while pairs play live, side by side in one app. Queries over the catalogue gather
 * offenders as text, so a failure names the clip.
 */
using Yardbird.Content.Cast;
using Yardbird.Content.Cast.Motions;
using static Yardbird.Platform.Animation.HumanBone;

namespace Yardbird.Tests.Content.Cast.Motions;

public class ClipTests
{
    /// <summary>
    /// Clip names must be unique: ToDictionary throws on a duplicate, and every test in the class
    /// would fail with it.
    /// </summary>
    private static readonly Dictionary<string, AnimationClip> Clips = ClipCatalogue.All.ToDictionary(clip => clip.Name);

    /// <summary>
    /// The negated comparison also catches a height that is NaN, for which Y &gt; 0 is false.
    /// </summary>
    [Fact]
    public void NoJointGoesThroughTheFloor() =>
        Assert.Empty(
            from clip in Clips.Values
            let lowest = clip.Film().SelectMany(frame => frame.Index()).MinBy(joint => joint.Item.Y)
            where !(lowest.Item.Y > 0)
            select $"{clip.Name}: {NameOf(lowest.Index)} at {lowest.Item.Y:F3}"
        );

    /// <summary>
    /// The jolt is a second difference, so steady speed costs nothing: heights 0, 0.1, 0.2 give 0 +
    /// 0.2 - 2 × 0.1 = 0, while 0, 0.1, 0 give 0.2 and fail. Frames run from 1 to Count - 2 so that
    /// both neighbours exist.
    /// </summary>
    [Fact]
    public void NoJointJumpsFromOneFrameToTheNext() =>
        Assert.Empty(
            from clip in Clips.Values
            let film = clip.Film()
            let worst = (
                from frame in Enumerable.Range(1, film.Count - 2)
                from joint in Enumerable.Range(0, film[0].Length)
                select (
                    Jolt: (film[frame - 1][joint] + film[frame + 1][joint]).DistanceTo(2 * film[frame][joint]),
                    frame,
                    joint
                )
            ).Max()
            where worst.Jolt > 0.12f
            select $"{clip.Name}: {NameOf(worst.joint)} by {worst.Jolt:F2} in frame {worst.frame}"
        );

    [Fact]
    public void LoopsEndAsTheyBegin() =>
        Assert.Empty(
            from clip in Clips.Values
            where clip.Loops && Frozen(clip, 0).Zip(Frozen(clip, 0.9999f), Vector3.Distance).Max() > 0.005f
            select clip.Name
        );

    /// <summary>
    /// A clip shared by two states and a clip that doesn't loop each bring the count below 16.
    /// </summary>
    [Fact]
    public void EveryInmateStateHasALoopOfItsOwn() =>
        Assert.Equal(
            16,
            Enumerable.Range(0, 16).Select(ClipCatalogue.ForInmate).Where(clip => clip.Loops).Distinct().Count()
        );

    [Theory]
    [InlineData("KnifeKill", "KnifeVictim", Takedowns.KnifeDistance, 180, Takedowns.KnifeContact + 0.1f, Spine)]
    [InlineData("Takedown", "TakedownVictim", Takedowns.BehindDistance, 0, Takedowns.GrabContact + 0.4f, Neck)]
    [InlineData("Strangle", "StrangleVictim", Takedowns.BehindDistance, 0, Takedowns.GrabContact + 1, Neck)]
    [InlineData("Give", "Take", Gestures.HandOverDistance, 180, Gestures.HandOverContact, RightFingers)]
    public void PairsMeetWithoutMerging(
        string first,
        string second,
        float distance,
        float yaw,
        float moment,
        HumanBone touched
    )
    {
        var app = TestApp.Empty();
        var one = app.Skeleton().Playing(Clips[first]);
        var other = app.Skeleton(Vector3.Forward * distance, yaw).Playing(Clips[second]);
        Assert.Equal(Clips[first].Seconds, Clips[second].Seconds, 0.001f);

        for (var frame = 1; frame < Clips[first].Seconds * Clock.FramesPerSecond; frame++)
        {
            app.Tick();
            Assert.All([Hips, Chest, Head], bone => Assert.InRange(one[bone].DistanceTo(other[bone]), 0.22f, 3));
            if (frame == (int)(moment * Clock.FramesPerSecond))
                Assert.InRange(one[RightFingers].DistanceTo(other[touched]), 0, 0.22f);
        }
    }

    [Theory]
    [InlineData("KnifeVictim", Takedowns.KnifeVictimLands)]
    [InlineData("TakedownVictim", Takedowns.TakedownVictimLands)]
    [InlineData("StrangleVictim", Takedowns.StrangleVictimLands)]
    [InlineData("DeathBackward", Falls.BackwardImpact)]
    [InlineData("DeathForward", Falls.ForwardImpact)]
    public void TheFallenLandWhenTheySayAndStayDown(string clip, float lands)
    {
        var film = Clips[clip].Film();
        var (frame, head) = ((int)(lands * Clock.FramesPerSecond), HumanSkeleton.Standard.Require(Head));
        Assert.True(film[frame - 15][head].Y > 0.4f);
        Assert.True(film[frame][head].Y < 0.2f);
        // The last frame lies past the clip's end, so a clip that started over would be caught
        // standing.
        Assert.All(film[^1], joint => Assert.True(joint.Y < 0.3f));
    }

    private static string NameOf(int joint) => $"{HumanSkeleton.Standard.Bones[joint].Part.Role}";

    private static IEnumerable<Vector3> Frozen(AnimationClip clip, float phase)
    {
        var app = TestApp.Empty();
        var rig = app.Skeleton();
        // At speed 0 the tick poses the rig without moving on from the given phase.
        rig.Object.Add(new Animator(clip) { Speed = 0 }).Play(clip.Name, phase);
        app.Tick();
        return rig.Bones.Select(bone => bone.Position);
    }
}
