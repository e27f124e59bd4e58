namespace Yardbird.Game.Guards;

/// <summary>
/// A fan of floor that is being watched. It is both what detects and what is drawn, so the two can't disagree. Sight
/// runs level, at the height of whoever is looked for: a wall hides anyone, and a desk hides someone who crouches.
/// </summary>
/// <param name="Origin">On the floor, under the watcher.</param>
/// <param name="HalfAngle">Degrees to either side of <paramref name="Yaw"/>.</param>
public readonly record struct WatchedGround(Vector3 Origin, float Yaw, float Range, float HalfAngle)
{
    public const float StandingHeight = 1.5f;
    public const float CrouchingHeight = 0.7f;

    /// <summary>Ground that is further above or below the watcher's than this is another floor.</summary>
    public const float SameFloor = 0.9f;

    /// <summary>How far he sees in one direction before something is in the way.</summary>
    public float Reach(PhysicsWorld physics, Vector3 direction, bool crouched)
    {
        var clear = Clear(physics, direction, StandingHeight, Range);
        return crouched ? Clear(physics, direction, CrouchingHeight, clear) : clear;
    }

    public bool Covers(PhysicsWorld physics, Vector3 feet, bool crouched)
    {
        var way = (feet - Origin).Flat();
        var distance = way.Length();
        return distance < Range
            && MathF.Abs(feet.Y - Origin.Y) <= SameFloor
            && MathF.Abs(Angles.Delta(Yaw, Angles.YawOf(way))) <= HalfAngle
            && distance < Reach(physics, way.Normalised(), crouched);
    }

    private float Clear(PhysicsWorld physics, Vector3 direction, float height, float range) =>
        physics.Raycast(Origin + Vector3.Up * height, direction, range, out var hit, Layers.BlocksSight)
            ? hit.Distance
            : range;
}
