namespace Yardbird.Platform.Navigation;

/// <summary>
/// Walks its object over the mesh to a destination, feet on the floor. Others may move the object too: it goes on from
/// the nearest place on the mesh. Switch it off to take the object elsewhere, such as onto a bunk; it forgets its path.
/// </summary>
public sealed partial class NavigationAgent : Component
{
    /// <summary>
    /// A move by others that is shorter than this is a step, which walls stop; a longer one is a jump.
    /// </summary>
    private const float LongestNudge = 0.5f;

    private readonly Journey journey = new();
    private NavigationMesh? mesh;
    private MeshPoint? place;

    /// <summary>Where this agent last left its object, to notice when another has moved it.</summary>
    private Vector3 leftAt;

    /// <summary>Top speed, in metres a second.</summary>
    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 12;

    /// <summary>In degrees a second.</summary>
    public float TurnSpeed { get; set; } = 480;

    /// <summary>Whether it turns its object to face where it walks.</summary>
    public bool FacesForward { get; set; } = true;

    /// <summary>It halts as soon as <see cref="RemainingDistance"/> is below this.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>The room that other agents leave it. Walls are always kept at <see cref="Clearance.Radius"/>.</summary>
    public float Radius { get; set; } = Clearance.Radius;

    /// <summary>How far above the floor the object's origin is.</summary>
    public float BaseOffset { get; set; }

    /// <summary>Holds it where it is; it keeps its path, and resumes when this is cleared.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Setting it is <see cref="SetDestination"/>. With no path it is where the agent stands.</summary>
    public Vector3 Destination
    {
        get => HasPath ? journey.Destination : Object.Position;
        set => SetDestination(value);
    }

    /// <summary>
    /// Until it stands on its destination. At the end of a partial path it waits for the way to open.
    /// </summary>
    public bool HasPath => journey.IsUnderway;
    public PathStatus PathStatus => journey.Status;
    public bool IsOnMesh => CatchUp() is not null;

    /// <summary>
    /// Along the path to its end: right at once after a new destination, and exactly 0 there or with no path.
    /// </summary>
    public float RemainingDistance => CatchUp() is { } here ? journey.Remaining(here) : 0;

    private NavigationWorld World => App.Navigation;
    private Vector3 Lift => Vector3.Up * BaseOffset;

    /// <summary>
    /// Plans at once, and is cheap enough to call every frame. False if it is off the mesh or switched off.
    /// </summary>
    public bool SetDestination(Vector3 destination)
    {
        if (!Enabled || !Object.IsActive)
            return false;
        journey.HeadFor(World, CatchUp(), destination);
        return HasPath;
    }

    public void ClearPath() => journey.End();

    /// <summary>
    /// Fills <paramref name="corners"/> with where it stands and the turns of its path still ahead, to its end.
    /// </summary>
    public void PathAhead(List<Vector3> corners)
    {
        corners.Clear();
        if (CatchUp() is not { } here || !HasPath)
            return;
        corners.Add(here.Position);
        journey.AddCornersAhead(corners);
    }

    /// <summary>Refills <paramref name="path"/> with the way from here to a point, without setting out.</summary>
    public PathStatus FindPath(Vector3 to, NavigationPath path) => World.FindPath(Object.Position - Lift, to, path);

    /// <summary>Whether a complete path leads from here to a point.</summary>
    public bool CanReach(Vector3 point) => World.CanReach(Object.Position - Lift, point);

    /// <summary>Puts it down elsewhere, standing still and with no path. False if there is no mesh there.</summary>
    public bool Warp(Vector3 position)
    {
        Forget();
        Object.Position = position;
        return IsOnMesh;
    }

    protected override void OnEnabled() => World.Agents.Add(this);

    protected override void OnDisabled()
    {
        World.Agents.Remove(this);
        Forget();
    }

    private void Forget()
    {
        journey.End();
        (mesh, place, velocity, Velocity) = (null, null, default, default);
    }

    /// <summary>Takes in what has happened behind its back: the object was moved, or the mesh was carved.</summary>
    private MeshPoint? CatchUp()
    {
        if (!Enabled || !Object.IsActive)
            return null;
        var shift = Object.Position - leftAt;
        if (mesh == World.Walkable && shift == Vector3.Zero)
            return place;

        if (mesh == World.Walkable && place is { } before && shift.Length() < LongestNudge)
            place = mesh.Slide(before, shift.OnPlan());
        else
        {
            (mesh, place) = (World.Walkable, World.Locate(Object.Position - Lift));
            if (HasPath)
                journey.Plan(World, place);
        }
        if (place is { } here)
            Object.Position = here.Position + Lift;
        leftAt = Object.Position;
        return place;
    }
}
