namespace Yardbird.Content.Stages;

/// <summary>
/// The canteen after hours: two guards stand in the aisles, and a camera watches the servery. Both guards must go down,
/// one at a time, from behind the pillars.
/// </summary>
internal sealed class MessHall() : EscapeStage(1, 2)
{
    internal override void Build(StageBuilder stage)
    {
        stage.Name("Mess hall", minutes: 3);
        stage.StartAt(Canteen.NorthWestCorner);
        stage.Shut(SitePlan.CorridorToCanteen, Canteen.NorthDoor, Canteen.SouthDoor);
        stage.Post(Canteen.WestAisle.Moved(ahead: 2).Facing(Side.South), "Knife");
        stage.Post(Canteen.EastAisle.Moved(ahead: -2).Facing(Side.East), "Knife");
        stage.CameraView(Canteen.CameraMount, Canteen.Queue.Moved(ahead: 0.6f));
        stage.Cover(Canteen.BehindWestPillar);
        stage.Cover(Canteen.BehindEastPillar);
    }
}
