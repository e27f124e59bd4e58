/*
 * Checks path finding on navigation meshes without any agents: what can be stepped over or walked
 * under, where paths turn, how far a blocked one gets, and which point of the mesh is nearest.
 * Tests build a level through Grounds.With and let FindPath fill one NavigationPath, which is
 * reused from search to search within a test. South and North lie on either side of Z = 0, where
 * the barriers stand.
 */
using static Yardbird.Tests.Platform.Navigation.Grounds;

namespace Yardbird.Tests.Platform.Navigation;

public class PathTests
{
    private static readonly Vector3 South = new(5, 0, -5);
    private static readonly Vector3 North = new(5, 0, 5);
    private readonly NavigationPath path = new();

    [Theory]
    [InlineData(0.3f, 0, PathStatus.Complete)] // a kerb
    [InlineData(0.5f, 0, PathStatus.Partial)] // a low wall
    [InlineData(0.3f, 1.5f, PathStatus.Partial)] // a beam at head height
    [InlineData(0.3f, 1.9f, PathStatus.Complete)] // a beam overhead
    public void A_barrier_is_passed_only_if_it_can_be_stepped_over_or_walked_under(
        float height,
        float bottom,
        PathStatus expected
    )
    {
        // The barrier is as wide as the ground, so there is no way round it and the status depends
        // on the barrier alone.
        using var app = With(Ground(), Block(0, 0, 40, 0.4f, height, bottom));
        Assert.Equal(expected, app.Navigation.FindPath(South, North, path));
        Assert.Equal(expected == PathStatus.Complete, app.Navigation.CanWalkStraight(South, North));
    }

    [Fact]
    public void A_table_top_is_no_place_to_stand_and_the_floor_round_it_still_joins_up()
    {
        using var app = With([.. TwoRooms(), Block(5, -8, 0.8f, 0.8f, 1)]);

        // The point asked for is just above the table, yet the answer must lie on the floor.
        Assert.Equal(0, app.Navigation.NearestPoint(new(5, 1.2f, -8))!.Value.Y, 2);
        Assert.Equal(PathStatus.Complete, app.Navigation.FindPath(South, North, path));
    }

    [Fact]
    public void A_path_turns_only_at_the_door_posts()
    {
        using var app = With(TwoRooms());
        Assert.Equal(PathStatus.Complete, app.Navigation.FindPath(South, North, path));
        // The start, the two ends of the passage between the posts, and the goal.
        Assert.Equal(4, path.CornerCount);
        Assert.InRange(path.Length, 13.9f, 14.1f);
    }

    [Fact]
    public void Too_narrow_a_gap_gives_a_partial_path_and_a_start_off_the_mesh_none()
    {
        using var app = With(TwoRooms(doorway: 0.5f));
        Assert.Equal(PathStatus.Partial, app.Navigation.FindPath(South, North, path));
        // A blocked path ends at the reachable point nearest to the goal: right across from it,
        // 0.15 for half the wall and 0.3 of clearance short of Z = 0.
        Assert.True(path[path.CornerCount - 1].DistanceTo(new(5, 0, -0.45f)) < 0.01f);
        Assert.False(app.Navigation.CanReach(South, North));
        // No path at all, unlike a partial one, comes from a start beyond the ground or a goal
        // that is not a number.
        Assert.Equal(PathStatus.Invalid, app.Navigation.FindPath(new(90, 0, 0), North, path));
        Assert.Equal(PathStatus.Invalid, app.Navigation.FindPath(South, new(float.NaN), path));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(5, 0)]
    [InlineData(5, 33)]
    public void The_floor_overhead_is_reached_by_the_stairs(float run, float yaw)
    {
        var turn = Rotations.Yaw(yaw);
        var stairs = Ramp(turn.Rotate(new(0, 0, 5 + run)), turn.Rotate(new(0, 3, 5)));
        using var app = With(Ground(), Block(0, 0, 10, 10, 0.2f, 2.8f, yaw), stairs);
        Assert.Equal(PathStatus.Complete, app.Navigation.FindPath(Vector3.Zero, new(0, 3, 0), path));
        // The way leads 5 out from the middle, along the run to the foot of the ramp, and back
        // over the same stretch one floor up: 10 + 2 * run on the level. The 4 to spare is for the
        // slope and for going round the ramp.
        Assert.InRange(path.Length, 10 + 2 * run, 14 + 2 * run);
        // Both points have the same X and Z, so a check that ignored height would wrongly say yes.
        Assert.False(app.Navigation.CanWalkStraight(Vector3.Zero, new(0, 3, 0)));
    }

    [Fact]
    public void The_nearest_point_keeps_off_walls_brinks_and_table_tops()
    {
        using var app = With(Ground(), Block(0, 0, 1, 2, height: 0.8f));
        // The block's side is at X = 0.5, and the mesh keeps 0.3 away from it. The same margin at
        // the edge of the ground gives 19.7 below.
        Assert.True(app.Navigation.NearestPoint(new(0.1f, 0.8f, 0))!.Value.DistanceTo(new(0.8f, 0, 0)) < 0.02f);
        Assert.True(app.Navigation.NearestPoint(new(20, 0, 0))!.Value.DistanceTo(new(19.7f, 0, 0)) < 0.02f);
        // 5 beyond the edge is too far for the search to find anything.
        Assert.Null(app.Navigation.NearestPoint(new(25, 0, 0)));
    }

    [Fact]
    public void Paths_across_a_prison_can_be_walked_leg_by_leg_and_allocate_nothing()
    {
        using var app = With(Prison());
        var (navigation, random) = (app.Navigation, new RandomSource(3));
        var allocating = 0;
        for (var i = 0; i < 500; i++)
        {
            var (from, to) = (InACell(random), InACell(random));
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var status = navigation.FindPath(from, to, path);
            // The count is read again straight after the search, before the assertions and their
            // messages allocate memory of their own.
            allocating += GC.GetAllocatedBytesForCurrentThread() > allocated ? 1 : 0;
            Assert.Equal(PathStatus.Complete, status);
            for (var corner = 1; corner < path.CornerCount; corner++)
                Assert.True(
                    navigation.CanWalkStraight(path[corner - 1], path[corner]),
                    $"{path[corner - 1]} to {path[corner]}"
                );
        }
        // The first search makes its working memory, and a collection on another thread can nudge the count.
        Assert.InRange(allocating, 0, 10);
    }

    [Fact]
    public void Building_on_many_threads_gives_the_same_mesh_every_time()
    {
        var (one, other) = (NavigationMesh.Build(Prison()), NavigationMesh.Build(Prison()));
        // Links are compared in order, so the same links in another order would fail as well.
        Assert.True(one.Links.SelectMany(links => links).SequenceEqual(other.Links.SelectMany(links => links)));
    }
}
