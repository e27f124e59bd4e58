namespace Yardbird.Platform.Navigation;

/// <summary>An agent's path, and how far along it the agent is.</summary>
internal sealed class Journey
{
    /// <summary>
    /// Nearer than this to a turn, a walker looks every frame whether it can already head for the next.
    /// </summary>
    private const float LookRound = 0.6f;
    private const float AtTurn = 0.05f;

    /// <summary>Otherwise it checks its way this often, in frames.</summary>
    private const int ReviewInterval = 12;

    /// <summary>How far a destination may wander before the whole path is thought over.</summary>
    private const float MostDrift = 2;
    private const float MostDriftOutOfReach = 0.5f;

    private readonly NavigationPath path = new() { Status = PathStatus.Complete };
    private Vector3 plannedFor;
    private int next;
    private float lengthBeyondNext;
    private int framesSinceReview;

    public bool IsUnderway => path.CornerCount > 0;
    public PathStatus Status => path.Status;
    public Vector3 Destination { get; private set; }
    public MeshPoint Target => path.Points[next];
    public bool IsOnLastLeg => next == path.CornerCount - 1;

    public float Remaining(MeshPoint place) =>
        IsUnderway ? place.Position.DistanceTo(Target.Position) + lengthBeyondNext : 0;

    public void End() => path.Clear(PathStatus.Complete);

    public void AddCornersAhead(List<Vector3> corners)
    {
        for (var corner = next; corner < path.CornerCount; corner++)
            corners.Add(path[corner]);
    }

    public void HeadFor(NavigationWorld world, MeshPoint? place, Vector3 destination)
    {
        if (IsUnderway && destination == Destination)
            return;
        Destination = destination;
        if (!IsUnderway || place is not { } here || !TryToAdjust(world, here))
            Plan(world, place);
    }

    public void Plan(NavigationWorld world, MeshPoint? place)
    {
        world.PlanFrom(place, Destination, path);
        plannedFor = Destination;
        MakeFor(1);
    }

    /// <summary>
    /// Moves on past turns that are done with, and plans anew if the walker was jostled behind a wall.
    /// </summary>
    public void Review(NavigationWorld world, MeshPoint place)
    {
        var isDue = ++framesSinceReview >= ReviewInterval;
        while (!IsOnLastLeg)
        {
            var gap = place.Position.DistanceTo(Target.Position);
            if (gap > AtTurn && !((isDue || gap < LookRound) && world.Walkable.CanWalk(place, path[next + 1])))
                break;
            MakeFor(next + 1);
        }
        if (!isDue)
            return;
        framesSinceReview = 0;
        if (!world.Walkable.CanWalk(place, Target.Position))
            Plan(world, place);
    }

    /// <summary>Follows a destination that has moved a little by changing only the path's last leg.</summary>
    private bool TryToAdjust(NavigationWorld world, MeshPoint place)
    {
        var drift = plannedFor.DistanceTo(Destination);
        if (Status == PathStatus.Partial)
            return drift < MostDriftOutOfReach && !world.CanReach(place.Position, Destination);
        var lastTurn = IsOnLastLeg ? place : path.Points[^2];
        if (
            drift > MostDrift
            || world.Locate(Destination) is not { } end
            || !world.Walkable.CanWalk(lastTurn, end.Position)
        )
            return false;
        path.Points[^1] = end;
        MakeFor(next);
        return true;
    }

    private void MakeFor(int corner) => (next, lengthBeyondNext) = (corner, path.LengthFrom(corner));
}
