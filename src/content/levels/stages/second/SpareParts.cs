namespace Yardbird.Content.Stages;

/// <summary>
/// The motor pool: the weapon box is in the empty bay, watched by two guards and a dog on the lane. A checkpoint
/// behind the generator keeps the way so far.
/// </summary>
internal sealed class SpareParts() : EscapeStage(2, 8)
{
    public override FurtherLevelHandler.PlayerType Disguise => FurtherLevelHandler.PlayerType.hero;

    internal override void Build(StageBuilder stage)
    {
        stage.Name("Spare parts", minutes: 3.5f);
        stage.Task("Take the weapon box from the empty bay, then get to the marker.");
        stage.StartAt(MotorPool.NorthWestCorner);
        stage.Shut(SitePlan.EastWingToMotorPool, SitePlan.AdminEastDoor, MotorPool.KennelGate);
        stage.Dog(MotorPool.LaneEast, MotorPool.LaneEast, MotorPool.LaneEast.Moved(ahead: 8));
        stage.Post(MotorPool.BehindVan.Facing(Side.East), "Knife");
        stage.Post(MotorPool.BetweenCars.Facing(Side.South), "Knife");
        stage.CameraView(new(MotorPool.WingDoor.Raised(3.2f)), MotorPool.WingDoor.Moved(ahead: 0.6f), radius: 1.4f);
        stage.Checkpoint(MotorPool.BehindGenerator);
        stage.WeaponBox(MotorPool.EmptyBay);
        stage.LevelClear(MotorPool.NorthWestCorner);
    }
}
