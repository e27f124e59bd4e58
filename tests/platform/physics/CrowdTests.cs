/*
 * Checks that a crowded level allocates no memory once it is warmed up. Build lays out walls,
 * figures and a person from a fixed seed, and March moves the figures one step along closed
 * circles. The test plays a long warm-up, then measures the bytes allocated on this thread over
 * further laps of the same paths.
 */
namespace Yardbird.Tests.Platform.Physics;

public sealed class CrowdTests
{
    [Fact]
    public void ABusyLevelAllocatesNothing()
    {
        using var app = TestApp.Empty();
        var (guards, person) = Build(app, 20);
        app.Ball(new(99, 1, 0));
        List<Collider> found = [];

        // The warm-up lasts four laps of 300 steps, so buffers such as found can reach their full
        // size. Both calls count from 0 and 1200 is a whole number of laps, so the measured steps
        // repeat paths already walked.
        Play(1200);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(600);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play(int steps)
        {
            for (var i = 0; i < steps; i++)
            {
                March(guards, i);
                person.Move(new(MathF.Sin(i * MathF.Tau / 300) / 20, -0.01f, 0));
                app.Physics.Step();
                app.Physics.Raycast(Vector3.Up, guards[i % guards.Count].Position, 99, out _);
                app.Physics.OverlapSphere(Vector3.Zero, 9, found);
            }
        }
    }

    internal static (List<SceneObject> Figures, CharacterController Person) Build(App app, int guards)
    {
        var random = new Random(3);
        var prison = app.Floor().CreateChild("Prison");
        for (var i = 0; i < 3000; i++)
            prison.Add(BoxCollider.Of(new(Somewhere() + Vector3.Up * 2, new(2, 3, 0.3f), Rotations.Yaw(i * 90))));

        var figures = new List<SceneObject>();
        for (var i = 0; i < guards + 30; i++)
        {
            var figure = app.World.Create("Figure", Somewhere());
            figure.Add(new RigidBody { IsKinematic = true });
            figure.Add(new CapsuleCollider { Radius = 0.3f, Centre = Vector3.Up });
            figure.Add<Deaf>();
            // Only the first figures, as many as guards says, get cones, one 3 and one 6 long.
            // Each is centred at half its length so that it starts at the figure.
            for (var length = 3; i < guards && length <= 6; length += 3)
                figure
                    .CreateChild("Cone", new(0, 1, length / 2f))
                    .Add(new BoxCollider { IsTrigger = true, Size = new(2, 1, length) })
                    .Object.Add<Deaf>();
            figures.Add(figure);
        }
        return (figures, app.Person());

        Vector3 Somewhere() => new(random.Next(-80, 80), 0, random.Next(-80, 80));
    }

    internal static void March(List<SceneObject> figures, int step)
    {
        foreach (var figure in figures)
        {
            // A turn of 1.2 degrees per step closes the circle after 300 steps.
            figure.Yaw = step % 300 * 1.2f;
            figure.Translate(new(0, 0, 0.05f));
        }
    }

    /// <summary>
    /// Takes part as a listener but leaves the handlers to the interfaces' default bodies, so it
    /// adds no work or memory of its own.
    /// </summary>
    private sealed class Deaf : Component, IContactListener, ITriggerListener;
}
