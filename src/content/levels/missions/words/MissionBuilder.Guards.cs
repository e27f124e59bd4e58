namespace Yardbird.Content.Missions;

// Guards who stand in the level from the start, rather than being spawned with the rest.
public sealed partial class MissionBuilder
{
    /// <summary>An unarmed guard on a cigarette break. His gaze swings as he smokes, and he feels whoever brushes by.</summary>
    public Enemy_Behaviour Smoker(Place post)
    {
        var smoker = GuardRig.Smoker(Root, post);
        smoker.EnemyType = EnemyCommonBehaviour.State.Unarmed;
        Vigilant(smoker);
        return smoker;
    }
}
