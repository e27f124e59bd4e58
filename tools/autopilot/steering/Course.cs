namespace Yardbird.Dev.Autopilot;

/// <summary>Where somebody who is walking somewhere will be, were he to keep to his way at his own pace.</summary>
internal static class Course
{
    /// <summary>
    /// The place of <paramref name="thing"/> so many seconds from now, as whoever carries it walks on.
    /// </summary>
    public static Func<float, Vector3> Of(NavigationWorld navigation, SceneObject thing)
    {
        var now = thing.Position;
        if (thing.GetInParents<NavigationAgent>() is not { Enabled: true, HasPath: true, IsStopped: false } legs)
            return _ => now;
        var path = new NavigationPath();
        if (navigation.FindPath(legs.Object.Position, legs.Destination, path) == PathStatus.Invalid)
            return _ => now;
        var way = Route.Along(path, legs.Speed);
        var offset = now - way.At(0);
        return seconds => way.At(seconds) + offset;
    }
}
