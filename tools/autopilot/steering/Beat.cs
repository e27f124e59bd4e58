namespace Yardbird.Dev.Autopilot;

/// <summary>What somebody on foot is expected to do, written down a stand and a walk at a time.</summary>
/// <param name="now">What he watches at present.</param>
/// <param name="turnSpeed">In degrees a second.</param>
internal sealed class Beat(NavigationWorld navigation, Gaze now, float turnSpeed)
{
    /// <summary>The share of his speed that he keeps while he turns round.</summary>
    private const float ShuffleShare = 0.25f;

    private readonly List<Gaze> gazes = [now];
    private readonly NavigationPath path = new();
    private float yaw = now.Yaw;

    /// <summary>How far the beat has got beyond its last slice.</summary>
    private float spare;

    /// <summary>Nothing more need be written, as nobody looks further ahead.</summary>
    public bool IsFull => gazes.Count >= Forecast.Slices;

    public Gaze GazeIn(float seconds) => gazes[Math.Min((int)MathF.Round(seconds / Forecast.Slice), gazes.Count - 1)];

    public void Stand(float seconds)
    {
        var spot = gazes[^1].Origin;
        for (spare += seconds; spare >= Forecast.Slice && !IsFull; spare -= Forecast.Slice)
            Add(spot, yaw);
    }

    public void WalkTo(Vector3 destination, float speed)
    {
        if (navigation.FindPath(gazes[^1].Origin, destination, path) == PathStatus.Invalid)
            return;
        var route = Route.Along(path, speed);
        for (var time = 0f; time < route.Duration && !IsFull; )
        {
            var way = (route.At(time + Forecast.Slice) - route.At(time)).Flat();
            var heading = way == default ? yaw : Angles.YawOf(way);
            time += Forecast.Slice * MathF.Max(ShuffleShare, Angles.Cos(Angles.Delta(yaw, heading)));
            Add(route.At(time), heading);
        }
        spare = 0;
    }

    /// <summary>A slice in which he turns covers all that his gaze sweeps over.</summary>
    private void Add(Vector3 position, float heading)
    {
        var turn = Angles.Delta(yaw, Angles.MoveTowards(yaw, heading, turnSpeed * Forecast.Slice));
        gazes.Add(now with { Origin = position, Yaw = yaw + turn / 2, Spread = now.Spread + MathF.Abs(turn) / 2 });
        yaw += turn;
    }
}
