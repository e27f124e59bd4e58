namespace Yardbird.Platform.Graphics;

/// <summary>The bone that a vertex follows, and a second that takes a share of it.</summary>
public readonly record struct BoneBinding(int Bone, int Second, float SecondWeight)
{
    public static implicit operator BoneBinding(int bone) => new(bone, bone, 0);
}

/// <summary>One cross-section of a lofted shape. Give a ring twice for a crease, or a sharp change of colour.</summary>
/// <param name="HalfWidth">Along X; along Y where the loft itself runs along X.</param>
/// <param name="HalfDepth">Across both that and the loft.</param>
public readonly record struct Ring(Vector3 Centre, float HalfWidth, float HalfDepth)
{
    public Ring(Vector3 centre, float radius)
        : this(centre, radius, radius) { }

    /// <summary>In place of the builder's bones.</summary>
    public BoneBinding? Bones { get; init; }

    /// <summary>In place of the builder's colour.</summary>
    public Colour? Colour { get; init; }

    /// <summary>From 0, an ellipse, to 1, a rectangle.</summary>
    public float Squareness { get; init; }

    internal Vector2 PointAt(float radians)
    {
        var (sine, cosine) = MathF.SinCos(radians);
        var reach = Scalar.Lerp(1, 1 / MathF.Max(MathF.Abs(sine), MathF.Abs(cosine)), Squareness);
        return new Vector2(cosine * HalfWidth, sine * HalfDepth) * reach;
    }
}
