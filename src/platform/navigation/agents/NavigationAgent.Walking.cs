namespace Yardbird.Platform.Navigation;

public sealed partial class NavigationAgent
{
    /// <summary>It plans to brake with this share of its acceleration, and keeps the rest for steering.</summary>
    private const float BrakingShare = 0.7f;

    /// <summary>It aims this far inside its stopping distance, so that it truly gets below it.</summary>
    private const float StoppingMargin = 0.02f;

    /// <summary>Over the last stretch it gives way to nobody, so that it arrives even where another stands.</summary>
    private const float HomeStretch = 0.7f;

    /// <summary>How briskly agents that wait around one target shuffle apart, per second.</summary>
    private const float Shuffle = 4;
    private const float SlowestWalk = 0.05f;

    /// <summary>A kerb is climbed at this speed rather than in one frame.</summary>
    private const float ClimbSpeed = 1.5f;

    private readonly Patience patience = new();
    private Vector2 velocity;
    private int numberInCrowd;

    /// <summary>How it moved in the last frame.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The level velocity that it is aiming for, before it gives way to anyone.</summary>
    public Vector3 DesiredVelocity => CatchUp() is { } here ? Wish(here).AtHeight(0) : Vector3.Zero;

    internal void Join(Crowd crowd)
    {
        if (CatchUp() is { } here)
            numberInCrowd = crowd.Add(here.Position, velocity, Radius);
    }

    internal void Advance(Crowd crowd, float seconds)
    {
        if (place is not { } here)
            return;
        var remainingBefore = journey.Remaining(here);
        if (HasPath && !IsStopped)
            journey.Review(World, here);

        var wish = Wish(here);
        var aim = GiveWay(crowd, here, wish);
        velocity = velocity
            .AtHeight(0)
            .MovedTowards(aim.AtHeight(0), Acceleration * seconds)
            .Limited(MathF.Max(Speed, 0))
            .OnPlan();
        var step = velocity * seconds;
        if (wish == Vector2.Zero && HasPath && !IsStopped && StoppingDistance > 0 && Speed > 0)
            step += crowd.Overlap(numberInCrowd) * (Shuffle * seconds);

        var there =
            IsArriving(here, seconds) ? Arrive()
            : step == Vector2.Zero ? here
            : mesh!.Slide(here, step);
        MoveTo(there, seconds);
        patience.Note(wish.Length() * seconds, remainingBefore - journey.Remaining(there));
        Velocity = (there.Position - here.Position) / seconds;
        if (FacesForward && wish != Vector2.Zero && velocity.Length() > SlowestWalk)
            Object.Yaw = Angles.MoveTowards(Object.Yaw, Angles.YawOf(velocity.AtHeight(0)), TurnSpeed * seconds);
    }

    private Vector2 Wish(MeshPoint here)
    {
        if (!HasPath || IsStopped || Speed <= 0)
            return Vector2.Zero;
        var (remaining, ahead) = (journey.Remaining(here), (journey.Target.Position - here.Position).OnPlan());
        if (remaining < StoppingDistance || ahead == Vector2.Zero)
            return Vector2.Zero;
        var toGo = remaining - MathF.Max(0, StoppingDistance - StoppingMargin);
        return Vector2.Normalize(ahead) * MathF.Min(Speed, MathF.Sqrt(2 * BrakingShare * Acceleration * toGo));
    }

    private Vector2 GiveWay(Crowd crowd, MeshPoint here, Vector2 wish) =>
        wish == Vector2.Zero || patience.HasRunOut || journey.Remaining(here) < HomeStretch
            ? wish
            : crowd.Steer(numberInCrowd, wish);

    private bool IsArriving(MeshPoint here, float seconds)
    {
        if (!HasPath || IsStopped || !journey.IsOnLastLeg)
            return false;
        var stride = MathF.Max(velocity.Length(), SlowestWalk) * seconds;
        var gap = journey.Target.Position - here.Position;
        return gap.Flat().Length() <= stride && MathF.Abs(gap.Y) < Clearance.HeadRoom / 2;
    }

    private MeshPoint Arrive()
    {
        var end = journey.Target;
        velocity = Vector2.Zero;
        if (PathStatus == PathStatus.Complete)
            journey.End();
        return end;
    }

    private void MoveTo(MeshPoint there, float seconds)
    {
        place = there;
        var position = there.Position + Lift;
        if (position == leftAt)
            return;
        var climb = position.FlatDistanceTo(leftAt) + ClimbSpeed * seconds;
        Object.Position = position with { Y = Scalar.MoveTowards(leftAt.Y, position.Y, climb) };
        leftAt = Object.Position;
    }
}
