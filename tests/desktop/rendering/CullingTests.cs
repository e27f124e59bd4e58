/*
 * Checks what may be left undrawn: boxes behind walls, a covered backdrop, specks far off,
 * triangles that face away and boxes outside the frustum. It also checks when sorted meshes,
 * clusters and cached resources are kept or made anew. The occlusion tests share one path: a built
 * mesh goes through a FacingIndex, whose Occluders are added to an OcclusionMap after Begin has
 * set the view, and only then is Hides or Open asked. The camera looks along +z.
 */
using Yardbird.Desktop.Rendering;

namespace Yardbird.Tests.Desktop.Rendering;

public sealed class CullingTests
{
    private static readonly Vector3 Eye = new(0, 1.5f, 0);

    [Theory]
    [InlineData("behind the wall", -4, 1, 10, true)]
    [InlineData("behind the seam of two walls", -8.5f, 1, 10, true)]
    [InlineData("seen through the doorway", 0, 1, 10, false)]
    [InlineData("peeping round the doorpost", -1.6f, 1, 10, false)]
    [InlineData("in front of the wall", -2, 1, 4, false)]
    [InlineData("set into the wall", -2, 1, 5.45f, false)]
    [InlineData("above the wall", -4, 7, 10, false)]
    [InlineData("under the floor, which reaches behind the eye", 0, -2, 4, true)]
    public void WallsHideOnlyWhatIsWhollyBehindThem(string where, float x, float y, float z, bool hidden)
    {
        // A floor with its top at 0, and a wall 4 high from z 5 to 5.3 with a doorway from x -0.6
        // to 0.6. Left of the doorway two blocks meet at x -4. The box at x -8.5 appears on the
        // wall's face from about x -4.7 to -3.8, across that seam, so neither block hides it
        // alone. The box at -1.6 has its far right edge at x -1.1, z 10.5, which crosses the
        // wall's back at -0.56 and so peeps into the doorway.
        var place = new MeshBuilder()
            .Subdivide(0.7f)
            .Block(new(-9, -1, -9), new(9, 0, 20))
            .Block(new(-9, 0, 5), new(-4, 4, 5.3f))
            .Block(new(-4, 0, 5), new(-0.6f, 4, 5.3f))
            .Block(new(0.6f, 0, 5), new(9, 4, 5.3f));
        using var app = TestApp.Empty();
        var camera = app.World.Create("Camera", Eye).Add(new Camera());
        var map = new OcclusionMap();

        map.Begin(camera.WorldToClip(16f / 9), camera.Object.Position, camera.Near);
        map.Add(new FacingIndex(place.ToMesh()).Occluders, Matrix4x4.Identity, Eye);

        Assert.True(hidden == map.Hides(new OrientedBox(new(x, y, z), Vector3.One).Bounds), where);
    }

    [Theory]
    [InlineData("a room behind it", 5.3f, true)]
    [InlineData("a poster on it", 4.99f, false)]
    public void AWallSeenAtASlantHidesWhatLiesRightBehindIt(string what, float nearSide, bool hidden)
    {
        // The wall runs away from the eye from z 0 to 90, so its depth changes fast across the
        // picture. The poster starts 0.01 in front of its face at x 5 and must stay visible; the
        // room starts right at its back, x 5.3, and must not.
        var wall = new MeshBuilder().Block(new(5, -9, 0), new(5.3f, 9, 90)).ToMesh();
        using var app = TestApp.Empty();
        var camera = app.World.Create("Camera", Eye).Add(new Camera());
        var map = new OcclusionMap();

        map.Begin(camera.WorldToClip(16f / 9), Eye, camera.Near);
        map.Add(new FacingIndex(wall).Occluders, Matrix4x4.Identity, Eye);

        Assert.True(hidden == map.Hides(new(new(nearSide, 0, 15), new(nearSide + 1, 3, 25))), what);
    }

    [Fact]
    public void APlaceIsSortedOnceForAllWhoShowItAndAgainOnceItChanges()
    {
        var mesh = new MeshBuilder().Box(default, Vector3.One).ToMesh();
        var first = FacingIndex.Of(mesh);
        Assert.Same(first, FacingIndex.Of(mesh));

        var grown = new MeshBuilder().Box(default, Vector3.One).Box(new(0, 3, 0), Vector3.One).ToMesh();
        // The Mesh object stays the same while its triangles change, so an index remembered by the
        // object alone would be out of date.
        mesh.Replace(grown.Vertices, grown.Indices);

        Assert.Equal(new FacingIndex(grown).Indices, FacingIndex.Of(mesh).Indices);
    }

