namespace Yardbird.Dev.Autopilot;

/// <summary>Where to be when, in seconds from the moment of planning. A wait is two stops on one spot.</summary>
internal sealed class Route(List<(float Time, Vector3 Position)> stops)
{
    public float Duration => stops[^1].Time;
    public Vector3 End => stops[^1].Position;

    /// <summary>Along a path at a steady speed.</summary>
    public static Route Along(NavigationPath path, float speed)
    {
        List<(float Time, Vector3 Position)> stops = [(0, path[0])];
        for (var corner = 1; corner < path.CornerCount; corner++)
            stops.Add((stops[^1].Time + path[corner].DistanceTo(path[corner - 1]) / speed, path[corner]));
        return new(stops);
    }

    public Vector3 At(float time)
    {
        var next = stops.FindIndex(stop => stop.Time > time);
        if (next <= 0)
            return next == 0 ? stops[0].Position : End;
        var (from, to) = (stops[next - 1], stops[next]);
        return from.Position.BlendedTo(to.Position, Scalar.InverseLerp(from.Time, to.Time, time));
    }
}
