namespace Yardbird.Content.Stages;

/// <summary>
/// The street outside the wall at night, in a policeman's uniform. Two patrol cars wait on the road, their headlights
/// down it: one at the west end, and one just past the bus stop, lighting the stretch that leads across to the diner.
/// A call from one brings the other. The key is in the diner's doorway.
/// </summary>
internal sealed class NightPatrol() : EscapeStage(1, 8, TimeOfDay.Night)
{
    internal override void Build(StageBuilder stage)
    {
        stage.Name("Night patrol", minutes: 3);
        stage.Hint("Keep behind the bus stop and off the road: the headlights watch it.");
        stage.Hint("Wait for the walking guard to head for the gate, then follow him.", cost: 2);
        stage.Lesson("Patrol cars watch the road with their headlights, and one calls the others.");
        stage.StartAt(Street.BehindBusStop);
        stage.PoliceCar(Street.EastRoad.Moved(ahead: 22).Facing(Side.West));
        stage.PoliceCar(Street.WestRoad.Moved(ahead: -6).Facing(Side.East));
        stage.Patrol("Knife", Street.Crossing.Moved(right: 6), Street.OutsideGate.Moved(ahead: -3));
        stage.Key(Street.Diner.Moved(ahead: 1.5f));
    }
}
