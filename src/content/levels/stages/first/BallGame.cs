namespace Yardbird.Content.Stages;

/// <summary>
/// The ball court at first light: two guards stand watch by the hoops, and a camera over the west door watches its
/// step. Both guards must go down, one at a time, from behind.
/// </summary>
internal sealed class BallGame() : EscapeStage(1, 2, TimeOfDay.Dusk)
{
    internal override void Build(StageBuilder stage)
    {
        stage.Name("Ball court", minutes: 3);
        stage.StartAt(BallCourt.SouthEastCorner.Facing(Side.North));
        stage.Shut(Courtyard.CourtGate, Courtyard.CourtSouthGate);
        stage.Post(BallCourt.NorthHoop.Moved(ahead: -1).Facing(Side.West), "Knife");
        stage.Post(BallCourt.SouthHoop.Moved(ahead: -1).Facing(Side.West), "Knife");
        stage.CameraView(new(BallCourt.WestDoor.Raised(3)), BallCourt.WestDoor.Moved(ahead: 1.5f));
        stage.Cover(BallCourt.BehindBarrier);
    }
}
