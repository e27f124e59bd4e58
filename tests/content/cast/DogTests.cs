/*
 * Checks that a dog's paws don't skate: it carries the figure over the ground at the speed given
 * for its clip and counts, paw by paw, the frames in which the paw hardly moves in the world.
 */
using Yardbird.Content.Cast.Dogs;

namespace Yardbird.Tests.Content.Cast;

public sealed class DogTests
{
    [Theory]
    [InlineData("Walk", 1, 1)]
    [InlineData("Run", 0.75f, 3)]
    public void Paws_hold_their_place_on_the_ground(string clip, float pace, float groundSpeed)
    {
        const int frames = 120;
        using var app = TestApp.Empty();
        var dog = DogFigure.Create(app.World.Create("Dog"));
        var animator = dog.Object.Add(new Animator(DogClips.All) { Speed = pace });
        animator.Play(clip);
        var paws = dog.Rig.Bones.Where(bone => bone.Name.EndsWith("Paw", StringComparison.Ordinal)).ToArray();
        var stillFrames = new int[paws.Length];

        for (var frame = 0; frame < frames; frame++)
        {
            var before = Array.ConvertAll(paws, paw => paw.Position);
            dog.Object.Translate(Vector3.Forward * groundSpeed * Clock.FrameLength);
            app.Tick();
            // A paw counts as planted when it moves less than 15% of the body's step; each must
            // manage that in at least 120 / 6 = 20 frames.
            foreach (var (index, paw) in paws.Index())
                if (paw.Position.DistanceTo(before[index]) < 0.15f * groundSpeed * Clock.FrameLength)
                    stillFrames[index]++;
        }

        Assert.Equal(4, paws.Length);
        Assert.All(stillFrames, count => Assert.InRange(count, frames / 6, frames));
    }
}
