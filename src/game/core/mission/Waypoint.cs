namespace Yardbird.Game.Core;

/// <summary>One guard's patrol route. A guard whose route is empty keeps to his post.</summary>
public sealed class Waypoint
{
    public List<SceneObject> waypoints = [];
}