    [Fact]
    public void TheBackdropIsLookedForOnlyWhereNoWallStandsNearerThanTheFarPlane()
    {
        using var app = TestApp.Empty();
        var camera = app.World.Create("Camera", Eye).Add(new Camera());
        var map = new OcclusionMap();
        // Puts up one wall from z 5 to 5.3 and gives the cells where nothing stands nearer than
        // far, or null when none are left. Begin comes first each time, as the calls share one
        // map.
        CellArea? OpenBehind(Vector3 wallTop, float far)
        {
            map.Begin(camera.WorldToClip(16f / 9), Eye, camera.Near);
            var wall = new MeshBuilder().Block(new(-90, -9, 5), wallTop).ToMesh();
            map.Add(new FacingIndex(wall).Occluders, Matrix4x4.Identity, Eye);
            return map.Open(far);
        }

        // A top at -8 lies 9.5 below the eye at a distance of 5, under the lower edge of the
        // picture, so this wall covers nothing.
        var everywhere = OpenBehind(new(90, -8, 5.3f), far: 400)!.Value;
        var aboveAWall = OpenBehind(new(90, 3, 5.3f), far: 400)!.Value;

        Assert.Equal((0, 0), (everywhere.Left, everywhere.Bottom));
        // The wall is wider than the picture, so only the lower edge of the open area may move.
        Assert.Equal(everywhere with { Bottom = aboveAWall.Bottom }, aboveAWall);
        Assert.InRange(aboveAWall.Bottom, 1, everywhere.Top - 2);
        // With the far plane at 4, a wall at 5 lies beyond it and covers nothing.
        Assert.Equal(everywhere, OpenBehind(new(90, 3, 5.3f), far: 4));
        Assert.Null(OpenBehind(new(90, 90, 5.3f), far: 400));
    }

    [Fact]
    public void SceneryIsClusteredByWhereItStandsAndSortedAgainOnlyWhenRenderersComeOrGo()
    {
        using var app = TestApp.Empty();
        using var scope = app.Enter();
        var box = new MeshBuilder().Box(default, Vector3.One).ToMesh();
        MeshRenderer Place(Vector3 at, bool isStatic) =>
            app.World.Create("Piece", at).Add(new MeshRenderer(box) { IsStatic = isStatic });
        var (near, alsoNear, far) = (Place(new(1, 0, 1), true), Place(new(3, 2, 2), true), Place(new(40, 0, 1), true));
        // It stands between the two near pieces but isn't static, so it has to turn up in Moving
        // and in no cluster.
        var walker = Place(new(2, 0, 2), false);
        var clusters = new SceneryClusters();

        clusters.Refresh(app.Stage);
        // A copy, as the second Refresh could otherwise change the very list that it is compared
        // with.
        var before = clusters.Clusters.ToList();
        clusters.Refresh(app.Stage);

        Assert.Equal(before, clusters.Clusters);
        Assert.Equal(
            [
                [near, alsoNear],
                [far],
            ],
            before.Select(cluster => cluster.Members)
        );
        // The bounds have to take in the whole of each member, here up to (3.5, 2.5, 2.5), and not
        // just its position.
        Assert.True(before[0].Bounds.Contains(alsoNear.WorldBounds.Max));
        Assert.Equal([walker], clusters.Moving);

        far.Object.Destroy();
        app.Tick();
        clusters.Refresh(app.Stage);
        Assert.Equal(
            [
                [near, alsoNear],
            ],
            clusters.Clusters.Select(cluster => cluster.Members)
        );
    }

    [Fact]
    public void FromAfarSmallPiecesGoButAFinelyCutWallStaysWhole()
    {
        var builder = new MeshBuilder().Subdivide(0.1f).Box(default, new(2, 2, 1));
        var wallIndices = builder.ToMesh().Indices.Length;
        // The builder still holds the wall, so this mesh is the wall and a speck 0.04 wide. The
        // speck is 8 pixels wide at a pixel size of 0.005, but a fifth of one at 0.2. The wall's
        // cuts of 0.1 are then under a pixel too, yet none may go, or the wall would have holes.
        var mesh = builder.Box(Vector3.Back, new(0.04f)).ToMesh();
        var index = new FacingIndex(mesh);

        Assert.Equal(mesh.Indices.Length, index.Indices[index.All(Detail.LevelFor(pixelSize: 0.005f))].Length);
        Assert.Equal(wallIndices, index.Indices[index.All(Detail.LevelFor(pixelSize: 0.2f))].Length);
    }

