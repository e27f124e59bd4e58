/*
 * Drives one guard through the door between the admin block and the courtyard. The build callback
 * keeps the gate and the barrier behind it, and the gate reads isCalled through a closure, so
 * flipping that local while the run plays is what calls the guard out.
 */
using Yardbird.Content.Prison;
using Yardbird.Game.Core;
using Yardbird.Tests.Game.Core;

namespace Yardbird.Tests.Content.Levels.Missions;

public sealed class DoorwayTests
{
    [Fact]
    public void ADoorOpensToLetAGuardOutAndIsSolidOnceHeIsThrough()
    {
        var doorway = SitePlan.AdminToCourtyard;
        var (isCalled, door, way) = (false, (Gate)null!, (NewCollide)null!);
        using var run = new MissionRun(build: level =>
        {
            door = level.Premises[doorway];
            way = level.ShutBehindGuard(doorway, () => isCalled);
        });
        var guard = run.App.World.Create("Guard", doorway.Back.Position);
        guard.Tag = Tags.Enemy;
        guard.Add(new RigidBody { IsKinematic = true });
        guard.Add(new BoxCollider { Centre = Vector3.Up * 0.9f, Size = new(0.5f, 1.8f, 0.5f) });
        var volume = way.Object.Require<BoxCollider>();
        run.App.PlaySeconds(0.5f);
        Assert.False(door.IsOpen);

        isCalled = true;
        run.App.PlaySeconds(1);
        Assert.True(door.IsOpen);
        // The barrier is checked before each move: it must still let him pass while he stands on
        // the foot of the doorway, and turn solid only once he has been put in front.
        foreach (var step in (Vector3[])[doorway.Foot, doorway.Front.Position])
        {
            Assert.True(volume.IsTrigger);
            guard.Position = step;
            run.App.PlaySeconds(0.2f);
        }
        Assert.False(volume.IsTrigger);
    }
}
