namespace Yardbird.Content.Stages;

/// <summary>
/// The second escape begins in the courtyard: a friend waits under the tree, a guard walks the paths and another stands
/// at his post. Reach the friend, and he runs for the north door, where the way out is marked.
/// </summary>
internal sealed class OldFriend() : EscapeStage(2, 1)
{
    internal override void Build(StageBuilder stage)
    {
        stage.Name("Old friend", minutes: 3);
        stage.Task("Reach your friend under the tree, then get to the marker.");
        stage.StartAt(Courtyard.SouthWestCorner.Facing(Side.East));
        stage.Shut(ClosedOff.Courtyard);
        stage.Patrol("Knife", Courtyard.WestPath, Courtyard.EastPath);
        stage.Post(Courtyard.GuardPost, "Knife");
        stage.Window(Courtyard.WestPath.Moved(right: 4), radius: 1.6f);
        stage.Friend(Courtyard.UnderTree, runsTo: Courtyard.NorthWestCorner);
        stage.PropBox(Courtyard.BehindHedge, PropsPickUp.Props.health);
        stage.LevelClear(Courtyard.NorthEastCorner);
    }
}
