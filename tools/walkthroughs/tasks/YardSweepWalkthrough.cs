namespace Yardbird.Dev.Autopilot;

internal sealed class YardSweepWalkthrough() : TaskWalkthrough(1)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.StartTheMission();
        yield return pilot.WaitUntil("the gunmen come", () => pilot.Mode.Pursuers.Any());
        yield return pilot.ShootHead(Nearest(pilot));
        yield return pilot.ShootPursuers();
    }

    internal static SceneObject Nearest(Pilot pilot) =>
        pilot.Mode.Pursuers.MinBy(enemy => enemy.Position.DistanceTo(pilot.Mode.Feet))!;
}
