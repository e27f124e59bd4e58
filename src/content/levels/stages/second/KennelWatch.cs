namespace Yardbird.Content.Stages;

/// <summary>
/// The motor pool at night in uniform, with the sniper on the east edge of the admin roof: the guard between the
/// cars is his, but the kennel's dogs know a stranger's smell whatever he wears.
/// </summary>
internal sealed class KennelWatch() : EscapeStage(2, 18, TimeOfDay.Night)
{
    public override FurtherLevelHandler.PlayerType Disguise => FurtherLevelHandler.PlayerType.policeMan;

    internal override void Build(StageBuilder stage)
    {
        stage.Name("Kennel watch", minutes: 4);
        stage.Task("In police uniform: reach the generator, and the sniper will take the man between the cars.");
        stage.StartAt(MotorPool.NorthWestCorner);
        stage.Shut(SitePlan.EastWingToMotorPool, SitePlan.AdminEastDoor, MotorPool.KennelGate);
        stage.Dog(MotorPool.Kennels);
        stage.Dog(MotorPool.LaneEast, MotorPool.LaneEast, MotorPool.LaneEast.Moved(ahead: 8));
        stage.MainGuard(MotorPool.BetweenCars.Facing(Side.South), "Rifle");
        stage.Post(MotorPool.BehindVan.Facing(Side.East), "Knife");
        stage.CameraView(new(MotorPool.WingDoor.Raised(3.2f)), MotorPool.WingDoor.Moved(ahead: 0.6f), radius: 1.4f);
        stage.HandOver(MotorPool.BehindGenerator, perch: AdminRoof.MotorPoolSniper);
        stage.LevelClear(MotorPool.NorthWestCorner.Moved(ahead: 2));
    }
}
