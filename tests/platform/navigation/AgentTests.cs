/*
 * Checks agents that walk a navigation mesh in a running app: arriving, following, stopping,
 * keeping clear of each other, and coping with obstacles. Each test builds its level with
 * Grounds.With, sets destinations, and plays the app until a condition holds or the time is up.
 * South and North lie on either side of the wall in TwoRooms, so a walk between them leads through
 * the doorway at X = 0.
 */
using static Yardbird.Tests.Platform.Navigation.Grounds;

namespace Yardbird.Tests.Platform.Navigation;

public class AgentTests
{
    private static readonly Vector3 South = new(5, 0, -5);
    private static readonly Vector3 North = new(5, 0, 5);

    [Theory]
    [InlineData(0.75f)]
    [InlineData(3.5f)]
    [InlineData(20)]
    public void It_knows_the_distance_at_once_and_arrives_exactly(float speed)
    {
        using var app = With(TwoRooms());
        var agent = app.Agent(South);
        (agent.Speed, agent.Destination) = (speed, North);
        // The way through the doorway is two legs of about 6.5 and 0.9 between the posts, against
        // 10 in a straight line. It is known before any frame is played.
        Assert.InRange(agent.RemainingDistance, 13.9f, 14.1f);
        Assert.True(agent.DesiredVelocity.X < 0);
        app.PlayUntil(() => agent.RemainingDistance == 0, withinSeconds: 14 / speed + 5);
        Assert.True(agent.Object.Position.DistanceTo(North) < 0.001f);
        Assert.False(agent.HasPath);
        // The last leg runs at about 45 degrees. The fastest agent is excused from facing that way
        // on arrival.
        Assert.True(speed > 5 || MathF.Abs(Angles.Delta(agent.Object.Yaw, 45)) < 10);
    }

    [Fact]
    public void It_follows_a_moving_target_and_halts_just_inside_its_stopping_distance()
    {
        using var app = With(TwoRooms());
        var agent = app.Agent(South);
        agent.StoppingDistance = 2;
        for (var frame = 0; frame < 600; frame++)
        {
            // The target slides 15 to the left in 300 frames and then rests at (-10, 0, 5), which
            // leaves as many frames again to catch up.
            agent.Destination = North + Vector3.Left * MathF.Min(frame * 0.05f, 15);
            app.Tick();
        }
        Assert.InRange(agent.Object.Position.DistanceTo(new(-10, 0, 5)), 1.8f, 1.999f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void It_can_be_stopped_moved_switched_off_and_warped()
    {
        using var app = With(TwoRooms());
        var agent = app.Agent(South);
        (agent.Destination, agent.IsStopped) = (North, true);
        app.Play(30);
        Assert.True(agent.Object.Position.DistanceTo(South) < 0.001f);

        agent.Object.Position = new(5, 0.4f, 8);
        // The goal is 3 away on the ground. Counting the 0.4 of height would give 3.03 and fail.
        Assert.Equal(3, agent.RemainingDistance, 0.01f);
        agent.IsStopped = false;
        app.PlayUntil(() => agent.RemainingDistance < 1, withinSeconds: 2);

        // While switched off, an agent takes no destination and is not pulled down to the floor.
        // Its old path is gone when it is switched on again.
        agent.Enabled = false;
        agent.Object.Position = new(0, 1, 9);
        Assert.False(agent.SetDestination(South));
        app.Play(5);
        Assert.Equal(1, agent.Object.Position.Y);

        agent.Enabled = true;
        Assert.False(agent.HasPath);
        Assert.True(agent.Warp(South));
        // The ground ends at 20, so there is no mesh to warp to at 90.
        Assert.False(agent.Warp(new(90, 0, 0)));
    }

    [Fact]
    public void Two_who_meet_step_round_each_other()
    {
        using var app = With(Ground());
        var (one, other) = (app.Agent(South), app.Agent(North));
        (one.Destination, other.Destination) = (North, South);
        app.PlayUntil(() =>
        {
            // Asserted inside the condition so that it holds all along the way, not just at the
            // end.
            Assert.True(one.Object.DistanceTo(other.Object) > 0.5f);
            return !one.HasPath && !other.HasPath;
        });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3.5f)]
    public void Two_crowds_get_through_one_doorway_past_someone_standing_in_it(float speed)
    {
        using var app = With(TwoRooms());
        app.Agent(Vector3.Zero);
        // Whole-number division puts the agents in ten pairs at X from -5 to 4, one of each pair
        // at Z = -4 and one at Z = 4. Negating a position gives a goal beyond the wall, so both
        // crowds want the doorway at once.
        var agents = Enumerable.Range(0, 20).Select(i => app.Agent(new(i / 2 - 5, 0, i % 2 * 8 - 4))).ToList();
        foreach (var agent in agents)
            (agent.Speed, agent.Destination) = (speed, -agent.Object.Position);
        app.PlayUntil(() => agents.All(agent => !agent.HasPath), withinSeconds: 30 / speed);
    }

    [Fact]
    public void Everybody_gets_from_cell_to_cell_across_a_prison()
    {
        using var app = With(Prison());
        // A fixed seed gives the same hundred errands on each run.
        var random = new RandomSource(5);
        var errands = Enumerable
            .Range(0, 100)
            .Select(_ => (Agent: app.Agent(InACell(random)), To: InACell(random)))
            .ToList();
        foreach (var (agent, to) in errands)
            agent.Destination = to;
        app.PlayUntil(() => errands.All(errand => !errand.Agent.HasPath), withinSeconds: 130);
        app.Play(10);
        Assert.All(errands, errand => Assert.True(errand.Agent.Object.Position.DistanceTo(errand.To) < 0.01f));
    }

    [Fact]
    public void A_door_shut_in_its_face_holds_it_until_it_opens_and_only_in_that_app()
    {
        using var app = With(TwoRooms());
        using var other = TestApp.Empty();
        // The two apps share one mesh, so the door must be cut out of the app's own view of it and
        // not out of the mesh itself.
        other.Navigation.Mesh = app.Navigation.Mesh;
        var agent = app.Agent(South);
        agent.Destination = North;
        app.Play(20);

        var door = app.World.Create("Door", Vector3.Up).Add(new NavigationObstacle { Size = new(1.2f, 2, 0.1f) });
        app.PlaySeconds(6);
        Assert.Equal(PathStatus.Partial, agent.PathStatus);
        // The remaining distance runs to the end of the partial path, on the near side of the
        // door, and not to the goal.
        Assert.Equal(0, agent.RemainingDistance);
        Assert.True(agent.Object.Position.Z < 0);
        Assert.True(other.Navigation.CanReach(South, North));

        // The destination is not set again: the agent has to find by itself that the way is open.
        door.Carving = false;
        app.PlayUntil(() => agent.Object.Position.DistanceTo(North) < 0.001f);
    }

    [Fact]
    public void A_moved_crate_carves_again_once_it_stands_still()
    {
        using var app = With(Ground());
        var crate = app.World.Create("Crate", new(5, 0.5f, 0));
        crate.Add<NavigationObstacle>();
        var path = new NavigationPath();
        Assert.Equal(PathStatus.Complete, app.Navigation.FindPath(South, North, path));
        Assert.InRange(path.Length, 10.1f, 10.3f);

        crate.Position += Vector3.Forward;
        app.Play(2);
        // The crate now stands at Z = 1, still on the straight line, but it carves nowhere until
        // it has been at rest for a while.
        Assert.True(app.Navigation.CanWalkStraight(South, North));
        app.PlaySeconds(0.6f);
        Assert.False(app.Navigation.CanWalkStraight(South, North));
    }
}
