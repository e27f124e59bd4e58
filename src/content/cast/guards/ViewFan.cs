namespace Yardbird.Content.Cast;

/// <summary>
/// Shows on the floor the fan that a state-machine guard's sight casts, in his own colour while he sees nobody and red
/// while he sees his target. Its object stands under his eyes; the rays are cast only when it is drawn.
/// </summary>
internal sealed class ViewFan : MeshRenderer
{
    private const float SeenFrom = 50;

    private static readonly Colour Seeing = Colour.Hex(0xFF2A1E);

    private static readonly Material Wash = EffectMaterials.Flat with
    {
        Texture = TexturePainter.Picture(16, 128, picture => picture.Shade((at, _) => Shade(at.Y))),
    };

    private readonly FieldOfViewController sight;
    private readonly Colour calm;
    private readonly List<Vertex> vertices = [];
    private readonly List<ushort> triangles = [];
    private long laidOutAt = -1;

    public ViewFan(FieldOfViewController sight, Colour calm)
        : base(new Mesh(), Wash) => (this.sight, this.calm, CastsShadow, DrawDistance) = (sight, calm, false, SeenFrom);

    public override Bounds WorldBounds => new Bounds(Object.Position, Object.Position).Grown(sight.viewRadius);

    public override Mesh Mesh
    {
        get
        {
            if (laidOutAt != App.Clock.Frame)
                LayOut();
            return base.Mesh;
        }
    }

    protected override void OnFrame() => Tint = sight.inRange ? Seeing : calm;

    /// <summary>Faint near the guard and deeper outwards, to a bright rim at the end of his sight.</summary>
    private static Colour Shade(float outwards) =>
        Colour.White.WithAlpha(Scalar.Lerp(0.3f, 0.5f, outwards) + 0.45f * Scalar.Smooth((outwards - 0.95f) / 0.05f));

    /// <summary>A fan of triangles from under his eyes through each point of the outline, in order.</summary>
    private void LayOut()
    {
        laidOutAt = App.Clock.Frame;
        sight.DrawFieldOfView();
        vertices.Clear();
        triangles.Clear();
        vertices.Add(new(default, Vector3.Up, new(0.5f, 0), Colour.White));
        foreach (var point in sight.ViewPoints)
        {
            var reach = point.Flat().Length() / sight.viewRadius;
            vertices.Add(new(point, Vector3.Up, new(0.5f, reach), Colour.White));
        }
        for (var k = 0; k + 2 < vertices.Count; k++)
            triangles.AddRange([0, (ushort)(k + 1), (ushort)(k + 2)]);
        base.Mesh.Replace(
            System.Runtime.InteropServices.CollectionsMarshal.AsSpan(vertices),
            System.Runtime.InteropServices.CollectionsMarshal.AsSpan(triangles)
        );
    }
}
