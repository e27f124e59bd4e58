using System.Runtime.CompilerServices;

namespace Yardbird.Platform.Graphics;

/// <summary>
/// A place's fixed lamps and the solid boxes that shade it from them and from the sky. It never changes.
/// </summary>
public sealed class Lighting
{
    /// <summary>
    /// The share of a lamp's light that arrives from all sides, standing in for what bounces round a room.
    /// </summary>
    private const float Bounce = 0.3f;

    /// <summary>How much of that bounce reaches what lies outside a spotlight's beam.</summary>
    private const float Spill = 0.35f;

    /// <summary>The share of daylight that finds its way into a closed room, so that its corners still show.</summary>
    private const float IndoorDaylight = 0.3f;

    /// <summary>How squarely a lamp is taken to shine on a thing that has no one facing.</summary>
    private const float AverageFacing = 0.6f;

    private const float CornerReach = 1.2f;
    private const float CornerDepth = 0.85f;
    private const float SkyReach = 40;

    /// <summary>Tilts rays to the sky upwards, so that a far wall doesn't make a yard count as indoors.</summary>
    private const float SkyLift = 0.25f;

    private const float WallSize = 1.9f;
    private const float ThickestLintel = 0.6f;

    private static readonly Vector3[] SkyRays = Hemisphere(14);
    private static readonly Vector3[] CornerRays = Hemisphere(10);

    private readonly Lazy<Prepared> prepared;

    public Lighting(IEnumerable<BakedLamp> lamps, IEnumerable<OrientedBox> solids)
    {
        var (ownLamps, ownSolids) = (lamps.ToArray(), solids.ToArray());
        prepared = new(() => Prepare(ownLamps, ownSolids));
    }

    internal OccluderTree Solids => prepared.Value.Solids;

    /// <summary>The lamps whose light can reach into a box.</summary>
    internal BakedLamp[] Around(Bounds box) =>
        Array.FindAll(
            prepared.Value.Lamps,
            lamp => Vector3.Clamp(lamp.Position, box.Min, box.Max).DistanceTo(lamp.Position) < lamp.Range
        );

    /// <summary>The light on a surface, taken at a point just in front of it.</summary>
    internal BakedLight OnSurface(Vector3 point, Vector3 normal, BakedLamp[] lamps)
    {
        var frame = Matrix4x4.CreateFromQuaternion(Rotations.Between(Vector3.Up, normal));
        var openness = Openness(point, frame);
        return new(LampLight(point, normal, lamps) * openness, 1 - Daylight(point, frame) * openness);
    }

    /// <summary>The light on a thing standing at a point, whichever way it faces.</summary>
    internal BakedLight InAir(Vector3 point) =>
        new(LampLight(point, null, prepared.Value.Lamps), 1 - Daylight(point, Matrix4x4.Identity));

    private static Prepared Prepare(BakedLamp[] lamps, OrientedBox[] boxes)
    {
        var solids = new OccluderTree(boxes);
        var walls = new OccluderTree(boxes.Where(IsWall));
        // A lamp set flush into a ceiling would otherwise be shut inside it.
        lamps = Array.ConvertAll(lamps, lamp => lamp with { Position = solids.Freed(lamp.Position) });
        return new(solids, walls, lamps);
    }

    /// <summary>
    /// Bounced light gets round furniture, but not walls, floors, or the slabs above and below an opening.
    /// </summary>
    private static bool IsWall(OrientedBox box)
    {
        var size = Vector3.Abs(box.Size);
        var thickness = MathF.Min(size.X, size.Z);
        var isSlab = thickness <= ThickestLintel && MathF.Max(size.X, size.Z) >= 2 * thickness;
        return isSlab || size.Y >= WallSize || thickness >= WallSize;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3 LampLight(Vector3 point, Vector3? normal, BakedLamp[] lamps)
    {
        var (solids, walls, _) = prepared.Value;
        var sum = Vector3.Zero;
        foreach (ref readonly var lamp in lamps.AsSpan())
        {
            var offset = lamp.Position - point;
            if (offset.LengthSquared() >= lamp.Range * lamp.Range)
                continue;
            var (distance, towards) = (offset.Length(), offset.Normalised());
            if (walls.Blocks(point, towards, distance))
                continue;
            var beam = lamp.BeamAlong(-towards);
            var direct = beam * (normal is { } facing ? Vector3.Dot(facing, towards) : AverageFacing);
            if (direct <= 0 || solids.Blocks(point, towards, distance))
                direct = 0;
            sum += lamp.LightAt(distance) * (Bounce * float.Lerp(Spill, 1, beam) + (1 - Bounce) * direct);
        }
        return sum;
    }

    /// <summary>1 on an open face, and less in a corner or under furniture.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Openness(Vector3 point, in Matrix4x4 frame)
    {
        var (solids, clear) = (Solids, 0f);
        foreach (var ray in CornerRays)
            clear += solids.Clearance(point, Vector3.TransformNormal(ray, frame), CornerReach);
        return 1 - CornerDepth * (1 - clear / (CornerReach * CornerRays.Length));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Daylight(Vector3 point, in Matrix4x4 frame)
    {
        var (solids, open) = (Solids, 0);
        var facesDown = frame.M22 < -0.5f;
        foreach (var ray in SkyRays)
        {
            // Sunlit ground is as good as sky, so rays that point at it look out sideways or upwards instead.
            var direction = Vector3.TransformNormal(ray, frame);
            direction.Y = facesDown ? 0 : MathF.Abs(direction.Y) + SkyLift;
            if (!solids.Blocks(point, direction.Normalised(), SkyReach))
                open++;
        }
        return float.Lerp(IndoorDaylight, 1, (float)open / SkyRays.Length);
    }

    /// <summary>
    /// Directions on an even spiral about +Y, denser where light counts for more. Being fixed, they add no noise.
    /// </summary>
    private static Vector3[] Hemisphere(int count)
    {
        const float GoldenAngle = 2.3999632f;
        var directions = new Vector3[count];
        for (var i = 0; i < count; i++)
        {
            var outwards = (i + 0.5f) / count;
            var (sine, cosine) = MathF.SinCos(i * GoldenAngle);
            directions[i] = new Vector3(cosine, 0, sine) * MathF.Sqrt(outwards) + Vector3.Up * MathF.Sqrt(1 - outwards);
        }
        return directions;
    }

    private sealed record Prepared(OccluderTree Solids, OccluderTree Walls, BakedLamp[] Lamps);
}
