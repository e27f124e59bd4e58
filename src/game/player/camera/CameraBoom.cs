namespace Yardbird.Game.Player;

/// <summary>
/// The arm that holds the camera behind the player. It keeps the lens out of anything solid, and his head and chest in
/// sight of it: a post or a pillar stops it as a wall does. Before it shortens it tries to slip past, by drawing in
/// from the shoulder or by ducking. It gives way at once, and recovers gently.
/// </summary>
internal sealed class CameraBoom(
    PhysicsWorld physics,
    LayerMask walls,
    LayerMask furniture,
    LayerMask grilles = default
)
{
    /// <summary>Holds the corners of the near plane, even in a very wide window.</summary>
    public const float LensRadius = 0.19f;

    private const float RecoveryRate = 4;
    private const float DeepestDuck = 18;

    /// <summary>If the arm must shorten anyway, yielding is worth it only for this many metres more.</summary>
    private const float WorthwhileRoom = 0.35f;

    /// <summary>On a short arm, yielding is worth it for less: this share of the room it would win.</summary>
    private const float WorthwhileShare = 0.25f;
    private const int Halvings = 7;

    /// <summary>Kept between the lens and what stopped it, so that the next cast starts in the clear.</summary>
    private const float Gap = 0.005f;

    /// <summary>Furniture no higher than this over the arm's root is passed, unless the lens would end in it.</summary>
    private const float LowRise = 0.35f;

    private const float OtherShoulder = -1;

    private static readonly Vector3 Aside = new(0.85f, 0.35f, 0);

    private readonly List<Hit> hits = [];
    private Vector3 pivot;
    private float yaw;
    private float pitch;
    private float length;
    private float sideways;
    private InView subject;

    // Each from 0, fully given way, to 1, as wanted; the shoulder on to -1, over the other one.
    private float shoulder = 1;
    private float lift = 1;
    private float reach = 1;
    private float sidestep;

    /// <summary>Forgets what was in the way, for a cut.</summary>
    public void Reset() => shoulder = lift = reach = 1;

    /// <summary>Where the lens goes in this frame, to look at him along the view's yaw and pitch.</summary>
    public Vector3 Swing(
        Vector3 from,
        (float Yaw, float Pitch) view,
        float distance,
        float toTheRight,
        InView seen,
        float seconds
    )
    {
        (pivot, (yaw, pitch), length, sideways, subject) = (from, view, distance, toTheRight, seen);
        var recovery = Scalar.Decay(RecoveryRate, seconds);
        var wanted = new Vector2(Scalar.Lerp(shoulder, 1, recovery), Scalar.Lerp(lift, 1, recovery));
        wanted = GiveWay(wanted, wanted with { X = 0 });
        wanted = GiveWay(wanted, wanted with { Y = 0 });
        wanted = GiveWay(wanted, wanted with { X = 0, Y = 0 });
        wanted = GiveWay(wanted, wanted with { X = OtherShoulder });
        (shoulder, lift) = (wanted.X, wanted.Y);

        var arm = Arm(wanted);
        reach = Reach(arm, Scalar.Lerp(reach, 1, recovery));
        return BesideHisHead(pivot + arm * reach, recovery);
    }

    /// <summary>The point nearest to <paramref name="to"/> that a lens can get to in a straight line.</summary>
    public Vector3 Towards(Vector3 from, Vector3 to) => from.BlendedTo(to, Clear(from, to - from));

    /// <summary>
    /// A short arm would put his head in the middle of the picture, so the lens steps aside if it can.
    /// </summary>
    private Vector3 BesideHisHead(Vector3 lens, float recovery)
    {
        var wanted = sideways * (1 - reach);
        var aside = Rotations.Yaw(yaw).Rotate(shoulder < 0 ? Aside with { X = -Aside.X } : Aside);
        sidestep = MathF.Min(Scalar.Lerp(sidestep, wanted, recovery), wanted * Clear(lens, aside * wanted));
        return lens + aside * sidestep;
    }

    private Vector3 Arm(Vector2 share)
    {
        var duck = Math.Clamp(pitch, 0, DeepestDuck) * (1 - share.Y);
        return Rotations.Euler(pitch - duck, yaw, 0).Rotate(new(sideways * share.X, 0, -length));
    }

    private float Room(Vector2 share) => Reach(Arm(share)) * length;

    /// <summary>Yields as little as will get the arm about as much room as yielding altogether.</summary>
    private Vector2 GiveWay(Vector2 wanted, Vector2 yielded)
    {
        var room = Room(wanted);
        if (room >= length)
            return wanted;
        var most = Room(yielded);
        var enough = most - MathF.Min(MathF.Min(WorthwhileRoom, WorthwhileShare * most), length - most);
        if (room >= enough)
            return wanted;
        for (var i = 0; i < Halvings; i++)
        {
            var between = (wanted + yielded) / 2;
            (wanted, yielded) = Room(between) >= enough ? (wanted, between) : (between, yielded);
        }
        return yielded;
    }

    /// <summary>
    /// The share of an arm, up to <paramref name="most"/> of it, that the lens can take, out of everything solid and
    /// with him in sight.
    /// </summary>
    private float Reach(Vector3 arm, float most = 1)
    {
        var clear = Clear(pivot, arm * most) * most;
        if (Sees(pivot + arm * clear))
            return clear;
        var (seen, hidden) = (0f, clear);
        for (var i = 0; i < Halvings; i++)
        {
            var between = (seen + hidden) / 2;
            (seen, hidden) = Sees(pivot + arm * between) ? (between, hidden) : (seen, between);
        }
        return seen;
    }

    private bool Sees(Vector3 lens) => IsInSight(lens, subject.Head) && IsInSight(lens, subject.Chest);

    private bool IsInSight(Vector3 lens, Vector3 part)
    {
        var line = part - lens;
        physics.RaycastAll(lens, line, line.Length(), hits, Layers.BlocksSight);
        return !hits.Exists(hit => !IsSeenThrough(hit.Collider));
    }

    /// <summary>The share of an arm that is free, from 0 to 1.</summary>
    private float Clear(Vector3 from, Vector3 arm)
    {
        var full = arm.Length();
        if (full <= 0)
            return 1;
        physics.SphereCastAll(from, LensRadius, arm / full, full, hits, walls | furniture | grilles);
        foreach (var hit in hits)
            if (Stops(hit.Collider, from.Y, from + arm))
                return MathF.Max(0, hit.Distance - Gap) / full;
        return 1;
    }

    /// <summary>
    /// Walls, posts and lorries do. A crate, a table or a bench only if the arm would end in it, and so do bars and
    /// fences, which he can be seen through.
    /// </summary>
    private bool Stops(Collider obstacle, float height, Vector3 end)
    {
        if (IsSeenThrough(obstacle))
            return false;
        var layer = obstacle.Object.Layer;
        if (walls.Contains(layer))
            return true;
        var isTall = furniture.Contains(layer) && obstacle.Bounds.Max.Y > height + LowRise;
        return isTall || obstacle.ClosestPoint(end).DistanceTo(end) < LensRadius;
    }

    private static bool IsSeenThrough(Collider obstacle) => obstacle.Object.Tag is Tags.Usable or Tags.NoHitMark;
}
