/*
 * Checks where the guard's chase camera and the walker's orbit camera come to rest on the test
 * ground. Each test starts its own TestGround, poses a guard or the walker by hand, plays some
 * simulated time and reads the camera's place. The chase camera is steered here through the speed
 * of the guard's legs alone, so the guard himself is disabled and kept standing.
 */
using Yardbird.Game.Guards;

namespace Yardbird.Tests.Content.Scenes.TestGround;

public sealed class CameraTests
{
    private static readonly Vector3 RestPlace = new(0, 0, -6.5f);
    private static readonly Vector3 ChasePlace = new(0, 0, -3.6f);

    [Fact]
    public void TheChaseCameraGlidesInWhenHeChasesHoldsWhereItIsWhenHeSlowsAndGlidesBack()
    {
        using var ground = new TestGround();
        var (guard, rig) = (ground.Machine, ground.App.World.First<CameraDetect>()!);
        var (legs, chasing, walking) = (
            guard.navMeshAgent,
            guard.enemyStats.chaseSpeed,
            guard.enemyStats.patrollingSpeed
        );
        guard.Enabled = false;
        legs.IsStopped = true;
        TestGround.Stand(guard, new(-2, 0, -10), 90);

        ground.App.PlaySeconds(1);
        Assert.Equal((RestPlace, true), (Place(rig), rig.stop));

        legs.Speed = chasing;
        ground.App.PlaySeconds(rig.desiredDuration / 2);
        var halfway = Place(rig);
        // The middle half of the glide is wide enough to pass whatever its easing: Z must lie
        // between -5.5 and -4.6, on the way from -6.5 to -3.6.
        Assert.InRange(halfway.Z, RestPlace.Z + 1, ChasePlace.Z - 1);
        legs.Speed = walking;
        ground.App.PlaySeconds(1);
        // Slowing in mid-glide freezes the camera, whereas slowing after it has arrived, as
        // further down, sends it back to rest.
        Assert.Equal(halfway, Place(rig));

        legs.Speed = chasing;
        ground.App.PlaySeconds(rig.desiredDuration);
        Assert.Equal((ChasePlace, false), (Place(rig), rig.stop));
        Assert.Equal(24, rig.Object.LocalRotation.ToEuler().X, 0.1f);
        legs.Speed = walking;
        ground.App.PlaySeconds(rig.desiredDuration + 0.1f);
        Assert.Equal((RestPlace, true), (Place(rig), rig.stop));
    }

    [Fact]
    public void AWallBehindTheGuardBringsTheChaseCameraInFrontOfIt()
    {
        using var ground = new TestGround();
        var (guard, rig) = (ground.Machine, ground.App.World.First<CameraDetect>()!);
        guard.Enabled = false;
        guard.navMeshAgent.IsStopped = true;
        TestGround.Stand(guard, new(0, 0, -10.5f), 0);
        ground.App.PlaySeconds(1);
        // The bounds put the camera 0.5 to 1.2 behind the guard at Z -10.5, far nearer than the
        // 3.6 of an open chase.
        Assert.InRange(rig.Object.Position.Z, -11.7f, guard.Object.Position.Z - 0.5f);
    }

    [Fact]
    public void TheWalkersOrbitKeepsOutOfAWallBehindHim()
    {
        using var ground = new TestGround();
        ground.Tap(Key.Digit2);
        var walker = ground.Walker.Object;
        walker.SetPose(new(-10.5f, 0, -10.9f), Quaternion.Identity);
        var lens = ground.App.World.Find("Orbit camera")!;
        ground.App.PlaySeconds(1);
        Assert.InRange(lens.Position.Z, -11.7f, walker.Position.Z);
        walker.SetPose(new(-10.5f, 0, -6), Quaternion.Identity);
        ground.App.PlaySeconds(2);
        // With the wall now far behind him, the camera must back out again to its full distance.
        Assert.Equal(-3.4f, walker.ToLocal(lens.Position).Z, 0.05f);
    }

    /// <summary>
    /// Rounds to hundredths, so that places reached by float steps can be compared exactly.
    /// </summary>
    private static Vector3 Place(CameraDetect rig) => Vector3.Round(rig.Object.LocalPosition * 100) / 100;
}
