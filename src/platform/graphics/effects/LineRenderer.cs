namespace Yardbird.Platform.Graphics;

/// <summary>
/// A ribbon through a row of points that always shows the camera its full width: a laser, a tracer, an arc.
/// </summary>
public sealed class LineRenderer(Material? material = null) : QuadRenderer(material ?? EffectMaterials.Flat)
{
    /// <summary>The line shows the middle row of its texture all the way along.</summary>
    private const float TextureRow = 0.5f;

    private readonly List<Vector3> points = [];

    /// <summary>Points that are added start at the origin. With fewer than two, nothing shows.</summary>
    public int PointCount
    {
        get => points.Count;
        set
        {
            if (value < points.Count)
                points.RemoveRange(value, points.Count - value);
            while (points.Count < value)
                points.Add(default);
        }
    }

    /// <summary>Otherwise the points move with the object.</summary>
    public bool InWorldSpace { get; set; } = true;
    public float Width { get; set; } = 0.03f;
    public float? EndWidth { get; set; }
    public Colour Colour { get; set; } = Colour.White;
    public Colour? EndColour { get; set; }

    public Vector3 this[int index]
    {
        get => points[index];
        set => points[index] = value;
    }

    public void SetPoints(params ReadOnlySpan<Vector3> all)
    {
        points.Clear();
        points.AddRange(all);
    }

    protected override void LayOut(in Viewer viewer)
    {
        for (var i = 0; i < points.Count && points.Count > 1; i++)
        {
            var progress = (float)i / (points.Count - 1);
            var along = InWorld(Math.Min(i + 1, points.Count - 1)) - InWorld(Math.Max(i - 1, 0));
            var side = viewer.Across(InWorld(i), along) * float.Lerp(Width, EndWidth ?? Width, progress) / 2;
            AddEdge(InWorld(i), side, TextureRow, Colour.BlendedTo(EndColour ?? Colour, progress), joined: i > 0);
        }
    }

    private Vector3 InWorld(int index) => InWorldSpace ? points[index] : Object.ToWorld(points[index]);
}
