namespace Yardbird.Content.Missions;

// Guards who stand in the level from the start, rather than being spawned with the rest.
public sealed partial class MissionBuilder
{
    /// <summary>Within this of a strolling guard he passes a remark.</summary>
    private const float RemarkRadius = 2.2f;

    /// <summary>
    /// An unarmed guard on a cigarette break. His gaze swings as he smokes, and he feels whoever brushes by.
    /// </summary>
    public Enemy_Behaviour Smoker(Place post)
    {
        var smoker = GuardRig.Smoker(Root, post);
        smoker.EnemyType = EnemyCommonBehaviour.State.Unarmed;
        Vigilant(smoker);
        return smoker;
    }

    /// <summary>
    /// Guards off duty, who stroll from one of the points to another, never two to a point, and pass a remark to an
    /// inmate who comes near. They raise no alarm.
    /// </summary>
    public void StrollingGuards(Place[] points, params Place[] starts)
    {
        Root.CreateChild("Walk points")
            .Add(new WaypointsContainer([.. points.Select(place => Point("Walk point", place))]));
        foreach (var start in starts)
        {
            var guard = GuardRig.Contact(Root, start);
            guard.Object.Add(new EnemyAnim());
            var remarks = AddVolume(guard.Object.CreateChild("Remark zone"), RemarkRadius);
            guard.policaManLocator = remarks;
            remarks.Add(new PolicaManLocator());
        }
    }
}
