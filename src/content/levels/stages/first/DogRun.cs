namespace Yardbird.Content.Stages;

/// <summary>
/// The motor pool: one dog walks the lane and another lies by the kennels, and guards lean on the van and the patrol
/// cars. Dogs notice by nose alone, so the way to the key at the fuel pumps keeps its distance.
/// </summary>
internal sealed class DogRun() : EscapeStage(1, 7)
{
    internal override void Build(StageBuilder stage)
    {
        stage.Name("Dog run", minutes: 3.5f);
        stage.Hint("A dog's ring is all it needs: keep out of it, whatever your pace.");
        stage.Hint("Go round behind the generator to reach the guards at the van and the cars.", cost: 2);
        stage.Lesson("Dogs notice you by nose within their ring, however you move.");
        stage.StartAt(MotorPool.NorthWestCorner);
        stage.Shut(SitePlan.EastWingToMotorPool, SitePlan.AdminEastDoor, MotorPool.KennelGate);
        stage.Dog(MotorPool.Kennels);
        stage.Dog(MotorPool.LaneEast, MotorPool.LaneEast, MotorPool.LaneEast.Moved(ahead: 8));
        stage.Post(MotorPool.BehindVan.Facing(Side.East), "Knife");
        stage.Post(MotorPool.BetweenCars.Facing(Side.South), "Knife");
        stage.Cover(MotorPool.BehindGenerator);
        stage.Key(MotorPool.AtPump.Moved(ahead: -1.2f));
    }
}
