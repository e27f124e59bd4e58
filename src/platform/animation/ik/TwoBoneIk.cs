namespace Yardbird.Platform.Animation;

/// <summary>Bends an arm or a leg so that its end meets a goal, or points at one that is out of reach.</summary>
public static class TwoBoneIk
{
    private const float Tiny = 1e-5f;

    /// <summary>
    /// The turns to apply, in the points' own space, on top of each bone's present rotation in that space.
    /// </summary>
    /// <param name="hint">A point that the middle joint leans towards.</param>
    public static (Quaternion Upper, Quaternion Lower) Solve(
        Vector3 root,
        Vector3 middle,
        Vector3 end,
        Vector3 goal,
        Vector3 hint
    )
    {
        var (upperLength, lowerLength) = (root.DistanceTo(middle), middle.DistanceTo(end));
        var direction = (root.DistanceTo(goal) > Tiny ? goal - root : end - root).Normalised();
        var shortest = MathF.Abs(upperLength - lowerLength) + Tiny;
        var span = MathF.Max(shortest, MathF.Min(root.DistanceTo(goal), upperLength + lowerLength));

        // The law of cosines gives how far along the line to the goal the middle joint lies, and how far off it.
        var along = (span * span + upperLength * upperLength - lowerLength * lowerLength) / (2 * span);
        var aside = MathF.Sqrt(MathF.Max(0, upperLength * upperLength - along * along));
        var bent = direction * along + Sideways(direction, hint - root, middle - root) * aside;

        var upper = Rotations.Between(middle - root, bent);
        return (upper, Rotations.Between(upper.Rotate(end - middle), direction * span - bent) * upper);
    }

    /// <summary>
    /// A hint on the line to the goal says nothing; then the present bend, or else any side, must do.
    /// </summary>
    private static Vector3 Sideways(Vector3 direction, Vector3 hinted, Vector3 present)
    {
        foreach (var candidate in (ReadOnlySpan<Vector3>)[hinted, present, Vector3.Down])
            if (candidate.OnPlane(direction) is var side && side.LengthSquared() > Tiny * Tiny)
                return side.Normalised();
        return Vector3.Back;
    }
}
