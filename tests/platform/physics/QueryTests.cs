/*
 * Checks rays, sphere casts and overlaps: their order, their filters and the geometry of their
 * hits. The first test uses a small row of named objects, and the second compares casts through
 * random shapes with many small overlap checks along the same path. No frame is played, so queries
 * must see objects as soon as they are created or moved.
 */
namespace Yardbird.Tests.Platform.Physics;

public sealed class QueryTests : IDisposable
{
    private readonly App app = TestApp.Empty();

    public void Dispose() => app.Dispose();

    [Fact]
    public void QueriesAnswerNearestFirstAndHeedTheirFilter()
    {
        // The farthest box is created first, so the expected order has to come from distance. The
        // box named Around encloses the start of the ray and must not be reported.
        var far = app.Box("Far", new(0, 1, 9), Vector3.One);
        far.Layer = new(3);
        var person = app.Person(new(0, 0, 5)).Object;
        app.Box("Zone", new(0, 1, 2), Vector3.One).Require<Collider>().IsTrigger = true;
        app.Box("Around", Vector3.Up, Vector3.One);

        Assert.Equal(["Person", "Far"], Along(default));
        Assert.Equal(["Zone", "Person", "Far"], Along(new(Triggers: true)));
        Assert.Equal(["Far"], Along(far.Layer));
        Assert.Equal(["Far"], Along(new(Ignoring: person)));
        Assert.Empty(Along(LayerMask.None));
        // The line ends 0.1 short of the person, whose front is at 5 - 0.3 = 4.7, and passes
        // through the zone, a trigger that the default filter skips.
        Assert.False(app.Physics.Linecast(Vector3.Up, new(0, 1, 4.6f), out _));

        far.Position = new(0, 1, 3);
        List<Collider> found = [];
        // The sphere spans z from 1.4 to 7.4. The person is 0.3 from its centre and the moved box
        // 0.9.
        app.Physics.OverlapSphere(new(0, 1, 4.4f), 3, found);
        Assert.Equal(["Person", "Far"], found.Select(collider => collider.Object.Name));

        IEnumerable<string> Along(QueryFilter filter)
        {
            List<Hit> hits = [];
            app.Physics.RaycastAll(Vector3.Up, Vector3.Forward * 2, float.PositiveInfinity, hits, filter);
            return hits.Select(hit => hit.Object.Name);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.25f)]
    public void ACastStopsWhereCreepingAlongItFirstTouches(float radius)
    {
        var random = new Random(7);
        for (var i = 0; i < 60; i++)
        {
            var thing = app.World.Create("Thing", Any(6));
            thing.Rotation = Rotations.Euler(Any(180));
            thing.Add<Collider>(
                (i % 3) switch
                {
                    0 => new BoxCollider(),
                    1 => new SphereCollider(),
                    _ => new CapsuleCollider(),
                }
            );
        }

        for (var i = 0; i < 200; i++)
        {
            // Centres lie at most about 10.4 from the middle, so a start 14 away is outside the
            // shapes, and a length of 28 crosses the whole cluster.
            var origin = Any(1).Normalised() * 14;
            var ray = new Ray(origin, (Any(4) - origin).Normalised());
            var met = app.Physics.SphereCast(origin, radius, ray.Direction, 28, out var hit);
            // The creep stops 0.01 short of the hit to allow for rounding. After a miss the full
            // length must be free.
            for (var distance = 0f; distance < (met ? hit.Distance - 0.01f : 28); distance += 0.05f)
                Assert.False(app.Physics.CheckSphere(ray.At(distance), radius));
            if (!met)
                continue;
            // The sphere's centre at the moment of touch lies one radius from the hit point along
            // the normal. The next check goes one unit out and back to prove that the point is on
            // the surface and the normal points away from it.
            Yard.Near(ray.At(hit.Distance), hit.Point + hit.Normal * radius);
            Yard.Near(hit.Point, hit.Collider.ClosestPoint(hit.Point + hit.Normal));
        }

        Vector3 Any(float reach) =>
            new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 * reach - new Vector3(reach);
    }
}
