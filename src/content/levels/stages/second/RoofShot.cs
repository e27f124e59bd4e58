namespace Yardbird.Content.Stages;

/// <summary>
/// The courtyard again, with a friend on the admin roof. The guard at the post would see anyone who came near;
/// reach the hedge, and the sniper on the roof takes him instead.
/// </summary>
internal sealed class RoofShot() : EscapeStage(2, 6)
{
    internal override void Build(StageBuilder stage)
    {
        stage.Name("Roof shot", minutes: 3);
        stage.Task("Reach the hedge: the sniper on the roof will take the guard at the post. Then get to the marker.");
        stage.StartAt(Courtyard.SouthWestCorner.Facing(Side.East));
        stage.Shut(ClosedOff.Courtyard);
        stage.MainGuard(Courtyard.GuardPost, "Rifle");
        stage.Patrol("Knife", Courtyard.EastPath, Courtyard.SouthEastCorner.Moved(ahead: 3));
        stage.Window(Courtyard.WestPath.Moved(right: 4), radius: 1.6f);
        stage.HandOver(Courtyard.BehindHedge, perch: AdminRoof.CourtyardSniper);
        stage.LevelClear(Courtyard.NorthWestCorner);
    }
}
