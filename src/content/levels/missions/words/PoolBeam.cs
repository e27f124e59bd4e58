/*
 * Draws a hazy, open-ended cone from a ring round the lens to the pool's rim. The mesh is rebuilt
 * every late frame, since the sweep moves the pool while the lens turns.
 */
namespace Yardbird.Content.Missions;

/// <summary>The light in the air between a lens and the rim of the pool that carries this.</summary>
internal sealed class PoolBeam(SceneObject lens, float lensRadius, float poolRadius) : MeshRenderer(new Mesh(), Haze)
{
    private const int Sides = 24;
    private const float AtLens = 0.38f;
    private const float AtPool = 0.08f;

    private static readonly Material Haze = new()
    {
        Unlit = true,
        TwoSided = true,
        Blending = Blending.Additive,
    };

    /// <summary>
    /// Two triangles a side, sharing corners 1 and 2. The remainder closes the cone: side 23 gives
    /// 46, 47, 0 and 0, 47, 1.
    /// </summary>
    private static readonly ushort[] Triangles =
    [
        .. from side in Enumerable.Range(0, Sides)
        from corner in (int[])[0, 1, 2, 2, 1, 3]
        select (ushort)((2 * side + corner) % (2 * Sides)),
    ];

    private readonly Vertex[] corners = new Vertex[2 * Sides];

    protected override void OnLateFrame()
    {
        // Corners are in the pool's own space, so the rim centres on zero and only the lens needs
        // converting.
        var source = Object.ToLocal(lens.Position);
        for (var side = 0; side < Sides; side++)
        {
            var outwards = Angles.Heading(360f * side / Sides);
            corners[2 * side] = new(source + outwards * lensRadius, outwards, default, Colour.White.WithAlpha(AtLens));
            corners[2 * side + 1] = new(outwards * poolRadius, outwards, default, Colour.White.WithAlpha(AtPool));
        }
        Mesh.Replace(corners, Triangles);
    }
}
