namespace Yardbird.Game.Modes;

/// <summary>A helicopter that flies its waypoints after a wait, and tells the rope when it reaches the last.</summary>
public sealed class HelicopterPathMove : Component
{
    private const float ArrivedWithin = 0.5f;

    public List<SceneObject> waypoints = [];
    public float timeToDelayInStart = 5;
    public float heliSpeed = 8;

    private int index;

    public delegate void SetRope();

    /// <summary>Raised once, at the last waypoint.</summary>
    public event SetRope? setRope;

    protected override void OnStarted() => Run(Fly());

    private IEnumerable<Wait> Fly()
    {
        yield return Wait.Seconds(timeToDelayInStart);
        while (index < waypoints.Count)
        {
            var target = waypoints[index].Position;
            Object.Position = Object.Position.MovedTowards(target, heliSpeed * DeltaTime);
            if (Object.Position.DistanceTo(target) <= ArrivedWithin && ++index == waypoints.Count)
                setRope?.Invoke();
            yield return Wait.EndOfFrame;
        }
    }
}
