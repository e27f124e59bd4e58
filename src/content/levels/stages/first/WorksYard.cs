namespace Yardbird.Content.Stages;

/// <summary>
/// Across the courtyard in the morning fog, past its two guards, to the works compound, with a gunman at the barrels
/// and two dogs among the containers: one on his rounds by the crates, one lying by the pallets, who smells whoever
/// cuts across the compound. The key is in the container's doorway, reached round the container's far side.
/// </summary>
internal sealed class WorksYard() : EscapeStage(1, 17, TimeOfDay.Dusk)
{
    internal override void Build(StageBuilder stage)
    {
        stage.Name("Works yard", minutes: 3);
        stage.Hint("In the fog, watch the cones on the ground rather than the guards.");
        stage.Hint("The gunman at the barrels sees far: come at him round the container.", cost: 2);
        stage.StartAt(Courtyard.SouthWestCorner.Facing(Side.East));
        stage.Shut(
            SitePlan.AdminToCourtyard,
            SitePlan.CorridorToCourtyard,
            SitePlan.EastWingToCourtyard,
            SitePlan.WestWingToCourtyard
        );
        stage.Patrol("Knife", Courtyard.WestPath, Courtyard.EastPath);
        stage.Post(Courtyard.GuardPost, "Knife");
        stage.Dog(WorksCompound.SouthEastCorner, WorksCompound.SouthEastCorner, WorksCompound.BehindCrates);
        stage.Dog(WorksCompound.Centre.Moved(ahead: -4.5f, right: -2.5f));
        stage.Post(WorksCompound.AtBarrels.Moved(ahead: -1.5f).Facing(Side.North), "Pistol");
        stage.Cover(WorksCompound.BehindContainer);
        stage.Key(WorksCompound.ContainerDoors.Moved(ahead: 1));
    }
}
