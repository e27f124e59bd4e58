/*
 * Checks what the state-machine guard can see: the radius, the angle, walls in the way and the
 * outline of his drawn view. Blinkered disables the guard's own behaviour and poses him, and one
 * tick then lets his sight component set its flags. Near and seen are separate answers, so a test
 * can tell a target out of reach from one that is near but hidden.
 */
using Yardbird.Game.Guards;

namespace Yardbird.Tests.Content.Scenes.TestGround;

public sealed class SightTests
{
    /// <summary>
    /// Points at the guard's eye level, seen from his eyes facing north from the middle of the south stretch.
    /// </summary>
    [Theory]
    [InlineData(0, 5, true, true)]
    [InlineData(0, 11.5f, false, false)]
    [InlineData(-3, -1, true, false)]
    [InlineData(-39.5f, 6, true, true)]
    [InlineData(-40.5f, 6, true, false)]
    public void HeSeesWithinHisRadiusAndHalfHisAngle(float bearing, float distance, bool near, bool seen)
    {
        using var ground = new TestGround();
        var sight = Blinkered(ground, new(-2, 0, -10), 90);
        // The marker hangs at eye height and the player stands below it, so both share one bearing
        // and distance. A distance of -1 at bearing -3 lands one unit behind him: near, but not
        // seen.
        sight.targetPosition = Marker(ground, sight.Object.Position + Angles.Heading(90 + bearing) * distance);
        ground.Put(sight.Object.Position with { Y = 0 } + Angles.Heading(90 + bearing) * distance);
        ground.App.Tick();
        Assert.Equal((near, seen), (sight.inCircleRange, sight.inRange));
    }

    [Fact]
    public void AWallHidesWhomeverItStandsBefore()
    {
        using var ground = new TestGround();
        var sight = Blinkered(ground, new(-1, 0, -8), 0);
        // The player is six units straight ahead, inside the radius, so only the wall can account
        // for his not being seen.
        ground.Put(new(-1, 0, -2));
        ground.App.Tick();
        Assert.Equal((true, false), (sight.inCircleRange, sight.inRange));
    }

    [Fact]
    public void TheFanStopsAtAWallAndTurnsItsCorner()
    {
        using var ground = new TestGround();
        var sight = Blinkered(ground, new(-7, 0, -8), 45);
        ground.App.Tick();
        sight.DrawFieldOfView();
        var outline = sight.ViewPoints;
        var reaches = outline.Select(point => point.Length()).ToList();
        // An even fan has one ray per step plus the first. More points than that mean extra ones
        // were put in where the view breaks at a corner.
        Assert.True(outline.Count > Math.Round(sight.viewAngle * sight.meshResolution) + 1);
        Assert.Contains(reaches, reach => reach < sight.viewRadius - 1);
        // The points are offsets from the eye, so their length is the reach and their Y stays at
        // zero.
        Assert.All(reaches, reach => Assert.InRange(reach, 0.1f, sight.viewRadius + 0.01f));
        Assert.All(outline, point => Assert.Equal(0, point.Y, 0.01f));
    }

    /// <summary>The state-machine guard's sight, on a guard who has been told to stand still.</summary>
    private static FieldOfViewController Blinkered(TestGround ground, Vector3 feet, float yaw)
    {
        ground.Machine.Enabled = false;
        TestGround.Stand(ground.Machine, feet, yaw);
        return ground.Machine.Object.Require<FieldOfViewController>();
    }

    private static SceneObject Marker(TestGround ground, Vector3 place) => ground.App.World.Create("Marker", place);
}
