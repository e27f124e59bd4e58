namespace Yardbird.Platform.Physics;

/// <summary>
/// An upright capsule that walks: it slides along walls, climbs slopes and steps, and keeps to the ground going down
/// them. It moves only when told to, gravity included, and nothing that moves can push it. It starts as a person
/// whose feet are at the object's origin.
/// </summary>
public sealed class CharacterController : CapsuleCollider
{
    private readonly Obstacles obstacles = new();
    private float groundHeight;

    public CharacterController() => (Radius, Height, Centre) = (0.3f, 1.8f, new(0, 0.9f, 0));

    /// <summary>The steepest ground that it can stand on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 50;
    public float StepHeight { get; set; } = 0.35f;

    public bool IsGrounded => Ground is not null;

    /// <summary>What it stood on after the last move.</summary>
    public Hit? Ground { get; private set; }

    /// <summary>The last move was cut short from above.</summary>
    public bool HitCeiling { get; private set; }

    /// <summary>How fast the last move really went.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Moves as far as it can. Any upward part leaves the ground; without one it keeps to it.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning)
            return;
        var shape = Measure();
        obstacles.Gather(this, shape, 2 * (motion.Length() + StepHeight));
        var start = obstacles.PushedOut(shape.Centre);
        var clings = IsGrounded && motion.Y <= 0;
        var centre = Walk(start, motion.Flat(), clings);

        var level = centre.Y;
        var reach = clings ? StepHeight + motion.Flat().Length() : 0;
        centre = motion.Y > 0 ? obstacles.Slide(centre, Vector3.Up * motion.Y) : Fall(centre, -motion.Y, reach);
        HitCeiling = motion.Y > 0 && centre.Y - level < motion.Y / 2;
        Ground = motion.Y > 0 ? null : obstacles.FootingAt(centre);
        groundHeight = Ground?.Point.Y ?? groundHeight;

        Velocity = DeltaTime > 0 ? (centre - start) / DeltaTime : Vector3.Zero;
        if (centre != shape.Centre)
            Object.Position += centre - shape.Centre;
    }

    /// <summary>
    /// Crouches or stands up with the feet where they are. Refuses, changing nothing, without headroom.
    /// </summary>
    public bool TrySetHeight(float height)
    {
        height = MathF.Max(height, 2 * Radius);
        var growth = height - Height;
        if (growth > 0)
        {
            var shape = Measure();
            var rise = growth * MathF.Abs(Object.Scale.Y);
            obstacles.Gather(this, shape, rise);
            if (obstacles.Cast(shape.Centre, Vector3.Up, rise, out _))
                return false;
        }
        Height = height;
        Centre += Vector3.Up * growth / 2;
        return true;
    }

    /// <summary>Stays upright however its object leans.</summary>
    internal override Shape Measure()
    {
        var shape = base.Measure();
        var half = MathF.Max(0, Height * MathF.Abs(Object.Scale.Y) / 2 - shape.Radius);
        var offset = Centre * Object.Scale;
        var centre = Object.Position + Object.Rotation.Rotate(offset.Flat()).Flat() + Vector3.Up * offset.Y;
        return Shape.Capsule(centre, Vector3.Up * half, shape.Radius);
    }

    private Vector3 Walk(Vector3 from, Vector3 motion, bool mayStep)
    {
        const float noticeable = 1e-4f;
        var plain = obstacles.Slide(from, motion);
        if (!mayStep || plain.FlatDistanceTo(from + motion) < noticeable)
            return plain;

        // Something is in the way: try going up, over and down again.
        var lift = obstacles.Cast(from, Vector3.Up, StepHeight, out var ceiling) ? ceiling.Distance : StepHeight;
        var over = obstacles.Slide(from + Vector3.Up * lift, motion);
        var isBetter =
            obstacles.Cast(over, Vector3.Down, lift + StepHeight, out var tread)
            && obstacles.IsFooting(tread)
            && tread.Point.Y <= groundHeight + StepHeight + noticeable
            && Vector3.Dot(over - plain, motion.Normalised()) > noticeable;
        return isBetter ? over + Vector3.Down * tread.Distance : plain;
    }

    private Vector3 Fall(Vector3 from, float distance, float clingReach) =>
        obstacles.Cast(from, Vector3.Down, distance + clingReach, out var ground) && obstacles.IsFooting(ground)
            ? from + Vector3.Down * ground.Distance
            : obstacles.Slide(from, Vector3.Down * distance);
}
