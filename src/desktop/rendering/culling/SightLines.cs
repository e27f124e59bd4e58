namespace Yardbird.Desktop.Rendering;

/// <summary>The lines from the eye through the cells of a grid laid over the picture, each one metre deep.</summary>
internal readonly struct SightLines
{
    private readonly Vector3 eye;
    private readonly Vector3 first;
    private readonly Vector3 perColumn;
    private readonly Vector3 perRow;

    public SightLines(Matrix4x4 worldToClip, Vector3 eye, int columns, int rows)
    {
        Vector3 Measure(int axis) => new(worldToClip[0, axis], worldToClip[1, axis], worldToClip[2, axis]);
        var (right, up, ahead) = (Measure(0), Measure(1), Measure(3));
        (right, up) = (right / right.LengthSquared(), up / up.LengthSquared());
        (this.eye, perColumn, perRow) = (eye, right * 2 / columns, up * 2 / rows);
        first = ahead - right - up + (perColumn + perRow) / 2;
    }

    public FrontFaces FacesOf(Bounds box)
    {
        var gap = Vector3.Clamp(eye, box.Min, box.Max) - eye;
        var isAbreast = Vector3.Equals(gap, Vector3.Zero);
        var scale = Vector3.ConditionalSelect(isAbreast, Vector3.Zero, Vector3.One / gap);
        var atFirst = Vector3.ConditionalSelect(isAbreast, new(float.MaxValue), first * scale);
        return new(atFirst, perColumn * scale, perRow * scale);
    }

    /// <summary>The planes of the up to three faces of a box that are turned to the eye.</summary>
    public readonly record struct FrontFaces(Vector3 AtFirst, Vector3 PerColumn, Vector3 PerRow)
    {
        /// <summary>One over the depth at which a cell's line has passed them all.</summary>
        public float NearnessAt(int column, int row)
        {
            var planes = AtFirst + PerColumn * column + PerRow * row;
            return float.MinNative(planes.X, float.MinNative(planes.Y, planes.Z));
        }
    }
}
