/*
 * Holds the figures' meshes and their dressing to rules that a change of shape or skeleton could
 * break. One test checks the vertices of each look against the bones that pull them, one poses an
 * arm to see where the grip points, and one reloads a stage to see whether its guards keep their
 * looks.
 */
using Yardbird.Content.Cast;
using Yardbird.Game.Escape;

namespace Yardbird.Tests.Content.Cast;

public sealed class LookTests
{
    private const int MostTriangles = 2800;

    /// <summary>No skin is further than this from the joint that it follows; a thigh is the longest bone.</summary>
    private const float LongestReach = 0.55f;

    [Fact]
    public void Everyone_is_within_budget_stands_on_the_floor_and_is_bound_to_the_right_bones() =>
        Assert.All(
            Looks.All,
            look =>
            {
                Assert.InRange(look.Mesh.Indices.Length / 3, 1, MostTriangles);
                Assert.InRange(look.Mesh.Bounds.Min.Y, -0.005f, 0.005f);
                foreach (var vertex in look.Mesh.Vertices)
                {
                    // A vertex is judged by whichever of its two bones has the greater weight; at
                    // a SecondWeight of exactly 0.5 that is still the first.
                    var joint = look.Physique.Skeleton.Bones[
                        vertex.SecondWeight > 0.5f ? vertex.SecondBone : vertex.Bone
                    ];
                    Assert.InRange(vertex.Normal.Length(), 0.99f, 1.01f);
                    Assert.InRange(vertex.Position.DistanceTo(joint.Position), 0, LongestReach);
                    // Opposite signs of X mean opposite sides of the body, and the slack is for
                    // points near the middle: 0.1 × -0.04 = -0.004 passes, 0.1 × -0.06 = -0.006
                    // fails.
                    Assert.False(joint.Position.X * vertex.Position.X < -0.005f, $"{joint.Name} pulls the far side.");
                }
            }
        );

    [Fact]
    public void A_raised_hand_holds_a_gun_level_and_is_known_by_its_name()
    {
        using var app = TestApp.Empty();
        var figure = Figure.Create(app.World.Create("Guard"), Looks.Guards[1]);
        figure.Rig[HumanBone.RightUpperArm].LocalRotation = Rotations.Euler(-90, 0, 0);

        Assert.InRange(figure.RightGrip.Rotation.AngleTo(Quaternion.Identity), 0, 0.1f);
        Assert.Equal("mixamorig:RightHand", figure.RightGrip.Parent!.Name);
    }

    /// <summary>Uniforms, and with them builds, go round in turn: a stage's men would differ otherwise.</summary>
    [Fact]
    public void A_stage_played_again_in_the_same_run_has_the_same_men_at_its_posts()
    {
        using var app = TestStage.Start(build: stage =>
        {
            foreach (var ahead in new[] { 20, 24, 28 })
                stage.Post(TestStage.Yard.Moved(ahead: ahead));
        });
        var first = Dressed(app);

        app.Scenes.Reload();
        app.Play(2);

        // Without the count, two empty lists would pass as equal.
        Assert.Equal(3, first.Count);
        Assert.Equal(first, Dressed(app));
    }

    private static List<string> Dressed(App app) =>
        [
            .. app
                .World.First<Game_Controller>()!
                .Guards.Select(guard => guard.Object.GetInChildren<Figure>()!.Look.Name),
        ];
}
