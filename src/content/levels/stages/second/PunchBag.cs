namespace Yardbird.Content.Stages;

/// <summary>
/// The gym, with its doors swinging open one after the other as the stage begins: the gunman at the punch bag
/// is the one to put down, with a knife at the bench and a walker on the mats.
/// </summary>
internal sealed class PunchBag() : EscapeStage(2, 5)
{
    public override FurtherLevelHandler.PlayerType Disguise => FurtherLevelHandler.PlayerType.hero;

    internal override void Build(StageBuilder stage)
    {
        stage.Name("Punch bag", minutes: 3);
        stage.Task("Take down the gunman at the punch bag, then get to the marker.");
        stage.StartAt(Gym.SouthWestCorner);
        stage.Shut(SitePlan.CorridorToGym, Gym.Door);
        stage.DoorsOneByOne(Gym.Door, SitePlan.CorridorToGym);
        stage.MainGuard(Gym.AtPunchBag.Facing(Side.East), "Pistol");
        stage.Post(Gym.AtBenchPress.Moved(ahead: 2).Facing(Side.North), "Knife");
        stage.Patrol("Knife", Gym.EastMat.Moved(right: 2), Gym.SouthEastCorner.Moved(ahead: 1));
        stage.PropBox(Gym.BehindPillar, PropsPickUp.Props.cash);
        stage.LevelClear(Gym.Entrance);
    }
}
