namespace Yardbird.Content.Stages;

/// <summary>
/// The workshop. A rifleman watches from the drills and an older guard minds the lathe, listening; whoever takes the
/// rifleman down may take his rifle.
/// </summary>
internal sealed class Rifleman() : EscapeStage(1, 11, TimeOfDay.Dusk)
{
    internal override void Build(StageBuilder stage)
    {
        stage.Name("Rifleman", minutes: 3);
        stage.Hint("The older guard at the lathe listens: never run past him.");
        stage.Hint("The rifleman at the drills faces east; reach him from the west.", cost: 2);
        stage.Lesson("A rifleman reaches further still. The older guard by the lathe is listening.");
        stage.StartAt(Workshop.AtToolRack.Facing(Side.East).OutFromTheWall);
        stage.Shut(Workshop.Door, Workshop.WestLaundryDoor, Workshop.EastLaundryDoor);
        stage.Post(Workshop.AtDrill.Facing(Side.East), "Rifle");
        stage.Post(Workshop.BehindWorkbench.Facing(Side.East), "Knife");
        stage.Post(Workshop.InLoadingBay.Facing(Side.South), "Knife");
        stage.OldGuard(Workshop.AtLathe, "Knife");
        stage.Cover(Workshop.BehindCrates);
    }
}
