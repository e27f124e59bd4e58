namespace Yardbird.Game.Player;

/// <summary>
/// The arm that holds the camera behind the player. Before it shortens for a door frame or a lintel it tries to slip
/// past, by drawing in from the shoulder or by ducking. It gives way at once, and recovers gently.
/// </summary>
internal sealed class CameraBoom(PhysicsWorld physics, LayerMask walls, LayerMask furniture)
{
    /// <summary>Holds the corners of the near plane, even in a very wide window.</summary>
    public const float LensRadius = 0.19f;

    private const float RecoveryRate = 4;
    private const float DeepestDuck = 18;

    /// <summary>If the arm must shorten anyway, yielding is worth it only for this many metres more.</summary>
    private const float WorthwhileRoom = 0.35f;
    private const int Halvings = 7;

    /// <summary>Kept between the lens and what stopped it, so that the next cast starts in the clear.</summary>
    private const float Gap = 0.005f;

    /// <summary>Furniture this wide, and this far above the arm's root, would hide him as a wall does.</summary>
    private const float BulkyWidth = 0.9f;
    private const float BulkyRise = 0.35f;

    private static readonly Vector3 Aside = new(0.85f, 0.35f, 0);

    private readonly List<Hit> hits = [];
    private Vector3 pivot;
    private float yaw;
    private float pitch;
    private float length;
    private float sideways;

    // Each from 0, fully given way, to 1, as wanted.
    private float shoulder = 1;
    private float lift = 1;
    private float reach = 1;
    private float sidestep;

    /// <summary>Forgets what was in the way, for a cut.</summary>
    public void Reset() => shoulder = lift = reach = 1;

    /// <summary>Where the lens goes in this frame.</summary>
    public Vector3 Swing(Vector3 from, LookRig look, float distance, float toTheRight, float seconds)
    {
        (pivot, yaw, pitch, length, sideways) = (from, look.Yaw, look.Pitch, distance, toTheRight);
        var recovery = Scalar.Decay(RecoveryRate, seconds);
        var wanted = new Vector2(Scalar.Lerp(shoulder, 1, recovery), Scalar.Lerp(lift, 1, recovery));
        wanted = GiveWay(wanted, wanted with { X = 0 });
        wanted = GiveWay(wanted, wanted with { Y = 0 });
        wanted = GiveWay(wanted, Vector2.Zero);
        (shoulder, lift) = (wanted.X, wanted.Y);

        var arm = Arm(wanted);
        reach = MathF.Min(Scalar.Lerp(reach, 1, recovery), Clear(pivot, arm));
        return BesideHisHead(pivot + arm * reach, recovery);
    }

    /// <summary>The point nearest to <paramref name="to"/> that a lens can get to in a straight line.</summary>
    public Vector3 Towards(Vector3 from, Vector3 to) => from.BlendedTo(to, Clear(from, to - from));

    /// <summary>A short arm would put his head in the middle of the picture, so the lens steps aside if it can.</summary>
    private Vector3 BesideHisHead(Vector3 lens, float recovery)
    {
        var wanted = sideways * (1 - reach);
        var aside = Rotations.Yaw(yaw).Rotate(Aside);
        sidestep = MathF.Min(Scalar.Lerp(sidestep, wanted, recovery), wanted * Clear(lens, aside * wanted));
        return lens + aside * sidestep;
    }

    private Vector3 Arm(Vector2 share)
    {
        var duck = Math.Clamp(pitch, 0, DeepestDuck) * (1 - share.Y);
        return Rotations.Euler(pitch - duck, yaw, 0).Rotate(new(sideways * share.X, 0, -length));
    }

    private float Room(Vector2 share) => Clear(pivot, Arm(share)) * length;

    /// <summary>Yields as little as will get the arm about as much room as yielding altogether.</summary>
    private Vector2 GiveWay(Vector2 wanted, Vector2 yielded)
    {
        var room = Room(wanted);
        if (room >= length)
            return wanted;
        var most = Room(yielded);
        var enough = most - MathF.Min(WorthwhileRoom, length - most);
        if (room >= enough)
            return wanted;
        for (var i = 0; i < Halvings; i++)
        {
            var between = (wanted + yielded) / 2;
            (wanted, yielded) = Room(between) >= enough ? (wanted, between) : (between, yielded);
        }
        return yielded;
    }

    /// <summary>The share of an arm that is free, from 0 to 1.</summary>
    private float Clear(Vector3 from, Vector3 arm)
    {
        var full = arm.Length();
        if (full <= 0)
            return 1;
        physics.SphereCastAll(from, LensRadius, arm / full, full, hits, walls | furniture);
        foreach (var hit in hits)
            if (Stops(hit.Collider, from.Y, from + arm))
                return MathF.Max(0, hit.Distance - Gap) / full;
        return 1;
    }

    /// <summary>Lorries and lockers do. Posts don't, or the view would twitch at each; a crate only if the arm ends in it.</summary>
    private bool Stops(Collider obstacle, float height, Vector3 end)
    {
        if (obstacle.Object.Tag is Tags.Usable or Tags.NoHitMark)
            return false;
        if (walls.Contains(obstacle.Object.Layer))
            return true;
        var bounds = obstacle.Bounds;
        return MathF.Max(bounds.Size.X, bounds.Size.Z) > BulkyWidth
            && (bounds.Max.Y > height + BulkyRise || obstacle.ClosestPoint(end).DistanceTo(end) < LensRadius);
    }
}
