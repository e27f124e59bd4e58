/*
 * Checks the shapes a mesh builder makes by their geometry: enclosed volume, winding, normals,
 * texture coordinates and bone bindings. The solids stand in a table with the volume each should
 * have, and one theory builds every one of them under several builder settings. Triangles turns a
 * mesh's index list into corner triples for the tests that look at faces.
 */
namespace Yardbird.Tests.Platform.Graphics;

public class MeshBuilderTests
{
    private const int Fine = 64;
    private const float Ball = 4 * MathF.PI / 3;

    private static readonly Vector3 Somewhere = new(3, -2, 5);
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// The volumes are worked out by hand. The beam is 5 long (3 and 4 at right angles) by 1 by 2,
    /// so 10. The bevelled cube of 8 loses 12 edge prisms of 0.125, which is 1.5, and five sixths
    /// of each of its 8 corner cubes of 0.125, which is 5/6 in all. The torus is a tube of radius 1
    /// led round a circle of radius 3.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Somewhere, new(1, 2, 3)), 6),
        ["beam"] = (m => m.Beam(default, new(0, 3, 4), 1, 2), 10),
        ["bevelled box"] = (m => m.BevelledBox(Somewhere, new(2), 0.5f), 8 - 1.5f - 5f / 6),
        ["wedge"] = (m => m.Wedge(Somewhere, new(1, 2, 3)), 3),
        ["concave plan"] = (m => m.Extrude(Ell, 1, 3), 6),
        ["concave profile"] = (m => m.Profile(Ell, 2), 6),
        ["cylinder"] = (m => m.Cylinder(Somewhere, Somewhere + Vector3.Left, 1, Fine), MathF.PI),
        ["cone"] = (m => m.Cone(default, new(0, -3, 0), 1, sides: Fine), MathF.PI),
        ["ellipsoid"] = (m => m.Ellipsoid(Somewhere, new(1, 2, 3), Fine), 6 * Ball),
        ["capsule"] = (m => m.Capsule(default, new(0, 3, 4), 1, sides: Fine), Ball + 5 * MathF.PI),
        ["lathe"] = (m => m.Lathe(Somewhere, [new(0, 0), new(1, 0), new(1, 2), new(0, 2)], Fine), MathF.Tau),
        ["bent tube"] = (m => m.Tube([default, new(0, 4, 0), new(4, 4, 0), new(4, 4, 4)], 1, Fine), 12 * MathF.PI),
        ["torus"] = (m => m.Torus(Somewhere, Vector3.One, 3, 2, Fine, Fine), 3 * MathF.PI * MathF.Tau),
        ["appended"] = (m => m.Append(new MeshBuilder().Wedge(Somewhere, new(2)).ToMesh()), 4),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory, MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var (build, volume) = Solids[name];
        // None of these settings may change a volume. The scales multiply to -1, so the size stays
        // and the solid is mirrored, which turns it inside out unless the builder flips the
        // winding too.
        MeshBuilder[] builders =
        [
            new(),
            new MeshBuilder().Faceted().Subdivide(0.7f),
            new MeshBuilder().Turn(10, 20, 30).Scale(-1, 2, 0.5f),
        ];
        foreach (var builder in builders)
        {
            var enclosed = 0f;
            foreach (var (a, b, c) in Triangles(builder.At(Vector3.One, build).ToMesh()))
            {
                var outwards = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
                // Each triangle spans a tetrahedron with the origin, and the signed volumes add up
                // to the solid's own if the surface is closed and faces outwards. Faces turned
                // inwards count as negative. The solids stand away from the origin, so that a
                // missing face would change the sum.
                enclosed += Vector3.Dot(a.Position, outwards) / 6;
                Assert.True(Vector3.Dot(outwards, a.Normal + b.Normal + c.Normal) > -1e-6f);
                Assert.Equal(1, a.Normal.Length(), 1e-3f);
            }
            // Round shapes have flat facets and fall a little short: a circle of 64 sides has
            // about 0.2% less area than a true one.
            Assert.Equal(volume, enclosed, volume * 0.01f);
        }
    }

    [Fact]
    public void APictureIsUprightAndClockwiseForWhoeverFacesIt()
    {
        var mesh = new MeshBuilder().Picture(default, new(2, 2), facing: Vector3.Back).ToMesh();

        var (a, b, c) = Triangles(mesh).First();
        // The corners run top left, top right, bottom right, and V grows downwards from the top
        // edge.
        Assert.Equal([new(-1, 1, 0), new(1, 1, 0), new Vector3(1, -1, 0)], [a.Position, b.Position, c.Position]);
        Assert.Equal([new(0, 0), new(1, 0), new Vector2(1, 1)], [a.Uv, b.Uv, c.Uv]);
    }

    [Fact]
    public void LargeFacesAreCutUpAndTexturedByTheMetre()
    {
        var mesh = new MeshBuilder()
            .Subdivide(1)
            .Tile(2)
            .Move(10, 0, 0)
            .Block(default, new(4, 1, 3), BoxFaces.Top)
            .ToMesh();

        // A top of 4 by 3 cut at every metre has 5 by 4 grid points, shared between the cells.
        // Texture coordinates follow the moved position: X runs from 8 to 12, so U runs from 4 to
        // 6.
        Assert.Equal(5 * 4, mesh.Vertices.Length);
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(vertex.Position.X / 2, vertex.Uv.X));
    }

    [Fact]
    public void MirroredLimbsTakeTheirOwnBonesAndLeaveTheBuilderAsItWas()
    {
        var builder = new MeshBuilder().Mirrored(
            (m, left) =>
                m.Bone(left ? 1 : 2)
                    .Loft([new(new(1, 0, 0), 0.1f), new(new(1, 1, 0), 0.1f) { Bones = new(3, 4, 0.5f) }])
        );
        var vertices = builder.Disc(new(9, 0, 0), Vector3.Up, 1).ToMesh().Vertices.ToArray();

        // The rounding sorts vertices by side: X near 1 gives 1, X near -1 gives 0, and the disc
        // round X = 9 gives 4 or more and is filtered out.
        var bindings = vertices
            .Select(v => (MathF.Round(v.Position.X / 2 + 0.4f), v.Bone, v.SecondWeight))
            .Where(v => v.Item1 < 2);
        Assert.Equal([(1, 2, 0), (1, 3, 0.5f), (0, 1, 0), (0, 3, 0.5f)], bindings.Distinct());
        // The disc came after the limbs, so its last vertex shows that neither a bone nor the
        // mirroring was left switched on.
        Assert.True(vertices[^1] is { Bone: 0, Position.X: > 7, Normal.Y: > 0.99f });
    }

    private static IEnumerable<(Vertex, Vertex, Vertex)> Triangles(Mesh mesh) =>
        mesh
            .Indices.ToArray()
            .Chunk(3)
            .Select(at => (mesh.Vertices[at[0]], mesh.Vertices[at[1]], mesh.Vertices[at[2]]));
}