    [Fact]
    public void AFinelyCutFloorIsPiecedBackIntoOneRectangleWithoutAPileOfListsLeftBehind()
    {
        var mesh = new MeshBuilder().Subdivide(0.5f).Block(default, new(12, 0.125f, 12), BoxFaces.Top).ToMesh();
        // Counting starts once the mesh is built, so only the sorting is measured, and by thread,
        // so tests that run alongside don't add to it.
        var before = GC.GetAllocatedBytesForCurrentThread();

        var floor = Assert.Single(new FacingIndex(mesh).Occluders);

        // Sorting the floor's triangles takes about 150 bytes each; grouping and ordering each row apart, 230.
        var perTriangle = (GC.GetAllocatedBytesForCurrentThread() - before) / (mesh.Indices.Length / 3);
        Assert.InRange(perTriangle, 0, 180);
        Assert.Equal((new Vector3(0, 0.125f, 0), new Vector3(12, 0.125f, 12)), (floor.Min, floor.Max));
    }

    [Fact]
    public void EveryTriangleThatFacesTheEyeIsKeptAndMostOthersAreNot()
    {
        var builder = new MeshBuilder().Sphere(new(3, 1, 3), 1, sides: 6);
        // The remainders of 5, 3 and 7 repeat together only after 105, so all 60 boxes stand in
        // different places, with gaps of 1.1 between neighbours.
        for (var i = 0; i < 60; i++)
            builder.Box(new Vector3(i % 5 - 2, i % 3, i % 7 - 3) * 2.1f, Vector3.One);
        var mesh = builder.ToMesh();
        var index = new FacingIndex(mesh);

        var kept = Enumerable
            .Range(0, FacingIndex.Groups)
            .SelectMany(group => index.Indices[index.Facing(Eye, group)])
            .ToArray();

        // Counts the triangles whose normal, by their winding, points to the eye's side. Equal
        // counts before and after show that none of these was lost.
        int CountFacing(ushort[] indices) =>
            indices
                .Select(i => mesh.Vertices[i].Position)
                .Chunk(3)
                .Count(at => Vector3.Dot(Vector3.Cross(at[1] - at[0], at[2] - at[0]), Eye - at[0]) > 0);
        Assert.Equal(CountFacing(mesh.Indices.ToArray()), CountFacing(kept));
        // A box shows at most three of its six sides, so about half the indices are needed; the
        // rest of the 55 in 100 is room for groups that face the eye only in part.
        Assert.InRange(kept.Length, 1, mesh.Indices.Length * 0.55f);
    }

    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(6.1f, 0, 10, true)]
    [InlineData(8, 0, 10, false)]
    [InlineData(0, -8, 10, false)]
    [InlineData(0, 0, -2, false)]
    [InlineData(0, 0, 402, false)]
    public void TheFrustumKeepsWhatReachesIntoThePicture(float x, float y, float z, bool kept)
    {
        using var app = TestApp.Empty();
        var frustum = new Frustum(app.World.Create("Camera").Add(new Camera()).WorldToClip(aspect: 1));

        // A box reaches half a unit each way: at z 402 it begins at 401.5, past the far plane, and
        // at z -2 it ends at -1.5, behind the camera.
        Assert.Equal(kept, frustum.Touches(new OrientedBox(new(x, y, z), Vector3.One).Bounds));
    }

    [Fact]
    public void ASweepFreesWhatNobodyHasAskedForSinceTheLast()
    {
        using var cache = new GpuCache<string, MemoryStream>(_ => new());
        var (dropped, kept) = (cache["dropped"], cache["kept"]);
        // Both were just asked for, so this sweep spares them and starts a new round, in which
        // only one is kept.
        cache.Sweep();

        cache.Keep("kept");
        cache.Sweep();

        // A disposed MemoryStream can't be read, which shows that the sweep disposed of it and
        // didn't merely forget it.
        Assert.False(dropped.CanRead);
        Assert.Same(kept, cache["kept"]);
    }
}
