/*
 * Checks how static scenery is merged into parts, when it is modelled, and what light is baked
 * into it. The lighting tests share one house of boxes that blocks light, and Floors lays a
 * separate floor in each room and one in the open. Baked places such a geometry in an app and
 * pairs each vertex's position with its light, and LightAt then picks the vertex nearest to a
 * spot.
 */
namespace Yardbird.Tests.Platform.Graphics;

public class StaticGeometryTests
{
    private static readonly BakedLamp WestLamp = new(new(-2, 3, 0), Colour.White, Range: 12);

    /// <summary>
    /// Two closed rooms, parted at X = 0 by a wall with a lintel on top, on ground that runs on outside.
    /// </summary>
    private static readonly OrientedBox[] House =
    [
        new(new(0, -0.5f, 0), new(60, 1, 60)),
        new(new(0, 3.1f, 0), new(12, 0.2f, 8)),
        new(new(0, 1, 0), new(8, 2, 0.2f), Rotations.Yaw(90)),
        new(new(0, 2.5f, 0), new(0.2f, 1, 8)),
        new(new(-6, 1.5f, 0), new(0.2f, 3, 8)),
        new(new(6, 1.5f, 0), new(0.2f, 3, 8)),
        new(new(0, 1.5f, -4), new(12, 3, 0.2f)),
        new(new(0, 1.5f, 4), new(12, 3, 0.2f)),
    ];

    [Fact]
    public void MergesByMaterialAndRoomAndSplitsWhatOneMeshCannotHold()
    {
        var model = new MeshBuilder().Room("Hall");
        for (var i = 0; i < 3000; i++)
            model
                .Use(new())
                .Box(new(i, 0, 0), Vector3.One)
                .Use(new() { Unlit = true })
                .Disc(new(i, 2, 0), Vector3.Up, 1, 3);
        // Two boxes close together share a part of 72 indices, while the one at X = 500 gets a
        // part of its own although room and material are the same.
        model.Room(null).Box(new(5, 0, 5), Vector3.One).Box(new(8, 0, 5), Vector3.One).Box(new(500, 0, 5), Vector3.One);

        var parts = new StaticGeometry(model).Parts;

        Assert.Equal(["Hall", "Hall", "Hall", null, null], parts.Select(part => part.Room));
        // A box has 36 indices and a three-sided disc 3. How the boxes are shared out between the
        // first two parts is left open, so only their sum is checked.
        Assert.Equal(
            [36 * 3000, 3 * 3000, 72, 36],
            [
                parts[0].Mesh.Indices.Length + parts[1].Mesh.Indices.Length,
                .. parts.Skip(2).Select(part => part.Mesh.Indices.Length),
            ]
        );
        // The last index of the second part must lead to the last box, whose corners are at 2998.5
        // and 2999.5. Indices not counted afresh from the start of the part would miss it.
        Assert.Equal(2999.5f, parts[1].Mesh.Vertices[parts[1].Mesh.Indices[^1]].Position.X, 1.01f);
    }

    [Fact]
    public void NothingIsModelledOrLitUntilItIsDrawnAndThenItIsShared()
    {
        var modelled = 0;
        MeshBuilder Model()
        {
            modelled++;
            return new MeshBuilder().Box(new(2, 1, 2), Vector3.One);
        }
        var geometry = new StaticGeometry([Model], new Lighting([WestLamp], House));
        using App first = TestApp.Empty(),
            second = TestApp.Empty();
        var scenery = geometry.Place(first);
        geometry.Place(second);
        first.Play(3);
        // This must be asserted before Shown is called, since looking at the stage's meshes may
        // already count as drawing them.
        Assert.Equal(0, modelled);

        var (one, other) = (Shown(first).Single(), Shown(second).Single());
        Assert.True(one.AwaitsLight);
        Assert.Same(one.VertexLight, other.VertexLight);
        Assert.Equal(1, modelled);

        scenery.Destroy();
        // The renderers are looked for only after the app has played on, when the destroyed
        // scenery has left the stage.
        first.Play(1);
        Assert.Empty(Shown(first));
    }

    [Fact]
    public void WallsKeepLampsInAndTheSkyOut()
    {
        using var app = TestApp.Empty();
        var floors = Baked(Floors(WestLamp), app);
        // The parts come in the order in which Floors names the rooms: X = -3, 3 and 27.
        var (west, east, yard) = (floors[0], floors[1], floors[2]);

        Assert.All(west, vertex => Assert.True(vertex.Light.Lamps.X > 0.02f));
        // Exactly none, not just little: the wall at X = 0 and the lintel above it leave no gap
        // for the lamp.
        Assert.All(east, vertex => Assert.Equal(default, vertex.Light.Lamps));
        Assert.All(yard, vertex => Assert.Equal(0, vertex.Light.SkyHidden, 0.01f));
        // The middle of the east floor sees less of the walls than its corner at (6, 4), so its
        // sky must be less hidden there, by at least 0.05, though more than half of it is.
        Assert.InRange(LightAt(east, 3, 0).SkyHidden, 0.5f, LightAt(east, 6, 4).SkyHidden - 0.05f);
        Assert.True(LightAt(east, 6, 4).SkyHidden < 1);

        var field = app.Stage.LightField!;
        // The wall is 0.2 thick, so these two points lie just west and just east of it. The field
        // must not blend the lit side into the dark one.
        Assert.True(field.At(new(-0.2f, 1, 0)).Lamps.X > 0.3f);
        Assert.Equal(default, field.At(new(0.15f, 1, 0)).Lamps);
        Assert.Equal(default, field.At(new(20, 0, 20)));
    }

    [Fact]
    public void ASpotlightMakesAPool()
    {
        using var app = TestApp.Empty();
        var west = Baked(Floors(WestLamp.Aimed(Vector3.Down, 50)), app)[0];

        // The lamp hangs 3 above the first spot. The second is 2 to the side, about 34 degrees off
        // the beam's axis.
        Assert.True(LightAt(west, -2, 0).Lamps.X > 5 * LightAt(west, -2, 2).Lamps.X);
    }

    /// <summary>Each room's floor runs to the middle of its walls, so its rim is buried in them.</summary>
    private static StaticGeometry Floors(BakedLamp lamp)
    {
        var model = new MeshBuilder().Subdivide(1);
        foreach (var x in new[] { -3, 3, 27 })
            model.Room($"{x}").Box(new(x, -0.5f, 0), new(6, 1, 8), BoxFaces.Top);
        return new(model, new Lighting([lamp], House));
    }

    private static List<MeshRenderer> Shown(App app)
    {
        var shown = new List<MeshRenderer>();
        foreach (var renderer in app.Stage.Meshes)
            shown.Add(renderer);
        return shown;
    }

    private static (Vector3 Position, BakedLight Light)[][] Baked(StaticGeometry geometry, App app)
    {
        geometry.Place(app);
        return
        [
            .. Shown(app)
                .Select(part =>
                    part.Mesh.Vertices.ToArray()
                        .Select(vertex => vertex.Position)
                        .Zip(part.VertexLight.Select(light => light.Unpacked))
                        .ToArray()
                ),
        ];
    }

    private static BakedLight LightAt((Vector3 Position, BakedLight Light)[] floor, float x, float z) =>
        floor.MinBy(vertex => vertex.Position.DistanceTo(new(x, 0, z))).Light;
}
