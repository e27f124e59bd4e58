namespace Yardbird.Platform.Physics;

/// <summary>
/// Gives bouncy bodies their bounce. To keep a fast body out of a thin wall the solver brakes it just short of the
/// surface, over as many as two steps, and by then has no speed left to turn back.
/// </summary>
internal sealed class Rebounds(ColliderIndex index, LayerMatrix layers)
{
    /// <summary>A gentler landing than this, in metres a second, just settles.</summary>
    private const float LeastImpact = 1;

    /// <summary>A body that keeps more than this share of its approach was only passing close by.</summary>
    private const float Unbraked = 0.9f;

    private readonly List<Collider> near = [];

    public void Apply(SimulatedBody twin)
    {
        var body = twin.Body;
        for (var i = 0; body.Bounce > 0 && i < body.Colliders.Count; i++)
        {
            var own = body.Colliders[i];
            index.Near(own.Proxy.Bounds.Grown(Simulation.BrakingGap), near);
            foreach (var other in near)
                if (own.IsObstacle && other.IsObstacle && !other.IsDynamic && layers.Touch(own, other))
                    Rebound(twin, Gap.Between(own.Shape, other.Shape));
        }
    }

    private static void Rebound(SimulatedBody twin, Gap gap)
    {
        var (last, earlier) = twin.RecentVelocities;
        var impact = -MathF.Min(Vector3.Dot(last, gap.Normal), Vector3.Dot(earlier, gap.Normal));
        var leaving = Vector3.Dot(twin.Body.Velocity, gap.Normal);
        if (gap.Width > Simulation.BrakingGap || impact < LeastImpact || -leaving > impact * Unbraked)
            return;
        twin.Body.Velocity += gap.Normal * MathF.Max(0, impact * twin.Body.Bounce - leaving);
        twin.RecentVelocities = (last.OnPlane(gap.Normal), earlier.OnPlane(gap.Normal));
    }
}
