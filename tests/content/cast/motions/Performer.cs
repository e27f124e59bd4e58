using Yardbird.Content.Cast;
using Yardbird.Content.Cast.Motions;
using static Yardbird.Platform.Animation.HumanBone;

namespace Yardbird.Tests.Content.Cast.Motions;

/// <summary>A bare standard skeleton for clips to play on.</summary>
internal static class Performer
{
    public static Rig Skeleton(this App app, Vector3 position = default, float yaw = 0)
    {
        var body = app.World.Create("Performer", position);
        body.Yaw = yaw;
        return Rig.Build(body, HumanSkeleton.Standard);
    }

    public static Rig Playing(this Rig rig, AnimationClip clip)
    {
        rig.Object.Add(new Animator(clip));
        return rig;
    }

    /// <summary>Where every joint is in each frame of one pass, and in a frame of the next.</summary>
    public static List<Vector3[]> Film(this AnimationClip clip)
    {
        var app = TestApp.Empty();
        var rig = app.Skeleton().Playing(clip);
        List<Vector3[]> frames = [];
        while (frames.Count < clip.Seconds * Clock.FramesPerSecond + 3)
        {
            app.Tick();
            frames.Add([.. rig.Bones.Select(bone => bone.Position)]);
        }
        return frames;
    }

    /// <summary>
    /// The share of the way that a foot slips while it is flat on the floor, as the figure is carried along.
    /// </summary>
    public static float Slip(this App app, Rig rig, Vector3 velocity)
    {
        const float Down = 0.03f;
        var (slipped, frames, toes) = (0f, 0, Vector3.Zero);
        for (var frame = -60; frame < 240; frame++)
        {
            rig.Object.Position += velocity * Clock.FrameLength;
            app.Tick();
            var now = rig[RightToes].Position;
            if (frame >= 0 && now.Y < Down && toes.Y < Down && rig[RightFoot].Position.Y < 0.1f)
                (slipped, frames) = (slipped + now.FlatDistanceTo(toes), frames + 1);
            toes = now;
        }
        Assert.True(frames > 12, $"The foot was down for only {frames} frames.");
        return slipped / (frames * velocity.Length() * Clock.FrameLength);
    }
}
