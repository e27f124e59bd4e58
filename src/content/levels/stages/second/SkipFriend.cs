namespace Yardbird.Content.Stages;

/// <summary>
/// Behind the shops at night: a friend waits by the skip at the lane's east end, a guard walks the lane between the
/// alleys, and a police car waits at the depot's end. The checkpoint is at the east alley.
/// </summary>
internal sealed class SkipFriend() : EscapeStage(2, 19, TimeOfDay.Night)
{
    internal override void Build(StageBuilder stage)
    {
        stage.Name("Behind the skip", minutes: 3.5f);
        stage.Task("Reach your friend behind the skip, then get to the marker.");
        stage.StartAt(BackLane.WestCorner);
        stage.Patrol("Knife", BackLane.WestCorner.Moved(ahead: 6), BackLane.EastCorner);
        stage.PoliceCar(BackLane.DepotEnd.Moved(ahead: -3).Facing(Side.West));
        stage.Checkpoint(BackLane.EastCorner);
        stage.Friend(BackLane.BehindSkip, runsTo: BackLane.DeadEnd, look: 7);
        stage.PropBox(BackLane.DeadEnd, PropsPickUp.Props.health);
        stage.LevelClear(BackLane.WestCorner);
    }
}
