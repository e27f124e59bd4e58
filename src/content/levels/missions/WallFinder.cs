namespace Yardbird.Content.Missions;

/// <summary>
/// A flat run of wall: its middle, facing out, and whether each end is a corner that can be looked round.
/// </summary>
internal readonly record struct WallRun(Place Middle, float Length, bool IsOpenOnLeft, bool IsOpenOnRight);

/// <summary>
/// Finds the wall nearest to a place, and follows it both ways for as long as someone could edge along it.
/// </summary>
/// <param name="skipsDoors">Takes no shut door for a piece of wall.</param>
internal sealed class WallFinder(World world, Place near, bool skipsDoors = false)
{
    private const float SearchRange = 4;
    private const float Step = 0.05f;
    private const float ChestHeight = 1.2f;
    private const float ShinHeight = 0.4f;
    private const float BodyDepth = 0.45f;

    /// <summary>Read once: nothing moves while a level is built, and the search asks of them many times.</summary>
    private readonly List<Solid> solids =
    [
        .. world
            .Objects.SelectMany(item => item.Components.OfType<BoxCollider>())
            .Where(box => !box.IsTrigger && (Layers.BlocksSight | Layers.Grille).Contains(box.Object.Layer))
            .Where(box => !skipsDoors || box.Object.Parent?.Get<Gate>() is null)
            .Select(box => new Solid(box.WorldBox, Layers.BlocksSight.Contains(box.Object.Layer)))
            .Where(solid => solid.Box.Bounds.Grown(4 * SearchRange).Contains(near.Position)),
    ];

    /// <param name="longest">The most of the wall to take.</param>
    public WallRun Find(float longest) =>
        TryFind(longest) ?? throw new InvalidOperationException($"No wall stands near {near.Position}.");

    /// <summary>As <see cref="Find"/>, for a place that may stand in the open.</summary>
    public WallRun? TryFind(float longest)
    {
        if (
            solids
                .Where(solid => solid.BlocksSight)
                .SelectMany(solid => FeetOf(solid.Box))
                .Where(foot => foot.Position.DistanceTo(near) < SearchRange && CanStandAt(foot))
                .OrderBy(foot => foot.Position.DistanceTo(near))
                .Cast<Place?>()
                .FirstOrDefault()
            is not { } foot
        )
            return null;

        var (left, right) = (Follow(foot, -1, longest), Follow(foot, 1, longest));

        // Of a long wall, the end that is nearer is the one that was meant.
        var nearer = MathF.Min(MathF.Min(left, right), longest);
        var isLeftNearer = left <= right;
        nearer = nearer < longest - Step ? nearer : longest / 2;
        var further = MathF.Min(MathF.Max(left, right), longest - nearer);
        (left, right) = isLeftNearer ? (nearer, further) : (further, nearer);
        return new(
            foot.Moved(right: (right - left) / 2),
            left + right,
            IsCorner(foot, -left - Step),
            IsCorner(foot, right + Step)
        );
    }

    /// <summary>The nearest spot at the foot of each of a box's four sides.</summary>
    private IEnumerable<Place> FeetOf(OrientedBox box)
    {
        var inside = Vector3.Max(Vector3.Zero, box.Size / 2 - new Vector3(Step));
        var nearest = Vector3.Clamp(box.Rotation.Inverse().Rotate(near.Position - box.Centre), -inside, inside);
        foreach (var side in new[] { Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back })
        {
            var foot = box.Centre + box.Rotation.Rotate(nearest.OnPlane(side) + side * box.Size / 2);
            yield return new(foot with { Y = near.Position.Y }, Angles.YawOf(box.Rotation.Rotate(side)));
        }
    }

    private float Follow(Place foot, int way, float furthest)
    {
        var metres = 0f;
        while (metres < furthest && CanStandAt(foot.Moved(right: way * (metres + Step))))
            metres += Step;
        return metres;
    }

    private bool CanStandAt(Place foot) =>
        IsSolid(foot.Moved(-Step).Raised(ChestHeight))
        && !IsSolid(foot.Moved(BodyDepth).Raised(ShinHeight))
        && !IsSolid(foot.Moved(BodyDepth / 2).Raised(ChestHeight));

    private bool IsCorner(Place foot, float right) => !IsSolid(foot.Moved(-Step, right).Raised(ChestHeight));

    private bool IsSolid(Vector3 point) => solids.Exists(solid => solid.Holds(point));

    private sealed class Solid(OrientedBox box, bool blocksSight)
    {
        private readonly Quaternion inverse = box.Rotation.Inverse();
        private readonly Bounds local = new(-box.Size / 2, box.Size / 2);

        public OrientedBox Box => box;
        public bool BlocksSight => blocksSight;

        public bool Holds(Vector3 point) => local.Contains(inverse.Rotate(point - box.Centre));
    }
}
