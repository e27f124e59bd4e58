namespace Yardbird.Content.Cast;

/// <summary>
/// Draws on the floor what the longest of some cones sees: in full where it would see anyone, and faintly behind low
/// cover, where it would only see someone standing. Its rays are cast only when it is drawn.
/// </summary>
public sealed class SightFan : MeshRenderer
{
    private const int Spokes = 49;

    /// <summary>
    /// Points along a spoke on each side of low cover, by which the fan follows steps and ends at a drop.
    /// </summary>
    private const int PointsPerStretch = 5;
    private const int PointsPerSpoke = 2 * PointsPerStretch;

    private const float AboveTheFloor = 0.035f;
    private const float BehindCover = 0.35f;
    private const float FadeSeconds = 0.2f;
    private const float FlashSeconds = 0.9f;
    private const float FlashesPerSecond = 4;
    private const float SeenFrom = 45;

    private static readonly Colour Calm = Colour.Hex(0xFFC21F);
    private static readonly Colour Alarmed = Colour.Hex(0xFF2A1E);
    private static readonly ushort[] Triangles = Triangulate();

    private static readonly Material Wash = EffectMaterials.Flat with
    {
        Texture = TexturePainter.Picture(128, 256, picture => picture.Shade((at, _) => Shade(at))),
    };

    private readonly Enemy_FrontView[] cones;
    private Vertex[]? vertices;
    private WatchedGround laidOutFor;
    private long laidOutAt;
    private (float Range, float HalfAngle) shape;
    private float strength;
    private float flashLeft;

    /// <param name="cones">From the shortest to the longest.</param>
    public SightFan(params Enemy_FrontView[] cones)
        : base(new Mesh(), Wash) => (this.cones, CastsShadow, DrawDistance) = (cones, false, SeenFrom);

    public override Bounds WorldBounds => new Bounds(Object.Position, Object.Position).Grown(shape.Range);

    public override Mesh Mesh
    {
        get
        {
            // A door may swing into the sight of a guard who stands still.
            const int FramesFresh = 6;
            Measure();
            var sight = new WatchedGround(Object.Position, Object.Yaw, strength > 0 ? shape.Range : 0, shape.HalfAngle);
            if (sight != laidOutFor || (sight.Range > 0 && App.Clock.Frame >= laidOutAt + FramesFresh))
                LayOut(sight);
            return base.Mesh;
        }
    }

    /// <summary>Blinks red for a moment, though the cones are gone.</summary>
    public void Flash()
    {
        Measure();
        flashLeft = FlashSeconds;
    }

    protected override void OnFrame()
    {
        if (flashLeft > 0)
        {
            flashLeft -= DeltaTime;
            strength = Scalar.Clamp01(flashLeft / FadeSeconds);
            var blink = 0.5f + 0.5f * Angles.Cos(360 * FlashesPerSecond * (FlashSeconds - flashLeft));
            Tint = Alarmed.WithAlpha(strength * Scalar.Lerp(0.45f, 1, blink));
            return;
        }
        strength = Scalar.MoveTowards(strength, cones[0].IsWatching ? 1 : 0, DeltaTime / FadeSeconds);
        Tint = Calm.WithAlpha(strength);
        if (shape.Range < GuardCones.Range)
            Measure();
    }

    /// <summary>Across the fan and out along it: a wash that deepens outwards, within a fine bright edge.</summary>
    private static Colour Shade(Vector2 at)
    {
        var fromSide = MathF.Min(at.X, 1 - at.X) * at.Y;
        var fromEdge = MathF.Min(fromSide, 1 - at.Y);
        var wash = Scalar.Lerp(0.3f, 0.4f, at.Y) + 0.2f * MathF.Exp(-fromEdge * 22);
        var line = 1 - Scalar.Smooth((fromEdge - 0.004f) / 0.008f);
        return Colour.White.WithAlpha(Scalar.Lerp(wash, 0.9f, line) * Scalar.Smooth((at.Y - 0.02f) / 0.1f));
    }

    private static ushort[] Triangulate() =>
        [
            .. from spoke in Enumerable.Range(0, Spokes - 1)
            from point in Enumerable.Range(0, PointsPerSpoke - 1)
            where point != PointsPerStretch - 1
            from corner in new[] { 0, 1, PointsPerSpoke + 1, 0, PointsPerSpoke + 1, PointsPerSpoke }
            select (ushort)(spoke * PointsPerSpoke + point + corner),
        ];

    /// <summary>Once the cones have stopped watching, the last shape stays for the fade or the flash.</summary>
    private void Measure()
    {
        var longest = 0f;
        foreach (var cone in cones)
        {
            if (cone.IsWatching && cone.Sight is var sight && sight.Range > longest)
                (shape, longest) = ((sight.Range, sight.HalfAngle), sight.Range);
        }
    }

    private void LayOut(WatchedGround sight)
    {
        (laidOutFor, laidOutAt) = (sight, App.Clock.Frame);
        if (sight.Range == 0)
        {
            base.Mesh.Replace([], []);
            return;
        }
        vertices ??= new Vertex[Spokes * PointsPerSpoke];
        for (var spoke = 0; spoke < Spokes; spoke++)
            LayOutSpoke(sight, spoke / (Spokes - 1f), vertices.AsSpan(spoke * PointsPerSpoke, PointsPerSpoke));
        base.Mesh.Replace(vertices, Triangles);
    }

    private void LayOutSpoke(WatchedGround sight, float across, Span<Vertex> points)
    {
        const float ShortOfTheWall = 0.02f;
        var turn = Scalar.Lerp(-sight.HalfAngle, sight.HalfAngle, across);
        var (way, localWay) = (Angles.Heading(sight.Yaw + turn), Angles.Heading(turn));
        var open = sight.Reach(App.Physics, way, crouched: true) - ShortOfTheWall;
        var end = sight.Reach(App.Physics, way, crouched: false) - ShortOfTheWall;
        var isLevel = FloorAt(sight.Origin + way * end) is { } rise && MathF.Abs(rise) < AboveTheFloor;
        for (var i = 0; i < PointsPerSpoke; i++)
        {
            var (isOpen, share) = (i < PointsPerStretch, i % PointsPerStretch / (PointsPerStretch - 1f));
            var distance = isOpen ? open * share : Scalar.Lerp(open, end, share);
            var floor = isLevel ? 0 : FloorAt(sight.Origin + way * distance);
            var alpha = floor is null ? 0 : (isOpen ? 1 : BehindCover);
            var position = localWay * distance + Vector3.Up * (floor.GetValueOrDefault() + AboveTheFloor);
            points[i] = new(position, Vector3.Up, new(across, distance / sight.Range), Colour.White.WithAlpha(alpha));
        }
    }

    /// <summary>How far above that point the ground lies, if it counts as the same floor.</summary>
    private float? FloorAt(Vector3 point)
    {
        var above = point + Vector3.Up * WatchedGround.SameFloor;
        return App.Physics.Raycast(above, Vector3.Down, 2 * WatchedGround.SameFloor, out var hit, Layers.Structure)
            ? WatchedGround.SameFloor - hit.Distance
            : null;
    }
}
