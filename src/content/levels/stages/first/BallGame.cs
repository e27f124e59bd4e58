namespace Yardbird.Content.Stages;

/// <summary>
/// The ball court at first light: two guards stand watch by the hoops, a third walks the far line, and a camera over
/// the west door watches its step. All three must go down, one at a time, from behind.
/// </summary>
internal sealed class BallGame() : EscapeStage(1, 2, TimeOfDay.Dusk)
{
    internal override void Build(StageBuilder stage)
    {
        stage.Name("Ball court", minutes: 3);
        stage.Hint("Take the guard who walks the far line first, while his back is turned.");
        stage.Hint("Keep clear of the camera's patch by the west door: go round it, never across.", cost: 2);
        stage.Lesson(
            "A camera's patch on the floor ends the stage at a step. Walls by the way offer cover: press Space."
        );
        stage.StartAt(BallCourt.SouthEastCorner.Facing(Side.North));
        stage.Shut(Courtyard.CourtGate, Courtyard.CourtSouthGate);
        stage.Post(BallCourt.NorthHoop.Moved(ahead: -1).Facing(Side.West), "Knife");
        stage.Post(BallCourt.SouthHoop.Moved(ahead: -1).Facing(Side.West), "Knife");
        stage.Patrol("Unarmed", BallCourt.NorthWestCorner.Moved(right: 1), BallCourt.SouthWestCorner.Moved(ahead: 1));
        stage.CameraView(new(BallCourt.WestDoor.Raised(3)), BallCourt.WestDoor.Moved(ahead: 1.5f));
        stage.Cover(BallCourt.BehindBarrier);
    }
}
