using Yardbird.Game.Guards;

namespace Yardbird.Dev.Autopilot;

internal sealed class YardSweepWalkthrough() : TaskWalkthrough(1)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.StartTheMission();
        // A head is hit most surely on a man who has stopped to shoot: they come to a stand at their range.
        yield return pilot.WaitUntil("a gunman stops to shoot", () => Standing(pilot) is not null);
        yield return pilot.ShootHead(Standing(pilot)!);
        yield return pilot.ShootPursuers();
    }

    private static SceneObject? Standing(Pilot pilot) =>
        pilot.Mode.Pursuers.FirstOrDefault(enemy =>
            enemy.Get<EnemyCommonBehaviour>() is { Enemy_CurrentState: EnemyCommonBehaviour.Enemy_Behavior.Attacking }
        );

    internal static SceneObject Nearest(Pilot pilot) =>
        pilot.Mode.Pursuers.MinBy(enemy => enemy.Position.DistanceTo(pilot.Mode.Feet))!;
}
