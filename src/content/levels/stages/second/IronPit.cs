namespace Yardbird.Content.Stages;

/// <summary>
/// In a guard's uniform at dusk: the guards no longer know him, but the camera over the weights pit does, and
/// so does the older guard's ear. The weapon box is behind the tyres.
/// </summary>
internal sealed class IronPit() : EscapeStage(2, 4, TimeOfDay.Dusk)
{
    public override FurtherLevelHandler.PlayerType Disguise => FurtherLevelHandler.PlayerType.policeMan;

    internal override void Build(StageBuilder stage)
    {
        stage.Name("Iron pit", minutes: 3);
        stage.Task("In police uniform: take the weapon box behind the tyres, then get to the marker.");
        stage.StartAt(Courtyard.NorthWestCorner.Facing(Side.South));
        stage.Shut(SitePlan.AdminToCourtyard, SitePlan.CorridorToCourtyard, Courtyard.CourtGate);
        stage.Post(Courtyard.GuardPost, "Knife");
        stage.Patrol("Knife", Courtyard.WestPath, Courtyard.EastPath);
        stage.OldGuard(WeightsPit.AtBarbell.Facing(Side.South), "Knife");
        stage.CameraView(new(WeightsPit.Path.Raised(3.2f)), WeightsPit.Path, radius: 1.3f);
        stage.CameraView(new(Courtyard.NorthDoor.Raised(3.4f)), Courtyard.NorthDoor.Moved(ahead: 6), radius: 1.5f);
        stage.WeaponBox(WeightsPit.BehindTyres);
        stage.LevelClear(Courtyard.SouthWestCorner);
    }
}
