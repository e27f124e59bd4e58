namespace Yardbird.Content.Stages;

/// <summary>
/// The works compound in the morning fog, with two dogs loose among the containers and a guard at the barrels. The key
/// is in the container's doorway.
/// </summary>
internal sealed class WorksYard() : EscapeStage(1, 17, TimeOfDay.Dusk)
{
    internal override void Build(StageBuilder stage)
    {
        stage.Name("Works yard", minutes: 3);
        stage.StartAt(WorksCompound.WestEnd);
        stage.Shut(Courtyard.CompoundGate, SitePlan.EastWingToCourtyard);
        stage.Dog(WorksCompound.SouthEastCorner, WorksCompound.SouthEastCorner, WorksCompound.BehindCrates);
        stage.Dog(WorksCompound.AtBarrels.Moved(ahead: 2));
        stage.Post(WorksCompound.AtBarrels.Moved(ahead: -1.5f).Facing(Side.North), "Pistol");
        stage.Cover(WorksCompound.BehindContainer);
        stage.Key(WorksCompound.ContainerDoors.Moved(ahead: 1));
    }
}
