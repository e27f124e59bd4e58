using Yardbird.Game.Guards;

namespace Yardbird.Dev.Autopilot;

internal sealed class YardSweepWalkthrough() : TaskWalkthrough(1)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.StartTheMission();
        // A head is hit most surely on a man near at hand, or one who has stopped to shoot at his range.
        yield return pilot.WaitUntil("a gunman comes near", () => HeadShotAt(pilot) is not null);
        yield return pilot.ShootHead(HeadShotAt(pilot)!);
        yield return pilot.ShootPursuers();
    }

    private const float NearForAHeadShot = 9;

    private static SceneObject? HeadShotAt(Pilot pilot) =>
        pilot.Mode.Pursuers.FirstOrDefault(enemy =>
            enemy.Position.DistanceTo(pilot.Mode.Feet) < NearForAHeadShot
            || enemy.Get<EnemyCommonBehaviour>()
                is { Enemy_CurrentState: EnemyCommonBehaviour.Enemy_Behavior.Attacking }
        );

    internal static SceneObject Nearest(Pilot pilot) =>
        pilot.Mode.Pursuers.MinBy(enemy => enemy.Position.DistanceTo(pilot.Mode.Feet))!;
}
