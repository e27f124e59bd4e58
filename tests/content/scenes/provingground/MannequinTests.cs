/*
 * Checks the walking and throwing figure in an otherwise empty world. Each test gets its own app
 * and figure, and SetOff moves the figure along each frame, so that its steps and releases can be
 * caught through its events.
 */
using Yardbird.Content.Scenes.ProvingGround;
using Yardbird.Tests.Platform.Scenes;

namespace Yardbird.Tests.Content.Scenes.ProvingGround;

public sealed class MannequinTests : IDisposable
{
    private readonly App app = TestApp.Empty();
    private readonly Mannequin figure;

    public MannequinTests() => figure = Mannequin.Create(app.World.Create("Walker"), Colour.White);

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(0.9f)]
    [InlineData(Mannequin.WalkSpeed)]
    [InlineData(3.5f)]
    [InlineData(Mannequin.RunSpeed)]
    public void A_foot_stays_where_it_came_down(float speed)
    {
        const int frames = 7;
        SetOff(speed);
        app.PlaySeconds(1);
        Vector3? print = null;
        figure.Stepped += place => print = place;
        // The event gives only a place, so a print with X above zero is taken for the right
        // foot's.
        app.PlayUntil(() => print?.X > 0);
        app.Play(frames);
        Assert.InRange(figure.Rig[HumanBone.RightFoot].Position.FlatDistanceTo(print!.Value), 0, 0.03f);
    }

    [Fact]
    public void It_throws_once_from_overhead_at_a_run_and_a_second_throw_allocates_nothing()
    {
        var releases = new List<Vector3>(capacity: 4);
        figure.Released += releases.Add;
        SetOff(Mannequin.RunSpeed);
        // Asks for a throw on each of the first ten frames, which must still give a single
        // release.
        long Throw()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 90; frame++)
            {
                if (frame < 10)
                    figure.Throw();
                app.Tick();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run is a warm-up; the list's spare capacity keeps the second release from
        // allocating.
        Throw();
        Assert.True(Assert.Single(releases).Y > 1.6f);
        Assert.Equal(0, Throw());
    }

    private void SetOff(float speed) =>
        figure.Object.Add(new EveryFrame(() => figure.Object.Translate(Vector3.Forward * speed * Clock.FrameLength)));
}
