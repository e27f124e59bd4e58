/*
 * Checks how a CharacterController walks, climbs, slides, crouches and falls, by moving one walker
 * against boxes. No frame loop runs here: Walk calls Advance once per frame, and Advance turns a
 * velocity plus gravity into a single Move. xUnit builds a new instance for each case, so the app,
 * the walker and fallSpeed start afresh. Walk also asserts ground contact after each frame, so the
 * tests that let the walker fall call Advance directly.
 */
namespace Yardbird.Tests.Platform.Physics;

public sealed class CharacterControllerTests : IDisposable
{
    private readonly App app = TestApp.Empty();
    private readonly CharacterController person;
    private float fallSpeed;

    public CharacterControllerTests()
    {
        app.Floor();
        person = app.Person();
        person.Move(default);
    }

    private Vector3 Position => person.Object.Position;

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(0.17f, 0.5f)]
    [InlineData(0.2f, 6)]
    [InlineData(0.3f, 2)]
    public void StairsAreWalkedUpAndDownAtFullSpeedWithoutLeavingTheGround(float riser, float speed)
    {
        // Step i has its top at riser * (i + 1) and its front edge at z = 1 + 0.3 * i. The last
        // tread is thus 8 risers high and begins at 3.1, well before the walk ends at z = 5.
        for (var i = 0; i < 8; i++)
            app.Box("Step", new(0, riser * (i + 0.5f), 4 + 0.3f * i), new(4, riser, 6));

        var frames = (int)MathF.Round(5 / speed * 60);
        var up = Walk(new(0, 0, speed), frames);
        Yard.Near(new(0, 8 * riser, 5), Position, 0.05f);
        var down = Walk(new(0, 0, -speed), frames);
        Yard.Near(Vector3.Zero, Position, 0.05f);
        Assert.All(up, step => Assert.InRange(step.Y, -0.002f, riser + 0.01f));
        Assert.All(down, step => Assert.InRange(step.Y, -riser - 0.01f, 0.002f));
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(45, true)]
    [InlineData(60, false)]
    public void OnlyGentleSlopesAreClimbedAndNobodyCreepsDownThem(float degrees, bool climbs)
    {
        // The negative pitch makes the ramp rise towards +Z. Two seconds at (1, 0, 2) lead to
        // about z = 4, where a 30 degree ramp is some 1.2 high, so a height above 1 tells climbing
        // from being held at the foot.
        app.Box("Ramp", new(0, 0, 2), new(20, 0.1f, 30), pitch: -degrees);
        Walk(new(1, 0, 2), 120);
        var stop = Position;
        Walk(Vector3.Zero, 60);

        Assert.Equal(climbs, stop.Y > 1);
        // The sideways part of the walk, 1 * 2 seconds, must survive in full even when the slope
        // is refused.
        Assert.Equal(2, stop.X, 0.01f);
        Yard.Near(stop, Position, 0.001f);
    }

    [Fact]
    public void ItSlidesAlongAJointedWallAndRestsInTheCorner()
    {
        // The panels' faces line up at x = 0.3, so a walker of radius 0.3 touches them from the
        // start and passes a joint every unit. The bench's front at z = 4.3 then stops its centre
        // at 4; the first 100 frames cover just 3.33.
        for (var i = 0; i < 6; i++)
            app.Box("Panel", new(0.8f, 1, i), new(1, 2, 1));
        app.Box("Bench", new(0, 0.225f, 4.8f), new(9, 0.45f, 1));

        Assert.All(Walk(new(2, 0, 2), 100), step => Yard.Near(new(0, 0, 2f / 60), step, 0.001f));
        Walk(new(2, 0, 2), 30);
        Assert.All(Walk(new(2, 0, 2), 30), step => Yard.Near(Vector3.Zero, step, 1e-4f));
        Yard.Near(new(0, 0, 4), Position);
    }

    [Fact]
    public void AWedgeHoldsItStill()
    {
        // The walls close in towards +Z. A radius of 0.3 jams at about z = 2.5, though 90 frames
        // at speed 6 would cover 9 units.
        foreach (var side in new[] { -1, 1 })
            app.Box("Wall", new(side * 0.5f, 1, 2), new(0.1f, 2, 8)).Yaw = side * -15;
        Walk(new(0.4f, 0, 6), 90);
        Assert.All(Walk(new(0.4f, 0, 6), 30), step => Yard.Near(Vector3.Zero, step, 1e-3f));
        Assert.InRange(Position.Z, 2, 3);
    }

    [Fact]
    public void ItCrouchesUnderABeamAndCannotStandUpThere()
    {
        // The underside is at 1.2 and the beam spans z from 1 to 3. Standing, the walker stops at
        // 1 - 0.3 = 0.7; crouched it gets to 1.7, still covered, and then to 3.7, in the clear.
        app.Box("Beam", new(0, 1.7f, 2), new(4, 1, 2));
        Walk(new(0, 0, 1), 60);
        Assert.Equal(0.7f, Position.Z, 0.01f);

        Assert.True(person.TrySetHeight(1.1f));
        Walk(new(0, 0, 1), 60);
        Assert.False(person.TrySetHeight(1.8f));
        Walk(new(0, 0, 1), 120);
        Assert.True(person.TrySetHeight(1.8f));
        Yard.Near(new(0, 0, 3.7f), Position);
    }

    [Fact]
    public void ItFallsOffALedgeAndLands()
    {
        app.Box("Ledge", Vector3.Up, new(2));
        person.Object.Position = new(0, 1.9f, 0);
        var airborne = 0;
        // The count is taken after each Advance. Falling 2 units takes about 0.64 seconds, or 38
        // frames.
        for (var i = 0; i < 120; i++, airborne += person.IsGrounded ? 0 : 1)
            Advance(new(0, 0, 2));
        Assert.InRange(airborne, 25, 45);
        Assert.Equal(0, Position.Y, 0.002f);
    }

    [Fact]
    public void RunningWildAmongClutterItNeverSinksInJumpsOrSticks()
    {
        var random = new Random(5);
        // Even boxes stay upright and odd ones tilt by up to 60 degrees. The seed fixes the
        // layout, so adding or reordering calls to Any changes the whole course.
        for (var i = 0; i < 150; i++)
            app.Box(
                "Clutter",
                new(Any(12), Any(0.6f), Any(12)),
                new(1.5f + Any(1.4f), 1 + Any(0.9f), 1 + Any(0.95f))
            ).Rotation = Rotations.Euler(i % 2 * Any(60), Any(180), 0);
        person.Object.Position = Vector3.Up * 4;

        for (var leg = 0; leg < 60; leg++)
        {
            var travelled = 0f;
            for (var turn = 0; turn < 10; turn++)
            {
                // The pull towards the middle grows with distance, 2 units per second at 12 units
                // out, and keeps the walker among the clutter.
                var velocity = new Vector3(Any(5), 0, Any(5)) - Position.Flat() / 6;
                for (var i = 0; i < 30; i++)
                {
                    var before = Position;
                    Advance(velocity);
                    travelled += before.FlatDistanceTo(Position);
                    Assert.InRange(Position.Y - before.Y, -0.5f, 0.36f);
                    Assert.InRange(before.FlatDistanceTo(Position), 0, 0.2f);
                    // This is the walker's lowest sphere shrunk by 0.01, which is the depth of
                    // overlap tolerated. The walker's own collider has to be left out.
                    Assert.False(
                        app.Physics.CheckSphere(Position + Vector3.Up * 0.3f, 0.29f, new(Ignoring: person.Object))
                    );
                }
            }
            Assert.True(travelled > 0.5f, $"Stuck at {Position}.");
        }

        float Any(float reach) => (random.NextSingle() * 2 - 1) * reach;
    }

    [Fact]
    public void AGuardBlocksItButWalksThroughWithoutShovingIt()
    {
        var guard = app.World.Create("Guard", new(0, 1, 2));
        guard.Add(new RigidBody { IsKinematic = true });
        guard.Add(new CapsuleCollider { Radius = 0.3f });
        Walk(new(0, 0, 3), 60);
        Yard.Near(new(0, 0, 1.4f), Position);

        // The guard moves 1.2 units, from z = 2 to 0.8, straight through the walker at 1.4.
        for (var i = 0; i < 40; i++)
        {
            guard.Translate(new(0.002f, 0, -0.03f));
            Walk(Vector3.Zero, 1);
        }
        Yard.Near(new(0, 0, 1.4f), Position);
    }

    /// <summary>Returns each frame's step, and fails if the walker ever leaves the ground.</summary>
    private List<Vector3> Walk(Vector3 velocity, int frames)
    {
        List<Vector3> steps = [];
        for (var i = 0; i < frames; i++)
        {
            var before = Position;
            Advance(velocity);
            Assert.True(person.IsGrounded, $"In the air at {Position}.");
            steps.Add(Position - before);
        }
        return steps;
    }

    private void Advance(Vector3 velocity)
    {
        // Ground contact resets the speed, but one frame of gravity is still added, so a standing
        // walker keeps being pressed down.
        fallSpeed = (person.IsGrounded ? 0 : fallSpeed) + 9.81f * Clock.FrameLength;
        person.Move((velocity + Vector3.Down * fallSpeed) * Clock.FrameLength);
    }
}
