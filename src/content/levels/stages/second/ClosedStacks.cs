namespace Yardbird.Content.Stages;

/// <summary>
/// The library at night, in uniform: the guards take him for one of theirs, but the sweeping camera does not,
/// and the older guard by the desk hears running. The document is between the stacks.
/// </summary>
internal sealed class ClosedStacks() : EscapeStage(2, 7, TimeOfDay.Night)
{
    public override FurtherLevelHandler.PlayerType Disguise => FurtherLevelHandler.PlayerType.policeMan;

    internal override void Build(StageBuilder stage)
    {
        stage.Name("Closed stacks", minutes: 3);
        stage.Task("In police uniform: find the document between the stacks, then get to the marker.");
        stage.StartAt(Library.SouthWestCorner);
        stage.Shut(Library.NorthDoor, Library.SouthDoor, Library.InfirmaryDoor);
        stage.Post(Library.AtReadingTable.Facing(Side.North), "Knife");
        stage.OldGuard(Library.AtDesk.Facing(Side.North), "Knife");
        stage.Patrol("Unarmed", Library.EastAisle, Library.FarCorner.Moved(ahead: -1));
        stage.CameraView(new(Library.FrontOfStacks.Raised(3)), Library.FrontOfStacks, radius: 1.2f);
        stage.Document(Library.BetweenStacks);
        stage.LevelClear(Library.FarCorner);
    }
}
