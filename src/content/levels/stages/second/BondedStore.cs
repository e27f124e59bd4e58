namespace Yardbird.Content.Stages;

/// <summary>
/// The warehouse at night, in uniform: a grid of beams crosses the middle, and a dog minds the back wall where the
/// weapon box stands. The guards take him for one of theirs; the beams and the dog do not.
/// </summary>
internal sealed class BondedStore() : EscapeStage(2, 14, TimeOfDay.Night)
{
    public override FurtherLevelHandler.PlayerType Disguise => FurtherLevelHandler.PlayerType.policeMan;

    internal override void Build(StageBuilder stage)
    {
        stage.Name("Bonded store", minutes: 3);
        stage.Task("In police uniform: take the weapon box by the back wall, then get to the marker.");
        stage.StartAt(Warehouse.Entrance.Facing(Side.South));
        stage.Shut(Warehouse.EastDoor, Warehouse.WestDoor);
        var grid = Warehouse.Centre;
        stage.Lasers(grid.Moved(right: -3), grid.Moved(right: 3), Warehouse.Entrance.Moved(right: 3));
        stage.Arrow(Warehouse.Entrance.Moved(right: 2));
        stage.Dog(Warehouse.SouthEastCorner);
        stage.Post(Warehouse.EastAisle, "Knife");
        stage.CameraView(new(Warehouse.WestAisle.Raised(3.5f)), Warehouse.WestAisle, radius: 1.3f);
        stage.WeaponBox(Warehouse.SouthWestCorner);
        stage.LevelClear(Warehouse.Entrance);
    }
}
