namespace Yardbird.Content.Stages;

/// <summary>
/// The gym after lights out. One of its three guards carries a pistol, and whoever is seen by him is shot at from
/// across the room; taken down, he leaves the pistol.
/// </summary>
internal sealed class Gunman() : EscapeStage(1, 10)
{
    internal override void Build(StageBuilder stage)
    {
        stage.Name("Gunman", minutes: 3);
        stage.Hint("The gunman at the punch bag shoots far: come at him along the wall behind him.");
        stage.Hint("Take him first, and his pistol is yours.", cost: 2);
        stage.Lesson("A guard with a pistol shoots from across the room. Keep out of his cone.");
        stage.StartAt(Gym.SouthWestCorner);
        stage.Shut(SitePlan.CorridorToGym, Gym.Door);
        stage.Post(Gym.AtPunchBag.Facing(Side.East), "Pistol");
        stage.Post(Gym.AtBenchPress.Moved(ahead: 2).Facing(Side.North), "Knife");
        stage.Patrol("Knife", Gym.EastMat.Moved(right: 2), Gym.SouthEastCorner.Moved(ahead: 1));
    }
}
